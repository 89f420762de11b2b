using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Board;

/// <summary>The checks after a move for a won level, an empty board and a lost level.</summary>
internal sealed class BoardChecks(DeckManager board)
{
    // The top colours of the open decks and collectors, reused so a check allocates nothing.
    private readonly HashSet<Card.Color> seenTops = new();
    private readonly StuckBoard stuck = new(board);

    /// <summary>The board this works on.</summary>
    public DeckManager Board { get; } = board;

    /// <inheritdoc cref="DeckManager.CheckGameWin"/>
    public static void CheckGameWin()
    {
        var current = LevelManager.Instance;
        if (current != null && GameManager.NoOfCardsCollected >= current.GetCurrentLevelCardRequirement()) current.WinGame();
    }

    /// <inheritdoc cref="DeckManager.CheckAllEmpty"/>
    public void CheckAllEmpty()
    {
        var current = LevelManager.Instance;
        if (current == null || current.state != LevelState.Playing) return;
        if (!Board.HasAnyCardOnAnyDeck() && CoinManager.CardBalance > 0) current.DealForEmptyBoard();
    }

    /// <inheritdoc cref="DeckManager.CheckGameLose"/>
    public void CheckGameLose()
    {
        var collectors = CollectorManager.Instance;
        // The few collectors are asked before the board's decks: after a payout one of them is free.
        if ((collectors != null && collectors.Queries.HasAvailableCollector()) || Board.HasAvailableDeck()) return;
        if (!TwoTopsMatch(collectors) && !CoinManager.CanAfford(Currency.Coin, DeckManager.LevelDataSource().dealCost))
        {
            LevelManager.Instance?.LoseGame();
            return;
        }
        // Matching tops or coins for a deal are no way out when the height limit leaves no move and no deal.
        if (stuck.IsStuck(collectors)) LevelManager.Instance?.LoseGame();
    }

    // The top colours of the open decks and collectors, as GetTopColorList gives them.
    private bool TwoTopsMatch(CollectorManager? collectors)
    {
        var seen = seenTops;
        seen.Clear();
        bool match = false;
        foreach (var deck in Board.decks)
            if (deck != null && !deck.IsLocked && deck.TopCard is { } top && !seen.Add(top.color)) match = true;
        if (collectors != null)
            foreach (var collector in collectors.Collectors)
                if (!collector.IsLocked && collector.TopCard is { } top && !seen.Add(top.color)) match = true;
        seen.Clear();
        return match;
    }
}
