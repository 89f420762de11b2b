using System.Numerics;
using Foldway.Art;
using Foldway.Board;
using Foldway.Board.Cards;

namespace Foldway.Challenges.Board;

/// <summary>
/// The challenge deck template at "Prefabs/Challenge/Deck": an open slot lying flat in the board plane, the
/// <see cref="ChallengeDeck"/> with its <see cref="ChallengeDeckModel"/>, and the check mark shown once it is sorted.
/// </summary>
public static class ChallengeDeckTemplate
{
    /// <summary>The resource path of the template.</summary>
    public const string Path = "Prefabs/Challenge/Deck";

    private const float CheckMarkSize = 1.1f;

    /// <summary>Registers the template once (again after an engine reset).</summary>
    public static void Register()
    {
        if (!Templates.Exists(Path)) Templates.Register(Path, Build);
    }

    /// <summary>Builds the deck under <paramref name="parent"/>.</summary>
    public static GameObject Build(Transform? parent)
    {
        var slot = BoardLayout.SlotSize(Card.Type.standard);
        var root = new GameObject("ChallengeDeck") { Tag = "Deck", Layer = Card.LandedLayer };
        root.Transform.SetParent(parent, false);
        var deck = root.AddComponent<ChallengeDeck>();
        deck.cardSeparation = BoardLayout.CardSeparation;
        deck.stackStep = BoardLayout.StackStep;
        var hit = root.AddComponent<BoxCollider>();
        hit.Center = new Vector3(0f, -0.1f, 0f);
        hit.Size = new Vector3(slot.X, 0.3f, slot.Y);

        var view = new GameObject("Model");
        view.Transform.SetParent(root.Transform, false);
        var model = view.AddComponent<ChallengeDeckModel>();
        model.deck = deck;
        deck.deckModel = model;
        var face = view.AddComponent<MeshRenderer>();
        view.Transform.LocalPosition = new Vector3(0f, 0.01f, 0f);
        face.MeshId = BoardLooks.DeckBase;
        face.Size = new Vector3(slot.X, 0.02f, slot.Y);
        face.SharedMaterial = BoardLooks.Tinted("challenge deck", Color.White);
        model.purchasableMeshRenderer = face;

        // Below the slot and above every card, so a full pile never hides it.
        var check = new GameObject("CheckMark");
        check.Transform.SetParent(root.Transform, false);
        check.Transform.LocalPosition = new Vector3(0f, 8f, -slot.Y * 0.5f);
        var mark = check.AddComponent<MeshRenderer>();
        mark.MeshId = ChallengeArt.Check;
        mark.Size = new Vector3(CheckMarkSize, 0.02f, CheckMarkSize);
        check.SetActive(false);
        deck.checkMark = check;
        return root;
    }
}
