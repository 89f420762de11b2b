/*
 * Runs time-limited store offers through creation, expiry, restart, purchase and the loading of
 * damaged records. The tests hold the live offer against the JSON record in Prefs, because an
 * offer has to survive a restart with its terms and countdown intact. A test creates offers
 * through the bed, moves its clock with bed.Pass or bed.Clock, then checks both the static
 * IAPOffersLimited view and the manager's own list. Every test starts with a new LimitedOfferBed,
 * which Dispose releases.
 */
using Foldway.Economy;
using Foldway.Sdk.Store;
using Foldway.Store.Limited;
using Reward = Nimbra.Core.Reward;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters here
/// because IAPOffersLimited and Prefs are static and shared.
/// </summary>
[Collection("Game")]
public sealed class LimitedTimeOfferTests : IDisposable
{
    private const string CoinKey = "LimitedOffer-Coin";
    private const string GemKey = "LimitedOffer-Gem";
    private readonly LimitedOfferBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Parses the record again on each call, so an assertion on it proves what was written to Prefs
    /// rather than what the live offer object holds.
    /// </summary>
    private LimitedTimeOffer Stored(string key = CoinKey) => JsonRecord.FromJson<LimitedTimeOffer>(Prefs.GetString(key));

    [Fact]
    public void A_24_hour_offer_stays_active_to_its_last_instant_and_locks_itself_in_the_first_frame_after()
    {
        var changes = 0;
        // The listener goes on before the offer is created, so the creation itself accounts for
        // the first change and the expiry for the second.
        IAPOffersLimited.OffersChangedEvent.AddListener(() => changes++);
        var offer = bed.CoinOffer();
        Assert.Equal(1, changes);

        // Expiry is strict: at exactly 24 hours the offer is still active, and one more
        // millisecond ends it.
        bed.Pass(TimeSpan.FromHours(24));
        Assert.True(IAPOffersLimited.HasActiveOffer);
        Assert.Same(offer, IAPOffersLimited.ActiveOffer);
        bed.Pass(TimeSpan.FromMilliseconds(1));

        Assert.False(IAPOffersLimited.HasActiveOffer);
        Assert.Null(IAPOffersLimited.ActiveOffer);
        Assert.Equal((false, 0L), (offer.isUnlocked, offer.unlockTime));
        // Locking clears the flag and the unlock time in the record but keeps the reward, and the
        // offer stays listed as inactive. That is what lets a later creation start it again.
        Assert.Equal((false, 0L, 270_000), (Stored().isUnlocked, Stored().unlockTime, Stored().reward!.amount));
        Assert.Equal(2, changes);
        Assert.Same(offer, Assert.Single(bed.Offers.GetInactiveOffers()));
        // Further frames must not raise the event again, so an offer that is already locked has to
        // be passed over.
        bed.Host.RunFrames(3);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void Checking_an_active_offer_for_expiry_each_frame_allocates_nothing()
    {
        bed.CoinOffer();
        bed.Offers.CreateLimitedTimeOffer(IAPOffersLimited.OfferType.Gem, 24, new Reward(Currency.Gem, 500), "");
        // One call before measuring keeps one-time costs, such as compiling the method on first
        // use, out of the count.
        bed.Offers.LockExpiredOffers();

        // The counter covers the current thread alone, so the loop has to run on this same thread
        // for the difference to mean anything.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 1000; frame++) bed.Offers.LockExpiredOffers();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Creating_an_offer_while_it_is_active_keeps_its_start_and_first_reward_and_makes_no_second_record()
    {
        var first = bed.CoinOffer(270_000);
        var start = first.unlockTime;
        bed.Pass(TimeSpan.FromHours(3));

        // The new reward and length are both ignored while the offer runs: 24 hours less the 3
        // that passed leaves 21, where 48 hours would have shown far more.
        var again = bed.CoinOffer(900_000, hours: 48);

        Assert.Same(first, again);
        Assert.Single(bed.Offers.limitedTimeOffers);
        Assert.Equal((start, 270_000, 24), (again.unlockTime, again.reward!.amount, again.durationInHours));
        Assert.Equal("21h 0m 0s", again.timeUntilEnd);
        Assert.Equal(start, Stored().unlockTime);
    }

    [Fact]
    public void Creating_an_offer_after_the_stored_one_expired_starts_that_one_again_from_now_with_its_first_terms()
    {
        var first = bed.Offers.CreateLimitedTimeOffer(IAPOffersLimited.OfferType.Coin, 2, new Reward(Currency.Coin, 270_000), "com.nimbragames.foldway.coins.2");
        bed.Pass(TimeSpan.FromHours(5));
        Assert.False(first.isUnlocked);

        // Five hours is well past the two-hour length, so the offer is locked by now. Different
        // terms are passed on purpose: the stored reward, length and product win, and the
        // countdown restarts at the full 2 hours.
        var again = bed.CoinOffer(900_000, hours: 24);

        Assert.Same(first, again);
        Assert.True(again.isUnlocked);
        Assert.Equal((2, 270_000, "com.nimbragames.foldway.coins.2"), (again.durationInHours, again.reward!.amount, again.iapProductID));
        Assert.Equal("2h 0m 0s", again.timeUntilEnd);
        Assert.Equal(again.unlockTime, Stored().unlockTime);
    }

    [Fact]
    public void An_offer_made_without_a_product_sells_the_default_product_and_comes_back_after_a_restart_still_counting()
    {
        bed.CoinOffer();
        // Comparing the whole string pins the field names, their order and the numeric enum
        // values. Renaming or reordering a member fails here before it can make existing records
        // unreadable.
        Assert.Equal(
            "{\"offerType\":0,\"unlockTime\":" + bed.Offers.limitedTimeOffers[0].unlockTime + ",\"isUnlocked\":true,\"durationInHours\":24,"
            + "\"reward\":{\"rewardType\":0,\"currency\":0,\"amount\":270000},\"iapProductID\":\"com.nimbragames.foldway.lto.coins\"}",
            Prefs.GetString(CoinKey));
        bed.Host.Step();

        // The hour is added on the clock right before the restart, so the 23 hours left must be
        // worked out from the stored unlock time.
        bed.Clock.Advance(TimeSpan.FromHours(1));
        bed.Restart();

        var offer = Assert.IsType<LimitedTimeOffer>(IAPOffersLimited.ActiveOffer);
        Assert.Equal("23h 0m 0s", offer.timeUntilEnd);
        // The product's own coin amount, 200,000, is separate from the 270,000 reward stored with
        // the offer.
        Assert.Equal(200_000, offer.IAPProduct!.CoinReward);
        Assert.Null(bed.Offers.GetOffer(IAPOffersLimited.OfferType.Gem));
    }

    [Fact]
    public void Buying_the_offer_product_removes_both_stored_offers_and_the_next_offer_is_a_new_one()
    {
        var changes = 0;
        bed.CoinOffer(270_000);
        bed.Offers.CreateLimitedTimeOffer(IAPOffersLimited.OfferType.Gem, 24, new Reward(Currency.Gem, 500), "");
        // Listening starts after both offers exist, so the single change counted below belongs to
        // the purchase, although it removes two offers.
        IAPOffersLimited.OffersChangedEvent.AddListener(() => changes++);

        bed.Store.Buy(IAPOffersLimited.DefaultProductID, PurchaseOutcome.Succeed);

        Assert.False(Prefs.HasKey(CoinKey) || Prefs.HasKey(GemKey));
        Assert.Empty(bed.Offers.limitedTimeOffers);
        Assert.Equal(1, changes);
        // With no record left to revive, the new amount and length are taken, unlike after an
        // expiry, where the old terms return.
        var next = bed.CoinOffer(400_000, hours: 6);
        Assert.Equal((400_000, 6), (Stored().reward!.amount, Stored().durationInHours));
        Assert.Same(next, Assert.Single(bed.Offers.limitedTimeOffers));
    }

    /// <summary>
    /// The day form starts strictly above 24 hours: exactly one day still reads "24h 0m 0s", while
    /// 1 day 3:04:10 reads "1d 3h 4m" and drops its seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 5, 9, "2h 5m 9s")]
    [InlineData(1, 3, 4, 10, "1d 3h 4m")]
    [InlineData(3, 0, 59, 59, "3d 0h 59m")]
    [InlineData(1, 0, 0, 0, "24h 0m 0s")]
    [InlineData(0, 0, 0, 1, "0h 0m 1s")]
    public void The_countdown_shows_days_hours_and_minutes_past_a_day_and_hours_minutes_and_seconds_below(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, LimitedTimeOffer.Format(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// A length of -5 hours ends before it starts, so that offer is inactive. int.MaxValue hours is
    /// about 2.1 billion, beyond the roughly 256 million a TimeSpan can hold, so a plain conversion
    /// would overflow.
    /// </summary>
    [Theory]
    [InlineData(-5, false)]
    [InlineData(int.MaxValue, true)]
    public void A_stored_offer_of_an_impossible_length_loads_and_counts_without_fault(int hours, bool active)
    {
        var offer = bed.CoinOffer();
        // The length is changed on the live offer and then saved, so that the restart loads the
        // odd value from the record.
        offer.durationInHours = hours;
        bed.Offers.Save(offer);
        bed.Host.Step();
        bed.Restart();
        bed.Host.RunFrames(2);

        Assert.Equal(active, IAPOffersLimited.HasActiveOffer);
        Assert.NotEmpty(bed.Offers.limitedTimeOffers[0].timeUntilEnd);
    }

    [Fact]
    public void A_locked_offer_counts_nothing_down_and_says_it_is_locked()
    {
        var offer = new LimitedTimeOffer(IAPOffersLimited.OfferType.Coin, 24, new Reward(Currency.Coin, 1), "");

        Assert.Equal(("0h 0m 0s", "LOCKED"), (offer.timeUntilEnd, offer.UnlockTime));
    }

    [Fact]
    public void A_second_offer_of_one_type_is_logged_and_the_first_one_is_used()
    {
        using var log = new LogCapture();
        var first = bed.CoinOffer();

        Assert.Same(first, bed.Offers.GetOffer(IAPOffersLimited.OfferType.Coin));
        Assert.Empty(log.Of(LogLevel.Error));
        // The duplicate goes straight into the list, since CreateLimitedTimeOffer would hand back
        // the existing offer of that type. GetOffer then logs one error and still returns the
        // earlier entry.
        bed.Offers.limitedTimeOffers.Add(new LimitedTimeOffer(IAPOffersLimited.OfferType.Coin, 6, new Reward(Currency.Coin, 1), ""));

        Assert.Same(first, bed.Offers.GetOffer(IAPOffersLimited.OfferType.Coin));
        Assert.Equal(["More than 1 LTO with the same type!"], log.Of(LogLevel.Error));
    }

    /// <summary>
    /// The cases are JSON cut off midway, an array in place of an object, a record of offerType 1
    /// without a reward under the coin key, and an integer preference where text is expected.
    /// </summary>
    public static TheoryData<PrefValue> Unreadable => new()
    {
        PrefValue.FromString("{\"offerType\":0,\"unlockTime\":"),
        PrefValue.FromString("[]"),
        PrefValue.FromString("{\"offerType\":1,\"isUnlocked\":true,\"durationInHours\":24}"),
        PrefValue.FromInt(7),
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_stored_offer_is_logged_kept_aside_and_counts_as_none(PrefValue stored)
    {
        using var log = new LogCapture();
        // Writing a batch to the underlying store allows a value of either kind under the coin
        // key, and the restart then makes the manager load it.
        bed.Store.Store.WriteBatch([PrefChange.Upsert(CoinKey, stored)], deleteAllFirst: false);
        bed.Restart();

        Assert.Null(bed.Offers.GetOffer(IAPOffersLimited.OfferType.Coin));
        Assert.False(IAPOffersLimited.HasActiveOffer);
        Assert.Contains(log.Of(LogLevel.Error), l => l.Contains(CoinKey + ".unreadable", StringComparison.Ordinal));
        // The integer case is kept aside as text, so 7 is read back as "7".
        Assert.Equal(stored.Kind == PrefKind.Int ? "7" : stored.StringValue, Prefs.GetString(CoinKey + ".unreadable"));

        // Once the bad value is set aside, the coin key is free again and a new offer is stored
        // and becomes active as usual.
        var fresh = bed.CoinOffer(300_000);
        Assert.Equal((true, 300_000), (Stored().isUnlocked, Stored().reward!.amount));
        Assert.Same(fresh, IAPOffersLimited.ActiveOffer);
    }
}
