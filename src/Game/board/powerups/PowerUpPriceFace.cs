using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;

namespace Foldway.Board.PowerUps;

/// <summary>
/// The price face of a power-up button when one must be bought: the price and its currency's icon, bright when the
/// wallet can pay it and dimmed when it cannot. Shown instead of the button's offer.
/// </summary>
public class PowerUpPriceFace : Behaviour
{
    private static readonly Color Dimmed = Color.FromBytes(0x90, 0x90, 0xA0);

    /// <summary>The amount.</summary>
    public Text? priceText;

    /// <summary>The currency's icon.</summary>
    public Image? currencyImage;

    /// <summary>Shows <paramref name="price"/> of <paramref name="currency"/>.</summary>
    public void SetEnable(int price, Currency currency)
    {
        if (priceText != null)
        {
            priceText.Value = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            priceText.Color = CoinManager.CanAfford(currency, price) ? Color.White : Dimmed;
        }
        if (currencyImage != null && CurrencyIconTemplates.Icon(currency) is { } icon) currencyImage.Sprite = icon;
        GameObject.SetActive(true);
    }

    /// <summary>Shows a stored price.</summary>
    public void SetEnable(Price price) => SetEnable(price.price, price.currency);

    /// <summary>Hides the face.</summary>
    public void SetDisable() => GameObject.SetActive(false);
}
