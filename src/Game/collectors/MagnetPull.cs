using System.Collections;
using Analytics;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.PowerUps;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>
/// The magnet power-up on the collectors: pulls matching cards from the decks onto the occupied collectors and the
/// board's most frequent colour onto the empty ones, one card per frame, then charges the magnet once.
/// </summary>
public sealed class MagnetPull
{
    private const float MagnetChargeDelay = 0.05f;

    private readonly CollectorManager manager;

    /// <summary>The magnet of a manager's collectors.</summary>
    public MagnetPull(CollectorManager manager) => this.manager = manager;

    /// <summary>Cards chosen by the running pull.</summary>
    public int PulledCardCount { get; private set; }

    /// <summary>
    /// The magnet: every occupied collector pulls every matching card from the decks, then every empty collector pulls
    /// the board's most frequent colour not yet on a collector; the charge follows 0.05 s later.
    /// </summary>
    public void PullCardsToOccupiedCollectors()
    {
        PulledCardCount = 0;
        var occupied = manager.Queries.GetOccupiedCollectors();
        var empty = manager.Queries.GetEmptyCollectors();
        foreach (var collector in occupied) PullCardsToCollector(collector);
        foreach (var collector in empty) PullMaxColorToCollector(collector);
        manager.Invoke(nameof(CollectorManager.TrySpendMagnet), MagnetChargeDelay);
    }

    /// <summary>Starts pulling every card that groups with the collector's top card.</summary>
    public void PullCardsToCollector(Collector collector) => manager.StartCoroutine(CardHold.Over(PullMatching(collector))!);

    /// <summary>Starts pulling the board's most frequent colour not on a collector into an empty collector.</summary>
    public void PullMaxColorToCollector(Collector collector) => manager.StartCoroutine(CardHold.Over(PullMostFrequent(collector))!);

    private IEnumerator PullMatching(Collector collector)
    {
        var board = LevelManager.Instance?.board;
        if (board != null)
        {
            foreach (var deck in board.decks.ToArray())
            {
                var top = collector.TopCard;
                var listed = top == null ? new List<Card>() : deck.cards.FindAll(c => c.CanGroupWithCard(top));
                var moves = MoveListed(deck, listed, collector);
                while (moves.MoveNext()) yield return moves.Current;
            }
        }
        CollectorManager.CollectorsChangedEvent.Invoke();
        manager.TryEmptyingCollectors();
    }

    private IEnumerator PullMostFrequent(Collector collector)
    {
        var board = LevelManager.Instance?.board;
        if (board != null)
        {
            var color = board.GetMaxSameColorCardColor(manager.Queries.GetTopColorList());
            foreach (var deck in board.decks.ToArray())
            {
                var listed = deck.cards.FindAll(c => c.color == color && c.powerUpType == Card.PowerUpType.None);
                var moves = MoveListed(deck, listed, collector);
                while (moves.MoveNext()) yield return moves.Current;
            }
        }
        CollectorManager.CollectorsChangedEvent.Invoke();
        manager.TryEmptyingCollectors();
    }

    // One card per frame; the deck closes its gaps once its cards have left.
    private IEnumerator MoveListed(Deck deck, List<Card> listed, Collector collector)
    {
        PulledCardCount += listed.Count;
        foreach (var card in listed)
        {
            deck.RemoveCard(card);
            collector.AddCard(card);
            yield return WaitForEndOfFrame.Instance;
        }
        if (listed.Count > 0) deck.RepositionAllCards(true);
    }

    /// <summary>Charges a magnet (or a skip-it ticket) for a pull that moved cards; nothing when both are refused.</summary>
    public void TrySpendMagnet()
    {
        if (PulledCardCount <= 0) return;
        if (!CoinManager.Spend(Currency.Magnet, 1))
        {
            if (!CoinManager.Spend(Currency.SkipIt, 1)) return;
            CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.GetPowerUpKey(Currency.Magnet)).Spend(Currency.SkipIt, 1));
        }
        PowerUpSignals.CountMagnetUse();
        PowerUpSignals.RaiseMagnetUsed();
        MissionAnalytics.PowerUpUsed(new MainBoardEventArgs(), "magnet");
    }
}
