/*
 * Checks when the store's popup offers may appear, based on the last show time, a cool-down per
 * kind and extra rules such as removed ads or the level. The start-up signal seeds the last show
 * times, OfferShowSuccessful records a show, and CanShowOfferType answers from those records and
 * the fake clock. Settings, GameOtherData and Prefs are static, so a test sets them before the
 * call that reads them. Log messages are collected through a sink, because some rules show
 * themselves there.
 */
using Balancy;
using Balancy.Models;
using Balancy.Models.Offers;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.Sdk.Store;
using Foldway.Services.Ads;
using Foldway.Store;
using Foldway.Store.Piggy;
using Models.Data;
using OfferType = Foldway.Store.IAPOffers.OfferType;

namespace Foldway.Game.Tests.Store.Pacing;

/// <summary>The store's popup offers paced over the device's clock, in a booted store with its saves in memory.</summary>
[Collection("Game")]
public sealed class PacedOfferTests : IDisposable
{
    private readonly StoreBed bed = new();
    private readonly FakeClock clock = FakeGameClock.Install();
    private readonly List<string> log = [];
    /// <summary>
    /// Kept in a field because RemoveSink must be given the same delegate that AddSink received.
    /// </summary>
    private readonly Action<LogLevel, string> sink;

    public PacedOfferTests()
    {
        sink = (_, message) => log.Add(message);
        Log.AddSink(sink);
        Settings.s!.debugMode = true;
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
        bed.Dispose();
    }

    /// <summary>
    /// Runs one frame in the booted store before raising the signal that seeds the last show times.
    /// </summary>
    private void StartUpSignal()
    {
        bed.Host.RunFrames(1);
        BalancyProfileInit.ProfileInitialized.Invoke();
    }

    private void Pass(TimeSpan time) => clock.Advance(time);

    /// <summary>
    /// The value 12 and the reminder are the two cases that also log "Unsupported Offer Type"; the
    /// other refused kinds answer false without that message.
    /// </summary>
    [Theory]
    [InlineData(OfferType.SkipIt, false)]
    [InlineData(OfferType.NoAds, true)]
    [InlineData(OfferType.MegaPack, false)]
    [InlineData(OfferType.JumboPack, false)]
    [InlineData(OfferType.ComboPack, false)]
    [InlineData(OfferType.PiggyBank, true)]
    [InlineData(OfferType.ProgressiveOffer, true)]
    [InlineData(OfferType.OlympicOffer, true)]
    [InlineData(OfferType.OutOfCardsEarly, true)]
    [InlineData(OfferType.OutOfCardsReminder, false)]
    [InlineData(OfferType.DailyChallengePass, true)]
    [InlineData(OfferType.AdForNoAds, true)]
    [InlineData((OfferType)12, false)]
    public void After_the_start_up_signal_each_kind_answers_by_its_rule(OfferType type, bool mayPop)
    {
        StartUpSignal();
        // Seeding puts a last show exactly one cool-down back and the comparison is strict, so a
        // little time has to pass before a kind may pop.
        Pass(TimeSpan.FromSeconds(1));
        Assert.Equal(mayPop, IAPOffers.CanShowOfferType(type));
        Assert.Equal(type is OfferType.OutOfCardsReminder or (OfferType)12, log.Contains("Unsupported Offer Type"));
    }

    [Fact]
    public void No_ads_on_a_fresh_install_may_pop_at_once_then_only_after_more_than_24_hours_and_never_once_ads_are_removed()
    {
        StartUpSignal();
        var seeded = IAPOffers.GetLastShowTime(OfferType.NoAds);
        // Seeded at now minus the 24-hour cool-down, the offer is due on a fresh install as soon
        // as the clock moves, here by one millisecond.
        Assert.Equal(GameClock.LocalNow.AddHours(-24), seeded);
        Pass(TimeSpan.FromMilliseconds(1));
        Assert.True(IAPOffers.CanShowOfferType(OfferType.NoAds));

        IAPOffers.OfferShowSuccessful(OfferType.NoAds);
        // Exactly 24 hours after a real show is still too early; the extra second opens it.
        Pass(TimeSpan.FromHours(24));
        Assert.False(IAPOffers.CanShowOfferType(OfferType.NoAds));
        Pass(TimeSpan.FromSeconds(1));
        Assert.True(IAPOffers.CanShowOfferType(OfferType.NoAds));
        Assert.Equal(1, Prefs.GetInt("NoAdsOffer-ShowCount"));

        // The cool-down has already run out here, so the refusal comes from the removed ads alone.
        AdManager.RemoveAds();
        Assert.False(IAPOffers.CanShowOfferType(OfferType.NoAds));
    }

    /// <summary>
    /// Without a remote record, a full piggy (1500 of its first capacity of 1500) waits 1 hour and
    /// one holding 100 waits 6. A record of 12 hours overrides both.
    /// </summary>
    [Theory]
    [InlineData(false, 1500, 1)]
    [InlineData(false, 100, 6)]
    [InlineData(true, 1500, 12)]
    [InlineData(true, 100, 12)]
    public void The_piggy_cool_down_follows_a_remote_record_else_its_state(bool remoteRecord, int balance, int hours)
    {
        Settings.s!.PiggyBankModel = 2;
        // The level is set before the piggy starts because below level 2 it counts as disabled,
        // which would change its state and so the cool-down.
        GameManager.SetLevel(5);
        PiggyBankManager.StartNewPiggyBank();
        CoinManager.SetBalance(Currency.PiggyBank, balance);
        if (remoteRecord) GameOtherData.OfferCooldowns = [new OfferCooldowns { Type = LTOOfferType.PiggyBank, CooldownInHours = 12 }];

        Assert.Equal(hours, IAPOffers.GetOfferCooldownInHours(OfferType.PiggyBank));
    }

    [Fact]
    public void Of_two_remote_records_for_a_kind_the_first_wins_and_the_seeding_uses_it()
    {
        // The MegaPack record in front shows that records are matched by type and not by position.
        // Of the two for NoAds, 3 hours wins over 48. They are set before the signal so that
        // seeding already uses them.
        GameOtherData.OfferCooldowns =
        [
            new OfferCooldowns { Type = LTOOfferType.MegaPack, CooldownInHours = 2 },
            new OfferCooldowns { Type = LTOOfferType.NoAds, CooldownInHours = 3 },
            new OfferCooldowns { Type = LTOOfferType.NoAds, CooldownInHours = 48 },
        ];
        StartUpSignal();
        Assert.Equal(3, IAPOffers.GetOfferCooldownInHours(OfferType.NoAds));
        Assert.Equal(GameClock.LocalNow.AddHours(-3), IAPOffers.GetLastShowTime(OfferType.NoAds));
    }

    /// <summary>
    /// The 23-digit number is made of valid digits but overflows a 64-bit integer, which holds at
    /// most 19.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999999")]
    [InlineData("")]
    public void An_unreadable_last_show_counts_as_missing_and_is_kept_aside(string stored)
    {
        Prefs.SetString("ProgressiveOffer-LastShowTime", stored);
        // The fallback is now minus this kind's one-hour cool-down, the same rule as seeding, so
        // the offer may pop a second later.
        Assert.Equal(GameClock.LocalNow.AddHours(-1), IAPOffers.GetLastShowTime(OfferType.ProgressiveOffer));
        Assert.Equal(stored, Prefs.GetString("ProgressiveOffer-LastShowTime.unreadable"));
        Pass(TimeSpan.FromSeconds(1));
        Assert.True(IAPOffers.CanShowOfferType(OfferType.ProgressiveOffer));
        // The last show time is needed twice, directly and by CanShowOfferType, but the bad value
        // is reported once.
        Assert.Single(log, l => l.Contains("ProgressiveOffer-LastShowTime", StringComparison.Ordinal));
    }

    [Fact]
    public void A_show_count_stored_as_text_reads_0_and_counts_on_from_there()
    {
        Prefs.SetString("AdForNoAds-ShowCount", "many");
        Assert.Equal(0, IAPOffers.GetOfferShownCount(OfferType.AdForNoAds));
        // The unreadable count is taken as 0, so recording a show overwrites the text with 1.
        IAPOffers.OfferShowSuccessful(OfferType.AdForNoAds);
        Assert.Equal(1, IAPOffers.GetOfferShownCount(OfferType.AdForNoAds));
    }

    [Fact]
    public void The_out_of_cards_reminder_never_pops_but_its_shows_are_recorded()
    {
        IAPOffers.OfferShowSuccessful(OfferType.OutOfCardsReminder);
        Assert.False(IAPOffers.CanShowOfferType(OfferType.OutOfCardsReminder));
        Assert.Equal(1, Prefs.GetInt("OutOfCardsReminder-ShowCount"));
        Assert.True(Prefs.HasKey("OutOfCardsReminder-LastShowTime"));
    }

    /// <summary>
    /// The rows close the window one condition at a time: -1 turns the clock back before the start,
    /// 0 shows that the start itself is excluded, and a level offset of -1 gives level 3 against
    /// the required 4.
    /// </summary>
    [Theory]
    [InlineData("before the start", -1, 0, false, false)]
    [InlineData("at the start", 0, 0, false, false)]
    [InlineData("a level too low", 1, -1, false, false)]
    [InlineData("bought", 1, 0, true, false)]
    [InlineData("open", 1, 0, false, true)]
    public void The_mothers_day_window_is_open_strictly_inside_its_dates_from_its_level_until_bought(string _, int secondsAfterStart, int levelsAbove, bool bought, bool open)
    {
        var start = (ulong)clock.UtcNow.ToUnixTimeSeconds();
        Settings.s!.MothersDayOffer = new MothersDayOffer { StartTime = new UnnyDate { Time = start }, EndTime = new UnnyDate { Time = start + 86_400 }, PopAfterLevel = 4 };
        GameManager.SetLevel(4 + levelsAbove);
        if (bought)
        {
            // The outcome is scripted before the purchase that consumes it, and the frames
            // afterwards let the purchase complete before availability is checked.
            StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
            bed.Manager.PurchaseLegacy("com.nimbragames.foldway.mothersdays", null, IAPManager.Placement.MothersDay);
            bed.Host.RunFrames(4);
        }
        Pass(TimeSpan.FromSeconds(secondsAfterStart));

        Assert.Equal(open, IAPOffers.IsMothersDayOfferAvailable());
        // One second into a window of 86,400 leaves 86,399. When the offer is closed for another
        // reason, such as its level or a purchase, the remaining time is zero even though the
        // dates still run.
        Assert.Equal(open ? TimeSpan.FromSeconds(86_399) : TimeSpan.Zero, IAPOffers.GetRemainingMothersDayOfferTime());
    }
}
