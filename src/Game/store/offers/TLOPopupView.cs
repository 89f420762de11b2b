using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Store.Offers;

/// <summary>
/// Builds the time-limited offer popup in procedural art: a panel with the offer's name, its rewards, the
/// countdown, the purchase limit, a buy button and a close button, in reference pixels so it reads at any size.
/// </summary>
public static class TLOPopupView
{
    /// <summary>The asset name the content's popup look uses.</summary>
    public const string AssetName = "TLOPopupView";

    private static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>Registers the builder with the offer view loader.</summary>
    public static void Register() => OfferViewLoader.Register(AssetName, Build);

    /// <summary>A new, not yet parented popup.</summary>
    public static GameObject Build()
    {
        var root = UiObjects.Create("TLOPopup");
        var rect = (RectTransform)root.Transform;
        rect.AnchorMin = rect.AnchorMax = Center;
        rect.SizeDelta = new Vector2(900f, 1180f);
        var popup = root.AddComponent<TLOPopup>();
        popup.popupAppearAnimation = root.AddComponent<CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animation.PopupAppearZoomIn>();

        var box = UiBuilder.Panel("Box", root.Transform, Center, Vector2.Zero, new Vector2(900f, 1180f), "ui/panel");
        // The header runs between the badge on the top-left corner and the close button on the top-right one.
        var header = UiBuilder.Panel("Header", box.Transform, Center, new Vector2(40f, 500f), new Vector2(540f, 150f), UiArt.Button("purple"));
        var slot = box.GameObject.AddComponent<SlotView>();
        slot.background = box;
        popup.popupHeader = header;
        slot.nameText = Outlined(UiBuilder.Label("Name", header.Transform, Center, Vector2.Zero, new Vector2(500f, 130f), "", 64, Color.White));
        slot.nameText.BestFit = true;
        slot.nameText.MinSize = 36;
        slot.nameText.MaxSize = 64;
        slot.descriptionText = Outlined(UiBuilder.Label("Description", box.Transform, Center, new Vector2(0f, 350f), new Vector2(780f, 110f), "", 40, Color.White), bold: false);

        var rewards = UiBuilder.Panel("Rewards", box.Transform, Center, new Vector2(0f, 110f), new Vector2(820f, 300f), "ui/panel/inset");
        slot.contentLayout = rewards.Transform;
        slot.innerBackground = rewards;

        var timerPill = UiBuilder.Panel("TimerPill", box.Transform, Center, new Vector2(-170f, -110f), new Vector2(360f, 90f), "ui/panel/dark");
        var timer = timerPill.GameObject.AddComponent<CorvinaStudios.Suite.LiveOpsSystems.Shop.TimerView>();
        timer.timerText = UiBuilder.Label("Time", timerPill.Transform, Center, Vector2.Zero, new Vector2(340f, 80f), "", 44, Color.White);
        slot.timerView = timer;
        slot.cooldownBackground = timerPill;

        var limitPill = UiBuilder.Panel("LimitPill", box.Transform, Center, new Vector2(220f, -110f), new Vector2(220f, 90f), "ui/badge/gold");
        popup.tloLimit = Outlined(UiBuilder.Label("Limit", limitPill.Transform, Center, Vector2.Zero, new Vector2(200f, 80f), "", 46, Color.White));

        var buy = UiBuilder.Button("BuyButton", box.Transform, Center, new Vector2(0f, -300f), new Vector2(560f, 170f), "", "green");
        var buyButton = buy.GameObject.AddComponent<BuyButton>();
        buyButton.button = buy;
        buyButton.background = buy.GetComponent<Image>();
        buyButton.priceText = buy.GetComponentInChildren<Text>();
        buyButton.icon = UiBuilder.Rect("PriceIcon", buy.Transform, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(90f, 90f)).GameObject.AddComponent<Image>();
        buyButton.icon.GameObject.SetActive(false);
        slot.buyButton = buyButton;

        slot.offerBadgeView = Badge(box.Transform);

        var close = UiBuilder.Button("CloseOffer", box.Transform, new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(110f, 110f), "X", "red");
        popup.closeButton = close;
        popup.slotView = slot;
        Outlined(UiBuilder.Label("Hint", box.Transform, Center, new Vector2(0f, -470f), new Vector2(780f, 70f), "Offer ends when the timer runs out", 34, Color.White), bold: false);
        return root;
    }

    // A ribbon over the top-left corner: the offer's badge in two lines.
    private static OfferBadgeView Badge(Transform box)
    {
        var ribbon = UiBuilder.Panel("OfferBadge", box, new Vector2(0f, 1f), new Vector2(90f, -30f), new Vector2(230f, 120f), "ui/badge/gold");
        ribbon.Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f);
        var view = ribbon.GameObject.AddComponent<OfferBadgeView>();
        view.background = ribbon;
        view.title = Outlined(UiBuilder.Label("Title", ribbon.Transform, Center, new Vector2(0f, 18f), new Vector2(220f, 56f), "", 38, Color.White));
        view.subTitle = Outlined(UiBuilder.Label("SubTitle", ribbon.Transform, Center, new Vector2(0f, -26f), new Vector2(220f, 44f), "", 30, Color.White), bold: false);
        ribbon.GameObject.SetActive(false);
        return view;
    }

    // White captions outlined in dark ink read on the look's images and on the built-in art alike.
    internal static Text Outlined(Text text, bool bold = true)
    {
        text.Bold = bold;
        text.Outline = true;
        text.OutlineColor = UiBuilder.CaptionOutline;
        text.OutlineDistance = new Vector2(3f, -3f);
        return text;
    }
}
