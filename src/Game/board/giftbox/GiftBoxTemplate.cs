using System.Numerics;
using Foldway.Board.Decks;
using Foldway.Screens;

namespace Foldway.Board.GiftBox;

/// <summary>
/// The gift box template at "Prefabs/Board/GiftBox": a wrapped box lying on the deck, drawn over its cards, with the
/// floating "+" label of its card gift kept inactive under it.
/// </summary>
public static class GiftBoxTemplate
{
    /// <summary>The template's resource path.</summary>
    public const string Path = "Prefabs/Board/GiftBox";

    /// <summary>The box's sprite.</summary>
    public const string Art = "board/giftbox";

    private const float BoxSize = 1.55f, LiftAboveDeck = 0.6f;
    private static readonly Vector3 FaceUp = new(90f, 0f, 0f);

    /// <summary>The template, registered on first use (again after an engine reset).</summary>
    public static GameObject? Load()
    {
        if (!Templates.Exists(Path)) Templates.Register(Path, Build);
        return Templates.Load(Path);
    }

    private static GameObject Build(Transform? parent)
    {
        var root = new GameObject("GiftBox");
        root.Transform.SetParent(parent, false);
        var look = new GameObject("Box").AddComponent<MeshRenderer>();
        look.Transform.SetParent(root.Transform, false);
        look.Transform.LocalPosition = new Vector3(0f, LiftAboveDeck, 0f);
        look.MeshId = Art;
        look.Size = new Vector3(BoxSize, 0.02f, BoxSize);
        look.SortingOrder = 50;
        var box = root.AddComponent<DeckRewardChest>();
        box.plusFeedback = Plus(root.Transform);
        return root;
    }

    private static GameObject Plus(Transform parent)
    {
        var go = new GameObject("PlusCards");
        go.Transform.SetParent(parent, false);
        var feedback = go.AddComponent<PlusFeedback>();
        feedback.shadow = Text(go.Transform, new Vector3(0.05f, -0.02f, -0.06f), Color.FromBytes(0x24, 0x14, 0x4A), 60);
        feedback.label = Text(go.Transform, Vector3.Zero, Color.FromBytes(0x7F, 0xE8, 0xFF), 61);
        feedback.rise = new Vector3(0f, 0f, 1f);
        go.SetActive(false);
        return go;
    }

    private static TextLabel Text(Transform parent, Vector3 at, Color color, int order)
    {
        var text = new GameObject("Text");
        text.Transform.SetParent(parent, false);
        text.Transform.LocalPosition = at;
        text.Transform.LocalEulerAngles = FaceUp;
        var label = text.AddComponent<TextLabel>();
        label.FontSize = 1.05f;
        label.Color = color;
        label.SortingOrder = order;
        label.SortingLayerName = SortingLayers.OverInterface;
        return label;
    }
}
