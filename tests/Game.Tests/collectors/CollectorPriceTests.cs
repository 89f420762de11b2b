/*
 * Checks the numbers behind a collector's economy: what a card earns at each level, what an
 * upgrade or an unlock costs, and where bought levels and locks are stored. Prices come from the
 * built-in Pricing table or, once IsUseNewEconomy is set, from the remote list, and the tests try
 * both. Purchases run through the upgrader or through a tap in the world, so the wallet and the
 * collector's state are checked together. Settings have to be changed before the price or purchase
 * that reads them.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Models.Data;

namespace Foldway.Game.Tests.Collectors;

[Collection("Game")]
public sealed class CollectorPriceTests : IDisposable
{
    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Up to level 7 a card earns 10 + 10 × level coins, so level 4 gives 50 and level 7 gives 80;
    /// each level after that adds 5. Gems start at level 5 with level - 4. A boosted level 3 counts
    /// as 3 + 6 = 9 and earns 90 coins and 5 gems.
    /// </summary>
    [Theory]
    [InlineData(1, false, 20, 0)]
    [InlineData(4, false, 50, 0)]
    [InlineData(5, false, 60, 1)]
    [InlineData(7, false, 80, 3)]
    [InlineData(8, false, 85, 4)]
    [InlineData(9, false, 90, 5)]
    [InlineData(3, true, 90, 5)]
    [InlineData(1, true, 80, 3)]
    public void Coins_per_card_grow_by_the_base_amount_up_to_level_7_and_by_the_delta_after_and_a_boost_adds_six_levels(
        int level, bool boosted, int coinsPerCard, int gems)
    {
        var collector = bed.Open(0, level);
        if (boosted) collector.Boost();
        var upgrader = collector.collectorUpgrader!;

        Assert.Equal((coinsPerCard, gems), (upgrader.SoftCurrencyCardEarning, upgrader.HardCurrencyCardEarning));
        Assert.Equal(coinsPerCard * 10, collector.GetSoftCurrencyEarningPerCollection());
    }

    /// <summary>
    /// Past the last entry the price is that entry's, and from level 10 the delta is added for each
    /// level above 9: 900 + 3 × 25 = 975 at level 12. With five entries, levels 7 and 9 both cost
    /// the fifth entry's 500, since neither reaches level 10.
    /// </summary>
    [Theory]
    [InlineData(9, 9, Currency.Gem, 900)]
    [InlineData(9, 10, Currency.Gem, 925)]
    [InlineData(9, 12, Currency.Gem, 975)]
    [InlineData(9, 4, Currency.Coin, 400)]
    [InlineData(5, 7, Currency.Coin, 500)]
    [InlineData(5, 9, Currency.Coin, 500)]
    public void The_built_in_table_prices_each_level_and_from_level_10_charges_gems_growing_by_the_delta(
        int entries, int level, Currency currency, int amount)
    {
        Settings.s!.collectorUpgradePriceDelta = 25;
        var table = new Pricing();
        for (var l = 1; l <= entries; l++) table.Prices[l] = new Price(l == 9 ? Currency.Gem : Currency.Coin, l * 100);

        Assert.Equal((currency, amount), Parts(table.GetPriceForLevel(level)));
    }

    [Theory]
    [InlineData(1, Currency.Coin, 100, true)]
    [InlineData(2, Currency.Gem, 5, true)]
    [InlineData(3, Currency.Coin, 0, false)]
    [InlineData(4, Currency.None, 0, false)]
    [InlineData(5, Currency.None, 0, false)]
    public void Remote_prices_follow_the_list_by_level_and_an_end_of_list_or_free_price_is_never_bought(
        int level, Currency currency, int amount, bool bought)
    {
        GameEconomyData.IsUseNewEconomy = true;
        // The price of level n is item n - 1. The third is free and the fourth has no currency,
        // which reads as None with amount 0 despite its 7. Level 5 lies past the end and reads the
        // same way. None of these three may raise the level.
        CollectorEconomy.UpgradePrices = [new(GameItemType.Coin, 100), new(GameItemType.Gem, 5), new(GameItemType.Coin, 0), new(null, 7)];
        var collector = bed.Open(0, level);
        CoinManager.SetBalance(Currency.Coin, 1000);
        CoinManager.SetBalance(Currency.Gem, 10);
        var upgrader = collector.collectorUpgrader!;

        Assert.Equal((currency, amount), Parts(upgrader.UpgradePrice));
        upgrader.Purchases.TryPurchaseUpgrade();

        Assert.Equal(bought ? level + 1 : level, upgrader.UpgradeLevel);
        Assert.Equal(1000 - (currency == Currency.Coin && bought ? amount : 0), CoinManager.CoinBalance);
        Assert.Equal(10 - (currency == Currency.Gem && bought ? amount : 0), CoinManager.GemBalance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unlocks_and_levels_live_in_the_board_record_or_under_the_shared_keys(bool perBoard)
    {
        Settings.s!.useBoardCollectors = perBoard;
        CoinManager.SetBalance(Currency.Coin, 600);
        var collector = bed.Open(1);
        collector.collectorUpgrader!.Purchases.TryPurchaseUpgrade();
        // The second purchase must fail with 499 coins, leaving both the level and the balance as
        // they are.
        CoinManager.SetBalance(Currency.Coin, 499);
        collector.collectorUpgrader.Purchases.TryPurchaseUpgrade();

        var record = BoardManager.Instance!.GetBoard(Card.Type.standard);
        Assert.Equal((2, 499), (collector.UpgradeLevel, CoinManager.CoinBalance));
        Assert.Equal(perBoard, BoardCollectorStates.IsUnlocked(record, 1) && BoardCollectorStates.GetLevel(record, 1) == 2);
        // The shared keys end in the collector's index. Just one of the two stores may hold both
        // the unlock and level 2, depending on the setting.
        Assert.Equal(!perBoard, Prefs.HasKey("CollectorLockState1") && Prefs.GetInt("CollectorUpgradeState1") == 2);
    }

    /// <summary>
    /// The product is rounded in hundreds, and a half goes to the even neighbour: 2.5 becomes 2,
    /// 3.5 becomes 4 and 4.5 becomes 4. The last row would be 500 × 50 = 25000 but is held at
    /// 10000.
    /// </summary>
    [Theory]
    [InlineData(250, 1f, 200)]
    [InlineData(350, 1f, 400)]
    [InlineData(450, 1f, 400)]
    [InlineData(2500, 1f, 2500)]
    [InlineData(250, 2f, 500)]
    [InlineData(500, 50f, 10000)]
    public void A_built_in_unlock_price_is_kept_to_whole_hundreds_with_ties_to_even(int basePrice, float multiplier, int price)
    {
        Settings.s!.collectorPriceMultiplier = multiplier;

        Assert.Equal(price, CollectorLocker.LegacyPrice(basePrice));
    }

    [Fact]
    public void A_tap_buys_the_next_collector_once_when_the_coins_reach_its_price()
    {
        GameManager.SetLevel(4);
        CollectorBed.Manager.Layout.UpdateView();
        var collector = CollectorBed.At(1);
        var price = collector.UnlockCost;
        // One coin short: the tap must leave the collector locked even after two seconds.
        CoinManager.SetBalance(Currency.Coin, price - 1);
        bed.Host.TapWorld(collector.Transform.Position);
        bed.Host.RunSeconds(2f);
        Assert.True(collector.IsLocked);

        CoinManager.SetBalance(Currency.Coin, price + 10);
        bed.Host.TapWorld(collector.Transform.Position);
        bed.Host.RunSeconds(0.5f);
        // The lock is still closed half a second after the first tap. This second tap must neither
        // open it early nor charge again, which the 10 coins left at the end confirm.
        bed.Host.TapWorld(collector.Transform.Position);
        Assert.True(collector.IsLocked);
        bed.Host.RunSeconds(1f);

        Assert.Equal((false, 10), (collector.IsLocked, CoinManager.CoinBalance));
        Assert.True(BoardCollectorStates.IsUnlocked(BoardManager.Instance!.GetBoard(Card.Type.standard), 1));
        // Opening collector 1 makes collector 2 the next to buy, so it now appears in the row.
        Assert.True(CollectorBed.At(2).GameObject.ActiveSelf);
    }

    private static (Currency, int) Parts(Price price) => (price.currency, price.price);
}
