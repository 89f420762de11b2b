using Foldway.Economy;
using Foldway.Saves;

namespace Foldway.Game.Tests.Core.Wallet;

/// <summary>
/// Money in flight is stored beside the wallet in the same batch, so a game stopped without a word (killed, crashed)
/// leaves a store whose balances plus the stored amount in flight are what the player holds; the next start credits
/// that amount once. A stored amount that cannot be used is kept aside and credits nothing.
/// </summary>
[Collection("Game")]
public sealed class CreditsInFlightTests
{
    // Twelve cards on a level-7 collector: twelve icons of about 66 coins launched 0.03 s apart once the run is taken
    // off 0.65 s in, and its 3 gems 1.35 s after the last card.
    private const int Coins = 800;
    private static readonly string Key = PersistentKeys.pendingCredits;

    [Theory]
    [InlineData(0.3f)] // the run still on the collector
    [InlineData(0.7f)] // the cards taken off, no icon landed
    [InlineData(1.0f)]
    [InlineData(1.3f)] // some icons landed
    [InlineData(2.0f)] // the coins landed, the gems still to fly
    [InlineData(2.6f)] // the gems in the air
    [InlineData(5.0f)] // everything landed
    public void A_payout_stopped_mid_flight_without_a_quit_pays_its_coins_and_gems_once_by_the_next_start(float stoppedAfter)
    {
        var disk = new MemoryPrefsBackend();
        int before, gemsBefore, gems;
        using (var first = new CollectorBed(() => UseStore(disk)))
        {
            first.Open(0, 7).targetCount = 10;
            first.Lay(0, CollectorBed.Run(12));
            (before, gemsBefore) = (CoinManager.CoinBalance, CoinManager.GemBalance);
            gems = CollectorBed.At(0).collectorUpgrader!.HardCurrencyCardEarning;
            Assert.Equal(3, gems);
            CollectorBed.Manager.TryEmptyingCollectors();
            first.Host.RunSeconds(stoppedAfter);
            // Whatever the moment, the store holds the run's coins and gems once: in the wallet, in flight, or still as cards.
            var stored = disk.Entries;
            var flying = JsonRecord.FromJson<CreditsInFlightRecord>(stored.TryGetValue(Key, out var text) ? text.StringValue : "{}");
            var onCollector = CollectorBed.At(0).CardCount > 0;
            Assert.Equal(before + Coins, stored[PersistentKeys.moneyBalance].IntValue + flying.AmountOf(Currency.Coin) + (onCollector ? Coins : 0));
            Assert.Equal(gemsBefore + gems, stored[PersistentKeys.gemBalance].IntValue + flying.AmountOf(Currency.Gem) + (onCollector ? gems : 0));
        }

        // The bed's end is a kill: no quit notification, nothing after the last frame's batch reaches the store.
        using var second = new BootFixture(framesBetweenReports: 1);
        UseStore(disk);
        second.BootToBoard();
        var collector = CollectorBed.At(0);
        Assert.False(Prefs.HasKey(Key));
        var paidBeforeStop = collector.CardCount == 0;
        Assert.Equal((before + (paidBeforeStop ? Coins : 0), gemsBefore + (paidBeforeStop ? gems : 0)), (CoinManager.CoinBalance, CoinManager.GemBalance));

        CollectorBed.Manager.TryEmptyingCollectors();
        second.Host.RunSeconds(4f);
        Assert.Equal((0, before + Coins, gemsBefore + gems), (collector.CardCount, CoinManager.CoinBalance, CoinManager.GemBalance));
        Assert.False(Prefs.HasKey(Key));
    }

    [Fact]
    public void Stored_money_in_flight_is_credited_once_with_a_log_line_and_a_later_start_credits_nothing()
    {
        var disk = new MemoryPrefsBackend();
        disk.WriteBatch([
            PrefChange.Upsert(PersistentKeys.moneyBalance, PrefValue.FromInt(100)),
            PrefChange.Upsert(PersistentKeys.gemBalance, PrefValue.FromInt(7)),
            PrefChange.Upsert(Key, PrefValue.FromString("{\"currencies\":[0,1],\"amounts\":[250,3]}")),
        ], false);
        using var log = new LogCapture();
        for (var start = 0; start < 2; start++)
        {
            using var game = new BootFixture();
            UseStore(disk);
            game.Boot();
            Assert.Equal((350, 10, false), (CoinManager.CoinBalance, CoinManager.GemBalance, Prefs.HasKey(Key)));
            Assert.False(disk.Entries.ContainsKey(Key));
        }
        Assert.Single(log.Of(LogLevel.Info), l => l.Contains("credited 250 Coin still in flight", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("not a record")]
    [InlineData("{\"currencies\":[0],\"amounts\":[-5]}")]
    [InlineData("{\"currencies\":[0],\"amounts\":[0]}")]
    [InlineData("{\"currencies\":[0],\"amounts\":[2147483648]}")]
    [InlineData("{\"currencies\":[99],\"amounts\":[5]}")]
    [InlineData("{\"currencies\":[10],\"amounts\":[5]}")] // no-ads has no balance of its own
    [InlineData("{\"currencies\":[0,0],\"amounts\":[5,5]}")]
    [InlineData("{\"currencies\":[0,1],\"amounts\":[5]}")]
    public void A_damaged_or_out_of_range_record_is_logged_kept_aside_and_credits_nothing(string text)
    {
        using var log = new LogCapture();
        using var game = new BootFixture();
        Prefs.SetInt(PersistentKeys.moneyBalance, 100);
        Prefs.SetString(Key, text);
        game.Boot();
        game.Host.RunFrames(5);

        Assert.Equal((100, false), (CoinManager.CoinBalance, Prefs.HasKey(Key)));
        Assert.Equal(text, Prefs.GetString(Key + StoredRecord.UnreadableSuffix));
        Assert.Contains(log.Of(LogLevel.Error), l => l.Contains(Key, StringComparison.Ordinal));
    }

    [Fact]
    public void The_stored_amount_follows_what_open_credits_still_owe_through_splits_parts_and_settles()
    {
        using var game = new BootFixture();
        game.Boot();
        var credit = CoinManager.OpenCredit(30, Currency.PremiumPass, "test");
        Assert.Equal((30L, "{\"currencies\":[0],\"amounts\":[30]}"), (CoinManager.OwedInFlight(Currency.Coin), Prefs.GetString(Key)));
        game.Host.RunFrames(3);
        var part = credit.Split(10);
        part.Credit(4);
        Assert.Equal((26L, "{\"currencies\":[0],\"amounts\":[26]}"), (CoinManager.OwedInFlight(Currency.NoAds), Prefs.GetString(Key)));

        credit.Settle();
        Assert.Equal(6L, CoinManager.OwedInFlight(Currency.Coin));
        CoinManager.OpenCredit(0, Currency.Gem, "nothing");
        Assert.Equal("{\"currencies\":[0],\"amounts\":[6]}", Prefs.GetString(Key));
        part.Settle();
        Assert.Equal((0L, false), (CoinManager.OwedInFlight(Currency.Coin), Prefs.HasKey(Key)));
    }

    // The store as a restart finds it: what was written to the backend, nothing more.
    private static void UseStore(MemoryPrefsBackend disk)
    {
        Prefs.UseBackend(disk);
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        // A player with a level-7 collector is long past the first-time tutorial.
        PastTutorial.Mark();
    }
}
