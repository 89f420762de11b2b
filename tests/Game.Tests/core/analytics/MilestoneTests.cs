/*
 * Checks which milestone events go to each analytics channel and under which name or token. The
 * first tests look up tokens directly; the rest start the SDKs through StartAnalytics, trigger one
 * or two game events and read the recorded channels back from the probe. StartAnalytics has to run
 * before the event under test, because it clears the recorder last.
 */
using Analytics;
using CorvinaStudios.Suite.Core;
using Foldway.Sdk.MobileAnalytics;
using Foldway.Services.Analytics;

namespace Foldway.Game.Tests.Core.Analytics;

[Collection("Game")]
public class MilestoneTests
{
    // The attribution token tables of this configuration, entry by entry.
    [Theory]
    [InlineData(1, "k2rq8m")] [InlineData(3, "u5dz1p")] [InlineData(5, "j7tn3x")] [InlineData(10, "m4hw2b")]
    [InlineData(15, "q8ld6e")] [InlineData(20, "z3ck9r")] [InlineData(25, "p6vm1t")] [InlineData(30, "h9ej4n")]
    [InlineData(40, "r1yk7d")] [InlineData(50, "w5nf2g")] [InlineData(60, "e8pb3s")] [InlineData(70, "x2gt6k")]
    [InlineData(80, "d4zq1w")] [InlineData(90, "n7cx5h")] [InlineData(100, "s3mj8v")] [InlineData(150, "a9kd2u")]
    [InlineData(200, "g6wr4p")] [InlineData(250, "t1bn9f")]
    [InlineData(2, "level_complete")] [InlineData(4, "level_complete")] [InlineData(6, "level_complete")]
    [InlineData(9, "level_complete")] [InlineData(11, "level_complete")] [InlineData(0, "level_complete")]
    public void Level_tokens(int level, string token)
    {
        var host = new HeadlessHost();
        Assert.Equal(token, Tokens.GetAdjustLevelCompleteToken(level));
    }

    /// <summary>
    /// A count without its own token gives the plain event name, as the level lookup does; the
    /// challenge and season lookups give null instead.
    /// </summary>
    [Theory]
    [InlineData(3, "c5xv8j")] [InlineData(5, "y2ph6r")] [InlineData(10, "f8kt3e")] [InlineData(15, "b4dw7n")] [InlineData(20, "k9sm1z")]
    [InlineData(4, "watch_rewarded")] [InlineData(25, "watch_rewarded")]
    public void Rewarded_tokens(int count, string token)
    {
        var host = new HeadlessHost();
        Assert.Equal(token, Tokens.GetAdjustWatchRewardedToken(count));
    }

    /// <summary>
    /// Null means that there is nothing to send, which callers have to handle: ChallengeComplete(2)
    /// sends no event.
    /// </summary>
    [Theory]
    [InlineData(1, "h3vr5c")] [InlineData(10, "u7gn2x")] [InlineData(50, "w1tp8d")] [InlineData(100, "q5bz4m")]
    [InlineData(200, "j2xf9s")] [InlineData(300, "p8nk6w")] [InlineData(500, "z6dh3r")] [InlineData(1000, "m1cw7t")]
    [InlineData(2, null)] [InlineData(0, null)]
    public void Challenge_tokens(int index, string? token)
    {
        var host = new HeadlessHost();
        Assert.Equal(token, Tokens.GetAdjustChallengeCompleteToken(index));
    }

    /// <summary>
    /// Seasons count from 0 and steps from 1. Both a step between milestones (0, 2) and a season
    /// past the table (3, 1) give null.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "e4ky2b")] [InlineData(0, 25, "r8mq5n")] [InlineData(0, 50, "x3fd1h")]
    [InlineData(1, 1, "d9tb6u")] [InlineData(1, 25, "g2wn8e")] [InlineData(1, 50, "s7jc4k")]
    [InlineData(2, 1, "a5rz9v")] [InlineData(2, 25, "n1hx3p")] [InlineData(2, 50, "t6qm2f")]
    [InlineData(0, 2, null)] [InlineData(3, 1, null)]
    public void Season_step_tokens(int season, int step, string? token)
    {
        var host = new HeadlessHost();
        Assert.Equal(token, Tokens.GetAdjustSeasonStepCompleteToken(season, step));
    }

    /// <summary>
    /// Every win sends level_complete, and a milestone level adds a second event. Level 9 therefore
    /// records one attribution event, and level 10 records two, the second named by its token.
    /// </summary>
    [Theory]
    [InlineData(9, null)]
    [InlineData(10, "m4hw2b")]
    [InlineData(2, null)]
    [InlineData(250, "t1bn9f")]
    public void A_won_level_sends_its_events_and_the_milestone_only_at_milestone_levels(int level, string? milestoneToken)
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        StartAnalytics(host, coreStarted: true);

        // The last argument, 14, is the one that comes back as the progression score.
        AnalyticsMilestones.LevelComplete(level, 3, 999, 14);

        var text = level.ToString();
        var attribution = probe.On("attribution");
        Assert.Equal(milestoneToken is null ? ["level_complete"] : ["level_complete", milestoneToken], attribution.Select(r => r.Name));
        // The level travels twice, as levelNumber for the callback and as level_complete for the
        // partner. The milestone event that may follow has both maps empty.
        Assert.Equal($$$"""{"callback":{"levelNumber":"{{{text}}}"},"partner":{"level_complete":"{{{text}}}"}}""", AnalyticsProbe.Json(attribution[0].Parameters));
        if (milestoneToken is not null) Assert.Equal("""{"callback":{},"partner":{}}""", AnalyticsProbe.Json(attribution[1].Parameters));
        // Mobile analytics gets a readable milestone name such as level_complete_10 where
        // attribution gets the token.
        Assert.Equal(milestoneToken is null ? ["level_complete"] : ["level_complete", "level_complete_" + text], probe.Names("mobile_analytics"));
        var progression = Assert.Single(probe.On("app_analytics"));
        Assert.Equal($$"""{"status":"Complete","progression01":"Level{{text}}","score":14}""", AnalyticsProbe.Json(progression.Parameters));
        Assert.Equal(level, probe.Publisher("LevelComplete").Parameters["level"]);
    }

    [Fact]
    public void Before_the_publisher_core_starts_a_won_level_still_sends_progression_and_attribution()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        StartAnalytics(host, coreStarted: false);

        AnalyticsMilestones.LevelComplete(10, 1, 0, 6);

        Assert.Empty(probe.Names("mobile_analytics"));
        Assert.Equal(["level_complete", "m4hw2b"], probe.Names("attribution"));
        Assert.Single(probe.On("app_analytics"));
        // With the core not started, mobile analytics is skipped quietly, unlike the stopped SDK
        // in the next test, which does warn.
        Assert.DoesNotContain(probe.Lines, l => l.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_refusing_mobile_analytics_sdk_is_a_warning_and_attribution_still_goes_out()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        StartAnalytics(host, coreStarted: true);
        // Stopped after the start-up, so the core counts as started and the events are still
        // tried, but the SDK refuses them.
        MobileAnalyticsSdk.Stop();

        AnalyticsMilestones.LevelComplete(5, 1, 0, 6);

        // Level 5 is a milestone, so two events are tried and each one gives its own warning.
        Assert.Equal(2, probe.Lines.Count(l => l is (LogLevel.Warning, "Tried sending Firebase event when it was not initialized")));
        Assert.Equal(["level_complete", "j7tn3x"], probe.Names("attribution"));
    }

    /// <summary>
    /// Unlike level milestones, these use the same readable name on both channels. The design event
    /// is sent at each total and takes its number from the second argument, 17, not from the total.
    /// </summary>
    [Theory]
    [InlineData(4, null)]
    [InlineData(5, "watch_interstitial_5")]
    [InlineData(30, "watch_interstitial_30")]
    public void Interstitials_send_a_design_event_and_their_milestones_to_both_sdks(int total, string? milestone)
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        StartAnalytics(host, coreStarted: true);

        AnalyticsMilestones.InterstitialShown(total, 17, "EnterGame", "local");

        var expected = milestone is null ? new[] { "watch_interstitial" } : ["watch_interstitial", milestone];
        Assert.Equal(expected, probe.Names("mobile_analytics"));
        Assert.Equal(expected, probe.Names("attribution"));
        Assert.Equal("""{"event_id":"InterstitialShown:17"}""", AnalyticsProbe.Json(Assert.Single(probe.On("app_analytics")).Parameters));
    }

    /// <summary>
    /// There is no general event for a rewarded ad. At 4 the token lookup would give
    /// "watch_rewarded", yet nothing is sent, so the fallback name must not be taken for a
    /// milestone.
    /// </summary>
    [Theory]
    [InlineData(3, "c5xv8j")]
    [InlineData(4, null)]
    [InlineData(20, "k9sm1z")]
    public void Rewarded_ads_report_only_their_milestones(int total, string? token)
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        StartAnalytics(host, coreStarted: true);

        AnalyticsMilestones.RVShown(total);

        Assert.Equal(token is null ? [] : ["watch_rewarded_" + total], probe.Names("mobile_analytics"));
        Assert.Equal(token is null ? [] : [token], probe.Names("attribution"));
        Assert.Empty(probe.On("app_analytics"));
    }

    [Theory]
    [InlineData(0, 2, null)]
    [InlineData(0, 25, "r8mq5n")]
    [InlineData(2, 1, "a5rz9v")]
    public void Season_steps_without_a_token_send_nothing(int season, int step, string? token)
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        StartAnalytics(host, coreStarted: true);

        AdjustEventManager.SeasonStepClaimed(season, step);
        // Challenge 2 has no token, so it must add nothing to the list, whether or not the season
        // step before it sent one.
        AdjustEventManager.ChallengeComplete(2);

        Assert.Equal(token is null ? [] : [token], probe.Names("attribution"));
    }

    [Fact]
    public void Challenge_milestones_send_their_token_without_parameters()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        StartAnalytics(host, coreStarted: true);

        AdjustEventManager.ChallengeComplete(50);

        var record = Assert.Single(probe.On("attribution"));
        Assert.Equal(("w1tp8d", """{"callback":{},"partner":{}}"""), (record.Name, AnalyticsProbe.Json(record.Parameters)));
    }

    // Starts the SDKs as the scene's analytics object does, then forgets the start-up's own events.
    internal static void StartAnalytics(HeadlessHost host, bool coreStarted)
    {
        // The component is added first and the core started after it. The frame then lets start-up
        // work run, so that its events are recorded before the clear and not in the middle of the
        // test.
        new GameObject("analytics").AddComponent<AnalyticsManager>();
        if (coreStarted) CorvinaCore.Initialize();
        host.Step();
        Foldway.Sdk.Analytics.AnalyticsSink.Recorder.Clear();
    }
}
