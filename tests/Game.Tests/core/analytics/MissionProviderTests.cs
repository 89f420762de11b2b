/*
 * Checks how each mission provider fills the type, name, id, attempt and additional data of a
 * mission event. Values come from constructor arguments, saved preferences or the static
 * AnalyticsGameHooks, and the later tests pin when they are read: some at construction, others
 * each time the property is asked for.
 */
using Analytics;
using Foldway.Board.Cards;
using Foldway.Events.Collection;
using Foldway.Saves;

namespace Foldway.Game.Tests.Core.Analytics;

[Collection("Game")]
public class MissionProviderTests
{
    /// <summary>
    /// Each row holds the provider key, then the expected type, name, id, attempt and additional
    /// data as JSON. The key must match an arm of the switch in the test, since an unknown one
    /// would fall to the last arm.
    /// </summary>
    public static TheoryData<string, string, string, string, int, string> Providers => new()
    {
        { "main", "main", "diamond", "14", 1, "{}" },
        { "challenge", "challenge", "challenge", "4", 2, "{}" },
        { "daily challenge", "daily_challenge", "11", "23", 3, "{}" },
        { "ftue", "ftue", "deal_tap", "1", 1, "{}" },
        { "season", "live_ops", "seasonal_event", "3", 1, """{"live_ops_data":{"step":0}}""" },
        { "season step", "live_ops", "seasonal_event", "6", 1, """{"live_ops_data":{"step":4,"milestone":"premium"}}""" },
        { "collection", "live_ops", "tle_collect", "1", 1, """{"live_ops_data":{"step":2}}""" },
        { "collection step", "live_ops", "tle_olympic_event", "1", 1, """{"live_ops_data":{"step":2,"milestone":"claim"}}""" },
        { "mothers day", "live_ops", "tlo_mothers_day", "1", 5, "null" },
        { "offer", "live_ops", "spring_pack", "offer-7", 3, """{"live_ops_data":{"step":1}}""" },
        { "offer bought", "live_ops", "spring_pack", "offer-7", 3, """{"live_ops_data":{"step":1,"transaction_id":"T-99"}}""" },
    };

    [Theory]
    [MemberData(nameof(Providers))]
    public void Each_provider_names_its_mission(string provider, string type, string name, string id, int attempt, string data)
    {
        var host = new HeadlessHost();
        // Read by the season step provider, whose id is 6; the plain season provider is given 3
        // and keeps it.
        Prefs.SetInt(PersistentKeys.seasonLadderIndex, 6);
        AnalyticsGameHooks.SeenMothersDayOfferCount = () => 5;
        // Two claimed milestones give step 2 in both collection rows.
        var progress = new CEProgress { ClaimedMilestoneIndices = [0, 1] };
        // Some providers turn a zero-based index into a count from one: challenge index 3 becomes
        // id "4", and the daily challenge's third argument 2 becomes attempt 3. The challenge's
        // own attempt of 2 passes through unchanged. An offer without a transaction id leaves that
        // key out of its data.
        IMissionEventArgsProvider args = provider switch
        {
            "main" => new MainBoardEventArgs(14, "diamond"),
            "challenge" => new ChallengeEventArgs(3, 2),
            "daily challenge" => new DailyChallengeEventArgs(11, 23, 2),
            "ftue" => new FtueEventArgs("deal_tap"),
            "season" => new SeasonalEventArgs(3),
            "season step" => new SeasonalEventStepArgs(4, "premium"),
            "collection" => new CollectionEventArgs(progress, "tle_collect"),
            "collection step" => new CollectionEventStepArgs(progress, "claim"),
            "mothers day" => new MothersDayEventArgs(),
            "offer" => new ProgressiveOfferArgs("spring_pack", "offer-7", 3, 1, null),
            _ => new ProgressiveOfferArgs("spring_pack", "offer-7", 3, 1, "T-99"),
        };

        Assert.Equal((type, name, id, attempt), (args.MissionType, args.MissionName, args.MissionID, args.MissionAttempt));
        Assert.Equal(data, AnalyticsProbe.Json(args.AdditionalData));
    }

    /// <summary>
    /// After the changes the id is the current break count plus one, 2 + 1 = "3", and the attempt
    /// is the current show count, 0. The step stays 1, although its hook now returns 0.
    /// </summary>
    [Fact]
    public void Piggy_bank_reads_its_counts_when_asked_but_keeps_the_step_it_was_built_with()
    {
        var host = new HeadlessHost();
        int breaks = 1, shows = 4, step = 1;
        AnalyticsGameHooks.PiggyBankBreakCount = () => breaks;
        AnalyticsGameHooks.PiggyBankShowCount = () => shows;
        AnalyticsGameHooks.PiggyBankStep = () => step;

        var args = new PiggyBankEventArgs();
        breaks = 2;
        shows = 0;
        step = 0;

        Assert.Equal(("piggy_bank", "piggy_bank", "3", 0), (args.MissionType, args.MissionName, args.MissionID, args.MissionAttempt));
        Assert.Equal("""{"live_ops_data":{"step":1}}""", AnalyticsProbe.Json(args.AdditionalData));
    }

    [Fact]
    public void Board_and_season_defaults_come_from_the_game_when_built()
    {
        var host = new HeadlessHost();
        AnalyticsGameHooks.CurrentLevel = () => 27;
        AnalyticsGameHooks.CurrentBoardType = () => Card.Type.cassette;

        var board = new MainBoardEventArgs();
        var season = new SeasonalEventArgs();
        // Changed after the season provider was built, to show that its id was already fixed.
        Prefs.SetInt(PersistentKeys.seasonLadderIndex, 2);

        Assert.Equal(("cassette", "27"), (board.MissionName, board.MissionID));
        // A missing ladder index is stored as 0 on first read; later changes do not reach a built provider.
        Assert.Equal("0", season.MissionID);
        // Built after the change, so it picks up ladder index 2.
        Assert.Equal("2", new SeasonalEventStepArgs(1, "progress").MissionID);
    }

    [Fact]
    public void Raw_arguments_send_exactly_what_was_set()
    {
        var args = new RawMissionEventArgs();
        // The defaults are an empty id, attempt 0 and no data. The cast gives the null a type,
        // which the tuple needs to compile.
        Assert.Equal(("", 0, (Dictionary<string, object?>?)null), (args.MissionID, args.MissionAttempt, args.AdditionalData));
        args.MissionType = "lto_dynamic_coin";
        args.MissionName = "lto_dynamic_coin";
        args.MissionID = "1";
        args.MissionAttempt = 6;
        // The conversion copies the four values as they are and leaves IsTutorial false. The
        // attempt becomes nullable, hence the cast of 6 in the expected tuple.
        var mission = args.ToMissionEventArgs();
        Assert.Equal(("lto_dynamic_coin", "lto_dynamic_coin", "1", (int?)6, false),
            (mission.MissionType, mission.MissionName, mission.MissionID, mission.MissionAttempt, mission.IsTutorial));
    }
}
