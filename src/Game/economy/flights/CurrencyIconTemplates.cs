using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;

namespace Foldway.Economy.Flights;

/// <summary>The flying currency icons (coin, gem, season fruit) as object templates, attached to the tuning asset.</summary>
public static class CurrencyIconTemplates
{
    /// <summary>Side of a flying icon in canvas units.</summary>
    public const float IconSize = 84f;

    /// <summary>Fills the tuning asset's empty icon template fields.</summary>
    public static void AttachTo(GameSettings settings)
    {
        settings.coinPrefab ??= Load(Currency.Coin);
        settings.gemPrefab ??= Load(Currency.Gem);
        settings.seasonCurrencyPrefab ??= Load(Currency.Fruit);
    }

    /// <summary>The art sprite of one unit of a currency.</summary>
    public static Sprite Icon(Currency currency) =>
        SpriteCatalogue.Get(CurrencyArt.Id((int)currency) ?? CurrencyArt.Id(0)!, new Vector2(CurrencyArt.Size / Sprite.DefaultPixelsPerUnit));

    private static GameObject? Load(Currency currency)
    {
        string path = "ui/flying/" + currency;
        if (!Templates.Exists(path)) Templates.Register(path, parent => Build(currency, parent));
        return Templates.Load(path);
    }

    private static GameObject Build(Currency currency, Transform? parent)
    {
        var go = UiObjects.Create("Flying" + currency, parent);
        ((RectTransform)go.Transform).SizeDelta = new Vector2(IconSize);
        var image = go.AddComponent<Image>();
        image.Sprite = Icon(currency);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return go;
    }
}
