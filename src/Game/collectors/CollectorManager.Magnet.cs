using System.Collections;
using Analytics;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.PowerUps;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Collectors;

public partial class CollectorManager
{
    private const float MagnetChargeDelay = 0.05f;

    /// <summary>
    /// The magnet: every occupied collector pulls every matching card from the decks, then every empty collector pulls
    /// the board's most frequent colour not yet on a collector; the charge follows 0.05 s later.
    /// </summary>
    public void PullCardsToOccupiedCollectors()
    {
        pulledCardCount = 0;
        var occupied = GetOccupiedCollectors();
        var empty = GetEmptyCollectors();
        foreach (var collector in occupied) PullCardsToCollector(collector);
        foreach (var collector in empty) PullMaxColorToCollector(collector);
        Invoke(nameof(TrySpendMagnet), MagnetChargeDelay);
    }

    /// <summary>Starts pulling every card that groups with the collector's top card.</summary>
    public void PullCardsToCollector(Collector collector) => StartCoroutine(CardHold.Over(PullMatching(collector))!);

    /// <summary>Starts pulling the board's most frequent colour not on a collector into an empty collector.</summary>
    public void PullMaxColorToCollector(Collector collector) => StartCoroutine(CardHold.Over(PullMostFrequent(collector))!);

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
        CollectorsChangedEvent.Invoke();
        TryEmptyingCollectors();
    }

    private IEnumerator PullMostFrequent(Collector collector)
    {
        var board = LevelManager.Instance?.board;
        if (board != null)
        {
            var color = board.GetMaxSameColorCardColor(GetTopColorList());
            foreach (var deck in board.decks.ToArray())
            {
                var listed = deck.cards.FindAll(c => c.color == color && c.powerUpType == Card.PowerUpType.None);
                var moves = MoveListed(deck, listed, collector);
                while (moves.MoveNext()) yield return moves.Current;
            }
        }
        CollectorsChangedEvent.Invoke();
        TryEmptyingCollectors();
    }

    // One card per frame; the deck closes its gaps once its cards have left.
    private IEnumerator MoveListed(Deck deck, List<Card> listed, Collector collector)
    {
        pulledCardCount += listed.Count;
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
        if (pulledCardCount <= 0) return;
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
