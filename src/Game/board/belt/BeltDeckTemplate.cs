using System.Numerics;
using Foldway.Art;
using Foldway.Board.Cards;

namespace Foldway.Board.Belt;

/// <summary>The belt's small deck: a tray a little larger than a standard card, taking taps on the board's tap layer.</summary>
public static class BeltDeckTemplate
{
    /// <summary>Creates a deck under <paramref name="parent"/> at a local point.</summary>
    public static BeltDeck Create(Transform parent, Vector3 localPosition)
    {
        var slot = BoardLayout.SlotSize(Card.Type.standard);
        var root = new GameObject("Deck") { Tag = "Deck", Layer = Card.LandedLayer };
        root.Transform.SetParent(parent, false);
        root.Transform.LocalPosition = localPosition;
        var hit = root.AddComponent<BoxCollider>();
        hit.Center = new Vector3(0f, -0.1f, 0f);
        hit.Size = new Vector3(slot.X, 0.3f, slot.Y);
        var tray = new GameObject("Tray");
        tray.Transform.SetParent(root.Transform, false);
        tray.Transform.LocalPosition = new Vector3(0f, 0.01f, 0f);
        var face = tray.AddComponent<MeshRenderer>();
        face.MeshId = BeltArt.Tray;
        face.Size = new Vector3(slot.X + 0.2f, 0.06f, slot.Y + 0.2f);
        var deck = root.AddComponent<BeltDeck>();
        deck.type = Card.Type.standard;
        deck.cardSeparation = BoardLayout.CardSeparation;
        deck.stackStep = BoardLayout.StackStep;
        deck.startPos = root.Transform.Position;
        return deck;
    }
}
