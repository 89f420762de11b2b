namespace Foldway;

public partial class DeckManager
{
    /// <summary>Wins the level once enough cards have been collected.</summary>
    public void CheckGameWin()
    {
        var current = LevelManager.Instance;
        if (current != null && GameManager.NoOfCardsCollected >= current.GetCurrentLevelCardRequirement()) current.WinGame();
    }

    /// <summary>While Playing, deals two rounds onto a board with no card left when card energy remains.</summary>
    public void CheckAllEmpty()
    {
        var current = LevelManager.Instance;
        if (current == null || current.state != LevelState.Playing) return;
        if (!HasAnyCardOnAnyDeck() && CoinManager.CardBalance > 0) current.DealForEmptyBoard();
    }

    /// <summary>
    /// Loses the level when no unlocked deck is empty, no collector is free, no two top colours of the decks and
    /// collectors match and the coins cannot pay the level's deal cost.
    /// </summary>
    public void CheckGameLose()
    {
        var collectors = CollectorManager.Instance;
        // The few collectors are asked before the board's decks: after a payout one of them is free.
        if ((collectors != null && collectors.HasAvailableCollector()) || HasAvailableDeck()) return;
        if (TwoTopsMatch(collectors)) return;
        if (!CoinManager.CanAfford(Currency.Coin, LevelDataSource().dealCost)) LevelManager.Instance?.LoseGame();
    }

    private static readonly HashSet<Card.Color> seenTops = new();

    // The top colours of the open decks and collectors, as GetTopColorList gives them, in one reused set.
    private bool TwoTopsMatch(CollectorManager? collectors)
    {
        var seen = seenTops;
        seen.Clear();
        bool match = false;
        foreach (var deck in decks)
            if (deck != null && !deck.IsLocked && deck.TopCard is { } top && !seen.Add(top.color)) match = true;
        if (collectors != null)
            foreach (var collector in collectors.Collectors)
                if (!collector.IsLocked && collector.TopCard is { } top && !seen.Add(top.color)) match = true;
        seen.Clear();
        return match;
    }

    /// <summary>The win, empty-board and lose checks, always all three in this order.</summary>
    public void CheckGameWinOrLose()
    {
        CheckGameWin();
        CheckAllEmpty();
        CheckGameLose();
    }
}
