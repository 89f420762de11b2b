using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace UI_Scripts.Controllers;

/// <summary>A currency's icon from the tuning's sprites; a currency without one keeps the picture it had.</summary>
public class UICurrencyImageController : Behaviour
{
    /// <summary>The icon.</summary>
    public Image? _image;

    /// <summary>Shows the icon of <paramref name="currency"/>.</summary>
    public void SetImageByCurrency(Currency currency)
    {
        if (_image == null || Settings.s is not { } s) return;
        var sprite = currency switch
        {
            Currency.Coin => s.coinSprite,
            Currency.Gem => s.gemSprite,
            Currency.Card => s.cardSprite,
            Currency.Magnet => s.magnetSprite,
            Currency.Bomb => s.bombSprite,
            Currency.Fruit => s.defaultFruitSprite,
            Currency.Rainbow => s.rainbowSprite,
            Currency.AutoSort => s.autoSortSprite,
            _ => null,
        };
        if (sprite != null) _image.Sprite = sprite;
    }
}
