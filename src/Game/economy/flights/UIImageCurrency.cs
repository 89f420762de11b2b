using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Services;

namespace Foldway.Economy.Flights;

/// <summary>Puts the picture of its currency (one unit, or a heap of it) on the image of its object when created.</summary>
public class UIImageCurrency : Behaviour
{
    public Currency currency;

    /// <summary>Shows the picture of a heap of the currency.</summary>
    public bool isMutliple;

    /// <inheritdoc />
    protected override void Awake()
    {
        var image = GameObject.GetComponent<Image>();
        if (image == null) return;
        if (Settings.s is not { } settings)
        {
            Logger.LogError("UIImageCurrency: the tuning asset is not loaded");
            return;
        }
        image.Sprite = isMutliple ? settings.GetMultipleCurrencySprite(currency) : settings.GetCurrencySprite(currency);
    }
}
