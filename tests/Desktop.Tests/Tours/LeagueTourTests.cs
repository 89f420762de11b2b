/*
 * Checks the weekly leagues in the real window, from two kinds of seeded saves. One player has a
 * score from last week, which must be settled a single time; the other has three runs ready to
 * collect, which must earn points this week. Each test plays two scripts on the same save folder,
 * so whatever the second run shows has come through the saves. States are read by position in the
 * order the scripts record them.
 */
using System.Globalization;
using CorvinaStudios.Suite.Leaderboards.Fake;

namespace Foldway.Desktop.Tests.Tours;

public sealed class LeagueTourTests
{
    /// <summary>Saves of a joined player at the unlock level who scored 30 points in the week before this one.</summary>
    private static void SeedJoinedPlayerWithLastWeek(string dataDir)
    {
        // Uses the game's own schedule and clock, so the seeded week starts exactly where the game
        // would place it.
        var schedule = LeaguesLocalConfig.CreateSchedule();
        var start = DateTime.Parse(schedule.startTime, CultureInfo.InvariantCulture);
        // Takes the start of the running week and goes back seven days, which makes the seeded
        // week the one just finished. Its Unix time is the key the scores are stored under.
        long lastWeek = TimeUtils.ToUnixTime(TournamentClock.LastStart(start, schedule.Duration, DateTime.Now).AddDays(-7));
        string scores = "{\"tournaments\":{\"" + lastWeek.ToString(CultureInfo.InvariantCulture)
            + "\":{\"playerScores\":{\"player\":{\"name\":\"You\",\"score\":30,\"normalizedTime\":0.9,\"coefficientValue\":1,\"targetScore\":0}},\"lastTargetUpdateValue\":-2147483648}}}";
        StoredPrefs.Write(dataDir,
        [
            PrefChange.Upsert("levelCount", PrefValue.FromInt(15)),
            PrefChange.Upsert("tutorialComplete", PrefValue.FromInt(1)),
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("KQ_HasJoinedLeague_league", PrefValue.FromInt(1)),
            PrefChange.Upsert("KQ_StoredTournamentPlayerScore_league", PrefValue.FromString(scores)),
        ]);
    }

    [Theory]
    [InlineData(540, 960)]
    public void The_lobby_opens_the_leagues_which_settle_last_week_once_and_show_this_weeks_list_again_after_a_restart(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedJoinedPlayerWithLastWeek(saves.Path);
        var output = ScreenTour.FreshOutput($"league-{width}x{height}");

        var first = ScreenTour.Run(ScreenTour.Shipped("league.txt"), saves.Path, output, width, height);
        var again = ScreenTour.Run(ScreenTour.Shipped("league-again.txt"), saves.Path, output, width, height);

        var (lobby, result, list, closed) = (first.States[0], first.States[1], first.States[2], first.States[3]);
        Assert.True(lobby.League.GetProperty("available").GetBoolean(), lobby.League.ToString());
        Assert.Equal(0, lobby.League.GetProperty("leagueIndex").GetInt32());
        // The result screen has to come first and alone; the leaderboard opens only in the next
        // state.
        Assert.Equal(["LeagueEndScreen"], Screens(result));
        // Thirty points in a Bronze week beat most rivals: a top-ten place promotes and pays gems on top of coins.
        Assert.Equal(1, result.League.GetProperty("leagueIndex").GetInt32());
        Assert.True(result.Balance("Coin") > lobby.Balance("Coin") && result.Balance("Gem") > lobby.Balance("Gem"), result.League.ToString());
        Assert.Equal(["LeagueLeaderboardScreen"], Screens(list));
        // The new week starts from zero: the 30 points belong to the settled one. With 21
        // participants, the rank must lie between 1 and 21.
        Assert.Equal((0, 21), (list.League.GetProperty("score").GetInt32(), list.League.GetProperty("participants").GetInt32()));
        Assert.InRange(list.League.GetProperty("rank").GetInt32(), 1, 21);
        Assert.Empty(Screens(closed));

        var back = again.States[0];
        Assert.Equal(["LeagueLeaderboardScreen"], Screens(back));
        Assert.Equal(1, back.League.GetProperty("leagueIndex").GetInt32());
        // Balances equal to those at the result show that the restart did not settle and pay last
        // week again.
        Assert.Equal((result.Balance("Coin"), result.Balance("Gem")), (back.Balance("Coin"), back.Balance("Gem")));
        Assert.Equal(list.League.GetProperty("participants").GetInt32(), back.League.GetProperty("participants").GetInt32());
    }

    /// <summary>Saves of a joined player at the unlock level whose three open decks each hold a run of ten, the first collector open.</summary>
    private static void SeedJoinedPlayerWithThreeRuns(string dataDir)
    {
        // Writes a deck as parallel arrays with one entry per card, which must stay equally long.
        // Deck(2, 4) gives colors [4,4], and Deck(0, 0) gives an empty deck.
        static string Deck(int cards, int color)
        {
            string Repeat(int value) => string.Join(",", Enumerable.Repeat(value, cards));
            return $"{{\"colors\":[{Repeat(color)}],\"types\":[{Repeat(0)}],\"powerUpTypes\":[{Repeat(0)}],\"eventCardFlags\":[],\"collectionEventTypes\":[{Repeat(0)}],\"type\":0}}";
        }
        // Indices 2 to 4 are the open decks. Each holds ten cards of its own colour, so there are
        // three separate runs to collect and the rest of the board is empty.
        var decks = Enumerable.Range(0, 28).Select(i => i switch { 2 => Deck(10, 4), 3 => Deck(10, 6), 4 => Deck(10, 9), _ => Deck(0, 0) });
        string board = "{\"Type\":0,\"UnlockPrice\":{\"currency\":0,\"price\":0},\"IsUnlockPricePaid\":false,\"persistentKey\":\"BoardData-standard\","
            + "\"deckManagerData\":{\"decks\":[" + string.Join(",", decks) + "],\"unlockedDeckCount\":3,\"totalDeckCount\":28,\"collectors\":[" + Deck(0, 0) + "]},"
            + "\"CollectorUnlocks\":[true,false,false,false],\"CollectorUpgradeLevels\":[1,1,1,1],\"DeckPrices\":[]}";
        // The listed keys are flags set to 1, except levelCount, which gets 15, the level the
        // first state is checked for.
        StoredPrefs.Write(dataDir,
        [
            .. new[] { "levelCount", "tutorialComplete", "firstLaunchDone", "KQ_HasJoinedLeague_league", "legacyBoardDataConverted", "DeckLockState02", "DeckLockState03", "DeckLockState04", "CollectorUpgradeState0" }
                .Select(key => PrefChange.Upsert(key, PrefValue.FromInt(key == "levelCount" ? 15 : 1))),
            PrefChange.Upsert("BoardData-standard", PrefValue.FromString(board)),
        ]);
    }

    [Fact]
    public void Three_collector_payouts_at_the_unlock_level_score_three_league_points_that_a_restart_keeps()
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedJoinedPlayerWithThreeRuns(saves.Path);
        var output = ScreenTour.FreshOutput("league-payouts-540x960");

        var first = ScreenTour.Run(ScreenTour.Shipped("league-payouts.txt"), saves.Path, output, 540, 960);
        var again = ScreenTour.Run(ScreenTour.Shipped("league-payouts-again.txt"), saves.Path, output, 540, 960);

        var (runs, paid, kept) = (first.States[0], first.States[1], again.States[0]);
        Assert.True(runs is { Scene: "standardBoard", Level: 15 }, runs.ToString());
        // No score is seeded, so the points seen later come from the payouts alone.
        Assert.Equal(0, runs.League.GetProperty("score").GetInt32());
        Assert.True(paid.Balance("Coin") > runs.Balance("Coin"), "the payouts paid nothing");
        foreach (var state in new[] { paid, kept })
        {
            // Three runs paid out make three points, one for each payout. The same check on the
            // second run's state proves that the score was saved.
            Assert.Equal((3, 21), (state.League.GetProperty("score").GetInt32(), state.League.GetProperty("participants").GetInt32()));
            Assert.InRange(state.League.GetProperty("rank").GetInt32(), 1, 21);
        }
        Assert.Equal(["LeagueLeaderboardScreen"], Screens(kept));
    }

    /// <summary>
    /// Returns the names of the league screens in the order the state lists them. Callers compare
    /// the whole list, so an extra open screen fails a test as surely as a missing one.
    /// </summary>
    private static string[] Screens(TourState state) =>
        [.. state.League.GetProperty("screens").EnumerateArray().Select(s => s.GetString()!)];
}
