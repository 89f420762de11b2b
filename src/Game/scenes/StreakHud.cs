using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Collectors.Streak;
using Foldway.Engine.UI;

namespace Foldway.Scenes;

/// <summary>
/// The collection streak's widget on the level canvas, at the right just under the level bar: a dark pill with a small
/// card, the tier's progress over a whole-step bar and the tier's reward; the burst's cards start mid-screen and
/// land on the pill's card.
/// </summary>
public static class StreakHud
{
    /// <summary>Template path of one card of the burst.</summary>
    public const string CardPath = "ui/StreakCard";

    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 PillSize = new(200f, 130f);
    private static readonly Vector2 CardSize = new(56f, 76f);

    /// <summary>Builds the detector and its view under <paramref name="parent"/> (a canvas).</summary>
    public static StreakDetector Build(Transform parent)
    {
        if (!Templates.Exists(CardPath)) Templates.Register(CardPath, BuildCard);
        var root = UiBuilder.Rect("StreakDetector", parent, new Vector2(1f, 1f), new Vector2(-112f, LevelBarHud.Y - 115f), PillSize);
        var detector = root.GameObject.AddComponent<StreakDetector>();

        var view = UiBuilder.Rect("StreakView", root, Centre, Vector2.Zero, PillSize).GameObject.AddComponent<StreakView>();
        var content = UiBuilder.Panel("StreakContent", view.Transform, Centre, Vector2.Zero, PillSize, "ui/panel/dark");
        content.RaycastTarget = false;
        var icon = UiBuilder.Rect("StreakCardIcon", content.Transform, new Vector2(0f, 0.5f), new Vector2(38f, 8f), CardSize).GameObject.AddComponent<Image>();
        icon.Sprite = SpriteCatalogue.Card(Card.Type.standard, Card.Color.color2);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var count = Caption("StreakCount", content.Transform, new Vector2(30f, 26f), 44, Color.White);
        var reward = Caption("StreakReward", content.Transform, new Vector2(30f, -20f), 38, Color.FromBytes(0x9C, 0xF0, 0xFF));

        view.streakDetector = detector;
        view.content = content.GameObject;
        view.slider = Bar(content.Transform);
        view.streakText = count;
        view.streakTierText = reward;
        view.cardsPrefab = Templates.Load(CardPath);
        view.cardsStartTransform = UiBuilder.Rect("StreakCardsStart", parent, Centre, new Vector2(0f, 120f), new Vector2(10f, 10f));
        view.cardsDestination = icon.Transform;
        view.offset = 90f;
        return detector;
    }

    private static Text Caption(string name, Transform parent, Vector2 position, int size, Color color)
    {
        var text = UiBuilder.Label(name, parent, Centre, position, new Vector2(130f, 52f), "", size, color);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.Ink;
        return text;
    }

    private static Slider Bar(Transform parent)
    {
        var size = new Vector2(170f, 20f);
        var bar = UiBuilder.ProgressBar("StreakBar", parent, new Vector2(0.5f, 0f), new Vector2(0f, 18f), size, "ui/progress/fill/blue", 6f);
        bar.WholeNumbers = true;
        bar.MaxValue = 5f;
        return bar;
    }

    private static GameObject BuildCard(Transform? parent)
    {
        var root = UiObjects.Create("StreakCard", parent);
        ((RectTransform)root.Transform).SizeDelta = CardSize;
        var image = root.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        root.AddComponent<CardImage>().image = image;
        return root;
    }
}
