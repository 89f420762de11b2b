using System.Numerics;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Screens;

namespace Foldway.Collectors;

/// <summary>
/// One collector of the row: the pile with its lock, upgrade and boost, its model and lock sign, the price of a
/// locked collector, the fill bar and level badge, the upgrade panel and the "+coins" and "+gems" labels.
/// </summary>
public static class CollectorTemplate
{
    private static readonly Vector2 Size = new(2.2f, 2.64f);
    private static readonly Vector3 FaceUp = new(90f, 0f, 0f);
    private const float CanvasScale = 0.01f;

    /// <summary>Builds collector <paramref name="index"/> under <paramref name="parent"/>.</summary>
    public static Collector Build(int index, int basePrice, Card.Type family, Transform parent)
    {
        var root = new GameObject("Collector" + index) { Tag = "Collector", Layer = Card.LandedLayer };
        root.Transform.SetParent(parent, false);
        root.Transform.LocalPosition = new Vector3(index * CollectorRow.Spacing, 0f, 0f);
        var hit = root.AddComponent<BoxCollider>();
        hit.Center = new Vector3(0f, -0.1f, 0f);
        hit.Size = new Vector3(Size.X, 0.3f, Size.Y);

        var collector = root.AddComponent<Collector>();
        collector.index = index;
        collector.targetCount = 10;
        collector.cardSeparation = BoardLayout.CardSeparation;
        collector.stackStep = 0.09f;
        var locker = root.AddComponent<CollectorLocker>();
        locker.collector = collector;
        locker.UnlockCost = basePrice;
        collector.collectorLocker = locker;
        var upgrader = root.AddComponent<CollectorUpgrader>();
        upgrader.collector = collector;
        upgrader.UpgradePrices = Pricing.CreateDefault();
        collector.collectorUpgrader = upgrader;

        collector.collectorModel = AddModel(collector);
        AddPrice(collector);
        var views = CollectorViews.Build(collector, Size, CanvasScale);
        upgrader.collectorUpgradeUI = views;
        collector.collectorBooster = AddBooster(collector);

        // Off the right edge: the coin icons leave the collector towards the counter at the top left, clear of the label.
        collector.feedbackAnchor = Child("Feedback", root.Transform, new Vector3(Size.X * 0.55f, 0.8f, -Size.Y * 0.1f)).Transform;
        collector.coinLabelTemplate = PlusLabel("CoinLabel", root.Transform, Color.FromBytes(0xFF, 0xD8, 0x3A));
        collector.gemLabelTemplate = PlusLabel("GemLabel", root.Transform, Color.FromBytes(0x9A, 0xF0, 0xFF));
        return collector;
    }

    private static CollectorModel AddModel(Collector collector)
    {
        var model = Child("Model", collector.Transform, Vector3.Zero).AddComponent<CollectorModel>();
        model.collector = collector;
        var face = Child("Face", model.Transform, new Vector3(0f, 0.01f, 0f)).AddComponent<MeshRenderer>();
        face.MeshId = "collector/base";
        face.Size = new Vector3(Size.X, 0.02f, Size.Y);
        model.meshRenderer = face;
        var sign = Child("Lock", model.Transform, new Vector3(0f, 0.03f, 0.1f)).AddComponent<MeshRenderer>();
        sign.MeshId = "collector/locked";
        sign.Size = new Vector3(Size.X, 0.02f, Size.Y);
        model.lockObject = sign.GameObject;
        return model;
    }

    private static void AddPrice(Collector collector)
    {
        var lockSign = collector.collectorModel!.lockObject!.Transform;
        var label = Child("Price", lockSign, new Vector3(0.2f, 0.02f, -Size.Y * 0.36f)).AddComponent<TextLabel>();
        label.Transform.LocalEulerAngles = FaceUp;
        label.FontSize = 0.46f;
        label.GameObject.AddComponent<CollectorPriceText>().collector = collector;
        var pill = Child("PricePill", lockSign, new Vector3(-0.04f, 0.01f, -Size.Y * 0.36f)).AddComponent<MeshRenderer>();
        pill.MeshId = "collector/price";
        pill.Size = new Vector3(1.75f, 0.01f, 0.52f);
        var coin = Child("Coin", lockSign, new Vector3(-0.62f, 0.02f, -Size.Y * 0.36f)).AddComponent<MeshRenderer>();
        coin.MeshId = "currency/coin";
        coin.Size = new Vector3(0.46f, 0.02f, 0.46f);
    }

    private static CollectorBooster AddBooster(Collector collector)
    {
        var badge = Child("BoostBadge", collector.Transform, new Vector3(0f, 0.1f, Size.Y * 0.62f));
        var ui = badge.AddComponent<CollectorBoosterUI>();
        var content = Child("Content", badge.Transform, Vector3.Zero);
        var text = Child("Text", content.Transform, Vector3.Zero).AddComponent<TextLabel>();
        text.Transform.LocalEulerAngles = FaceUp;
        text.FontSize = 0.36f;
        ui.boostDurationText = text;
        ui.content = content;
        content.SetActive(false);
        var booster = collector.GameObject.AddComponent<CollectorBooster>();
        booster.collector = collector;
        booster.collectorBoosterUI = ui;
        ui.collectorBooster = booster;
        return booster;
    }

    // A template kept inactive under the collector; the payout spawns copies at the feedback anchor. The label rises
    // over the emptied collector only, clear of the counters above the row, with a dark shadow for contrast.
    private static GameObject PlusLabel(string name, Transform parent, Color color)
    {
        var go = Child(name, parent, Vector3.Zero);
        var feedback = go.AddComponent<PlusFeedback>();
        feedback.shadow = PlusText(go.Transform, new Vector3(0.05f, -0.02f, -0.06f), Color.FromBytes(0x24, 0x14, 0x4A), 0);
        feedback.label = PlusText(go.Transform, Vector3.Zero, color, 1);
        feedback.rise = new Vector3(0f, 0f, 0.7f);
        go.SetActive(false);
        return go;
    }

    private static TextLabel PlusText(Transform parent, Vector3 at, Color color, int order)
    {
        var text = Child("Text", parent, at);
        text.Transform.LocalEulerAngles = FaceUp;
        var label = text.AddComponent<TextLabel>();
        label.FontSize = 1.05f;
        label.Color = color;
        label.SortingOrder = order;
        // Over the interface: the upgrade panel comes back under the label as the collector empties.
        label.SortingLayerName = SortingLayers.OverInterface;
        return label;
    }

    /// <summary>A child object at a local position.</summary>
    public static GameObject Child(string name, Transform parent, Vector3 at)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, false);
        child.Transform.LocalPosition = at;
        return child;
    }
}
