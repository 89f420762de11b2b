/*
 * Runs the game's analytics calls and compares what reaches the analytics sink with exact names
 * and JSON. The main theory takes a key from Cases, runs the delegate stored under that key in
 * Operations, then checks the one record the probe caught and the line written to the log file.
 * The other tests cover the values shared between events, the wrapping of a currency as a reward,
 * the manager's start and the handling of exceptions. The tests drive static state (hooks,
 * balances, the manager's Instance), so a host is built first, then a probe, and hooks are set
 * before the call that reads them.
 */
using Analytics;
using CorvinaStudios.Suite.Analytics;
using Foldway.Economy;
using Foldway.Sdk.Analytics;
using CorvinaReward = CorvinaStudios.Suite.Analytics.Reward;

namespace Foldway.Game.Tests.Core.Analytics;

/// <summary>
/// xUnit does not run classes of the same collection in parallel, which matters here because hooks,
/// settings and balances are static and shared with other test classes.
/// </summary>
[Collection("Game")]
public class PublisherEventTests
{
    /// <summary>
    /// Serialised form of a product holding nine coins, spliced into several expected payloads.
    /// Coins land in virtualCurrencies with a null name, while the items list stays empty.
    /// </summary>
    private const string Coins9 = """{"items":[],"realCurrency":null,"virtualCurrencies":[{"virtualCurrencyAmount":9,"virtualCurrencyName":null,"virtualCurrencyType":"coin"}]}""";
    /// <summary>
    /// Common start of the mission payloads. It has no closing brace on purpose: each row adds its
    /// own tail, which closes the object. Holes 0 to 2 sit inside quotes and become strings; hole 3
    /// has none, so the attempt is a JSON number.
    /// </summary>
    private const string Mission = """{"IsTutorial":false,"MissionType":"{0}","MissionName":"{1}","MissionID":"{2}","MissionAttempt":{3},"UserScore":0,"IncrementCounter":false""";

    /// <summary>
    /// Keys must match the first column of Cases, or the lookup in the theory throws. The calls are
    /// kept here as delegates so that the theory data can be plain strings, and so that nothing is
    /// sent before the test has built its host and probe.
    /// </summary>
    private static readonly Dictionary<string, Action> Operations = new()
    {
        ["purchase"] = () => EconomyAnalytics.InAppPurchase("com.nimbragames.foldway.noads", "T-1", "no_ads", null, new EED("x").Earn(Currency.Coin, 9).ReceiveProduct),
        ["level start"] = () => EconomyAnalytics.CardLevelStarted(7),
        ["level complete"] = () => CorvinaAnalyticsManager.CardLevelCompleted(7),
        ["level complete with reward"] = () => CorvinaAnalyticsManager.CardLevelCompleted(8, new EED("x").Earn(Currency.Coin, 9).ReceiveProduct),
        ["power-up"] = () => MissionAnalytics.PowerUpUsed(new MainBoardEventArgs(12, "standard"), "magnet"),
        ["shop"] = CorvinaAnalyticsManager.ShopEntered,
        ["rewarded shown"] = () => InterfaceAnalytics.RewardedVideoShow("Deal", "local"),
        ["rewarded collected"] = () => InterfaceAnalytics.RewardedVideoCollected("Deal", new CorvinaReward("Deal", "Deal", 1)),
        ["interstitial"] = () => InterfaceAnalytics.InterstitialShow("EnterGame", "local"),
        ["banner"] = () => InterfaceAnalytics.BannerShow("MainMenu"),
        ["button"] = () => InterfaceAnalytics.ButtonClick("play", "lobby", new RawMissionEventArgs { AdditionalData = new() { ["a"] = 1 } }),
        ["opened"] = () => CorvinaAnalyticsManager.UiOpened("shop_popup", "popup", null),
        ["closed"] = () => InterfaceAnalytics.UiClosed("shop_popup", "popup", null),
        ["started"] = () => CorvinaAnalyticsManager.MissionStarted(new FtueEventArgs("deal_tap")),
        ["step"] = () => MissionAnalytics.MissionStep(new SeasonalEventStepArgs(2, "basic"), EED.VC(Currency.Fruit, 30)),
        ["completed"] = () => CorvinaAnalyticsManager.MissionCompleted(new ChallengeEventArgs(0, 3)),
        ["failed"] = () => MissionAnalytics.MissionFailed(new DailyChallengeEventArgs(5, 9, 0)),
        ["abandoned"] = () => MissionAnalytics.MissionAbandoned(new MothersDayEventArgs()),
        ["cards collected"] = () => CorvinaAnalyticsManager.CardsCollected(new MainBoardEventArgs(3, "standard"), new CorvinaReward(new EED("x").Earn(Currency.Coin, 9).ReceiveProduct!)),
    };

    /// <summary>
    /// Rows of operation key, event name and exact JSON. The comparison is on text, so property
    /// order counts, and null differs from an empty object: "started" expects additionalData as {},
    /// "abandoned" expects null. Coins are expected under virtualCurrencies, but the 30 fruit of
    /// "step" appear as an item. The 5 and 2 in "cards collected" are the deck counts that the
    /// test's hooks return.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "purchase", "InAppPurchase", $$"""{"purchaseName":"no_ads","spentProducts":null,"receivedProducts":{{Coins9}},"purchaseLocation":"General","productID":"com.nimbragames.foldway.noads","transactionID":"T-1","additionalData":null,"receiptStatus":3}""" },
        { "level start", "LevelStart", """{"levelNum":7,"attemptNum":null,"score":null,"levelCollection1":null,"levelCollection2":null,"missionType":"Level","missionName":"Level","additionalData":null,"isTutorial":null}""" },
        { "level complete", "LevelComplete", """{"level":7,"attemptNum":0,"score":null,"reward":null,"levelCollection1":null,"levelCollection2":null,"missionType":"Level","missionName":"Level","additionalData":null,"isTutorial":null}""" },
        { "level complete with reward", "LevelComplete", $$"""{"level":8,"attemptNum":0,"score":null,"reward":{"rewardName":null,"rewardProducts":{{Coins9}}},"levelCollection1":null,"levelCollection2":null,"missionType":"Level","missionName":"Level","additionalData":null,"isTutorial":null}""" },
        { "power-up", "PowerUpUsed", """{"MissionID":"12","MissionType":"main","MissionAttempt":1,"PowerUpName":"magnet","MissionName":"standard","additionalData":null}""" },
        { "shop", "ShopEntered", """{"ShopName":"shop","ShopID":null,"ShopType":null,"additionalData":null}""" },
        { "rewarded shown", "RewardVideoShow", """{"Network":"local","Level":null,"Placement":"Deal","additionalData":null}""" },
        { "rewarded collected", "RewardVideoCollect", """{"Placement":"Deal","Reward":{"rewardName":"Deal","rewardProducts":{"items":[{"itemAmount":1,"itemName":"Deal","itemType":"Deal"}],"realCurrency":null,"virtualCurrencies":[]}},"Level":null,"additionalData":null}""" },
        { "interstitial", "InterstitialShow", """{"Network":"local","Level":null,"Placement":"EnterGame","additionalData":null}""" },
        { "banner", "BannerShow", """{"Placement":"MainMenu","Network":"unknown","additionalData":null}""" },
        { "button", "UiInteraction", """{"UiAction":"click","UiName":"play","UiLocation":"lobby","UiType":"button","additionalData":{"a":1}}""" },
        { "opened", "UiInteraction", """{"UiAction":"open","UiName":"shop_popup","UiLocation":"shop_popup","UiType":"popup","additionalData":null}""" },
        { "closed", "UiInteraction", """{"UiAction":"close","UiName":"shop_popup","UiLocation":"shop_popup","UiType":"popup","additionalData":null}""" },
        { "started", "MissionStarted", Format(Mission, "ftue", "deal_tap", "1", 1) + ""","additionalData":{}}""" },
        { "step", "MissionStep", Format(Mission, "live_ops", "seasonal_event", "0", 1) + ""","Reward":{"rewardName":null,"rewardProducts":{"items":[{"itemAmount":30,"itemName":null,"itemType":"fruit"}],"realCurrency":null,"virtualCurrencies":[]}},"additionalData":{"live_ops_data":{"step":2,"milestone":"basic"}}}""" },
        { "completed", "MissionCompleted", Format(Mission, "challenge", "challenge", "1", 3) + ""","Reward":null,"additionalData":{}}""" },
        { "failed", "MissionFailed", Format(Mission, "daily_challenge", "5", "9", 1) + ""","FailReason":null,"additionalData":{}}""" },
        { "abandoned", "MissionAbandoned", Format(Mission, "live_ops", "tlo_mothers_day", "1", 0) + ""","additionalData":null}""" },
        { "cards collected", "MissionStep", Format(Mission, "main", "standard", "3", 1) + $$$""","Reward":{"rewardName":null,"rewardProducts":{{{Coins9}}}},"additionalData":{"sorting_decks_available":5,"collecting_decks_available":2}}""" },
    };

    // The mission prefix holds literal braces, so only its numbered holes are filled.
    private static string Format(string template, params object[] values)
    {
        // Hole i is the text "{i}", so the opening brace before "IsTutorial" is left alone. With
        // "ftue", "deal_tap", "1" and 1 the result holds MissionType "ftue", MissionName
        // "deal_tap", MissionID "1" and MissionAttempt 1. Values go in one after another, so a
        // value that itself contained a later hole would be filled too.
        for (int i = 0; i < values.Length; i++) template = template.Replace("{" + i + "}", values[i].ToString());
        return template;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_operation_sends_the_facade_record(string operation, string eventName, string parameters)
    {
        // Building a host resets the engine, so it has to come before the probe and the hooks set
        // up below.
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        // Distinct counts, so that swapping sorting and collecting decks in the "cards collected"
        // payload would fail the row.
        AnalyticsGameHooks.UnlockedDeckCount = () => 5;
        AnalyticsGameHooks.UnlockedCollectorCount = () => 2;

        Operations[operation]();

        // Fails on zero records as well as on two, so an operation that reports twice is caught
        // here.
        var record = Assert.Single(probe.Records);
        Assert.Equal(("publisher", eventName), (record.Channel, record.Name));
        // The expected text lists just the event's own fields. Shared entries such as "global",
        // which another test reads from Parameters, are not part of it.
        Assert.Equal(parameters, AnalyticsProbe.Own(record));

        // Events sent as typed values are written straight to the log; the line must be the one their map gives.
        AnalyticsSink.Write(record.Channel, record.Name, record.Parameters);
        // Pending lines have to be flushed before the file is read, or the count below would come
        // up short.
        AnalyticsSink.WritePending();
        var lines = File.ReadAllLines(AnalyticsSink.FilePath);
        // One line from the operation itself and one from the repeated write above.
        Assert.Equal(2, lines.Length);
        Assert.Equal(lines[1], lines[0]);
    }

    /// <summary>
    /// Two events are sent, and the globals are read from the later one. ShopEntered carries no
    /// level itself, so the 31 must have been kept from the completed level.
    /// </summary>
    [Fact]
    public void A_completed_level_becomes_the_player_level_of_later_events()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();

        CorvinaAnalyticsManager.CardLevelCompleted(31);
        CorvinaAnalyticsManager.ShopEntered();

        Assert.Equal(31, probe.LastGlobals()["userLevel"]);
    }

    /// <summary>
    /// A null currency gives a null reward instead of an empty one. Otherwise the currency's name
    /// serves both as the reward name and as the item name, and the amount goes into items, leaving
    /// virtualCurrencies empty.
    /// </summary>
    [Fact]
    public void Wrap_reports_a_currency_as_one_reward_item()
    {
        Assert.Null(EconomyAnalytics.Wrap(null));
        var reward = EconomyAnalytics.Wrap(new VirtualCurrency("spin", "gem", 3))!;
        Assert.Equal("spin", reward.rewardName);
        Assert.Equal([("spin", "gem", 3)], reward.rewardProducts.items.Select(i => (i.itemName, i.itemType, i.itemAmount)));
        Assert.Empty(reward.rewardProducts.virtualCurrencies);
    }

    [Fact]
    public void The_manager_reports_start_experiment_and_the_three_balances_but_no_other_currency()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        // Set before the manager exists, because GameStart is already expected to carry this
        // version.
        Application.Version = "2.4.1";
        new GameObject("wallet").AddComponent<CoinManager>();
        // Coin and Card are not touched again after the manager is created, so finding 120 and 640
        // in the final globals shows that it picks up balances that were there before it.
        CoinManager.SetBalance(Currency.Coin, 120);
        CoinManager.SetBalance(Currency.Gem, 8);
        CoinManager.SetBalance(Currency.Card, 640);
        AnalyticsGameHooks.ExperimentName = () => "deal_speed";
        AnalyticsGameHooks.VariantName = () => "fast";

        // Reading Instance is what brings the manager up; GameStart is checked straight after,
        // without a frame in between.
        var manager = CorvinaAnalyticsManager.Instance;
        Assert.NotNull(manager);
        Assert.Equal("GameStart", Assert.Single(probe.Records).Name);
        Assert.Equal("2.4.1", probe.LastGlobals()["buildVersion"]);
        host.Step();
        AnalyticsGameHooks.ExperimentChangedEvent.Invoke();
        // Magnet is the currency that must stay out of the globals, while Gem moves from 8 to 11
        // to show that a later change is followed.
        CoinManager.SetBalance(Currency.Magnet, 3);
        CoinManager.SetBalance(Currency.Gem, 11);
        CorvinaAnalyticsManager.ShopEntered();

        var last = probe.On("publisher")[^1];
        // GameStart and ShopEntered. The balance and experiment changes in between update shared
        // values without sending an event of their own.
        Assert.Equal(2, probe.Records.Count);
        // Coin appears as currentSoftBalance, Gem as currentHardBalance and Card as userScore. The
        // exact match also proves that Magnet is absent.
        Assert.Equal("""{"buildVersion":"2.4.1","currentSoftBalance":120,"currentHardBalance":11,"userScore":640}""", AnalyticsProbe.Json(last.Parameters["global"]));
        // The experiment name becomes the key and the variant name its cohort.
        Assert.Equal("""{"deal_speed":{"cohort":"fast"}}""", AnalyticsProbe.Json(last.Parameters["abCohorts"]));
    }

    [Fact]
    public void A_failure_while_reporting_is_logged_and_never_reaches_the_game()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        // CardsCollected reads this hook while building its payload, so the exception arises in
        // the middle of reporting.
        AnalyticsGameHooks.UnlockedDeckCount = () => throw new InvalidOperationException("board gone");

        CorvinaAnalyticsManager.CardsCollected(new MainBoardEventArgs(1, "standard"), null);
        // The null-forgiving mark silences the compiler so that a null can be passed on purpose.
        // The test passes this point only if neither call throws.
        CorvinaAnalyticsManager.Economy(null!);

        // A failed report sends nothing at all, not a partly filled record.
        Assert.Empty(probe.Records);
        Assert.Contains(probe.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("board gone"));
    }
}
