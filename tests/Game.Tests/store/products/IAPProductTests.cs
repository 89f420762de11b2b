/*
 * Checks the rules of a store product without starting the store: which id it sells under, what
 * its reward group lists, how long a timed effect lasts and which pack covers a shortfall. The
 * constructor gives each test a headless host, in-memory prefs, default settings and a fake clock,
 * and Dispose resets the engine's static state. That state is shared by the whole process, so the
 * class sits in the "Game" collection, whose tests do not run in parallel with one another.
 */
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Player;
using Foldway.Saves;
using Foldway.Sdk.Store;
using Foldway.Services.Ads;
using Foldway.Store.Products;

namespace Foldway.Game.Tests.Store.Products;

[Collection("Game")]
public class IAPProductTests : IDisposable
{
    private readonly FakeClock clock;

    public IAPProductTests()
    {
        new HeadlessHost(seed: 1);
        // Purchase keys and time stamps go to memory, so nothing a test buys is left behind for
        // the next one.
        Prefs.UseBackend(new MemoryPrefsBackend());
        Settings.s = GameSettings.CreateDefault();
        clock = FakeGameClock.Install();
    }

    public void Dispose() => EngineReset.ResetAll();

    private static IAPProduct Variants(bool tenureDiscount = true) => new()
    {
        ProductID_default = "p",
        ProductID_c0 = "p.c0",
        ProductID_c1 = "p.c1",
        ProductID_c2 = "p.c2",
        TenureDiscount = tenureDiscount,
    };

    /// <summary>
    /// The stats are written to prefs before the component is added, so that they are already there
    /// when it starts.
    /// </summary>
    private static void Tenure(int tenure)
    {
        Prefs.SetString(PersistentKeys.playerStats, JsonRecord.ToJson(new PlayerStats { playerTenure = tenure }));
        new GameObject("Stats").AddComponent<PlayerStatsManager>();
    }

    /// <summary>
    /// The rows sit on the edges of the bands: 0 keeps the default id, 1 to 2 use c0, 3 to 6 use
    /// c1, and 7 and up use c2.
    /// </summary>
    [Theory]
    [InlineData(0, "p")]
    [InlineData(1, "p.c0")]
    [InlineData(2, "p.c0")]
    [InlineData(3, "p.c1")]
    [InlineData(6, "p.c1")]
    [InlineData(7, "p.c2")]
    [InlineData(30, "p.c2")]
    public void A_tenure_discounted_product_sells_under_its_tenure_variant(int tenure, string id)
    {
        Tenure(tenure);
        Assert.Equal(id, Variants().ProductID);
        Assert.Equal("p", Variants(tenureDiscount: false).ProductID);
    }

    [Fact]
    public void An_override_wins_over_the_tenure_and_keys_follow_the_id_in_use()
    {
        Tenure(3);
        var product = Variants();
        // At tenure 3 this purchase is stored under the key of p.c1. The override then moves the
        // lookup to p.e1_purchased, where nothing is stored.
        product.SetProductAsPurchased();
        product.ProductIDOverride = "p.e1";
        Assert.Equal(("p.e1", "p.e1_purchased"), (product.ProductID, product.GetPurchasedKey()));
        Assert.False(product.IsPurchased(), "the purchase under the tenure id is not seen under the override");
        // Without settings the product falls back to its default id, even though the override is
        // still set.
        Settings.s = null;
        Assert.Equal("p", product.ProductID);
    }

    [Fact]
    public void The_reward_group_lists_permanent_no_ads_then_bombs_magnets_coins_gems_energy_and_skip_its()
    {
        var product = new IAPProduct { GrantsNoAds = true, CoinReward = 500, GemReward = 5, BombReward = 1, MagnetReward = 2, CardReward = 3, SkipitReward = 4 };
        var group = product.GetRewardGroup().GetRewards().Select(r => (r.rewardType, r.currency, r.amount));
        Assert.Equal(
        [
            (Nimbra.Core.Reward.Type.PermanentNoAds, Currency.Coin, 1), (Nimbra.Core.Reward.Type.Currency, Currency.Bomb, 1),
            (Nimbra.Core.Reward.Type.Currency, Currency.Magnet, 2), (Nimbra.Core.Reward.Type.Currency, Currency.Coin, 500),
            (Nimbra.Core.Reward.Type.Currency, Currency.Gem, 5), (Nimbra.Core.Reward.Type.Currency, Currency.Card, 3),
            (Nimbra.Core.Reward.Type.Currency, Currency.SkipIt, 4),
        ], group);
        // A timed product does not list permanent no-ads, so the seven rewards become six.
        product.UseEffectDuration = true;
        Assert.Equal(6, product.GetRewardGroup().GetRewardCount());
    }

    /// <summary>
    /// The end is exclusive: at exactly 24 hours the effect is already over.
    /// </summary>
    [Theory]
    [InlineData(23.5, true)]
    [InlineData(24.0, false)]
    [InlineData(30.0, false)]
    public void A_timed_no_ads_effect_runs_for_its_hours_from_the_last_grant(double hoursLater, bool active)
    {
        var product = new IAPProduct { ProductID_default = "t", GrantsNoAds = true, UseEffectDuration = true, EffectDurationInHours = 24 };
        Assert.False(product.IsNoAdsEffectActive());
        product.SetLastPurchaseTimeStamp();
        clock.Advance(TimeSpan.FromHours(hoursLater));
        Assert.Equal((active, !active), (product.IsNoAdsEffectActive(), product.HasEffectPeriodEnded()));
    }

    /// <summary>
    /// The clock is an hour past the 24-hour effect. The first call ends it and logs the line, the
    /// second finds it ended and adds none, and the adsRemoved flag set by RemoveAds stays 1.
    /// </summary>
    [Fact]
    public void Ending_a_timed_no_ads_effect_never_clears_no_ads_owned_for_good_and_happens_once()
    {
        using var log = new LogCapture();
        AdManager.RemoveAds();
        var product = new IAPProduct { ProductID_default = "t", GrantsNoAds = true, UseEffectDuration = true, EffectDurationInHours = 24 };
        product.SetLastPurchaseTimeStamp();
        clock.Advance(TimeSpan.FromHours(25));
        product.TryEndEffect();
        product.TryEndEffect();
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.adsRemoved));
        Assert.Single(log.Lines, l => l.Message.Contains("limited no-ads of t has ended", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows cover text, an empty value and a number too long for 64 bits.
    /// </summary>
    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    [InlineData("99999999999999999999999")]
    public void An_unreadable_last_buy_time_counts_as_a_purchase_a_year_ago(string stored)
    {
        var product = new IAPProduct { ProductID_default = "t", UseEffectDuration = true, EffectDurationInHours = 24 };
        Prefs.SetString(product.GetTimeStampKey(), stored);
        // Exact equality works because the fake clock moves only when a test advances it.
        Assert.Equal(GameManager.Now.AddDays(-365), product.GetLastPurchaseTime());
        Assert.True(product.HasEffectPeriodEnded());
    }

    [Fact]
    public void The_pack_for_a_shortfall_is_the_smallest_single_reward_pack_that_covers_it_earlier_on_ties()
    {
        IAPProduct Pack(string id, int coins, int gems = 0, StoreProductType type = StoreProductType.Consumable) =>
            new() { ProductID_default = id, CoinReward = coins, GemReward = gems, productType = type };
        // For 800 coins the two 900 packs are nearest but do not qualify: "bundle" also pays gems
        // and "owned" is not consumable. That leaves the two 1000 packs, and the earlier one wins.
        var records = new List<IAPProduct>
        {
            Pack("big", 5000), Pack("first", 1000), Pack("second", 1000), Pack("bundle", 900, 10),
            Pack("owned", 900, type: StoreProductType.NonConsumable), Pack("small", 500),
        };
        Assert.Equal("first", ShortfallPack.Find(records, Currency.Coin, 800)!.ProductID);
        // A pack that pays exactly the shortfall covers it.
        Assert.Equal("small", ShortfallPack.Find(records, Currency.Coin, 500)!.ProductID);
        Assert.Equal("big", ShortfallPack.Find(records, Currency.Coin, 1001)!.ProductID);
        Assert.Null(ShortfallPack.Find(records, Currency.Coin, 5001));
        // "bundle" holds 10 gems but pays coins too, so no pack qualifies for gems.
        Assert.Null(ShortfallPack.Find(records, Currency.Gem, 1));
    }

    [Fact]
    public void The_shipped_products_offer_the_200_thousand_pack_at_4_99_for_a_shortfall_just_over_20_thousand()
    {
        var records = IAPProductList.Load();
        // One coin more than 20,000 rules out a pack of that size and forces the next one up.
        var pack = ShortfallPack.Find(records, Currency.Coin, 20_001)!;
        Assert.Equal(("com.nimbragames.foldway.coins.2", 200_000), (pack.ProductID, pack.CoinReward));
        var catalogue = StoreCatalogue.Load();
        // A shipped product missing from the catalogue would have no entry to take a price from.
        Assert.All(records, r => Assert.NotNull(catalogue.Find(r.ProductID_default)));
        Assert.Equal("$4.99", catalogue.Find(pack.ProductID)!.priceText);
    }
}
