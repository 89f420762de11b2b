using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Services;

namespace Foldway.Board.Decks;

public partial class DeckLocker
{
    private const int DeckLayerMask = 1 << Card.LandedLayer;
    internal const float RowReach = 5f;
    internal const float ColumnReach = 3f;
    private const float ProbeHeight = -0.1f;
    private const int LastBuyableColumn = 5;

    /// <summary>
    /// One step of the reveal: a deck next to an unlocked one goes on sale, a deck next to one on sale is shown, and
    /// the rest hide. The edge columns stay hidden until an unlocked deck stands in row 2 or higher.
    /// </summary>
    public void UpdateState()
    {
        if (deck == null || Board == null) return;
        var board = Board;
        if (deck.col == 0 || deck.col == board.colCount - 1)
        {
            if (board.GetMaxUnlockedDeckRow() < 2)
            {
                SetState(State.Hidden);
                return;
            }
            SetState(HasNeighbouringDeckOfState(State.Unlocked) ? State.Purchasable : State.Revealed);
        }
        switch (state)
        {
            case State.Purchasable:
                if (!HasNeighbouringDeckOfState(State.Unlocked)) SetState(State.Revealed);
                break;
            case State.Revealed:
                if (HasNeighbouringDeckOfState(State.Unlocked))
                {
                    if (deck.col <= LastBuyableColumn) SetState(State.Purchasable);
                }
                else if (!HasNeighbouringDeckOfState(State.Purchasable)) SetState(State.Hidden);
                break;
            case State.Hidden:
                if (HasNeighbouringDeckOfState(State.Purchasable)) SetState(State.Revealed);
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
        if (deck == null || Board is not { } board || direction.Length() < 0.00001f) return null;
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

    private static readonly (int Row, int Col)[] NeighbourSteps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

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

    /// <summary>A deck on sale asks the board for its dynamic price.</summary>
    public void OnDeckStatesUpdated()
    {
        if (state != State.Purchasable || deck == null) return;
        Logger.Log($"Set Purchasable deck {deck.index}!");
        if (LegacyUnlockCost != 0) Board?.SetUnlockPriceOfDeck(deck.index, UnlockPrice.currency);
    }

    private static bool IsOfState(Deck? neighbour, State wanted) =>
        neighbour != null && neighbour.deckLocker != null && neighbour.deckLocker.state == wanted;
}
