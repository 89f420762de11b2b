/*
 * Drives the rival simulation directly: the constructor boots a headless host, installs a counting
 * store and creates a board with 20 rivals for one week. Tests then call CalculatedData with a
 * current time and a player score, and read the effect from the week's stored records, the board's
 * log or the write count. xUnit builds a new instance for each test case, so state carries over
 * between the computations of a test but not between tests. The sequence of calls matters, because
 * a computation compares its projection with the value stored by an earlier one.
 */
using CorvinaStudios.Suite.Core;
using CorvinaStudios.Suite.Leaderboards.Fake;

namespace Foldway.Game.Tests.Leagues;

/// <summary>The simulated rivals: re-targeting as the player's projection moves, their curves, the ranking and the store writes.</summary>
[Collection("Game")]
public sealed class RivalSimulationTests : IDisposable
{
    private static readonly DateTime Start = new(2025, 6, 9);
    private static readonly DateTime End = Start.AddDays(7);

    private readonly PseudoBetaDistLeaderboard board;
    private readonly CountingStorage storage = new();

    /// <summary>
    /// The store is swapped in before the board exists, so the board's writes pass through the
    /// counter. CreateBots has to run before the first computation, because the tests look the
    /// rivals up as Bot_0 to Bot_19.
    /// </summary>
    public RivalSimulationTests()
    {
        _ = new HeadlessHost(7);
        CorvinaGameInterfaces.SetStorageInterface(storage);
        board = new PseudoBetaDistLeaderboard { leaderboardData = LeaguesLocalConfig.CreateLeaderboard() };
        board.CreateBots(Start);
    }

    public void Dispose() => EngineReset.ResetAll();

    private TournamentProgress Week => board.scoresStorage.tournamentsProgresses.GetTournament(TimeUtils.ToUnixTime(Start))!;

    /// <summary>
    /// Copies the numbers out of the records, so a snapshot stays fixed when a later computation
    /// changes those records. The array index is the rival's number.
    /// </summary>
    private int[] Targets() => Enumerable.Range(0, 20).Select(i => Week.GetScore("Bot_" + i)!.targetScore).ToArray();

    /// <summary>A computation at the end of the week, where the projection is the score itself.</summary>
    private LeaderboardCalculatedData AtEnd(int score) => board.CalculatedData(Start, End, End, score);

    /// <summary>
    /// Cuts the redrawn residues out of the first match in the log: "up = { 3,4,5 }" gives "3,4,5".
    /// An empty list gives an empty string, since the spaces inside both braces belong to the
    /// markers.
    /// </summary>
    private string Retargeted => board.logs.ToString().Split("up = { ")[1].Split(" }")[0];

    [Fact]
    public void Rivals_draw_new_targets_only_when_the_projection_crosses_their_residues()
    {
        AtEnd(27);
        var before = Targets();

        // The residues are those of the projection modulo 14. Going from 27 to 30 crosses 28, 29
        // and 30, which leave 0, 1 and 2.
        AtEnd(30);
        Assert.Equal("0,1,2", Retargeted);

        var kept = Targets();
        // Crossing 31 to 33 leaves 3, 4 and 5. A listed residue moves a target just for rivals
        // that hold it, so the log can name three residues while the 20 targets stay equal.
        AtEnd(33);
        Assert.Equal("3,4,5", Retargeted);
        Assert.Equal(kept, Targets());

        // Crossing 34 to 43 leaves 6 to 13, then 0 and 1 after the wrap at 42. Rivals 2, 5, 8 and
        // so on up to 17 hold none of these and keep their targets.
        AtEnd(43);
        Assert.Equal("6,7,8,9,10,11,12,13,0,1", Retargeted);
        var after43 = Targets();
        for (int i = 2; i < 20; i += 3) Assert.Equal(kept[i], after43[i]);

        // On the way down the values left behind count and the new one does not: 43, 42 and 41
        // leave 1, 0 and 13, while 40 would leave 12.
        AtEnd(40);
        Assert.Equal("13,0,1", Retargeted);
        var after40 = Targets();
        for (int i = 2; i < 20; i += 3) Assert.Equal(after43[i], after40[i]);
        Assert.Equal(40, Week.lastTargetUpdateValue);
        Assert.NotEqual(before, after40);
    }

    [Fact]
    public void A_projection_held_at_the_upper_bound_retargets_nobody_however_far_it_climbs()
    {
        AtEnd(91);
        var kept = Targets();

        // Both 200 and 5000 are held at 91, the value already stored, so no residue lies between
        // the old and the new projection.
        AtEnd(200);
        Assert.Equal("", Retargeted);
        AtEnd(5000);

        Assert.Equal(kept, Targets());
        Assert.Equal(91, Week.lastTargetUpdateValue);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, int.MinValue, int.MinValue)]
    public void In_the_first_second_the_projection_is_0_without_points_and_the_lowest_value_with_them(int score, int projected, int stored)
    {
        // At 900 ms the normalized time is still 0. Five points over no time project to
        // int.MinValue, no points project to 0, and both are raised to a tv of 19.
        var scores = board.CalculatedData(Start, End, Start.AddMilliseconds(900), score);

        Assert.Contains($"nt = 0 ; ps = {projected} ; tv = 19 ;", board.logs.ToString());
        Assert.Equal(stored, Week.lastTargetUpdateValue);
        Assert.All(scores.participantDatas.Where((_, i) => i != scores.playerIndex), r => Assert.Equal(0, r.score));
        Assert.Equal(score == 0 ? 20 : 0, scores.playerIndex);
        Assert.Equal(0, PseudoBetaDistLeaderboard.GetProjectedScore(0, 0f));
        // A huge score over a tiny but nonzero time stops at int.MaxValue instead of wrapping to a
        // negative number.
        Assert.Equal(int.MaxValue, PseudoBetaDistLeaderboard.GetProjectedScore(int.MaxValue, 1e-9f));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(0)]
    public void At_equal_scores_the_player_ranks_above_the_rivals_unless_the_player_has_no_points(int score)
    {
        AtEnd(score);
        // Forces a tie by hand. The zero targets keep the curves from lifting a rival above the
        // tied score.
        foreach (var record in Week.playerScores.Values) record.score = score;
        foreach (var record in Week.playerScores.Values) record.targetScore = 0;
        // Matches the tv logged for a low projection, so no residue is crossed and the zeroed
        // targets are not redrawn.
        Week.lastTargetUpdateValue = 19;

        var scores = board.CalculatedData(Start, End, End, score);

        Assert.Equal(score > 0 ? 0 : 20, scores.playerIndex);
        var rivals = scores.participantDatas.Where((_, i) => i != scores.playerIndex).Select(r => r.name).ToList();
        // Tied rivals keep the order in which the board lists them, so the ranking does not
        // shuffle equal scores.
        Assert.Equal(board.GetAllBots!.Select(b => b.profile.name), rivals);
    }

    [Fact]
    public void With_kept_order_the_lowest_index_gets_the_lowest_target()
    {
        // Set before the first computation, because that is the one that draws the targets.
        board.leaderboardData.keepOrder = true;
        AtEnd(40);

        var targets = Targets();
        Assert.Equal(targets.Order(), targets);
        Assert.Contains("True", board.logs.ToString().Split('\n')[0]);
    }

    [Fact]
    public void Rival_scores_follow_their_curves_and_never_fall_when_a_target_drops()
    {
        var midweek = board.CalculatedData(Start, End, Start.AddDays(3.5), 45);
        var shown = Enumerable.Range(0, 20).Select(i => Week.GetScore("Bot_" + i)!.score).ToArray();
        // With the targets at 0 the curves alone would pull scores down, so a score that holds by
        // day 5 shows that the earlier value acts as a floor.
        foreach (var record in Week.playerScores.Values) record.targetScore = 0;

        board.CalculatedData(Start, End, Start.AddDays(5), 1);

        for (int i = 0; i < 20; i++)
        {
            var record = Week.GetScore("Bot_" + i)!;
            Assert.True(record.score >= shown[i], $"Bot_{i} fell from {shown[i]} to {record.score}");
            Assert.InRange(record.coefficientValue, 0.5f, 2f);
        }
        Assert.Equal(21, midweek.participantDatas.Count);
        var day5 = Enumerable.Range(0, 20).Select(i => Week.GetScore("Bot_" + i)!.score).ToArray();
        var final = AtEnd(45);
        // At the end of the week a curve has reached its full target, and the floor still applies:
        // 30 on day 5 with a target of 25 stays 30, with a target of 40 it becomes 40.
        Assert.All(Enumerable.Range(0, 20), i => Assert.Equal(Math.Max(day5[i], Week.GetScore("Bot_" + i)!.targetScore), Week.GetScore("Bot_" + i)!.score));
        Assert.Equal(final.participantDatas.OrderByDescending(r => r.score).Select(r => r.score), final.participantDatas.Select(r => r.score));
    }

    [Fact]
    public void Targets_stay_within_their_bounds_and_an_above_player_target_reaches_the_trail_past_the_maximum()
    {
        var below = new List<int>();
        // With 1 as the third argument the draws stay below 91, so their highest is 90; with 0,
        // further down, they start at 91 and may pass 100.
        for (int i = 0; i < 2000; i++) below.Add(PseudoBetaDistBotData.GenerateBotTargetScore(10, 100, 1f, 91, 91, 50));
        var above = new List<int>();
        for (int i = 0; i < 2000; i++) above.Add(PseudoBetaDistBotData.GenerateBotTargetScore(10, 100, 0f, 91, 400, 50));

        Assert.InRange(below.Min(), 10, 91);
        Assert.InRange(below.Max(), 10, 90);
        Assert.InRange(above.Min(), 91, 149);
        Assert.True(above.Max() > 100, "no target past the regular maximum");
        // A range without width returns its single value rather than failing.
        Assert.Equal(5, PseudoBetaDistBotData.GenerateBotTargetScore(5, 5, 1f, 5, 5, 0));
    }

    [Fact]
    public void A_computation_writes_the_store_once_and_not_at_all_when_nothing_changed()
    {
        board.CalculatedData(Start, End, Start.AddDays(2), 10);
        // The first computation creates the week's records, so its writes are dropped from the
        // count.
        storage.Writes = 0;

        board.CalculatedData(Start, End, Start.AddDays(3), 12);
        Assert.Equal(1, storage.Writes);

        board.CalculatedData(Start, End, Start.AddDays(3), 12);
        Assert.Equal(1, storage.Writes);
    }

    [Fact]
    public void Before_joining_every_rival_shows_0_and_the_player_is_last()
    {
        var initial = board.GetInitialScores();

        Assert.Equal(20, initial.playerIndex);
        Assert.All(initial.participantDatas, r => Assert.Equal((0, 0f), (r.score, r.ProgressValue)));
    }

    [Fact]
    public void A_missing_names_list_names_the_rivals_in_order_with_an_error_and_empty_lines_are_skipped()
    {
        using var log = new LogCapture();
        Assert.Equal(["Player 1", "Player 2", "Player 3"], RivalNames.Parse(null, 3));
        // Text of blank lines counts as a missing list, so it also yields numbered names and logs
        // the second error.
        Assert.Equal(["Player 1"], RivalNames.Parse(" \n\n", 1));
        Assert.Equal(2, log.Of(LogLevel.Error).Count());
        // A short list is not padded: two names come back although 20 were asked for, trimmed of
        // spaces and the carriage return.
        Assert.Equal(["Ada", "Bo"], RivalNames.Parse("Ada\n\n Bo \r\n", 20));
        Assert.True(LeaguesLocalConfig.CreateLeaderboard().botNamesFile!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Distinct().Count() >= 200);
    }

    /// <summary>The preferences store, counting text writes.</summary>
    private sealed class CountingStorage : ICorvinaStorageInterface
    {
        private readonly PrefsStorageInterface inner = new();

        /// <summary>
        /// Counts SetString calls and nothing else, which is enough because the scores are stored
        /// as one text. The setter lets a test restart the count.
        /// </summary>
        public int Writes { get; set; }

        public void SetInt(string key, int value) => inner.SetInt(key, value);
        public void SetFloat(string key, float value) => inner.SetFloat(key, value);
        public void SetString(string key, string value)
        {
            Writes++;
            inner.SetString(key, value);
        }
        public int GetInt(string key, int defaultVal) => inner.GetInt(key, defaultVal);
        public float GetFloat(string key, float defaultVal) => inner.GetFloat(key, defaultVal);
        public string GetString(string key, string defaultVal) => inner.GetString(key, defaultVal);
        public bool HasKey(string key) => inner.HasKey(key);
        public void DeleteKey(string key) => inner.DeleteKey(key);
        public void DeleteAll() => inner.DeleteAll();
        public void Save() => inner.Save();
    }
}
