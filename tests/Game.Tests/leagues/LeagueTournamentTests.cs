/*
 * Plays weekly tournaments against a device clock that the tests move themselves. Start builds a
 * LeagueBed and its LeaguesManager, LeagueBed.Score adds points, Advance or SetLocal shifts the
 * time, and Show settles a finished week and opens the matching screen. Scores lie in the bed's
 * Store, one tournament per week, found by the Unix second at which the week starts. Tests that
 * use the bed field must call Start first, because it is null until then.
 */
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Economy;
using Foldway.Engine.UI;

namespace Foldway.Game.Tests.Leagues;

/// <summary>Weekly tournaments played across the device clock: points, rivals, the end of a week and its settlement.</summary>
[Collection("Game")]
public sealed class LeagueTournamentTests : IDisposable
{
    // Tuesday of the week that starts on Monday 9 June 2025, a whole number of weeks after the first tournament.
    private static readonly DateTime Tuesday = new(2025, 6, 10, 12, 0, 0);
    /// <summary>
    /// This is 154 days, or 22 whole weeks, after the shipped schedule's first start, so it is the
    /// value LastStartTime has on Tuesday.
    /// </summary>
    private static readonly DateTime WeekStart = new(2025, 6, 9);

    private LeagueBed? bed;

    /// <summary>
    /// One test builds its own HeadlessHost and never calls Start, so there is no bed to clean up
    /// and the engine is reset directly.
    /// </summary>
    public void Dispose()
    {
        if (bed != null) bed.Dispose();
        else EngineReset.ResetAll();
    }

    /// <summary>
    /// The configure callback runs before the manager starts, so it is the place to change the
    /// schedule's start or the stored league index. The time is nullable because a DateTime can't
    /// be a constant default value.
    /// </summary>
    private LeaguesManager Start(DateTime? now = null, bool joined = true, Action<LeaguesManager>? configure = null)
    {
        bed = new LeagueBed(now ?? Tuesday, joined, configure);
        return bed!.Leagues;
    }

    private static int Balance(Currency currency) => CoinManager.GetCurrentBalance(currency);

    [Fact]
    public void A_joined_player_scores_a_point_per_payout_against_twenty_rivals_and_all_of_it_survives_a_restart()
    {
        var leagues = Start();
        LeagueBed.Score(1);
        var first = bed!.Store.GetStoredPlayerScore(WeekStart)!;
        // The coefficient is noted after the first point; more points, and two days that stay
        // within the same week, must leave it as it is, so it is fixed once per week's record.
        float coefficient = first.coefficientValue;
        LeagueBed.Score(2);
        bed!.Advance(TimeSpan.FromDays(2));
        var scores = leagues.GetCurrentScores();

        var player = bed!.Store.GetStoredPlayerScore(WeekStart)!;
        Assert.Equal((3, 0, coefficient), (player.score, player.targetScore, player.coefficientValue));
        Assert.InRange(coefficient, 0.5f, 2f);
        Assert.Equal(21, scores.participantDatas.Count);
        Assert.Equal(3, scores.participantDatas[scores.playerIndex].score);
        Assert.Equal(Enumerable.Range(0, 20).Select(i => "Bot_" + i).Append("player").Order(), bed!.Store.tournamentsProgresses.GetTournament(TimeUtils.ToUnixTime(WeekStart))!.playerScores.Keys.Order());
        // ToDictionary throws on a duplicate key, so this line also requires that the twenty
        // rivals have different names.
        var rivals = scores.participantDatas.Where((_, i) => i != scores.playerIndex).ToDictionary(r => r.name!, r => r.score);

        // Restart hands back the manager that is read from here on. Rivals are compared by name,
        // and their scores may rise but must not fall.
        var again = bed!.Restart();
        var kept = again.GetCurrentScores();

        Assert.Equal(3, kept.participantDatas[kept.playerIndex].score);
        foreach (var row in kept.participantDatas.Where((_, i) => i != kept.playerIndex))
            Assert.True(row.score >= rivals[row.name!], $"{row.name} fell from {rivals[row.name!]} to {row.score}");
        Assert.Equal(rivals.Keys.Order(), kept.participantDatas.Where((_, i) => i != kept.playerIndex).Select(r => r.name!).Order());
    }

    [Fact]
    public void Points_before_joining_are_dropped_and_the_offer_joins_and_opens_the_list()
    {
        var leagues = Start(joined: false);
        // These two points must be lost for good: after joining, one more point gives a stored
        // score of 1 and not 3.
        LeagueBed.Score(2);
        Assert.Null(bed!.Store.GetStoredPlayerScore(WeekStart));

        leagues.Show();
        Assert.True(leagues.offerScreen!.GameObject.ActiveSelf);
        Assert.True(LeaguesManager.AnyLeagueScreensActive);
        // The click goes through the host's UI, and the Step after it lets a frame pass before the
        // result is read.
        bed!.Host.ClickUi(leagues.offerScreen.joinButton!);
        bed!.Host.Step();
        LeagueBed.Score(1);

        Assert.True(leagues.HasJoined);
        Assert.Equal(1, CorvinaStudios.Suite.Core.CorvinaStorage.GetInt("KQ_HasJoinedLeague_league"));
        Assert.True(leagues.leaderboardScreen!.GameObject.ActiveSelf);
        Assert.False(leagues.offerScreen.GameObject.ActiveSelf);
        Assert.Equal(1, bed!.Store.GetStoredPlayerScore(WeekStart)!.score);
    }

    [Fact]
    public void Locked_leagues_build_no_rivals_so_they_take_nothing_from_the_random_source_until_they_open()
    {
        // CanStart is replaced in configure, so the gate is already closed when the manager
        // starts. The manager still becomes initialized, but builds no rivals.
        var leagues = Start(configure: _ => LeaguesManager.CanStart = static () => false);
        LeagueBed.Score(1);

        Assert.True(leagues.IsInitialized);
        Assert.Null(leagues.Leaderboard.GetAllBots);
        Assert.Equal("", LeagueBed.StoredText);

        // Opening the gate is followed by a point, and that point both builds the twenty rivals
        // and counts. The refused one is not made up for, so the score is 1.
        LeaguesManager.CanStart = static () => true;
        LeagueBed.Score(1);

        Assert.Equal(20, leagues.Leaderboard.GetAllBots!.Length);
        Assert.Equal(1, bed!.Store.GetStoredPlayerScore(WeekStart)!.score);
    }

    [Fact]
    public void A_point_before_the_controller_has_started_is_refused_with_a_warning()
    {
        var host = new HeadlessHost(1);
        using var log = new LogCapture();
        var leagues = new GameObject("Leagues").AddComponent<LeaguesManager>();
        // After three frames the manager is still not initialized, so Score runs into its guard,
        // logs the warning and returns without throwing.
        host.RunFrames(3);

        LeaguesManager.Score(1);

        Assert.False(leagues.IsInitialized);
        Assert.True(log.Has(LogLevel.Warning, "League score isn't set, wait for League Manager to initialize first!!"));
        Assert.False(leagues.IsLeagueAvailable);
    }

    /// <summary>Ends the current week with the player 1000 points ahead of all but <paramref name="rank"/> rivals.</summary>
    private void FinishWeekAtRank(int rank)
    {
        // Ranks count from 0, so 0 is first place and 20 is last of 21. The week's tournament must
        // be fetched before the clock moves, since LastStartTime then names the next week.
        var leagues = bed!.Leagues;
        bed!.Store.SetScore(ScoresStorage.PLAYER_ID, new ParticipantProfile { name = "You" }, 1000, leagues.LastStartTime, leagues.NextEndTime);
        // Building the list first makes sure that the Bot_ entries exist, because the loop below
        // changes them in place.
        leagues.GetCurrentScores();
        var tournament = bed!.Store.tournamentsProgresses.GetTournament(TimeUtils.ToUnixTime(leagues.LastStartTime))!;
        // Raising this many rivals to 5000 puts them ahead of the player's 1000. Rank 0 changes
        // none of them, rank 20 all twenty.
        for (int i = 0; i < rank; i++) tournament.playerScores["Bot_" + i].score = 5000;
        tournament.Save();
        bed!.Advance(TimeSpan.FromDays(7));
    }

    /// <summary>
    /// With a promote count of 10 and 21 participants, ranks 0 to 9 move up, ranks 11 to 20 move
    /// down and only rank 10 stays. The rows take both sides of each border, then the two ends of
    /// the ladder: last place in league 0 can't drop further, and first place in league 4 can't
    /// rise but is still paid.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 3, 1500, 75, "Congratulations! You're promoted to the Platinum league!")]
    [InlineData(2, 9, 3, 420, 30, "Congratulations! You're promoted to the Platinum league!")]
    [InlineData(2, 10, 2, 0, 0, "You stayed in the Gold league! \n Better luck next time!")]
    [InlineData(2, 11, 1, 0, 0, "Sorry! You're demoted to the Silver league.\n Don't let this pull you down!")]
    [InlineData(2, 20, 1, 0, 0, "Sorry! You're demoted to the Silver league.\n Don't let this pull you down!")]
    [InlineData(0, 20, 0, 0, 0, "You stayed in the Bronze league! \n Better luck next time!")]
    [InlineData(4, 0, 4, 2500, 75, "You stayed in the Diamond league! Keep up the work, champion!")]
    public void The_end_of_a_week_moves_the_league_by_the_final_rank_and_pays_its_rewards_once(int league, int rank, int after, int coins, int gems, string message)
    {
        var leagues = Start(configure: l => CorvinaStudios.Suite.Core.CorvinaStorage.SetInt("KQ_CurrentLeagueIndex_league", league));
        FinishWeekAtRank(rank);
        // Show settles the week and pays at once, so the balances are read before it and the
        // checks compare differences.
        int coinsBefore = Balance(Currency.Coin), gemsBefore = Balance(Currency.Gem);
        Assert.True(leagues.HasOutdatedScores());

        leagues.Show();

        Assert.True(leagues.endScreen!.GameObject.ActiveSelf);
        Assert.Equal((rank, message), (leagues.endScreen.Settlement!.Rank, leagues.endScreen.Settlement.Message));
        Assert.Equal(after, leagues.CurrentLeague);
        Assert.Equal((coins, gems), (Balance(Currency.Coin) - coinsBefore, Balance(Currency.Gem) - gemsBefore));
        Assert.Equal([TimeUtils.ToUnixTime(leagues.LastStartTime)], bed!.Store.tournamentsProgresses.tournaments.Keys);
        // The new week's rivals have to use the score limit of the league the player moved to, so
        // the league must change before they are built.
        Assert.Equal(leagues.leagues[after].maxBotScore, leagues.Leaderboard._maxBotScore);

        bed!.Host.ClickUi(leagues.endScreen.continueButton!);
        bed!.Host.Step();
        // A second Show after the end screen is closed must find nothing left to settle: it opens
        // the list, and league and balances stay as they are.
        leagues.Show();

        Assert.True(leagues.leaderboardScreen!.GameObject.ActiveSelf);
        Assert.False(leagues.endScreen.GameObject.ActiveSelf);
        Assert.Equal(after, leagues.CurrentLeague);
        Assert.Equal((coins, gems), (Balance(Currency.Coin) - coinsBefore, Balance(Currency.Gem) - gemsBefore));
    }

    [Fact]
    public void A_week_without_points_ends_silently_with_the_current_list()
    {
        // League 2 lies in the middle of the ladder, so a wrong promotion as well as a wrong
        // demotion would show.
        var leagues = Start(configure: l => CorvinaStudios.Suite.Core.CorvinaStorage.SetInt("KQ_CurrentLeagueIndex_league", 2));
        // Gives the week a list of rivals without any point for the player; such a week is not
        // reported as outdated and shows no end screen.
        leagues.GetCurrentScores();
        bed!.Advance(TimeSpan.FromDays(7));
        int coins = Balance(Currency.Coin);

        leagues.Show();

        Assert.False(leagues.endScreen!.GameObject.ActiveSelf);
        Assert.True(leagues.leaderboardScreen!.GameObject.ActiveSelf);
        Assert.Equal((2, coins), (leagues.CurrentLeague, Balance(Currency.Coin)));
        Assert.False(leagues.HasOutdatedScores());
    }

    [Fact]
    public void Of_two_finished_weeks_only_the_later_is_settled()
    {
        var leagues = Start();
        // First place in this week would lift the player to league 1. The later week's rank 10
        // keeps the league, so ending in league 0 proves that the earlier week was dropped and not
        // settled too.
        FinishWeekAtRank(0);
        FinishWeekAtRank(10);

        leagues.Show();

        Assert.Equal(10, leagues.endScreen!.Settlement!.Rank);
        Assert.Equal(0, leagues.CurrentLeague);
        Assert.Single(bed!.Store.tournamentsProgresses.tournaments);
    }

    [Fact]
    public void Promotion_rewards_join_the_rank_rewards_below_the_last_league_only()
    {
        // League 3 is the last one from which a player can be promoted. Rank 9 is the last
        // promoted place, and rank 12 earns nothing and gives null.
        var leagues = Start(configure: l => CorvinaStudios.Suite.Core.CorvinaStorage.SetInt("KQ_CurrentLeagueIndex_league", 3));
        var merged = leagues.GetRankAndPromotionRewards(0)!;
        var promotionOnly = leagues.GetRankAndPromotionRewards(9)!;
        var past = leagues.GetRankAndPromotionRewards(12);

        Assert.Equal(["Coin", "Gem", "Gem"], merged.Rewards.Select(r => r.id));
        Assert.True(merged.isBoxed);
        // Merging must leave the configured list at its two entries, or each query would make the
        // league's rewards longer.
        Assert.Equal(2, leagues.leagues[3].rewards[0].Rewards.Count);
        Assert.Equal(["Coin", "Gem"], promotionOnly.Rewards.Select(r => r.id));
        Assert.Null(past);

        leagues.LeagueUp();
        // The first call reaches league 4 and the second has no effect. From there the promotion
        // rewards no longer apply, so rank 0 gives only its own two.
        leagues.LeagueUp();
        Assert.Equal(4, leagues.CurrentLeague);
        Assert.Equal(["Coin", "Gem"], leagues.GetRankAndPromotionRewards(0)!.Rewards.Select(r => r.id));
        Assert.Null(leagues.GetRankAndPromotionRewards(10));
    }

    [Fact]
    public void The_clock_example_runs_from_8_to_15_March_and_the_next_window_begins_at_its_end()
    {
        // Windows of seven days counted from 1 March put this moment in the second one. Until its
        // end 5 days, 13 hours and almost 60 minutes remain, and the text cuts the minutes off
        // instead of rounding up.
        var leagues = Start(new DateTime(2024, 3, 9, 10, 0, 0, 250), configure: l => l.schedule.startTime = "03/01/2024 00:00:00");

        Assert.Equal(new DateTime(2024, 3, 8), leagues.LastStartTime);
        Assert.Equal(new DateTime(2024, 3, 15), leagues.NextEndTime);
        Assert.Equal(1709856000L, TimeUtils.ToUnixTime(leagues.LastStartTime));
        Assert.Equal("5d 13h", leagues.RemainingTimeString);
        LeagueBed.Score(1);

        // The end belongs to the next window: at exactly midnight the new week has begun, its Unix
        // start is 604800 seconds later, and the point just scored counts as outdated.
        bed!.SetLocal(new DateTime(2024, 3, 15));

        Assert.Equal(new DateTime(2024, 3, 15), leagues.LastStartTime);
        Assert.Equal(1710460800L, TimeUtils.ToUnixTime(leagues.LastStartTime));
        Assert.True(leagues.HasOutdatedScores());
        Assert.True(leagues.HasMadeProgressInLastOutdatedTournament());
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void The_leagues_open_at_the_first_start_to_the_second(int secondsAfterStart, bool available)
    {
        var start = new DateTime(2025, 6, 10, 12, 0, 0);
        var leagues = Start(start.AddSeconds(secondsAfterStart), configure: l => l.schedule.startTime = "06/10/2025 12:00:00");
        LeagueBed.Score(1);

        Assert.Equal(available, leagues.IsLeagueAvailable);
        // Before the start no record exists, and the null is read as 0.
        Assert.Equal(available ? 1 : 0, bed!.Store.GetStoredPlayerScore(leagues.LastStartTime)?.score ?? 0);
        // The gate overrides the schedule, so closing it makes the leagues unavailable even after
        // the start has passed.
        LeaguesManager.CanStart = static () => false;
        Assert.False(leagues.IsLeagueAvailable);
    }

    [Fact]
    public void A_start_in_1900_keeps_whole_weeks_without_overflow()
    {
        // From this start to WeekStart are 45815 days, which is 6545 whole weeks but about 3.96
        // billion seconds, more than a 32-bit int can hold.
        var leagues = Start(configure: l => l.schedule.startTime = "01/01/1900 00:00:00");

        Assert.Equal(WeekStart, leagues.LastStartTime);
        Assert.Equal(WeekStart.AddDays(7), leagues.NextEndTime);
    }

    [Fact]
    public void A_clock_set_back_a_week_leaves_the_later_week_unsettled_until_it_is_cleared()
    {
        var leagues = Start();
        LeagueBed.Score(2);
        // The scored week now lies in the future. Only a week before the current one counts as
        // outdated, so Show must neither settle nor pay it.
        bed!.Advance(TimeSpan.FromDays(-7));

        Assert.False(leagues.HasOutdatedScores());
        leagues.Show();
        Assert.False(leagues.endScreen!.GameObject.ActiveSelf);

        // Called with the earlier week's start, it removes the later week's record as well, so it
        // is not limited to older weeks.
        bed!.Store.ClearPastScores(leagues.LastStartTime);
        Assert.Null(bed!.Store.GetStoredPlayerScore(WeekStart));
    }
}
