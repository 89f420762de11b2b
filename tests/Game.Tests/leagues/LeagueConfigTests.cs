/*
 * Merges a remote league configuration into the local one and checks what is replaced, trimmed,
 * refused or kept. Most tests take the valid configuration from Remote, change one part of it,
 * pass it through Apply and then read the fixture's own schedule, board and leagues, which the
 * override changes in place. The start-up tests instead bring up a whole controller in a LeagueBed
 * and feed it the configuration as JSON text or through HandOverConfig. The test class is built
 * anew for each case, so changes to the three local objects don't carry over, while Dispose resets
 * the engine's shared state.
 */
using CorvinaStudios.Suite;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Economy;

namespace Foldway.Game.Tests.Leagues;

/// <summary>A remote league configuration over the shipped one: checked values, trimmed lists, kept sprites and colours.</summary>
[Collection("Game")]
public sealed class LeagueConfigTests : IDisposable
{
    private readonly LogCapture log;
    /// <summary>
    /// Field initializers run before the constructor body, so these three local objects are created
    /// before the HeadlessHost exists; whatever they need must not depend on a running host.
    /// </summary>
    private readonly LeagueSchedule schedule = LeaguesLocalConfig.CreateSchedule();
    private readonly PseudoBetaDistLeaderboardData board = LeaguesLocalConfig.CreateLeaderboard();
    private readonly List<League> leagues = LeaguesLocalConfig.CreateLeagues();

    public LeagueConfigTests()
    {
        _ = new HeadlessHost(1);
        log = new LogCapture();
    }

    public void Dispose()
    {
        log.Dispose();
        EngineReset.ResetAll();
    }

    private static LeagueRemoteRankReward Rank(params int[] amounts) =>
        new() { Rewards = amounts.Select(a => new LeagueRemoteRewardData { Id = "Gem", Amount = a }).ToArray() };

    /// <summary>
    /// The scores and the win ratio differ on purpose from the shipped ones (league 0 has minimum
    /// 10 and ratio 0.9), so a value that was not taken over shows up. Two rewards per rank let a
    /// test see whether a local rank with one reward cuts the second.
    /// </summary>
    private static LeagueRemoteData RemoteLeague(string name, int ranks = 10) => new()
    {
        Name = name,
        MinimumScore = 5,
        MaximumScore = 50,
        TargetWinRatio = 0.8f,
        RankRewards = Enumerable.Range(0, ranks).Select(_ => Rank(7, 3)).ToArray(),
        PromotionRewards = Rank(1),
    };

    /// <summary>
    /// Valid as a whole, and unlike the shipped 20 bots, 604800 seconds and promote count of 10, so
    /// a test that spoils one field knows the cause of any refusal. Leagues are named R0, R1 and so
    /// on, which shows which remote entry reached which local league.
    /// </summary>
    private static LeagueRemoteConfig Remote(int leagueCount = 5) => new()
    {
        NumberOfBots = 15,
        StartTime = "03/04/2024 00:00:00",
        Duration = 86400,
        PromoteCount = 5,
        AutoUpdateInterval = 4,
        PlayerProfile = new LeaguePlayerProfileData { Name = "Remote name" },
        Leagues = Enumerable.Range(0, leagueCount).Select(i => RemoteLeague("R" + i)).ToArray(),
    };

    private void Apply(LeagueRemoteConfig config) => LeagueConfigOverride.Apply(config, schedule, board, leagues);

    [Fact]
    public void A_sound_remote_configuration_replaces_the_schedule_rivals_and_league_values_but_not_the_players_name()
    {
        Apply(Remote());

        Assert.Equal(("03/04/2024 00:00:00", 86400, 5, 4f), (schedule.startTime, schedule.Duration, schedule.promoteCount, schedule.leaderboardAutoUpdateInterval));
        // The player's name stays "You" although the remote profile carries another one.
        Assert.Equal((15, "You"), (board.numberOfBots, board.playerProfile.name));
        Assert.Equal(("R2", 5, 50, 0.8f), (leagues[2].name, leagues[2].minBotScore, leagues[2].maxBotScore, leagues[2].targetWinRatio));
        Assert.Equal([7, 3], leagues[0].rewards[0].Rewards.Select(r => r.amount));
        // Both remote rewards fit into rank 0, but rank 5 ends with only the 7, because a rank
        // never gains more rewards than it already has. By the same rule the last league's
        // promotion list stays empty below.
        Assert.Equal([7], leagues[0].rewards[5].Rewards.Select(r => r.amount));
        Assert.Equal([1], leagues[0].promotionRewards.Rewards.Select(r => r.amount));
        Assert.Empty(leagues[4].promotionRewards.Rewards);
        Assert.Empty(log.Of(LogLevel.Warning));
    }

    /// <summary>
    /// Five leagues are shipped. Three remote ones cut the list to three with a warning; six leave
    /// it at five with an error, since an extra league would lack its locally set parts.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "Remote number of leagues is lower than local. Removing extra entries.", LogLevel.Warning)]
    [InlineData(6, 5, "Remote number of leagues is greater than local. Can't add extra entries, some parameters need to be set locally.", LogLevel.Error)]
    public void The_league_list_is_trimmed_to_the_remote_one_but_never_lengthened(int remote, int kept, string message, LogLevel level)
    {
        Apply(Remote(remote));

        Assert.Equal(kept, leagues.Count);
        // The last league left carries the remote name of its own index, R2 or R4, so surplus
        // entries go from the end and the remaining ones are still overwritten.
        Assert.Equal("R" + (kept - 1), leagues[^1].name);
        Assert.Contains(message, log.Of(level));
    }

    [Theory]
    [InlineData(4, 4, "Remote number of rewarded ranks is lower than local. Removing extra entries.", LogLevel.Warning)]
    [InlineData(12, 10, "Remote number of rewarded ranks is greater than local. Can't add extra entries, some parameters need to be set locally.", LogLevel.Error)]
    public void The_rewarded_ranks_are_trimmed_to_the_remote_ones_but_never_lengthened(int remote, int kept, string message, LogLevel level)
    {
        var config = Remote();
        // Only league 1 gets another number of ranks; league 0 must still have ten afterwards,
        // which shows that trimming works league by league.
        config.Leagues![1] = RemoteLeague("R1", remote);

        Apply(config);

        Assert.Equal(kept, leagues[1].rewards.Count);
        Assert.Equal(10, leagues[0].rewards.Count);
        Assert.Contains(message, log.Of(level));
    }

    [Fact]
    public void A_rank_takes_at_most_as_many_remote_rewards_as_it_has_and_keeps_its_own_sprites()
    {
        var box = new Sprite("box", System.Numerics.Vector2.One);
        var coin = new Sprite("coin", System.Numerics.Vector2.One);
        var remoteBox = new Sprite("remote box", System.Numerics.Vector2.One);
        // Only the box sprite and the first reward's sprite are set, so the calls below show both
        // cases: a local sprite wins, and a missing opened-box sprite is filled from the remote
        // one.
        var local = new RankRewards
        {
            boxSprite = box,
            Rewards = [new() { id = "Coin", amount = 1, sprite = coin }, new() { id = "Coin", amount = 2 }, new() { id = "Coin", amount = 3 }],
        };

        LeaguesManager.OverrideConfig(local, new LeagueRemoteRankReward { IsBoxed = true, BoxSprite = remoteBox, OpenedBoxSprite = remoteBox, Rewards = [new() { Id = "Gem", Amount = 9 }, new() { Id = "Gem", Amount = 8 }] });
        Assert.Equal((true, box, remoteBox), (local.isBoxed, local.boxSprite, local.openedBoxSprite));
        // Id and amount are replaced by position while the sprite stays with its slot: the first
        // reward becomes a Gem but keeps the coin sprite, and the third slot is removed.
        Assert.Equal([("Gem", 9, coin), ("Gem", 8, (Sprite?)null)], local.Rewards.Select(r => (r.id, r.amount, r.sprite)));

        // The three calls build on each other. Only two slots are left after the first, so of the
        // four amounts just 5 and 6 are taken.
        LeaguesManager.OverrideConfig(local, Rank(5, 6, 7, 8));
        Assert.Equal([5, 6], local.Rewards.Select(r => r.amount));

        // A null remote rank empties the local one, including the box sprite that the earlier
        // calls preserved.
        LeaguesManager.OverrideConfig(local, null);
        Assert.Equal((false, (Sprite?)null, 0), (local.isBoxed, local.boxSprite, local.Rewards.Count));
    }

    [Fact]
    public void A_remote_colour_text_colours_the_league_name_and_one_that_does_not_read_leaves_it()
    {
        var config = Remote();
        config.Leagues![0]!.TextFaceColorHex = "#112233";
        config.Leagues[0]!.TextOutlineColorHex = "not a colour";
        // Read before Apply, which works on the league's own material, so that the unreadable
        // outline text can be shown to change nothing.
        var outline = leagues[0].nameMaterial.outlineColor;
        var badge = new Sprite("bronze", System.Numerics.Vector2.One);
        // League 0 has an icon of its own, so the remote icon must be ignored; league 1 is given
        // no alternative icon here and takes the remote one.
        leagues[0].icon = badge;
        config.Leagues[0]!.Icon = new Sprite("remote", System.Numerics.Vector2.One);
        config.Leagues[1]!.AltIcon = new Sprite("alt", System.Numerics.Vector2.One);

        Apply(config);

        Assert.Equal("112233", leagues[0].nameMaterial.faceColor.ToHtml());
        Assert.Equal(outline, leagues[0].nameMaterial.outlineColor);
        Assert.Same(badge, leagues[0].icon);
        Assert.Equal("alt", leagues[1].altIcon!.Name);
    }

    /// <summary>
    /// Each row holds the field name expected in the warning, the change that spoils the
    /// configuration, a reader for the local value and that value. The readers take the test
    /// instance because a static property can't reach its fields. Two rows sit on an edge: 17
    /// promoted places exceed the 16 participants that 15 bots and the player make, and a minimum
    /// score of 50 equals the maximum, leaving an empty range.
    /// </summary>
    public static TheoryData<string, Action<LeagueRemoteConfig>, Func<LeagueConfigTests, object>, object> Invalid => new()
    {
        { "StartTime", c => c.StartTime = "the sixth of never", t => t.schedule.startTime, "01/06/2025 00:00:00" },
        { "StartTime", c => c.StartTime = null, t => t.schedule.startTime, "01/06/2025 00:00:00" },
        { "Duration", c => c.Duration = 0, t => t.schedule.Duration, 604800 },
        { "Duration", c => c.Duration = -5, t => t.schedule.Duration, 604800 },
        { "PromoteCount", c => c.PromoteCount = 0, t => t.schedule.promoteCount, 10 },
        { "PromoteCount", c => c.PromoteCount = 17, t => t.schedule.promoteCount, 10 },
        { "NumberOfBots", c => c.NumberOfBots = 0, t => t.board.numberOfBots, 20 },
        { "MinimumScore/MaximumScore", c => c.Leagues![0]!.MinimumScore = 50, t => t.leagues[0].minBotScore, 10 },
        { "TargetWinRatio", c => c.Leagues![0]!.TargetWinRatio = 1.5f, t => t.leagues[0].targetWinRatio, 0.9f },
        { "TargetWinRatio", c => c.Leagues![0]!.TargetWinRatio = -0.1f, t => t.leagues[0].targetWinRatio, 0.9f },
    };

    [Theory]
    [MemberData(nameof(Invalid))]
    public void A_remote_value_the_leagues_cannot_run_on_keeps_the_local_one_with_a_log_line(string field, Action<LeagueRemoteConfig> spoil, Func<LeagueConfigTests, object> read, object local)
    {
        var config = Remote();
        spoil(config);

        Apply(config);

        Assert.Equal(local, read(this));
        Assert.Contains(log.Of(LogLevel.Warning), l => l.Contains("remote " , StringComparison.Ordinal) && l.Contains(field, StringComparison.Ordinal));
    }

    [Fact]
    public void The_remote_value_is_applied_at_start_up_from_its_json_text_and_a_text_that_does_not_read_is_ignored()
    {
        // System.Text.Json skips public fields unless IncludeFields is set, so members declared as
        // fields would otherwise be missing from the text.
        var json = System.Text.Json.JsonSerializer.Serialize(Remote(2), new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
        using (var bed = new LeagueBed(new DateTime(2025, 6, 10, 12, 0, 0), configure: _ => LiveOpsController.SetValues(new Dictionary<string, object?> { ["KQ_LeaguesConfig"] = json })))
        {
            Assert.Equal((2, 86400, 15), (bed.Leagues.leagues.Count, bed.Leagues.schedule.Duration, bed.Leagues.Leaderboard.GetAllBots!.Length));
            // With a remote duration of one day, the current window starts at midnight of the
            // clock's own day and not at the start of the week.
            Assert.Equal(new DateTime(2025, 6, 10), bed.Leagues.LastStartTime);
        }
        // The first bed is already disposed here, so the two controllers never overlap. Text that
        // can't be parsed leaves the five shipped leagues in place.
        using (var bed = new LeagueBed(new DateTime(2025, 6, 10, 12, 0, 0), configure: _ => LiveOpsController.SetValues(new Dictionary<string, object?> { ["KQ_LeaguesConfig"] = "{broken" })))
        {
            Assert.Equal(5, bed.Leagues.leagues.Count);
        }
    }

    [Fact]
    public void A_content_configuration_handed_over_before_the_controller_runs_is_applied_once_at_its_start_up()
    {
        // No controller runs yet when configure is called, so the configuration has to wait in
        // ContentConfig; start-up applies it and clears the field, which keeps it from being
        // applied again.
        using var bed = new LeagueBed(new DateTime(2025, 6, 10, 12, 0, 0), configure: _ => LeaguesManager.HandOverConfig(Remote(2)));

        Assert.Equal((2, 86400, 15), (bed.Leagues.leagues.Count, bed.Leagues.schedule.Duration, bed.Leagues.Leaderboard.GetAllBots!.Length));
        Assert.Null(LeaguesManager.ContentConfig);

        // Handed over to a running controller, it applies at once.
        var again = Remote(2);
        // Twice the earlier duration, so the second hand-over can be told apart from the first.
        again.Duration = 172800;
        LeaguesManager.HandOverConfig(again);
        Assert.Equal(172800, bed.Leagues.schedule.Duration);
        Assert.Null(LeaguesManager.ContentConfig);
    }

    /// <summary>
    /// The whole name has to match, ignoring case: "Gems" is not read as Gem but falls back to
    /// Coin, as empty and null ids do.
    /// </summary>
    [Theory]
    [InlineData("gem", Currency.Gem)]
    [InlineData("COIN", Currency.Coin)]
    [InlineData("Gems", Currency.Coin)]
    [InlineData("", Currency.Coin)]
    [InlineData(null, Currency.Coin)]
    public void A_reward_id_names_its_currency_in_any_case_and_an_unknown_one_pays_coins(string? id, Currency currency) =>
        Assert.Equal(currency, UI_Scripts.CorvinaTransactionsInterfaceImpl.ParseCurrencyType(id));
}
