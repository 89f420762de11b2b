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
        var tops = GetTopColorList();
        if (collectors != null) tops.AddRange(collectors.GetTopColorList());
        if (new HashSet<Card.Color>(tops).Count != tops.Count) return;
        if (!CoinManager.CanAfford(Currency.Coin, LevelDataSource().dealCost)) LevelManager.Instance?.LoseGame();
    }

    /// <summary>The win, empty-board and lose checks, always all three in this order.</summary>
    public void CheckGameWinOrLose()
    {
        CheckGameWin();
        CheckAllEmpty();
        CheckGameLose();
    }
}
