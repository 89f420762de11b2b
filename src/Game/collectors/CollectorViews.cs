using System.Numerics;
using Foldway.Art;
using Foldway.Board;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Color = Foldway.Engine.Rendering.Color;

namespace Foldway.Collectors;

/// <summary>
/// A collector's interface, on a canvas lying on the collector: the fill bar along its front edge, the level badge
/// in its corner and the upgrade panel over the empty collector with its three offers and earning row.
/// </summary>
public static class CollectorViews
{
    private static readonly Vector3 FaceUp = new(90f, 0f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Ink = Color.White;

    /// <summary>Builds the views of <paramref name="collector"/>; returns its upgrade panel.</summary>
    public static CollectorUpgradeUI Build(Collector collector, Vector2 size, float scale)
    {
        var go = UiObjects.Create("Views", collector.Transform);
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.WorldCamera = Camera.Main;
        var rect = (RectTransform)go.Transform;
        var pixels = size / scale;
        rect.SizeDelta = pixels;
        go.Transform.LocalPosition = new Vector3(0f, 0.06f, 0f);
        go.Transform.LocalEulerAngles = FaceUp;
        go.Transform.LocalScale = new Vector3(scale);

        var slider = AddSlider(collector, go.Transform, pixels);
        var panel = AddUpgradePanel(collector, go.Transform, slider);
        // After the panel, so the badge draws over the panel's corner.
        AddLevelBadge(collector, go.Transform, pixels);
        return panel;
    }

    private static GameObject AddSlider(Collector collector, Transform canvas, Vector2 pixels)
    {
        // The canvas lies flat under a camera that looks down at a slant, so the bar is drawn tall enough to read
        // after that squeeze; it runs along the collector's front edge, below the cards it counts.
        var width = pixels.X - 24f;
        var track = UiBuilder.Panel("Slider", canvas, Centre, new Vector2(0f, -pixels.Y * 0.5f + 24f), new Vector2(width, 44f), "ui/progress/track");
        var fill = UiBuilder.Panel("Fill", track.Transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(width - 6f, 38f), "ui/progress/fill/blue");
        var fillRect = (RectTransform)fill.Transform;
        fillRect.AnchorMin = new Vector2(0f, 0f);
        fillRect.AnchorMax = new Vector2(1f, 1f);
        fillRect.SizeDelta = new Vector2(-6f, -6f);
        fillRect.AnchoredPosition = Vector2.Zero;
        var bar = track.GameObject.AddComponent<Slider>();
        bar.Interactable = false;
        bar.MinValue = 0f;
        bar.MaxValue = collector.targetCount;
        bar.WholeNumbers = true;
        bar.FillRect = fillRect;
        var view = track.GameObject.AddComponent<CollectorSlider>();
        view.collector = collector;
        view.slider = bar;
        view.sliderFillImage = fill;
        return track.GameObject;
    }

    private static void AddLevelBadge(Collector collector, Transform canvas, Vector2 pixels)
    {
        // The badge component sits on an always-active holder: it must wake with the collector to show its content.
        var holder = UiBuilder.Rect("LevelBadge", canvas, Centre, new Vector2(-pixels.X * 0.5f + 30f, pixels.Y * 0.5f - 30f), new Vector2(58f, 58f));
        var badge = UiBuilder.Panel("Badge", holder.Transform, Centre, Vector2.Zero, new Vector2(58f, 58f), "ui/badge/gold");
        var info = holder.GameObject.AddComponent<CollectorLevelInfo>();
        info.collector = collector;
        info.content = badge.GameObject;
        info.levelImage = badge;
        var number = UiBuilder.Label("Level", badge.Transform, Centre, Vector2.Zero, new Vector2(58f, 58f), "1", 40, Ink);
        number.Bold = true;
        // White on the gold badge needs the dark outline to read.
        number.Outline = true;
        number.OutlineColor = UiBuilder.CaptionOutline;
        number.OutlineDistance = new Vector2(3f, -3f);
        var text = badge.GameObject.AddComponent<CollectorLevelText>();
        text.collector = collector;
        text.collectorLevelText = number;
        badge.GameObject.SetActive(false);
    }

    // Every text is at least 38 units tall, so its capitals stand 12 pixels on a 540-pixel-wide window.
    private static CollectorUpgradeUI AddUpgradePanel(Collector collector, Transform canvas, GameObject slider)
    {
        // Likewise the panel's component lives on a holder that stays active while the panel itself comes and goes.
        var holder = UiBuilder.Rect("Upgrade", canvas, Centre, new Vector2(0f, -10f), new Vector2(212f, 212f));
        var panel = UiBuilder.Panel("UpgradePanel", holder.Transform, Centre, Vector2.Zero, new Vector2(212f, 212f), "ui/panel/dark");
        var ui = holder.GameObject.AddComponent<CollectorUpgradeUI>();
        // The whole panel answers as its offer's button: the tutorial's hand points at its title.
        panel.RaycastTarget = true;
        var whole = panel.GameObject.AddComponent<Button>();
        whole.Transition = SelectableTransition.None;
        whole.OnClick.AddListener(ui.PressShownView);
        ui.collector = collector;
        ui.content = panel.GameObject;
        ui.sliderContent = slider;
        var title = UiBuilder.Label("Title", panel.Transform, Centre, new Vector2(0f, 70f), new Vector2(206f, 46f), "UPGRADE", 38, Color.FromBytes(0xFF, 0xE2, 0x7A));
        title.Bold = true;

        // The coin and gem rows share one line, centred by the layout whichever of them shows.
        var earnings = UiBuilder.Rect("Earnings", panel.Transform, Centre, new Vector2(0f, 20f), new Vector2(206f, 48f)).GameObject;
        var line = earnings.AddComponent<HorizontalLayoutGroup>();
        line.ChildAlignment = TextAnchor.MiddleCenter;
        line.Spacing = 6f;
        line.ChildControlWidth = line.ChildControlHeight = false;
        line.ChildForceExpandWidth = line.ChildForceExpandHeight = false;
        (ui.SoftCurrenctEarningObject, ui.softCurrencyEarningText) = EarningRow("CoinEarning", earnings.Transform, CurrencyArt.Id((int)Currency.Coin)!);
        (ui.HardCurrenctEarningObject, ui.hardCurrencyEarningText) = EarningRow("GemEarning", earnings.Transform, CurrencyArt.Id((int)Currency.Gem)!);

        var upgrader = collector.collectorUpgrader!;
        ui.ViewsDict[PlacementView.Purchase] = PriceButton(ui, panel.Transform, "Purchase", "green", upgrader.Purchases.TryPurchaseUpgrade);
        ui.ViewsDict[PlacementView.Inactive] = PriceButton(ui, panel.Transform, "Inactive", "grey", null);
        ui.ViewsDict[PlacementView.RV] = OfferButton(panel.Transform, "RV", "blue", "FREE", upgrader.Purchases.TryRVPurchaseUpgrade);
        // A free upgrade here is paid by an ad: the button says so with the ad mark.
        Icon("AdMark", ui.ViewsDict[PlacementView.RV].Transform, new Vector2(-68f, 0f), 44f, "reward/ad");
        ui.ViewsDict[PlacementView.RV].GetComponentInChildren<Text>(true)!.Transform.LocalPosition += new Vector3(20f, 0f, 0f);
        ui.ViewsDict[PlacementView.RV].AddComponent<CollectorUpgradeButtonRVView>();
        ui.ViewsDict[PlacementView.SkipIt] = OfferButton(panel.Transform, "SkipIt", "purple", "SKIP", upgrader.Purchases.TrySkipItPurchaseUpgrade);
        foreach (var view in ui.ViewsDict.Values) view.SetActive(false);

        var hand = UiBuilder.Panel("Hand", panel.Transform, Centre, new Vector2(86f, -96f), new Vector2(48f, 48f), "ui/badge/red");
        UiBuilder.Label("Mark", hand.Transform, Centre, Vector2.Zero, new Vector2(48f, 48f), "!", 38, Ink).Bold = true;
        ui.hand = hand.GameObject;
        ui.hand.SetActive(false);
        panel.GameObject.SetActive(false);
        return ui;
    }

    private static (GameObject Row, Text Amount) EarningRow(string name, Transform line, string art)
    {
        // The amount starts right of its icon and runs on to the right, however many digits it has.
        var row = UiBuilder.Rect(name, line, Centre, Vector2.Zero, new Vector2(120f, 48f)).GameObject;
        Icon("Icon", row.Transform, new Vector2(-41f, 0f), 38f, art);
        var amount = UiBuilder.Label("Amount", row.Transform, Centre, new Vector2(21f, 0f), new Vector2(78f, 48f), "", 38, Ink);
        amount.Alignment = TextAnchor.MiddleLeft;
        amount.Bold = true;
        amount.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return (row, amount);
    }

    private static GameObject PriceButton(CollectorUpgradeUI ui, Transform panel, string name, string color, Action? onClick)
    {
        var button = UiBuilder.Button(name, panel, Centre, new Vector2(0f, -58f), new Vector2(196f, 66f), "", color);
        var caption = button.GetComponentInChildren<Text>(true)!;
        caption.Transform.LocalPosition += new Vector3(18f, 0f, 0f);
        caption.FontSize = 38;
        caption.Bold = true;
        caption.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var price = caption.GameObject.AddComponent<CollectorUpgradePriceText>();
        price.collector = ui.collector;
        price.collectorUpgradePriceText = caption;
        ui.currencyImages.Add(Icon("Currency", button.Transform, new Vector2(-64f, 0f), 38f, CurrencyArt.Id((int)Currency.Coin)!));
        if (onClick != null) button.OnClick.AddListener(onClick);
        else button.Interactable = false;
        return button.GameObject;
    }

    private static GameObject OfferButton(Transform panel, string name, string color, string caption, Action onClick)
    {
        var button = UiBuilder.Button(name, panel, Centre, new Vector2(0f, -58f), new Vector2(196f, 66f), caption, color);
        var text = button.GetComponentInChildren<Text>(true)!;
        text.FontSize = 38;
        text.Bold = true;
        button.OnClick.AddListener(onClick);
        return button.GameObject;
    }

    private static Image Icon(string name, Transform parent, Vector2 at, float side, string art)
    {
        var image = UiBuilder.Rect(name, parent, Centre, at, new Vector2(side, side)).GameObject.AddComponent<Image>();
        image.Sprite = SpriteCatalogue.Get(art, new Vector2(side, side));
        image.RaycastTarget = false;
        return image;
    }
}
