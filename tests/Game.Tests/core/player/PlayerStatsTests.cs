/*
 * Tests the play history that PlayerStatsManager keeps as JSON under playerStats, and the counts
 * and user segments its Queries draw from it. StartRun acts as one launch: it loads the stored
 * record and adds the launch stamps during a host step. Tests chain launches with clock advances
 * between them, so history passes from one run to the next only through Prefs. The fake clock sets
 * the stamps, while the host's running time moves separately.
 */
using Foldway.Flow;
using Foldway.Player;

namespace Foldway.Game.Tests.Core.Player;

[Collection("Game")]
public sealed class PlayerStatsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FakeClock clock = FakeGameClock.Install();
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Starts a new launch. The previous manager is destroyed and given a step to go away before
    /// the next is added; the last step lets the new one record its cold start.
    /// </summary>
    private PlayerStatsManager StartRun()
    {
        if (PlayerStatsManager.Instance is { } previous)
        {
            Object.Destroy(previous.GameObject);
            host.Step();
        }
        var manager = new GameObject("Stats").AddComponent<PlayerStatsManager>();
        host.Step();
        return manager;
    }

    private long Stamp() => GameClock.Now.ToBinary();

    [Fact]
    public void The_first_run_stores_one_cold_start_and_one_app_open_stamp_in_the_stored_member_order()
    {
        // Taken before the run, it still equals the recorded stamps because stepping the host does
        // not move the fake clock.
        var s = Stamp();
        StartRun();

        // The whole text is compared, so reordering or renaming a stored member fails here.
        var expected = "{\"interstitialTimeStamps\":[],\"rvTimeStamps\":[],\"appOpenAdsTimeStamps\":[" + s + "],\"coldStartTimeStamps\":[" + s
            + "],\"coldStartsWithAppOpen\":[],\"iapPurchaseTimeStamps\":[],\"lastPauseTime\":0,\"playerTenure\":0}";
        Assert.Equal(expected, Prefs.GetString("playerStats"));
    }

    /// <summary>
    /// The gap must be more than 24 hours: 30 adds one day, while exactly 24 adds none.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(10, 0)]
    [InlineData(24, 0)]
    public void A_cold_start_more_than_a_day_after_the_previous_one_adds_a_day_of_tenure(int hoursLater, int tenure)
    {
        StartRun();
        clock.Advance(TimeSpan.FromHours(hoursLater));
        var second = StartRun();

        Assert.Equal(2, second.Queries.GetTotalColdStartCount());
        Assert.Equal(tenure, second.playerTenure);
        Assert.Contains($"\"playerTenure\":{tenure}", Prefs.GetString("playerStats"));
    }

    [Fact]
    public void Three_cold_starts_within_two_days_make_an_active_player_and_a_purchase_makes_a_purchaser()
    {
        var stats = StartRun();
        Assert.Equal(PlayerStatsManager.UserSegment.NewUser, stats.Queries.userSegment);
        // The launches fall at 0, 10 and 20 hours, so all three lie within two days.
        clock.Advance(TimeSpan.FromHours(10));
        StartRun();
        clock.Advance(TimeSpan.FromHours(10));
        stats = StartRun();
        Assert.Equal(PlayerStatsManager.UserSegment.Active, stats.Queries.GetUserSegment());

        // A purchase outranks activity: the same three launches now give Purchaser.
        stats.AddIapPurchaseTimeStamp();
        Assert.Equal(PlayerStatsManager.UserSegment.Purchaser, stats.Queries.GetUserSegment());
    }

    [Theory]
    [InlineData(12, PlayerStatsManager.UserSegment.SemiActive)]
    [InlineData(9, PlayerStatsManager.UserSegment.Passive)]
    public void Cold_starts_spread_over_a_week_split_by_recent_rewarded_ads(int rewardedAds, PlayerStatsManager.UserSegment segment)
    {
        StartRun();
        clock.Advance(TimeSpan.FromDays(3));
        StartRun();
        clock.Advance(TimeSpan.FromDays(3));
        var stats = StartRun();
        // Launches fall on days 0, 3 and 6 and the ads on day 6. Seen from day 7, the last two
        // days hold one launch and all the ads, so only the ad count separates the cases: 12 gives
        // SemiActive and 9 gives Passive.
        for (var i = 0; i < rewardedAds; i++) stats.AddRVTimeStamp();
        clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(1, stats.Queries.GetColdStartCountInLastDays(2));
        Assert.Equal(rewardedAds, stats.Queries.GetRVCountInLastDays(2));
        Assert.Equal(segment, stats.Queries.GetUserSegment());
    }

    [Fact]
    public void Windowed_counts_include_the_window_edge_and_stamps_in_the_future()
    {
        var stats = StartRun();
        stats.AddInterTimeStamp();
        clock.Advance(TimeSpan.FromHours(48));
        stats.AddInterTimeStamp();
        // Stamps lie at hour 0 and hour 48. At hour 48 the two-day window starts exactly on the
        // first stamp, which still counts.
        Assert.Equal(2, stats.Queries.GetInterCountInLastDays(2));

        // The clock goes back to hour 38, so the second stamp is in the future and is still
        // counted. Moving on 11 hours gives hour 49, whose window starts at hour 1 and drops the
        // first stamp; the total stays 2.
        clock.Advance(TimeSpan.FromHours(-10));
        Assert.Equal(2, stats.Queries.GetInterCountInLastDays(2));
        clock.Advance(TimeSpan.FromHours(11));
        Assert.Equal(1, stats.Queries.GetInterCountInLastDays(2));
        Assert.Equal(2, stats.Queries.totalInterCount);
    }

    /// <summary>
    /// Halves go to the even neighbour: 90.5 gives 90 and 91.5 gives 92.
    /// </summary>
    [Theory]
    [InlineData(90.5, 90)]
    [InlineData(91.5, 92)]
    [InlineData(12.2, 12)]
    public void Minutes_since_the_last_pause_round_halves_to_even(double minutes, int expected)
    {
        var stats = StartRun();
        // Before any pause is stored the answer is 0, not the time since some zero date.
        Assert.Equal(0, stats.GetTimeSinceLastPauseInMinutes());

        stats.SetLastPauseTime();
        clock.Advance(TimeSpan.FromMinutes(minutes));

        Assert.Equal(expected, stats.GetTimeSinceLastPauseInMinutes());
        Assert.Contains(log.Of(LogLevel.Info), l => l.StartsWith("[STAT] Setting last pause time ", StringComparison.Ordinal));
        Assert.Contains("\"lastPauseTime\":" + stats.stats!.lastPauseTime, Prefs.GetString("playerStats"));
    }

    [Fact]
    public void Time_since_the_last_app_open_stamp_uses_the_running_time_until_there_is_one()
    {
        host.RunSeconds(3);
        // No host step follows yet, so the launch stamps are not recorded and the running time of
        // 3 s is used; as minutes that is 0.05, rounded to 0.
        var stats = new GameObject("Stats").AddComponent<PlayerStatsManager>();
        Assert.Equal(3, stats.Queries.GetTimeSinceLastAppOpenAdsInSeconds());
        Assert.Equal(0, stats.Queries.GetTimeSinceLastAppOpenAdsInMinutes());

        // This step records the app open stamp, and from here time is measured from it: 90 s is
        // 1.5 minutes, rounded to 2.
        host.Step();
        clock.Advance(TimeSpan.FromSeconds(90));
        Assert.Equal(90, stats.Queries.GetTimeSinceLastAppOpenAdsInSeconds());
        Assert.Equal(2, stats.Queries.GetTimeSinceLastAppOpenAdsInMinutes());
    }

    /// <summary>
    /// Counting goes back from the newest outcome and stops at the first true. True, false, false
    /// gives 2, while false, true gives 0 because the newest start showed an ad.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false, false }, 2)]
    [InlineData(new[] { false, false }, 2)]
    [InlineData(new[] { false, true }, 0)]
    [InlineData(new bool[0], 0)]
    public void The_run_of_cold_starts_without_an_app_open_ad_is_counted_from_the_end(bool[] outcomes, int run)
    {
        // The launch itself adds no outcome to this list, so only the values added below are
        // counted.
        var stats = StartRun();
        foreach (var shown in outcomes) stats.AddColdStartWithAppOpen(shown);
        Assert.Equal(run, stats.Queries.GetLastColdStartsWithoutAppOpenAdsCount());
    }

    [Theory]
    [InlineData("{\"interstitialTimeStamps\":[1,2")]
    [InlineData("[1,2,3]")]
    [InlineData("")]
    public void An_unreadable_record_is_kept_aside_logged_and_replaced_by_a_fresh_one(string stored)
    {
        Prefs.SetString("playerStats", stored);
        var stats = StartRun();

        // The old text moves to a second key before the fresh record takes its place, so it can
        // still be examined.
        Assert.Equal(stored, Prefs.GetString("playerStats.unreadable"));
        Assert.Contains(log.Of(LogLevel.Error), l => l.Contains("playerStats", StringComparison.Ordinal));
        Assert.Equal(1, stats.Queries.GetTotalColdStartCount());
        Assert.Equal(0, stats.playerTenure);
        Assert.StartsWith("{\"interstitialTimeStamps\":[]", Prefs.GetString("playerStats"));
    }

    [Fact]
    public void A_readable_record_keeps_its_history_and_unknown_members_are_ignored()
    {
        // Most lists are absent from this record and must load as usable. The tenure stays at 4,
        // as there is no earlier cold start to measure a day from.
        Prefs.SetString("playerStats", "{\"rvTimeStamps\":[" + Stamp() + "],\"playerTenure\":4,\"future\":true}");
        var stats = StartRun();
        Assert.Equal(1, stats.Queries.totalRVCount);
        Assert.Equal(4, stats.Queries.GetPlayerTenure());
        Assert.False(Prefs.HasKey("playerStats.unreadable"));
    }

    [Fact]
    public void Readers_answer_defaults_without_a_record()
    {
        var stats = new GameObject("Stats").AddComponent<PlayerStatsManager>();
        // Clears the record by hand without a host step; each reader below must cope with the null
        // itself.
        stats.stats = null;
        Assert.Equal(0, stats.Queries.GetTotalColdStartCount());
        Assert.Null(stats.Queries.coldStartTimeStamps);
        Assert.Equal(PlayerStatsManager.UserSegment.NewUser, stats.Queries.userSegment);
        Assert.Equal(0, stats.GetTimeSinceLastPauseInMinutes());
    }
}
