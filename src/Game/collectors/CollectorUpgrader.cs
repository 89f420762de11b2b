using System.Numerics;
using Foldway.Audio;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Models.Data;

namespace Foldway.Collectors;

/// <summary>
/// A collector's upgrade level, the price of the next level, the three ways to pay for it and the per-card
/// earnings of the level. The level lives in the board record or under a shared key (see <see cref="CollectorStore"/>);
/// the ways to pay are <see cref="Purchases"/>.
/// </summary>
public class CollectorUpgrader : Behaviour
{
    public Collector? collector;

    public CollectorUpgradeUI? collectorUpgradeUI;

    /// <summary>The built-in price table.</summary>
    public Pricing? UpgradePrices;

    /// <summary>Particles spawned on every upgrade, when set.</summary>
    public GameObject? upgradeParticles;

    /// <summary>Where the upgrade particles appear.</summary>
    public Transform? upgradeParticlesAnchor;

    static CollectorUpgrader() => CreateStatics();

    /// <summary>Makes the upgrader's purchases.</summary>
    public CollectorUpgrader() => Purchases = new CollectorUpgradePurchases(this);

    private static void CreateStatics()
    {
        CollectorUpgradedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised after every upgrade of any collector.</summary>
    public static EngineEvent CollectorUpgradedEvent { get; private set; } = null!;

    /// <summary>Buying the next level with its price, a rewarded ad or a skip-it ticket.</summary>
    public CollectorUpgradePurchases Purchases { get; }

    internal int Index => collector != null ? collector.index : 0;

    private int Boost => collector != null ? collector.GetBoostMultiplier() : 0;

    /// <summary>The upgrade level (boost not included).</summary>
    public int UpgradeLevel => GetUpgradeLevel();

    /// <summary>The level: 1 without tuning; the board record's or the shared key's otherwise.</summary>
    public int GetUpgradeLevel()
    {
        if (Settings.s is null) return 1;
        return CollectorStore.BoardRecord is { } record ? BoardCollectorStates.GetLevel(record, Index) : GetLegacyUpgradeLevel();
    }

    /// <summary>The shared key's level, written as 1 when missing; one outside 0..<see cref="BoardRecordCheck.MaxCollectorLevel"/> reads as 1.</summary>
    public int GetLegacyUpgradeLevel()
    {
        var key = CollectorStore.UpgradeKey(Index);
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, 1);
        return StoredRange.Read(key, 0, BoardRecordCheck.MaxCollectorLevel, 1);
    }

    /// <summary>Stores a level (the board record keeps its cap; the shared key has none).</summary>
    public void SetUpgradeLevel(int level)
    {
        if (CollectorStore.BoardRecord is { } record) BoardCollectorStates.SetLevel(record, Index, level);
        else Prefs.SetInt(CollectorStore.UpgradeKey(Index), level);
    }

    /// <summary>The price of the next level, computed at each read.</summary>
    public Price UpgradePrice => CalculateUpgradePrice();

    /// <summary>Remote economy: its price list by level ((None, 0) past its end); built-in: the price table.</summary>
    public Price CalculateUpgradePrice()
    {
        var (currency, amount) = PeekUpgradePrice();
        return new Price(currency, amount);
    }

    /// <summary>The price of the next level without making a record (the per-frame views read it).</summary>
    internal (Currency currency, int amount) PeekUpgradePrice()
    {
        var level = UpgradeLevel;
        if (GameEconomyData.IsUseNewEconomy) return CollectorEconomy.PeekUpgradePrice(level);
        return (UpgradePrices ?? EmptyTable).PeekPriceForLevel(level);
    }

    private static readonly Pricing EmptyTable = new();

    /// <summary>
    /// Coins per card in the built-in economy for E = level + boost + 1: E × base up to the threshold level, then
    /// only the delta for each level above it.
    /// </summary>
    public int SoftCurrencyCardEarning
    {
        get
        {
            long e = (long)UpgradeLevel + Boost + 1;
            long t = BoardEconomyData.BaseCurrencyThresholdLevel, s = BoardEconomyData.BaseSoftCurrencyAmount;
            var coins = Settings.s != null && e > t ? t * s + (e - t) * BoardEconomyData.BaseCurrencyThresholdEarningDelta : e * s;
            return (int)Math.Clamp(coins, 0L, int.MaxValue);
        }
    }

    /// <summary>Gems per payout of more than 9 cards: none in the remote economy, else one per level from the tuned start level.</summary>
    public int HardCurrencyCardEarning
    {
        get
        {
            if (GameEconomyData.IsUseNewEconomy || Settings.s is not { } settings) return 0;
            var level = UpgradeLevel + Boost;
            return level < settings.collectorHardCurrencyStartLevel ? 0 : Math.Max(0, level - settings.collectorHardCurrencyStartLevel + 1);
        }
    }

    /// <summary>One level up without payment: sound, level, particles, the two upgrade events, hint timer, hint off.</summary>
    public void Upgrade()
    {
        SoundManager.Instance?.UpgradeCollector();
        SetUpgradeLevel(UpgradeLevel + 1);
        if (upgradeParticles != null)
        {
            var anchor = upgradeParticlesAnchor != null ? upgradeParticlesAnchor : Transform;
            Instantiate(upgradeParticles, anchor.Position, Quaternion.Identity).SetActive(true);
        }
        collector?.CollectorUpgradedEvent.Invoke();
        CollectorUpgradedEvent.Invoke();
        if (collector == null) return;
        if (collector.CanAffordUpgrade()) collector.lastAffordableTime = Time.TimeNow;
        collector.HideHelper();
    }

    /// <summary>Writes level 1 under the shared key (in both storage modes) and tells the views.</summary>
    public void ResetLevel()
    {
        Prefs.SetInt(CollectorStore.UpgradeKey(Index), 1);
        collector?.CollectorUpgradedEvent.Invoke();
    }

    /// <summary>Marks this collector as the rewarded target and shows the ad (called by name, a moment after the offer is taken).</summary>
    public void ShowInstantRVForPurchase() => Purchases.ShowInstantRVForPurchase();

    /// <summary>Sets the upgrade panel's hint hand.</summary>
    public void ToggleHelper(bool on)
    {
        if (collectorUpgradeUI != null) collectorUpgradeUI.ToggleHelper(on);
    }
}
