using System.Numerics;
using Foldway.Board.Cards;
using State = Foldway.Board.Decks.DeckLocker.State;

namespace Foldway.Board.Decks;

/// <summary>
/// Which locked decks show and which go on sale, from their neighbours on the grid: a step of the reveal for one lock,
/// and the neighbour lookups it rests on.
/// </summary>
internal sealed class DeckReveal(DeckLocker owner)
{
    private const int DeckLayerMask = 1 << Card.LandedLayer;
    internal const float RowReach = 5f;
    internal const float ColumnReach = 3f;
    private const float ProbeHeight = -0.1f;
    private const int LastBuyableColumn = 5;

    private static readonly (int Row, int Col)[] NeighbourSteps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The lock this works for.</summary>
    public DeckLocker Owner { get; } = owner;

    private Transform Transform => Owner.Transform;

    /// <summary>
    /// One step of the reveal: a deck next to an unlocked one goes on sale, a deck next to one on sale is shown, and
    /// the rest hide. The edge columns stay hidden until an unlocked deck stands in row 2 or higher.
    /// </summary>
    public void UpdateState()
    {
        var deck = Owner.deck;
        var board = deck != null ? deck.deckManager : null;
        if (deck == null || board == null) return;
        if (deck.col == 0 || deck.col == board.colCount - 1)
        {
            if (board.GetMaxUnlockedDeckRow() < 2)
            {
                Owner.SetState(State.Hidden);
                return;
            }
            Owner.SetState(HasNeighbouringDeckOfState(State.Unlocked) ? State.Purchasable : State.Revealed);
        }
        switch (Owner.state)
        {
            case State.Purchasable:
                if (!HasNeighbouringDeckOfState(State.Unlocked)) Owner.SetState(State.Revealed);
                break;
            case State.Revealed:
                if (HasNeighbouringDeckOfState(State.Unlocked))
                {
                    if (deck.col <= LastBuyableColumn) Owner.SetState(State.Purchasable);
                }
                else if (!HasNeighbouringDeckOfState(State.Purchasable)) Owner.SetState(State.Hidden);
                break;
            case State.Hidden:
                if (HasNeighbouringDeckOfState(State.Purchasable)) Owner.SetState(State.Revealed);
                break;
        }
    }

    /// <summary>Whether the deck ahead, behind, right or left (rows are looked up further than columns) has that state.</summary>
    public bool HasNeighbouringDeckOfState(State wanted) =>
        IsOfState(NeighbourToward(Vector3.UnitZ, RowReach), wanted)
        || IsOfState(NeighbourToward(-Vector3.UnitZ, RowReach), wanted)
        || IsOfState(NeighbourToward(Vector3.UnitX, ColumnReach), wanted)
        || IsOfState(NeighbourToward(-Vector3.UnitX, ColumnReach), wanted);

    /// <summary>
    /// The deck <see cref="RaycastForDeck"/> finds, without casting against every collider: only the grid neighbours
    /// can be hit first, since landed cards lie above the probe and every other deck is out of reach behind one.
    /// The refresh of a level start asks this some hundred times.
    /// </summary>
    internal Deck? NeighbourToward(Vector3 direction, float distance)
    {
        var deck = Owner.deck;
        if (deck == null || deck.deckManager is not { } board || direction.Length() < 0.00001f) return null;
        var at = Transform.Position;
        var ray = new Ray(new Vector3(at.X, ProbeHeight, at.Z), Vector3.Normalize(direction));
        Deck? nearest = null;
        float best = float.PositiveInfinity;
        for (int i = 0; i < NeighbourSteps.Length; i++)
        {
            var (dRow, dCol) = NeighbourSteps[i];
            var other = board.GetDeck(deck.row + dRow, deck.col + dCol, includeLocked: true);
            if (other == null || other.GetComponent<BoxCollider>() is not { } box || !box.IsActiveAndEnabled
                || other.GameObject.Layer != Card.LandedLayer || !box.Raycast(ray, distance, out var hit) || hit >= best) continue;
            best = hit;
            nearest = other;
        }
        return nearest;
    }

    /// <summary>The deck hit by a level ray just under the board from this deck: a card's deck or the deck itself; none otherwise.</summary>
    public Deck? RaycastForDeck(Vector3 direction, float distance)
    {
        if (direction.Length() < 0.00001f) return null;
        var at = Transform.Position;
        var origin = new Vector3(at.X, ProbeHeight, at.Z);
        if (!Physics.Raycast(origin, Vector3.Normalize(direction), out var hit, distance, DeckLayerMask)) return null;
        var hitObject = hit.GameObject;
        if (hitObject.CompareTag("Card")) return hitObject.GetComponent<Card>()?.deck;
        if (hitObject.CompareTag("Deck")) return hitObject.GetComponent<Deck>();
        return null;
    }

    private static bool IsOfState(Deck? neighbour, State wanted) =>
        neighbour != null && neighbour.deckLocker != null && neighbour.deckLocker.state == wanted;
}
