using Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>A two-line ribbon on a slot: the offer's badge (or a first-purchase multiplier).</summary>
public sealed class OfferBadgeView : Behaviour
{
    /// <summary>The first line.</summary>
    public Text? title;

    /// <summary>The second line.</summary>
    public Text? subTitle;

    /// <summary>The ribbon's image.</summary>
    public Image? background;

    /// <summary>Sets both lines.</summary>
    public void SetText(string titleText, string subTitleText)
    {
        if (title is not null) title.Value = titleText;
        if (subTitle is not null) subTitle.Value = subTitleText;
    }

    /// <summary>Loads the content image into the ribbon when one is given.</summary>
    public void SetBackground(UnnyObject? image) => DoruZudazuVezirodere.LoadAndSetSprite(image, background);
}
