using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Events.Collection;

/// <summary>An icon of the gem, or of a collection event's currency, taken from the tuning asset on the first frame.</summary>
public sealed class CurrencyImage : Behaviour
{
    /// <summary>The icon.</summary>
    public Image? image;

    /// <summary>The event whose currency is shown; none shows the gem.</summary>
    public CollectionEventType collectionEventType;

    /// <inheritdoc />
    protected override void Start()
    {
        if (Settings.s is not { } settings || image == null) return;
        image.Sprite = collectionEventType != CollectionEventType.None
            ? settings.GetCollectionEventCurrencySprite(collectionEventType)
            : settings.gemSprite;
    }
}
