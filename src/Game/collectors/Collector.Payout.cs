using System.Collections;
using System.Numerics;
using Analytics;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Nimbra.Quests;
using UI_Scripts;

namespace Foldway;

public partial class Collector
{
    private const float PayoutDelay = 0.65f;
    private const float PayoutCardStep = 0.03f;
    private const float GemDelay = 1.35f;
    private const float ConvertedEventDelay = 1.4f;
    private const int PlusLabelCard = 7;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.15f;

    private static readonly WaitForSeconds PayoutWait = new(PayoutDelay);
    private static readonly WaitForSeconds CardStepWait = new(PayoutCardStep);

    // Coins of started payouts not yet handed to a flight, and gem payouts still scheduled: both are credited at
    // once when the collector goes away or the application pauses, so a payout whose cards are gone is never lost.
    private int owedCoins;
    private int owedGemPayouts;

    // The lists of runs paid out, kept for the next payouts. A payout can start before the last one's cards have all
    // popped, so each takes a list of its own; one stopped half way keeps its list and the next makes a new one.
    private static readonly Stack<List<Card>> spareRuns = new();

    /// <summary>Starts the payout of a full collector; nothing for a locked one.</summary>
    public void ConvertCardsToEarnings()
    {
        if (IsLocked) return;
        StartCoroutine(Payout());
    }

    /// <summary>The payout sequence (internal so the payout bench can run its steps without their waits).</summary>
    internal IEnumerator Payout()
    {
        if (cards.Count == 0 || isConvertingToEarnings) yield break;
        isConvertingToEarnings = true;
        var coins = GetSoftCurrencyEarningPerCollection();
        if (cards[^1].IsEventCard) WillStartCollectingEventCards.Invoke();
        yield return PayoutWait;

        var taken = TakeAllCards();
        var n = taken.Count;
        if (n == 0)
        {
            isConvertingToEarnings = false;
            spareRuns.Push(taken);
            yield break;
        }
        if (!taken[^1].IsEventCard) ReportCollection(taken[0], n);
        isConvertingToEarnings = false;

        var split = PayoutSplit.Of(coins, UpgradeLevel, n);
        owedCoins += coins;
        for (var i = 0; i < n; i++)
        {
            var card = taken[i];
            if (i < split.Icons) FlyCoin(card, split.IconValue(i));
            Pop(card);
            if (i == PlusLabelCard) ShowPlusLabel(coinLabelTemplate, coins);
            if (card.IsEventCard) CollectionEventManager.Instance?.IncrementCollectedCardCount(card.collectionEventType, 1);
            yield return CardStepWait;
        }
        FinishPayout(coins, n);
        taken.Clear();
        spareRuns.Push(taken);
    }

    private List<Card> TakeAllCards()
    {
        var taken = spareRuns.Count > 0 ? spareRuns.Pop() : new List<Card>(cards.Count);
        while (cards.Count > 0)
        {
            var card = cards[^1];
            RemoveTopCard();
            taken.Add(card);
            card.WillDestroy();
        }
        // One store write for the run: nothing reads the level's count while the pile is taken off.
        if (taken.Count > 0) GameManager.AddCardsCollected(taken.Count);
        return taken;
    }

    private static void ReportCollection(Card top, int count)
    {
        QuestManager.CardCollected(top.type, top.color, count);
        if (LeaguesManager.Instance != null) LeaguesManager.Score(1);
        LeaguesWrapper.TryPopLeaguesIntroInGame(1.5f);
        cardCollectedEvent.Invoke(top.color);
    }

    private void FlyCoin(Card from, int value)
    {
        // With nothing to fly, the first icon credits all that is owed: one wallet change instead of one per icon.
        value = CollectorFlights.HasDisplay ? Math.Min(value, owedCoins) : owedCoins;
        if (value <= 0) return;
        owedCoins -= value;
        CollectorFlights.Earn(from.Transform.Position, 1, Currency.Coin, true, value);
    }

    private static void Pop(Card card) =>
        card.Transform.ScaleTo(PopScale, PopSeconds).SetEase(Ease.InBounce).OnComplete(card.BurstWhenPopped);

    private void ShowPlusLabel(GameObject? template, int amount)
    {
        if (template == null) return;
        var anchor = feedbackAnchor != null ? feedbackAnchor : Transform;
        var label = Instantiate(template, anchor.Position, Quaternion.Identity, anchor);
        label.SetActive(true);
        label.GetComponent<PlusFeedback>()?.SetText(amount);
    }

    private void FinishPayout(int coins, int count)
    {
        CoinManager.IncrementLevelEarningBy(coins);
        var gems = UpgraderGems;
        CorvinaAnalyticsManager.CardsCollected(new MainBoardEventArgs(), PayoutReward(coins, count > 9 ? gems : 0));
        if (count > 9)
        {
            owedGemPayouts++;
            Invoke(nameof(TryEarnGems), GemDelay);
            CollectorManager.CollectorConversionCompleteEvent.Invoke();
        }
        Invoke(nameof(CollectorConvertedToEarnings), ConvertedEventDelay);
        CollectorManager.CollectorsChangedEvent.Invoke();
        ConvertedToEarningsEvent.Invoke();
        AdManager.TryShowInterstitialAd(InterPlacement.CollectCards);
        var level = LevelManager.Instance;
        if (level != null && level.board != null) level.board.CheckGameWinOrLose();
    }

    private static CorvinaStudios.Suite.Analytics.Reward PayoutReward(int coins, int gems)
    {
        var product = new CorvinaStudios.Suite.Analytics.Product();
        product.AddVirtualCurrency(EED.VC(Currency.Coin, coins));
        if (gems > 0) product.AddVirtualCurrency(EED.VC(Currency.Gem, gems));
        return new CorvinaStudios.Suite.Analytics.Reward(product);
    }

    /// <summary>The delayed gem step of a payout of more than 9 cards.</summary>
    public void TryEarnGems()
    {
        if (owedGemPayouts <= 0) return;
        owedGemPayouts--;
        var gems = UpgraderGems;
        if (gems <= 0) return;
        SoundManager.Instance?.EarnCurrency(Currency.Gem);
        if (UIManager.IsAnyPanelOrPopUpActive) CoinManager.IncrementBalanceBy(Currency.Gem, gems);
        else CollectorFlights.Earn(Transform.Position + Vector3.UnitY * cardSeparation, gems, Currency.Gem, gems > 1, 1);
        ShowPlusLabel(gemLabelTemplate, gems);
    }

    /// <summary>The delayed last step of a payout: tells the listeners that the payout is over.</summary>
    public void CollectorConvertedToEarnings() => CollectorManager.CollectorConvertedToEarningsEvent.Invoke();

    private void SettleOwedEarnings()
    {
        if (owedCoins > 0) CoinManager.IncrementBalanceBy(Currency.Coin, owedCoins);
        owedCoins = 0;
        for (; owedGemPayouts > 0; owedGemPayouts--)
        {
            var gems = UpgraderGems;
            if (gems > 0) CoinManager.IncrementBalanceBy(Currency.Gem, gems);
        }
    }
}
