using System.Numerics;
using Analytics;
using Foldway.Audio;
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.Screens.Widgets;
using Models.Data;

namespace Foldway.Rewards.Chests;

/// <summary>
/// The chest's reward roll, inside the reward display: each time the display shows it reads the chest level's
/// ranges and, shortly after, draws and pays coins and gems (flying to their counters), card energy and at most
/// one power-up, with a floating amount label for each. A display closed before the payment pays at once.
/// </summary>
public class ChestReward : Behaviour
{
    /// <summary>(min, max) of each grant of a chest opening; max excluded.</summary>
    [Serializable]
    public class RewardBoundries
    {
        /// <summary>Range of coins.</summary>
        public int minCoinReward, maxCoinReward;
        /// <summary>Range of gems.</summary>
        public int minGemReward, maxGemReward;
        /// <summary>Range of card energy.</summary>
        public int minCardReward, maxCardReward;
        /// <summary>Range of magnets.</summary>
        public int minMagnetReward, maxMagnetReward;
        /// <summary>Range of bombs.</summary>
        public int minBombReward, maxBombReward;

        /// <summary>Sets all ten values.</summary>
        public void Set(int minCoin, int maxCoin, int minGem, int maxGem, int minCard, int maxCard, int minMagnet, int maxMagnet, int minBomb, int maxBomb)
        {
            (minCoinReward, maxCoinReward, minGemReward, maxGemReward, minCardReward, maxCardReward) = (minCoin, maxCoin, minGem, maxGem, minCard, maxCard);
            (minMagnetReward, maxMagnetReward, minBombReward, maxBombReward) = (minMagnet, maxMagnet, minBomb, maxBomb);
        }

        /// <summary>Sets the coins, gems and card energy a remote entry names to exactly their counts; the others keep theirs.</summary>
        public void Set(Balancy.Models.SmartObjects.ItemWithAmount?[] items)
        {
            foreach (var entry in items)
            {
                if (entry is null || !InventoryItemLookup.GetItemData(entry.Item, out var data) || data is null) continue;
                switch (data.Item)
                {
                    case GameItemType.Card: minCardReward = maxCardReward = entry.count; break;
                    case GameItemType.Gem: minGemReward = maxGemReward = entry.count; break;
                    case GameItemType.Coin: minCoinReward = maxCoinReward = entry.count; break;
                }
            }
        }
    }

    private const float PaidDelay = 2f, FreeDelay = 1.5f, LabelStep = 0.25f, LabelRadius = 450f;

    /// <summary>Where the flying icons start.</summary>
    public Transform? coinStartTransform;

    /// <summary>True while the current presentation is paid.</summary>
    public bool isRVReward;

    /// <summary>The ranges of the current chest level.</summary>
    public RewardBoundries rewardBoundry = new();

    /// <summary>Where the amount labels appear.</summary>
    public Transform? feedbackTransform;

    /// <summary>The chest whose level sets the ranges.</summary>
    public ChestController? chestController;

    private bool owed, paying;

    /// <summary>Raised after each payment, with what it paid (coins, gems, cards, power-up currency or none, power-ups).</summary>
    public static EngineEvent<ChestPayment> PaidEvent { get; private set; } = new();

    static ChestReward() => GameStatics.Register(() => PaidEvent = new());

    /// <inheritdoc />
    protected override void OnEnable() => Activate();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!owed) return;
        CancelInvoke(nameof(EarnReward));
        EarnReward();
    }

    /// <summary>A new showing: old labels go, the ranges are read, the payment follows shortly.</summary>
    public void Activate()
    {
        RemoveEarningArtifacts();
        CalculateRewardBoundaries();
        owed = true;
        paying = isRVReward;
        Invoke(nameof(EarnReward), paying ? PaidDelay : FreeDelay);
    }

    /// <summary>Reads the ranges of the current chest level.</summary>
    public void CalculateRewardBoundaries()
    {
        int level = chestController != null ? chestController.ChestIndex : ChestController.ChestIndexCached;
        if (GameEconomyData.IsUseNewEconomy) CalculateRewardBoundariesNewEconomy(level);
        else CalculateRewardBoundariesLegacy(level);
    }

    /// <summary>The remote entry of a level (clamped to the table) sets what it names.</summary>
    public void CalculateRewardBoundariesNewEconomy(int level)
    {
        if (ChestEconomy.RewardAt(level)?.Reward?.Items is { } items) rewardBoundry.Set(items);
    }

    /// <summary>The built-in ranges of a level (0 the first).</summary>
    public void CalculateRewardBoundariesLegacy(int level) => ChestLegacyTable.Fill(level + 1, rewardBoundry);

    /// <summary>Draws and pays the opening.</summary>
    public void EarnReward()
    {
        using var batch = Prefs.Batch();
        if (!owed) return;
        owed = false;
        var b = rewardBoundry;
        int coins = RewardDraws.Range(b.minCoinReward, b.maxCoinReward), gems = RewardDraws.Range(b.minGemReward, b.maxGemReward);
        int cards = RewardDraws.Range(b.minCardReward, b.maxCardReward);
        int magnets = RewardDraws.Range(b.minMagnetReward, b.maxMagnetReward), bombs = RewardDraws.Range(b.minBombReward, b.maxBombReward);
        var economy = new EED(EconomyKeys.ChestOpen);
        int grants = 0;
        if (coins > 0)
        {
            RewardGrants.Fly(coinStartTransform ?? Transform, Currency.Coin, coins, 10);
            GivePlusFeedback(Currency.Coin, coins, 0f);
            economy.Earn(Currency.Coin, coins);
            grants++;
        }
        if (gems > 0)
        {
            RewardGrants.Fly(coinStartTransform ?? Transform, Currency.Gem, gems, 10);
            GivePlusFeedback(Currency.Gem, gems, coins > 0 ? LabelStep : 0f);
            economy.Earn(Currency.Gem, gems);
            grants++;
        }
        if (cards > 0)
        {
            RewardGrants.CardEnergy(cards, paying);
            GivePlusFeedback(Currency.Card, cards, LabelStep * grants);
            economy.Earn(Currency.Card, cards);
            grants++;
        }
        var (powerUp, amount) = magnets > 0 && bombs > 0
            ? (RewardDraws.Coin() ? (Card.PowerUpType.Magnet, magnets) : (Card.PowerUpType.Bomb, bombs))
            : bombs > 0 ? (Card.PowerUpType.Bomb, bombs) : (magnets > 0 ? (Card.PowerUpType.Magnet, magnets) : (Card.PowerUpType.None, 0));
        Currency? powerUpCurrency = null;
        if (powerUp != Card.PowerUpType.None)
        {
            var currency = PowerUp.GetCurrencyForPowerUpType(powerUp);
            powerUpCurrency = currency;
            CoinManager.IncrementBalanceBy(currency, amount);
            GivePlusFeedback(currency, amount, LabelStep * grants);
            economy.EarnItem(PowerUp.GetBoosterNameFor(powerUp), amount, PowerUp.GetBoosterNameFor(powerUp));
        }
        CorvinaAnalyticsManager.Economy(economy);
        SoundManager.Instance?.EarnCurrency(Currency.Coin);
        PaidEvent.Invoke(new ChestPayment(coins, gems, cards, powerUpCurrency, amount, paying));
        // A free opening paid late, as its display hides for the paid one, leaves the paid mark in place.
        if (paying) isRVReward = false;
    }

    /// <summary>Removes the amount labels of earlier showings.</summary>
    public void RemoveEarningArtifacts()
    {
        var parent = feedbackTransform ?? Transform;
        for (int i = parent.ChildCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i);
            if (child.GameObject.GetComponent<EarningFeedback>() != null) Destroy(child.GameObject);
        }
    }

    /// <summary>Shows an amount label after a delay at a random point near the chest.</summary>
    public void GivePlusFeedback(Currency currency, int amount, float delay) => StartCoroutine(PlusFeedback(currency, amount, delay));

    private System.Collections.IEnumerator PlusFeedback(Currency currency, int amount, float delay)
    {
        if (delay > 0f) yield return new WaitForSeconds(delay);
        var parent = feedbackTransform ?? Transform;
        float angle = RewardDraws.Range(0f, MathF.Tau), radius = LabelRadius * MathF.Sqrt(RewardDraws.Range(0f, 1f));
        // The disc is squashed so a label stays on a portrait screen.
        var at = new Vector2(MathF.Cos(angle) * radius * 0.7f, MathF.Sin(angle) * radius * 0.45f);
        EarningFeedback.Create(parent, at).Init(currency, amount, 1f);
    }
}
