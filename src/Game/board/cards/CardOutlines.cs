using System.Numerics;

namespace Foldway.Board.Cards;

/// <summary>
/// The outlines of lifted cards, shared: only lifted cards show one, so a lowered card's outline waits, hidden under
/// the scene's outline shelf, for the next lifted card of the same face size (the lowered card keeps pointing at it
/// until another takes it). Deep piles so hold a few outlines instead of one per card ever lifted, a lift builds
/// nothing once enough exist, and an outline outlives the card that last showed it.
/// </summary>
internal static class CardOutlines
{
    private static readonly List<(MeshRenderer Outline, CardModel Holder)> spare = new(32);
    private static GameObject? shelf;

    static CardOutlines() => EngineReset.Register(static () =>
    {
        spare.Clear();
        shelf = null;
    });

    /// <summary>A hidden outline for <paramref name="model"/>, taken from a lowered card of its face size or built.</summary>
    public static MeshRenderer Take(CardModel model)
    {
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            var (outline, holder) = spare[i];
            if (outline == null)
            {
                spare.RemoveAt(i);
                continue;
            }
            if (holder.faceSize != model.faceSize) continue;
            spare.RemoveAt(i);
            if (ReferenceEquals(holder.outlineObject, outline)) holder.outlineObject = null;
            Place(model, outline);
            return outline;
        }
        return CardTemplates.BuildOutline(model);
    }

    /// <summary>Offers the hidden outline of a lowered card to the next lifted one; the card keeps it until then.</summary>
    public static void Offer(CardModel holder, MeshRenderer outline)
    {
        for (int i = 0; i < spare.Count; i++)
            if (ReferenceEquals(spare[i].Outline, outline)) return;
        if (shelf == null)
        {
            // A new scene: what was offered went with the old one.
            spare.Clear();
            shelf = new GameObject("CardOutlines");
        }
        outline.Transform.SetParent(shelf.Transform, false);
        spare.Add((outline, holder));
    }

    /// <summary>Takes back the offer of an outline its card shows again, and puts it under the card again.</summary>
    public static void Withdraw(CardModel model, MeshRenderer outline)
    {
        for (int i = 0; i < spare.Count; i++)
            if (ReferenceEquals(spare[i].Outline, outline))
            {
                spare.RemoveAt(i);
                break;
            }
        Place(model, outline);
    }

    private static void Place(CardModel model, MeshRenderer outline)
    {
        if (!ReferenceEquals(outline.Transform.Parent, model.Transform)) outline.Transform.SetParent(model.Transform, false);
        outline.Transform.LocalPosition = new Vector3(0f, -0.01f, 0f);
    }
}
