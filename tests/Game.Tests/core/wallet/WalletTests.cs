/*
 * Pins down the wallet's arithmetic, storage and announcements. The balances are static on
 * CoinManager and kept in Prefs, so many tests work without a component; BootWallet adds one where
 * announcements or first-frame work matter and collects the announced currencies in changed and
 * the refused ones in refused. Tests that set a balance first clear changed before the step they
 * examine, because each write is announced.
 */
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;

namespace Foldway.Game.Tests.Core.Wallet;

[Collection("Game")]
public class WalletTests
{
    private readonly HeadlessHost host = new();
    private readonly List<Currency> changed = new();
    private readonly List<Currency> refused = new();

    /// <summary>
    /// BalanceChangedEvent belongs to the component while CurrencySpendFailedEvent is static. No
    /// frame is stepped here, so a test that needs the wallet's first-frame work calls host.Step
    /// itself.
    /// </summary>
    private CoinManager BootWallet()
    {
        var wallet = new GameObject("Wallet").AddComponent<CoinManager>();
        wallet.BalanceChangedEvent.AddListener(changed.Add);
        CoinManager.CurrencySpendFailedEvent.AddListener(refused.Add);
        return wallet;
    }

    [Fact]
    public void A_never_written_balance_reads_0_stores_it_and_announces_it_once()
    {
        BootWallet();
        Assert.False(Prefs.HasKey("gemBalance"));

        // The first read finds no key, stores 0 and announces it; the second finds the key and
        // stays silent, which leaves one entry in changed.
        Assert.Equal(0, CoinManager.GemBalance);
        Assert.Equal(0, CoinManager.GemBalance);

        Assert.True(Prefs.HasKey("gemBalance"));
        Assert.Equal([Currency.Gem], changed);
    }

    [Fact]
    public void Every_write_is_announced_even_when_the_value_stays_the_same()
    {
        BootWallet();
        CoinManager.SetBalance(Currency.Coin, 10);
        CoinManager.SetBalance(Currency.Coin, 10);
        Assert.Equal([Currency.Coin, Currency.Coin], changed);
    }

    /// <summary>
    /// 30 - 50 would be -20 and stops at 0. int.MaxValue - 10 + 100 would wrap to a negative number
    /// in plain int arithmetic and has to end at int.MaxValue instead.
    /// </summary>
    [Theory]
    [InlineData(30, -50, 0)]
    [InlineData(30, 20, 50)]
    [InlineData(30, -30, 0)]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(100, int.MinValue, 0)]
    public void Credits_stop_at_0_and_saturate_at_the_largest_balance(int start, int addition, int expected)
    {
        BootWallet();
        CoinManager.SetBalance(Currency.Coin, start);
        CoinManager.IncrementBalanceBy(Currency.Coin, addition);
        Assert.Equal(expected, CoinManager.CoinBalance);
        // Reading the key directly shows that the limited value is what gets stored, not a limit
        // applied only on reading.
        Assert.Equal(expected, Prefs.GetInt("moneyBalance"));
    }

    /// <summary>
    /// -5 is stored as 5. int.MinValue has no positive counterpart in an int, so its magnitude is
    /// held at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(-5, 5)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Absolute_writes_store_the_magnitude(int requested, int stored)
    {
        CoinManager.SetBalance(Currency.Gem, requested);
        Assert.Equal(stored, CoinManager.GemBalance);
    }

    /// <summary>
    /// The repair differs from an absolute write at the extreme: int.MinValue becomes 0 here, where
    /// SetBalance would store int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(-40, 40)]
    [InlineData(int.MinValue, 0)]
    [InlineData(75, 75)]
    public void A_negative_stored_coin_balance_is_repaired_on_the_first_frame(int stored, int repaired)
    {
        // Written through Prefs because SetBalance would already turn the value positive and leave
        // nothing to repair.
        Prefs.SetInt("moneyBalance", stored);
        BootWallet();
        host.Step();
        Assert.Equal(repaired, CoinManager.CoinBalance);
    }

    [Fact]
    public void A_spend_beyond_the_balance_is_refused_and_announced()
    {
        BootWallet();
        CoinManager.SetBalance(Currency.Coin, 99);
        // Drops the announcement of the 99 just written, so the empty list below proves that a
        // refused spend writes nothing.
        changed.Clear();

        Assert.False(CoinManager.Spend(Currency.Coin, 100));
        Assert.Equal(99, CoinManager.CoinBalance);
        Assert.Equal([Currency.Coin], refused);
        Assert.Empty(changed);

        // A spend of exactly the balance is allowed. The list of refusals still holds only the
        // earlier one.
        CoinManager.SetBalance(Currency.Coin, 100);
        Assert.True(CoinManager.Spend(Currency.Coin, 100));
        Assert.Equal(0, CoinManager.CoinBalance);
        Assert.Single(refused);
    }

    [Fact]
    public void A_negative_spend_near_the_limit_saturates_instead_of_wrapping()
    {
        // Spending -10 adds 10, and int.MaxValue - 1 + 10 passes the limit, so the balance ends at
        // int.MaxValue and the spend still reports success.
        CoinManager.SetBalance(Currency.SkipIt, int.MaxValue - 1);
        Assert.True(CoinManager.Spend(Currency.SkipIt, -10));
        Assert.Equal(int.MaxValue, CoinManager.SkipItBalance);
    }

    /// <summary>
    /// These share the coin key, including a value the enum does not define, so a credit meant for
    /// one of them changes the player's coins.
    /// </summary>
    [Theory]
    [InlineData(Currency.NoAds)]
    [InlineData(Currency.NoAdsLimitedDays)]
    [InlineData(Currency.PremiumPass)]
    [InlineData(Currency.None)]
    [InlineData(Currency.NoAdsLimitedHours)]
    [InlineData(Currency.NoAdsLimitedMinutes)]
    [InlineData(Currency.Ads)]
    [InlineData((Currency)99)]
    public void Currencies_without_a_key_of_their_own_move_the_coin_balance(Currency currency)
    {
        BootWallet();
        CoinManager.SetBalance(Currency.Coin, 10);
        changed.Clear();

        CoinManager.IncrementBalanceBy(currency, 1);

        Assert.Equal(11, CoinManager.CoinBalance);
        // The announcement carries the currency that was asked for, although the coin balance is
        // what moved; a listener waiting for Coin alone would miss it.
        Assert.Equal(currency, changed[0]);
        Assert.Equal("moneyBalance", CoinManager.GetKeyForCurrency(currency));
    }

    [Fact]
    public void Each_currency_with_a_key_keeps_its_own_balance_and_zero_is_always_affordable()
    {
        var own = new[]
        {
            Currency.Coin, Currency.Gem, Currency.Card, Currency.Magnet, Currency.Bomb, Currency.Rainbow,
            Currency.AutoSort, Currency.Fruit, Currency.SkipIt, Currency.PiggyBank,
        };
        // Each currency gets a different amount, 1 to 10, before any is read back, so two sharing
        // a key would show up as the later write replacing the earlier one.
        for (var i = 0; i < own.Length; i++) CoinManager.SetBalance(own[i], i + 1);
        for (var i = 0; i < own.Length; i++) Assert.Equal(i + 1, CoinManager.GetCurrentBalance(own[i]));
        Assert.Equal(10, own.Select(CoinManager.GetKeyForCurrency).Distinct().Count());
        // This walks the whole enum, so the currencies that fall back to the coin key are covered
        // as well.
        foreach (var currency in Enum.GetValues<Currency>()) Assert.True(CoinManager.CanAfford(currency, 0));
    }

    [Fact]
    public void Without_a_wallet_component_balances_still_work_but_nothing_is_announced()
    {
        CoinManager.SetBalance(Currency.Gem, 7);
        CoinManager.IncrementBalanceBy(Currency.Gem, 3);
        Assert.Equal(10, CoinManager.GemBalance);
        Assert.Null(CoinManager.Instance);

        // The balance is already 10 when the component arrives. Only the credit made after that is
        // heard, and the earlier writes are not replayed.
        var wallet = BootWallet();
        CoinManager.IncrementBalanceBy(Currency.Gem, 1);
        Assert.Equal([Currency.Gem], changed);
        Assert.Same(wallet, CoinManager.Instance);
    }

    [Fact]
    public void A_second_wallet_destroys_itself_and_the_first_survives_scene_loads()
    {
        SceneManager.Register(0, "Board", () => { });
        var first = BootWallet();
        var second = new GameObject("Copy").AddComponent<CoinManager>();
        // No frame runs between adding the copy and this check, so the copy has to remove itself
        // while it is being added.
        Assert.True(second.GameObject == null);
        Assert.Same(first, CoinManager.Instance);

        SceneManager.LoadScene(0);
        host.Step();
        Assert.True(first != null);
    }

    [Fact]
    public void Level_earning_is_cached_before_the_reset_and_its_sum_saturates()
    {
        // Like a balance, a level earning that was never written reads 0 and creates its key on
        // that read.
        Assert.Equal(0, CoinManager.LevelEarning);
        Assert.True(Prefs.HasKey("levelEarning"));

        CoinManager.IncrementLevelEarningBy(120);
        // The cache must take the 120 before the reset; in the other order it would hold 0 and the
        // level's earning would be lost.
        CoinManager.CacheAndResetLevelEarning();
        Assert.Equal(120, CoinManager.CachedLevelEarning);
        Assert.Equal(0, CoinManager.GetLevelEarning());

        CoinManager.SetLevelEarning(int.MaxValue);
        CoinManager.IncrementLevelEarningBy(5);
        Assert.Equal(int.MaxValue, CoinManager.LevelEarning);
    }

    [Fact]
    public void Resets_clear_balances_and_give_the_tuned_starting_power_ups_only_with_the_tuning_asset()
    {
        var wallet = BootWallet();
        foreach (var currency in new[] { Currency.Coin, Currency.Gem, Currency.SkipIt, Currency.Magnet, Currency.Bomb, Currency.Rainbow })
            CoinManager.SetBalance(currency, 9);

        // Without tuning the reset leaves magnets and bombs at 0. After Settings.s is given a
        // count of 3 the same call sets both to 3, while rainbow still goes to 0.
        wallet.ResetBalance();
        Assert.Equal([0, 0, 0, 0, 0, 0], new[] { CoinManager.CoinBalance, CoinManager.GemBalance, CoinManager.SkipItBalance,
            CoinManager.MagnetBalance, CoinManager.BombBalance, CoinManager.RainbowBalance });

        Settings.s = new GameSettings { PowerUpStartingCount = 3 };
        wallet.ResetBalance();
        Assert.Equal((3, 3, 0), (CoinManager.MagnetBalance, CoinManager.BombBalance, CoinManager.RainbowBalance));
    }

    [Fact]
    public void Developer_additions_add_their_amounts_without_a_floor()
    {
        var wallet = BootWallet();
        // The amounts do not follow the method names: this adds 1000 cards, and AddAllCurrency1M
        // adds 200000 coins and 500 gems.
        wallet.Add1MCards();
        Assert.Equal(1000, CoinManager.CardBalance);

        CoinManager.AddAllCurrency1M();
        Assert.Equal((200000, 500), (CoinManager.CoinBalance, CoinManager.GemBalance));

        CoinManager.SetBalance(Currency.Fruit, 30);
        // 30 - 50 is -20 and the balance then reads 20, the magnitude that an absolute write
        // stores, where IncrementBalanceBy would have stopped at 0.
        wallet.Developer.addFruits = -50;
        wallet.AddFruits();
        Assert.Equal(20, CoinManager.FruitBalance);
    }

    /// <summary>
    /// Pineapple shows the difference between the two mappings: None from the wallet, Coin from
    /// ToCurrency. An undefined kind such as 42 takes the same way.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.Coin, Currency.Coin)]
    [InlineData(GameItemType.NoAds, Currency.NoAds)]
    [InlineData(GameItemType.Pineapple, Currency.None)]
    [InlineData(GameItemType.PremiumPass, Currency.PremiumPass)]
    [InlineData(GameItemType.DailyChallengePass, Currency.None)]
    [InlineData(GameItemType.Ads, Currency.Ads)]
    [InlineData(GameItemType.None, Currency.None)]
    [InlineData((GameItemType)42, Currency.None)]
    public void Item_kinds_map_to_wallet_currencies(GameItemType item, Currency currency)
    {
        Assert.Equal(currency, CoinManager.GetCurrencyByGameItemType(item));
        // The live-ops reading pays coins wherever the wallet has no currency for the kind.
        Assert.Equal(currency == Currency.None ? Currency.Coin : currency, item.ToCurrency());
    }

    /// <summary>
    /// PiggyBank is "na" without being a power-up, so the class alone does not tell whether a
    /// currency is one.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, "soft", false)]
    [InlineData(Currency.Fruit, "soft", false)]
    [InlineData(Currency.Gem, "hard", false)]
    [InlineData(Currency.SkipIt, "hard", false)]
    [InlineData(Currency.Magnet, "na", true)]
    [InlineData(Currency.AutoSort, "na", true)]
    [InlineData(Currency.PiggyBank, "na", false)]
    public void Currency_classes(Currency currency, string type, bool powerUp)
    {
        Assert.Equal(type, CoinManager.GetCurrencyTypeFor(currency));
        Assert.Equal(powerUp, CoinManager.IsPowerUpCurrency(currency));
    }
}
