using System.Numerics;

namespace Foldway.Board.Decks;

/// <summary>Lays out a board's decks: spawns the grid row by row with each deck's price, keeps the deck list and refreshes the locks.</summary>
internal sealed class DeckGrid(DeckManager board)
{
    private static readonly DeckLocker.State[] RefreshOrder = [DeckLocker.State.Purchasable, DeckLocker.State.Revealed, DeckLocker.State.Hidden];

    /// <summary>The board this works on.</summary>
    public DeckManager Board { get; } = board;

    /// <summary>Spawns every deck of the grid, row 0 first, each priced for its slot and listed on the board.</summary>
    public void Spawn()
    {
        if (Board.deckTemplate == null)
        {
            Log.Error($"The {Board.type} board has no deck template");
            return;
        }
        for (int r = 0; r < Board.rowCount; r++)
        {
            for (int c = 0; c < Board.colCount; c++)
            {
                Board.CalculateUnlockCost(r * Board.colCount + c, out int cost, out var currency);
                var at = Board.origin + Vector3.UnitX * (c * Board.separations.X) + Vector3.UnitZ * (r * Board.separations.Y);
                var deck = Object.Instantiate(Board.deckTemplate, at, Quaternion.Identity, Board.Transform).GetComponent<Deck>();
                if (deck == null) continue;
                deck.Transform.LocalPosition = at;
                deck.Init(r, c, cost, currency, Board, Board.type, false);
                AddDeck(deck);
            }
        }
    }

    /// <inheritdoc cref="DeckManager.UpdateLockerStates"/>
    public void UpdateLockerStates()
    {
        var decks = Board.decks;
        foreach (var pass in RefreshOrder)
        {
            for (int i = 0; i < decks.Count; i++)
            {
                var locker = decks[i] != null ? decks[i].deckLocker : null;
                if (locker != null && locker.state == pass) locker.Reveal.UpdateState();
            }
        }
        Board.SetUnlockPriceOfFirstDeck();
        Board.DeckStatesUpdatedEvent.Invoke();
    }

    /// <inheritdoc cref="DeckManager.AddDeck"/>
    public void AddDeck(Deck? deck)
    {
        if (deck != null) Board.decks.Add(deck);
    }

    /// <inheritdoc cref="DeckManager.RemoveDeck"/>
    public bool RemoveDeck(Deck? deck) => deck != null && Board.decks.Remove(deck);
}
