using Foldway.Economy;
using Foldway.Flow;
using Foldway.Player;
using Foldway.Sdk.Store;
using Nimbra.Core;

namespace Foldway.Store.Products;

/// <summary>
/// The game's record of one store product (content/store/products.json): the store id to sell under, what a
/// purchase grants and its one-off effects. It owns the product's two stored keys ("_purchased", "_lastBuyTime")
/// and the end of a no-ads effect bought for a limited time. Ids are worked out on every read, so the keys and
/// store look-ups follow the player's tenure and the no-ads override.
/// </summary>
[Serializable]
public class IAPProduct
{
    /// <summary>Kind of product.</summary>
    public enum Segment
    {
        /// <summary>Removes ads.</summary>
        NoAds = 0,
        /// <summary>A coin pack.</summary>
        Coin = 1,
        /// <summary>A gem pack.</summary>
        Gem = 2,
        /// <summary>A look.</summary>
        Skin = 3,
        /// <summary>A card energy pack.</summary>
        Energy = 4,
        /// <summary>A power-up pack.</summary>
        Powerup = 5,
        /// <summary>Sold by a live-ops offer; its purchases are not reported to the live-ops service again.</summary>
        BalancyOffer = 6,
    }

    /// <summary>Kind of product.</summary>
    public Segment ProductSegment;

    /// <summary>When not empty, the id to sell under.</summary>
    public string ProductIDOverride = "";

    /// <summary>Display name.</summary>
    public string ProductName = "";

    /// <summary>Display description.</summary>
    public string description = "";

    /// <summary>The base store id.</summary>
    public string ProductID_default = "";

    /// <summary>Experiment variants of the id.</summary>
    public string ProductID_e0 = "", ProductID_e1 = "", ProductID_e2 = "";

    /// <summary>Tenure variants of the id.</summary>
    public string ProductID_c0 = "", ProductID_c1 = "", ProductID_c2 = "";

    /// <summary>How the store sells it.</summary>
    public StoreProductType productType;

    /// <summary>Amounts credited per purchase.</summary>
    public int CoinReward, GemReward, CardReward, MagnetReward, BombReward, SkipitReward;

    /// <summary>The purchase removes ads.</summary>
    public bool GrantsNoAds;

    /// <summary>Authoring flag; not read.</summary>
    public bool ABTestable;

    /// <summary>The no-ads effect lasts <see cref="EffectDurationInHours"/> instead of for ever.</summary>
    public bool UseEffectDuration;

    /// <summary>Length of a limited effect.</summary>
    public int EffectDurationInHours;

    /// <summary>Unlocks the season pass premium track.</summary>
    public bool UnlocksPremiumTrack;

    /// <summary>Buys the advent-calendar pass.</summary>
    public bool UnlocksAdventCalendar;

    /// <summary>Buys the daily-challenge month pass.</summary>
    public bool UnlocksDailyChallenges;

    /// <summary>Breaks and pays out the piggy bank.</summary>
    public bool BreaksPiggyBank;

    /// <summary>The product of a limited-time offer.</summary>
    public bool IsLimitedTimeOffer;

    /// <summary>Sell under the tenure variant of the id.</summary>
    public bool TenureDiscount;

    /// <summary>ISO code of the store price; empty until the store reports prices.</summary>
    public string currencyCode = "";

    /// <summary>Store price in that currency.</summary>
    public float localizedPrice;

    /// <summary>Raised after each grant of this product.</summary>
    [NonSerialized] public EngineEvent PurchaseGrantedEvent = new();

    /// <summary>The id to sell under.</summary>
    public string ProductID => GetProductID();

    /// <summary>ISO code of the store price.</summary>
    public string CurrencyCode => currencyCode;

    /// <summary>Store price.</summary>
    public float LocalizedPrice => localizedPrice;

    /// <summary>The effect's length in whole days.</summary>
    public int EffectDurationInDays => EffectDurationInHours / 24;

    /// <summary>The id to sell under: the override, else the tenure variant when discounted, else the base id; the base id without tuning.</summary>
    public string GetProductID()
    {
        if (Settings.s is null) return ProductID_default;
        if (ProductIDOverride.Length > 0) return ProductIDOverride;
        return TenureDiscount ? GetTenureDiscountedProductID() : ProductID_default;
    }

    /// <summary>The tenure variant: c0 for a tenure of 1 or 2, c1 for 3 to 6, c2 for 7 on, the base id otherwise.</summary>
    public string GetTenureDiscountedProductID() => (PlayerStatsManager.Instance?.playerTenure ?? 0) switch
    {
        <= 0 => ProductID_default,
        <= 2 => ProductID_c0,
        <= 6 => ProductID_c1,
        _ => ProductID_c2,
    };

    /// <summary>Sets the six variant ids from the current id.</summary>
    public void PopulateIDs()
    {
        var id = GetProductID();
        (ProductID_e0, ProductID_e1, ProductID_e2) = (id + ".e0", id + ".e1", id + ".e2");
        (ProductID_c0, ProductID_c1, ProductID_c2) = (id + ".c0", id + ".c1", id + ".c2");
    }

    /// <summary>What a purchase grants, in display order: permanent no-ads, then bombs, magnets, coins, gems, card energy, skip-its.</summary>
    public RewardGroup GetRewardGroup()
    {
        var group = new RewardGroup();
        if (GrantsNoAds && !UseEffectDuration) group.Add(Nimbra.Core.Reward.Type.PermanentNoAds, 1);
        AddPositive(group, Currency.Bomb, BombReward);
        AddPositive(group, Currency.Magnet, MagnetReward);
        AddPositive(group, Currency.Coin, CoinReward);
        AddPositive(group, Currency.Gem, GemReward);
        AddPositive(group, Currency.Card, CardReward);
        AddPositive(group, Currency.SkipIt, SkipitReward);
        return group;
    }

    /// <summary>Stores a price reported by the store.</summary>
    public void SetMetadata(string currencyCode, float localizedPrice)
    {
        this.currencyCode = currencyCode;
        this.localizedPrice = localizedPrice;
    }

    /// <summary>The key whose presence says the product was bought on this install.</summary>
    public string GetPurchasedKey() => GetProductID() + "_purchased";

    /// <summary>The key of the last grant's time.</summary>
    public string GetTimeStampKey() => GetProductID() + "_lastBuyTime";

    /// <summary>Marks the product bought on this install.</summary>
    public void SetProductAsPurchased() => Prefs.SetString(GetPurchasedKey(), "purchased");

    /// <summary>True when the product was bought on this install.</summary>
    public bool IsPurchased() => Prefs.HasKey(GetPurchasedKey());

    /// <summary>Stores now as the last grant's time.</summary>
    public void SetLastPurchaseTimeStamp() => Prefs.SetString(GetTimeStampKey(), StoredDate.ToStored(GameManager.Now));

    /// <summary>True when a grant time is stored.</summary>
    public bool IsPurchasedInCurrentInstall() => Prefs.HasKey(GetTimeStampKey());

    /// <summary>The last grant's time; 365 days ago when none is stored or it does not read.</summary>
    public DateTime GetLastPurchaseTime()
    {
        var fallback = GameManager.Now.AddDays(-365);
        return Prefs.HasKey(GetTimeStampKey()) ? StoredDate.Parse(Prefs.GetString(GetTimeStampKey()), fallback) : fallback;
    }

    /// <summary>True once a limited effect's hours have passed since the last grant; false without a grant.</summary>
    public bool HasEffectPeriodEnded() =>
        IsPurchasedInCurrentInstall() && (GameManager.Now - GetLastPurchaseTime()).TotalHours >= EffectDurationInHours;

    /// <summary>True while a limited no-ads effect bought on this install runs.</summary>
    public bool IsNoAdsEffectActive() => GrantsNoAds && UseEffectDuration && IsPurchasedInCurrentInstall() && !HasEffectPeriodEnded();

    /// <summary>Ends a limited effect whose time is over.</summary>
    public void TryEndEffect()
    {
        if (UseEffectDuration && IsPurchasedInCurrentInstall() && HasEffectPeriodEnded()) EndEffect();
    }

    /// <summary>
    /// Ends the effect, once per grant. A limited no-ads grant never set the permanent flag, so ending it leaves
    /// the flag alone: no-ads bought for good, here or through a live-ops item, survives.
    /// </summary>
    public void EndEffect()
    {
        var key = GetProductID() + "_effectEnded";
        var grant = Prefs.GetString(GetTimeStampKey());
        if (Prefs.GetString(key) == grant) return;
        Prefs.SetString(key, grant);
        if (GrantsNoAds) Log.Info($"Store: the limited no-ads of {GetProductID()} has ended");
    }

    /// <summary>A copy of this record; the copy raises the same grant event.</summary>
    internal IAPProduct Copy() => (IAPProduct)MemberwiseClone();

    private static void AddPositive(RewardGroup group, Currency currency, int amount)
    {
        if (amount > 0) group.Add(currency, amount);
    }
}
