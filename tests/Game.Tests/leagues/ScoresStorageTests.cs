/*
 * Checks how the league scores survive a trip through their stored JSON text, and what happens
 * when that text is incomplete or damaged. Most tests build a LeagueBed on a fixed Tuesday, let
 * the leagues compute or write a text under the key themselves, and then read it through a store
 * or board created afterwards. That order is essential: a store made before the text was changed
 * would not show what reading it gives. Weeks are keyed by the Unix time of their start.
 */
using System.Text.RegularExpressions;
using CorvinaStudios.Suite.Core;
using CorvinaStudios.Suite.Leaderboards.Fake;

namespace Foldway.Game.Tests.Leagues;

/// <summary>The kept league scores: their stored text, which weeks are kept, and a damaged text giving an empty store with a log line.</summary>
[Collection("Game")]
public sealed partial class ScoresStorageTests : IDisposable
{
    private const string Key = "KQ_StoredTournamentPlayerScore_league";
    private static readonly DateTime Tuesday = new(2025, 6, 10, 12, 0, 0);

    /// <summary>
    /// Built inside the tests rather than in a constructor, since one of them must pass a configure
    /// step. Dispose therefore falls back to a plain engine reset when a test failed before
    /// creating it.
    /// </summary>
    private LeagueBed? bed;

    public void Dispose()
    {
        if (bed != null) bed.Dispose();
        else EngineReset.ResetAll();
    }

    /// <summary>
    /// Reads the stored text anew, so a comparison with the bed's store covers the text and not
    /// just the objects in memory.
    /// </summary>
    private static ScoresStorage Fresh() => new("league");

    [Fact]
    public void The_stored_text_keeps_its_member_names_and_order_and_its_floats_read_back_unchanged()
    {
        bed = new LeagueBed(Tuesday);
        LeagueBed.Score(1);
        bed.Leagues.GetCurrentScores();
        string text = LeagueBed.StoredText;

        Assert.Matches(StoredShape(), text);
        Assert.Contains("\"player\":{\"name\":\"You\",\"score\":1,", text);
        var reread = Fresh();
        var before = bed.Store.tournamentsProgresses.tournaments.Single().Value.playerScores;
        var after = reread.tournamentsProgresses.tournaments.Single().Value.playerScores;
        // Floats are compared exactly, without a tolerance, so the text has to carry enough digits
        // to restore the same value.
        foreach (var (id, record) in before)
            Assert.Equal((record.name, record.score, record.normalizedTime, record.coefficientValue, record.targetScore),
                (after[id].name, after[id].score, after[id].normalizedTime, after[id].coefficientValue, after[id].targetScore));
        // Saving what was just read has to give the same text again, which also pins the order of
        // the participants.
        reread.Save();
        Assert.Equal(text, LeagueBed.StoredText);
    }

    /// <summary>
    /// The key 1749427200 is midnight UTC on Monday 9 June 2025, the week around the fixed Tuesday.
    /// The 21 participants are the 20 rivals and the player. The last projection may be negative,
    /// because int.MinValue is a possible value.
    /// </summary>
    [GeneratedRegex("""^\{"tournaments":\{"1749427200":\{"playerScores":\{("[A-Za-z_0-9]+":\{"name":"[^"]*","score":\d+,"normalizedTime":[0-9.E-]+,"coefficientValue":[0-9.E-]+,"targetScore":\d+\},?){21}\},"lastTargetUpdateValue":-?\d+\}\}\}$""")]
    private static partial Regex StoredShape();

    [Fact]
    public void Of_two_kept_weeks_before_the_current_one_the_later_is_the_last_finished_and_clearing_keeps_nothing()
    {
        bed = new LeagueBed(Tuesday);
        var store = bed.Store;
        var profile = new ParticipantProfile { name = "You" };
        var a = new DateTime(2025, 5, 26);
        var b = a.AddDays(7);
        store.ClearPastScores(Tuesday.AddYears(-1));
        store.SetScore(ScoresStorage.PLAYER_ID, profile, 4, a, a.AddDays(7));
        store.SetScore(ScoresStorage.PLAYER_ID, profile, 6, b, b.AddDays(7));
        // The kept weeks start on 26 May and 2 June and the current one on 9 June, so both are
        // outdated and 2 June is the later.
        var current = b.AddDays(7);

        Assert.True(store.HasOutdatedScores(current));
        Assert.Same(store.tournamentsProgresses.GetTournament(TimeUtils.ToUnixTime(b)), store.GetLastOutdatedScores(current));
        // Seen from 26 May nothing is outdated: a week does not count as past relative to its own
        // start, and 2 June lies after it.
        Assert.False(store.HasOutdatedScores(a));
        Assert.Null(store.GetLastOutdatedScores(a));

        store.ClearPastScores(current);

        Assert.Equal("{\"tournaments\":{}}", LeagueBed.StoredText);
    }

    [Fact]
    public void A_week_without_its_last_projection_reads_as_never_set_and_the_next_computation_retargets_every_rival()
    {
        bed = new LeagueBed(Tuesday);
        bed.Leagues.GetCurrentScores();
        // Cuts the member out of the text before the new board is created, so that its store reads
        // a week without it.
        CorvinaStorage.SetString(Key, Regex.Replace(LeagueBed.StoredText, ",\"lastTargetUpdateValue\":-?\\d+", ""));

        var week = bed.Leagues.LastStartTime;
        var board = new PseudoBetaDistLeaderboard { leaderboardData = LeaguesLocalConfig.CreateLeaderboard() };
        board.CreateBots(week);

        board.CalculatedData(week, week.AddDays(7), Tuesday, 0);

        // The missing member reads as int.MinValue. Any projection is then far enough away to
        // cross all 14 residues, so no rival keeps its target.
        Assert.Contains("lt = -2147483648 ; up = { 0,1,2,3,4,5,6,7,8,9,10,11,12,13 }", board.logs.ToString());
        Assert.Equal(0, board.scoresStorage.tournamentsProgresses.GetTournament(TimeUtils.ToUnixTime(week))!.lastTargetUpdateValue);
    }

    /// <summary>
    /// The cases are broken in different ways: no JSON, a wrong type at the top or inside, a week
    /// key that is not a number, a score too large for an integer, and a text cut off halfway.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"tournaments\":[]}")]
    [InlineData("{\"tournaments\":{\"week\":{}}}")]
    [InlineData("{\"tournaments\":{\"1\":{\"lastTargetUpdateValue\":\"x\"}}}")]
    [InlineData("{\"tournaments\":{\"1\":{\"playerScores\":{\"player\":{\"score\":1e40}}}}}")]
    [InlineData("{\"tournaments\":{\"1\":{\"playerScores\":{\"player\":")]
    public void A_damaged_score_text_is_set_aside_with_a_log_line_and_the_leagues_run_on_an_empty_store(string damaged)
    {
        using var log = new LogCapture();
        // The configure step puts the damaged text in place before the leagues start, so it is met
        // during their initialization.
        bed = new LeagueBed(Tuesday, configure: _ => CorvinaStorage.SetString(Key, damaged));

        LeagueBed.Score(2);
        var scores = bed.Leagues.GetCurrentScores();

        Assert.True(bed.Leagues.IsInitialized);
        Assert.Contains(log.Of(LogLevel.Error), l => l.Contains("League scores under " + Key + " do not read", StringComparison.Ordinal));
        // The damaged text is copied to a second key unchanged, so the new scores saved under the
        // first key do not destroy it.
        Assert.Equal(damaged, CorvinaStorage.GetString(Key + ".unreadable"));
        Assert.Equal((2, 21), (scores.participantDatas[scores.playerIndex].score, scores.participantDatas.Count));
    }

    [Fact]
    public void Members_in_another_order_and_missing_ones_read_with_their_defaults()
    {
        bed = new LeagueBed(Tuesday);
        CorvinaStorage.SetString(Key, "{\"tournaments\":{\"5\":{\"lastTargetUpdateValue\":7,\"playerScores\":{\"player\":{\"targetScore\":2,\"score\":9}}}}}");

        var store = Fresh();
        var record = store.tournamentsProgresses.GetTournament(5)!.GetScore("player")!;

        // Missing floats read as 0 and a missing name as null, while the members that are present
        // are matched by name, not by position.
        Assert.Equal((9, 2, 0f, 0f, (string?)null), (record.score, record.targetScore, record.coefficientValue, record.normalizedTime, record.name));
        Assert.Equal(7, store.tournamentsProgresses.GetTournament(5)!.lastTargetUpdateValue);
        Assert.Equal(TimeUtils.FromUnixTime(5), store.GetStartTime(store.tournamentsProgresses.GetTournament(5)!));
        // The start time comes from the key under which the store holds a week, so a progress
        // object outside the store has none and throws.
        Assert.Throws<InvalidOperationException>(() => store.GetStartTime(new TournamentProgress()));
    }
}
