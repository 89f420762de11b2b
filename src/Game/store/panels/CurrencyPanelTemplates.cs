using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;
using Nimbra.Core.UI;

namespace Foldway.Store.Panels;

/// <summary>
/// The get-more-currency panel template: its own canvas over the screen, a dimming backdrop that takes the taps, a
/// window with the header on a ribbon, the pack's pile of icons and amount, the price and Buy, and a close button.
/// </summary>
public static class CurrencyPanelTemplates
{
    /// <summary>Template path of the panel.</summary>
    public const string Path = "ui/IAPPanel";

    /// <summary>Sorting order of the panel: above the level's screens and popups, below the store's dialog.</summary>
    public const int SortingOrder = 60;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Ink = Color.FromBytes(0x3A, 0x2E, 0x6E);

    /// <summary>Fills the tuning asset's empty currency panel template field.</summary>
    public static void AttachTo(GameSettings settings)
    {
        if (!Templates.Exists(Path)) Templates.Register(Path, Build);
        settings.iapPanelPrefab ??= Templates.Load(Path);
    }

    private static GameObject Build(Transform? parent)
    {
        var frame = PurchasePanelFrame.Build(parent, "IAPPanel", SortingOrder, new Vector2(900f, 1020f), "", "orange");
        var (root, backdrop, window, header) = (frame.Root, frame.Backdrop, frame.Window, frame.Title);
        var glow = UiBuilder.Panel("Art", window.Transform, Centre, new Vector2(0f, 170f), new Vector2(560f, 360f), "ui/panel/inset");
        glow.RaycastTarget = false;
        var pile = Icon("Product", glow.Transform, new Vector2(0f, 30f), 230f);
        var small = Icon("CurrencyLeft", glow.Transform, new Vector2(-170f, -60f), 120f);
        var amount = UiBuilder.Label("Amount", window.Transform, Centre, new Vector2(0f, -70f), new Vector2(800f, 130f), "", 100, Ink);
        amount.Bold = true;
        var (buy, price) = frame.BuyButton("IAPPanelBuy", -290f);
        var close = frame.CloseButton("IAPPanelClose");
        var panel = root.AddComponent<IAPPanelUI>();
        panel.content = window.Transform;
        panel.bgImage = backdrop;
        panel.productImage = pile;
        panel.currencyImage = small;
        panel.headerText = header;
        panel.amountText = amount;
        panel.priceText = price;
        panel.buyButton = buy;
        panel.closeButton = close;
        return root;
    }

    private static Image Icon(string name, Transform parent, Vector2 position, float size)
    {
        var image = UiBuilder.Rect(name, parent, Centre, position, new Vector2(size, size)).GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
