/*
 * Follows a league configuration from the content tables to LeaguesManager.ContentConfig and
 * checks that a broken one does not stop the rest of the tuning. Apply writes an experiment record
 * that may name a league configuration, boots the content from that folder and waits for the
 * tuning pass. The tests then compare the converted object, the experiment values applied beside
 * it, the log lines and the recorded analytics events. The last test skips the pass and converts a
 * single record directly.
 */
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.LiveOps.Seasonal;
using Foldway.Sdk.Analytics;

namespace Foldway.Game.Tests.LiveOps.Tuning;

/// <summary>
/// The shared collection keeps xUnit from running these tests beside others in it. They write
/// static state such as Settings.s and read LeaguesManager, so parallel runs would disturb each
/// other.
/// </summary>
[Collection("Game")]
public sealed class LeagueHandOverTests : IDisposable
{
    /// <summary>
    /// Table entries without the outer braces, since Apply places them inside its own object. The
    /// ids "missing", "gone" and "lost" have no record and must vanish in the conversion. L3 names
    /// no player profile, and L9 is not listed, which gives the two broken cases.
    /// </summary>
    private const string Leagues = """
        "Leagues.LeagueConfigData": [ { "unnyId": "L1", "unnyIdPlayerProfile": "P1", "unnyIdLeagues": [ "A", "missing", "B" ], "AutoUpdateInterval": 30,
          "NumberOfBots": 12, "StartTime": { "Time": 1709251200 }, "Duration": 604800, "PromoteCount": 3 },
          { "unnyId": "L3", "unnyIdLeagues": [ "A" ], "StartTime": { "Time": 1731675909 } } ],
        "Leagues.LeaguePlayerProfileData": [ { "unnyId": "P1", "Name": "Me", "Icon": { "Id": "20019" } } ],
        "Leagues.LeagueData": [
          { "unnyId": "A", "unnyIdRankRewards": [ "R1", "gone", "R2" ], "unnyIdPromotionRewards": "R2", "Name": "Bronze", "TextFaceColorHex": "#F0B27A",
            "MinimumScore": 5, "MaximumScore": 50, "TargetWinRatio": 0.5, "Icon": { "Id": "20018" } },
          { "unnyId": "B", "unnyIdRankRewards": [], "Name": "Silver" } ],
        "Leagues.LeagueRewards": [ { "unnyId": "R1", "unnyIdRewards": [ "E1", "lost" ], "IsBoxed": true }, { "unnyId": "R2", "unnyIdRewards": [ "E2" ] } ],
        "Leagues.LeagueRewardEntries": [ { "unnyId": "E1", "Id": "Gem", "Amount": 5 }, { "unnyId": "E2", "Id": "Coin", "Amount": 100 } ]
        """;

    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Runs one tuning pass and returns the settings it wrote to. The argument is the id the
    /// experiment names; null leaves the property out altogether, which is not the same as naming
    /// an unknown id.
    /// </summary>
    private GameSettings Apply(string? leagueConfig)
    {
        var link = leagueConfig is null ? "" : $"\"unnyIdLeagueConfig\": \"{leagueConfig}\",";
        bed.WriteFile("extra/leagues.json", $$"""
            {
              "Experiments": [ { "unnyId": "X1", {{link}} "unnyIdFooterConfig": "1125", "InterstitialCooldown": 33, "EasterEventMilestones": "5,10" } ],
              {{Leagues}}
            }
            """);
        // The settings are put in place before the boot because the pass writes into Settings.s.
        var settings = Settings.s = GameSettings.CreateDefault();
        var balancy = bed.Boot(bed.Options(extra: Path.Combine(bed.Root, "extra")));
        // The tuning step is created after the service but before its content is ready, so it is
        // waiting when the signals arrive.
        GameManager.Session.BalancyProfileInit = new BalancyProfileInit();
        bed.Host.RunUntil(() => balancy.IsSmartObjectsReady && balancy.IsProfileReady, "content ready");
        return settings;
    }

    [Fact]
    public void The_league_configuration_is_converted_and_kept_for_the_leagues_with_empty_entries_dropped()
    {
        Apply("L1");

        var config = LeaguesManager.ContentConfig!;
        Assert.Equal((30, 12, 604800, 3), (config.AutoUpdateInterval, config.NumberOfBots, config.Duration, config.PromoteCount));
        // 1709251200 seconds after the start of 1970 is midnight UTC on 1 March 2024, written
        // month first.
        Assert.Equal("03/01/2024 00:00:00", config.StartTime);
        Assert.Equal("Me", config.PlayerProfile!.Name);
        // The source record does name an icon, but the converted profile carries none; the same
        // holds for the Bronze league below.
        Assert.Null(config.PlayerProfile.Icon);
        Assert.Equal(["Bronze", "Silver"], config.Leagues!.Select(static l => l!.Name));
        var bronze = config.Leagues![0]!;
        Assert.Equal(("#F0B27A", 5, 50, 0.5f), (bronze.TextFaceColorHex, bronze.MinimumScore, bronze.MaximumScore, bronze.TargetWinRatio));
        Assert.Null(bronze.Icon);
        // The rank whose reward record is gone is dropped, so the later rank moves up.
        Assert.Equal([true, false], bronze.RankRewards!.Select(static r => r!.IsBoxed));
        // R1 lists "E1" and "lost"; only the entry with a record remains.
        Assert.Equal(["Gem:5"], bronze.RankRewards![0]!.Rewards!.Select(static r => $"{r!.Id}:{r.Amount}"));
        Assert.Equal("Coin:100", $"{bronze.PromotionRewards!.Rewards![0]!.Id}:{bronze.PromotionRewards.Rewards[0]!.Amount}");
        // An empty reward list stays an empty list, while a promotion reward that is not named
        // becomes null. Code reading the configuration has to expect both.
        Assert.Empty(config.Leagues[1]!.RankRewards!);
        Assert.Null(config.Leagues[1]!.PromotionRewards);
        Assert.DoesNotContain(AnalyticsSink.Recorder, static r => r.Name == "ErrorEvent");
        Assert.Contains(bed.Lines, static l => l.Message.StartsWith("LiveOps: remote tuning applied (experiments, board economy,", StringComparison.Ordinal));
    }

    /// <summary>
    /// Two ways to fail: L3 exists but cannot be converted without a player profile, and L9 cannot
    /// be found at all.
    /// </summary>
    [Theory]
    [InlineData("L3", "player profile")]
    [InlineData("L9", "L9 is not in the content")]
    public void A_broken_league_configuration_is_reported_and_the_experiments_are_still_applied(string leagueConfig, string reason)
    {
        var updates = 0;
        // Added before Apply because the event is raised during the pass.
        LiveOpsManager.LiveOpsUpdatedEvent.AddListener(() => updates++);

        var settings = Apply(leagueConfig);

        // The league configuration is handed over whole or not at all; the other values of the
        // same experiment record still arrive, such as the cooldown of 33.
        Assert.Null(LeaguesManager.ContentConfig);
        Assert.Equal(33, settings.interstitialCooldown);
        Assert.Equal([5, 10], LiveOpsManager.EasterEventMilestones);
        Assert.Equal(1, updates);
        Assert.True(LeaguesManager.RemoteConfigLoaded);
        Assert.Contains(bed.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("Failed to cast Experiments (league configuration", StringComparison.Ordinal)
            && l.Message.Contains(reason, StringComparison.Ordinal));
        var errors = AnalyticsSink.Recorder.Where(static r => r.Name == "ErrorEvent").Select(static r => r.Parameters["message"]).ToList();
        // Comparing the full list also proves that the failure is reported once and that no other
        // step failed with it.
        Assert.Equal(["experiment_cast_failed"], errors);
        Assert.Contains(bed.Lines, static l => l.Message.StartsWith("LiveOps: remote tuning applied (experiments (league configuration failed), board economy,", StringComparison.Ordinal));
    }

    [Fact]
    public void Experiments_that_name_no_league_configuration_leave_the_leagues_their_own_without_an_error()
    {
        var settings = Apply(null);

        Assert.Null(LeaguesManager.ContentConfig);
        Assert.Equal(33, settings.interstitialCooldown);
        Assert.DoesNotContain(AnalyticsSink.Recorder, static r => r.Name == "ErrorEvent");
        // Naming no configuration is a normal case, so not even a warning may be logged.
        Assert.DoesNotContain(bed.Lines, static l => l.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData(1709251200UL, "03/01/2024 00:00:00")]
    [InlineData(1731675909UL, "11/15/2024 13:05:09")]
    public void The_start_time_is_handed_over_as_invariant_utc_text(ulong unixSeconds, string expected)
    {
        var record = new Balancy.Models.Leagues.LeagueConfigData { StartTime = new Balancy.UnnyDate { Time = unixSeconds }, unnyIdLeagues = [] };
        // The conversion needs a player profile, so one is loaded from the content before the
        // record names it.
        bed.WriteFile("extra/p.json", """{ "Leagues.LeaguePlayerProfileData": [ { "unnyId": "P1", "Name": "Me" } ] }""");
        bed.BootReady(bed.Options(extra: Path.Combine(bed.Root, "extra")));
        record.unnyIdPlayerProfile = "P1";

        // The German culture would write 15.11.2024 for the second row. It covers only the
        // conversion, so nothing else in the test depends on it.
        using (new CultureScope("de-DE")) Assert.Equal(expected, record.ConvertToConfig().StartTime);
    }
}
