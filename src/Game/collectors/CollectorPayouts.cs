using System.Collections;
using System.Numerics;
using Foldway.Audio;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Collectors;

/// <summary>
/// The payouts of one collector: the full pile taken off and counted, its coins flown card by card to the counter,
/// the payout event raised for the side systems, the gems of a long run a moment later, and the board's win check
/// last. A long run's gems are owed from the moment its cards are taken off, though they fly a moment later, so they
/// are held (and stored as in flight) with its coins. Coins not yet handed to a flight and gem steps still scheduled
/// are credited at once when the collector goes away or the application pauses, so a payout whose cards are gone is
/// never lost.
/// </summary>
internal sealed class CollectorPayouts(Collector owner)
{
    private const float PayoutDelay = 0.65f;
    private const float PayoutCardStep = 0.03f;
    private const float GemDelay = 1.35f;
    private const float ConvertedEventDelay = 1.4f;
    private const int PlusLabelCard = 7;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.15f;
    private const string Source = "collector payout";

    private static readonly WaitForSeconds PayoutWait = new(PayoutDelay);
    private static readonly WaitForSeconds CardStepWait = new(PayoutCardStep);

    // The lists of runs paid out, kept for the next payouts. A payout can start before the last one's cards have all
    // popped, so each takes a list of its own; one stopped half way keeps its list and the next makes a new one.
    private static readonly Stack<List<Card>> spareRuns = new();

    private readonly PendingCredits owed = new();
    // The gems of each long run paid out, in order, until its delayed gem step flies them.
    private readonly Queue<PendingCredit> gemSteps = new();

    public Collector Owner { get; } = owner;

    public IEnumerator Payout()
    {
        var cards = Owner.cards;
        if (cards.Count == 0 || Owner.isConvertingToEarnings) yield break;
        Owner.isConvertingToEarnings = true;
        var coins = Owner.GetSoftCurrencyEarningPerCollection();
        if (cards[^1].IsEventCard) Collector.WillStartCollectingEventCards.Invoke();
        yield return PayoutWait;

        var taken = TakeAllCards();
        var n = taken.Count;
        if (n == 0)
        {
            Owner.isConvertingToEarnings = false;
            spareRuns.Push(taken);
            yield break;
        }
        if (!taken[^1].IsEventCard) Collector.cardCollectedEvent.Invoke(taken[0].color);
        Collector.RunTakenEvent.Invoke();
        Owner.isConvertingToEarnings = false;

        var split = PayoutSplit.Of(coins, Owner.UpgradeLevel, n);
        var credit = owed.Hold(CoinManager.OpenCredit(coins, Currency.Coin, Source));
        // Counted as the level's in the frame its coins are stored in flight, so no way out splits the two.
        CoinManager.IncrementLevelEarningBy(coins);
        var gems = n > 9 ? owed.Hold(CoinManager.OpenCredit(UpgraderGems, Currency.Gem, Source)) : null;
        for (var i = 0; i < n; i++)
        {
            var card = taken[i];
            if (i < split.Icons) CollectorFlights.Earn(credit, card.Transform.Position, 1, true, split.IconValue(i));
            Pop(card);
            if (i == PlusLabelCard) ShowPlusLabel(Owner.coinLabelTemplate, coins);
            yield return CardStepWait;
        }
        owed.Settle(credit);
        Finish(taken, coins, gems);
        taken.Clear();
        spareRuns.Push(taken);
    }

    private List<Card> TakeAllCards()
    {
        var cards = Owner.cards;
        var taken = spareRuns.Count > 0 ? spareRuns.Pop() : new List<Card>(cards.Count);
        while (cards.Count > 0)
        {
            var card = cards[^1];
            Owner.RemoveTopCard();
            taken.Add(card);
            card.WillDestroy();
        }
        // One store write for the run: nothing reads the level's count while the pile is taken off. A scene without a
        // level (the belt) counts nothing towards the level being played elsewhere.
        if (taken.Count > 0 && LevelManager.Instance != null) GameManager.AddCardsCollected(taken.Count);
        return taken;
    }

    private static void Pop(Card card) =>
        card.Transform.ScaleTo(PopScale, PopSeconds).SetEase(Ease.InBounce).OnComplete(card.BurstWhenPopped);

    private void ShowPlusLabel(GameObject? template, int amount)
    {
        if (template == null) return;
        var anchor = Owner.feedbackAnchor != null ? Owner.feedbackAnchor : Owner.Transform;
        var label = Foldway.Engine.Objects.Object.Instantiate(template, anchor.Position, Quaternion.Identity, anchor);
        label.SetActive(true);
        label.GetComponent<PlusFeedback>()?.SetText(amount);
    }

    private void Finish(List<Card> run, int coins, PendingCredit? gemCredit)
    {
        var gems = (int)(gemCredit?.Outstanding ?? 0);
        // The side systems hear of it here; each listener's failure is logged by the event and never stops the others
        // or the checks that follow.
        Collector.PayoutEvent.Invoke(new CollectedRun(Owner, run, coins, gems));
        if (gemCredit is not null)
        {
            gemSteps.Enqueue(gemCredit);
            Owner.Invoke(nameof(Collector.TryEarnGems), GemDelay);
            CollectorManager.CollectorConversionCompleteEvent.Invoke();
        }
        Owner.Invoke(nameof(Collector.CollectorConvertedToEarnings), ConvertedEventDelay);
        CollectorManager.CollectorsChangedEvent.Invoke();
        Owner.ConvertedToEarningsEvent.Invoke();
        Collector.PayoutFinishedEvent.Invoke();
        var level = LevelManager.Instance;
        if (level != null && level.board != null) level.board.CheckGameWinOrLose();
    }

    /// <summary>The delayed gem step of a payout of more than 9 cards: its gems fly; with a panel or popup open they are credited without icons.</summary>
    public void TryEarnGems()
    {
        if (!gemSteps.TryDequeue(out var credit) || credit.Settled) return;
        var gems = (int)credit.Outstanding;
        SoundManager.Instance?.EarnCurrency(Currency.Gem);
        if (!UIManager.IsAnyPanelOrPopUpActive)
            CollectorFlights.Earn(credit, Owner.Transform.Position + Vector3.UnitY * Owner.cardSeparation, gems, gems > 1, 1);
        owed.Settle(credit);
        ShowPlusLabel(Owner.gemLabelTemplate, gems);
    }

    /// <summary>Credits at once what the collector still owes: coins not yet flying and gem steps not yet run.</summary>
    public void SettleOwed()
    {
        owed.SettleAll();
        gemSteps.Clear();
    }

    private int UpgraderGems => Owner.collectorUpgrader != null ? Owner.collectorUpgrader.HardCurrencyCardEarning : 0;
}
