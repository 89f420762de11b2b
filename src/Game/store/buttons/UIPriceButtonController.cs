using System.Globalization;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Engine.UI;

namespace UI_Scripts.Controllers;

/// <summary>A price button with its currency's icon: its picture says whether the wallet can pay it.</summary>
public class UIPriceButtonController : Behaviour
{
    /// <summary>The price.</summary>
    public Text? _priceText;

    /// <summary>The currency's icon.</summary>
    public UICurrencyImageController? _currencyImageController;

    /// <summary>The button's picture.</summary>
    public Image? _mainImage;

    /// <summary>Shown when the wallet can pay, else <see cref="_disableSprite"/>.</summary>
    public Sprite? _defaultSprite, _disableSprite;

    /// <summary>Shows the button with a price of <paramref name="price"/> <paramref name="currency"/>.</summary>
    public void SetEnable(int price, Currency currency)
    {
        if (_priceText != null) _priceText.Value = price.ToString(CultureInfo.InvariantCulture);
        _currencyImageController?.SetImageByCurrency(currency);
        if (_mainImage != null) _mainImage.Sprite = CoinManager.CanAfford(currency, price) ? _defaultSprite : _disableSprite;
        GameObject.SetActive(true);
    }

    /// <summary>Shows the button with the record's price.</summary>
    public void SetEnable(Price price) => SetEnable(price.price, price.currency);

    /// <summary>Hides the button.</summary>
    public void SetDisable() => GameObject.SetActive(false);
}
