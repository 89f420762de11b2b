/*
 * Checks the analytics facade from the public call down to the text on disk. A call to
 * CorvinaAnalytics, CorvinaDiagnosticEvents or CorvinaMissionEvents adds a record to
 * AnalyticsSink.Recorder at once, while the log file receives its JSON line at a later save point,
 * such as the end of a frame. Tests therefore read the recorder directly but step the host before
 * they read the file. Other tests cover the product, reward and money types that events carry.
 */
using System.Text.Json;
using CorvinaStudios.Suite.Analytics;
using Foldway.Sdk.Analytics;
using AnalyticsReward = CorvinaStudios.Suite.Analytics.Reward;

namespace Foldway.Game.Tests.Core.Corvina;

[Collection("Game")]
public sealed class AnalyticsFacadeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// A fresh GUID for each test instance keeps one test's log lines out of another's counts.
    /// </summary>
    private readonly string folder = Path.Combine(TestDataFolder.Root, "analytics-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture log = new();

    /// <summary>
    /// The folder must be redirected before the first event, because the sink's file path is read
    /// only after this point.
    /// </summary>
    public AnalyticsFacadeTests() => DataFolder.Override(folder);

    public void Dispose()
    {
        log.Dispose();
        // The reset is itself a save point, as the engine reset case below shows, so events still
        // waiting are written here.
        EngineReset.ResetAll();
    }

    /// <summary>
    /// IsType demands the exact type, so a null or another kind of dictionary fails here, not with
    /// a confusing cast error later.
    /// </summary>
    private static Dictionary<string, object?> Map(object? value) => Assert.IsType<Dictionary<string, object?>>(value);

    private string[] LoggedLines()
    {
        // Events stay in memory until the frame ends; without this step the file would hold no
        // line for them.
        host.Step();
        return ReadLog(AnalyticsSink.FilePath).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void An_economy_event_is_recorded_and_appended_as_one_json_line_with_the_global_parameters()
    {
        CorvinaAnalytics.SetBuildVersion("1.2.3");
        CorvinaAnalytics.SetSoftCurrency(250);
        var received = new Product();
        received.AddItem("standard-color3", "CardColor_Regular", 1);
        received.AddVirtualCurrency(new VirtualCurrency(null, "coin", 40));

        // The null argument for spent products must stay in the record as a key with a null value,
        // which the indexer check below relies on.
        CorvinaAnalytics.EconomyEvent("LevelUp_CardSelect", null, received, "General", null, null,
            new Dictionary<string, object?> { ["step"] = 2 }, ReceiptStatus.NoValidation);

        var record = Assert.Single(AnalyticsSink.Recorder);
        Assert.Equal(("publisher", "EconomyEvent"), (record.Channel, record.Name));
        Assert.Equal("LevelUp_CardSelect", record.Parameters["purchaseName"]);
        Assert.Null(record.Parameters["spentProducts"]);
        Assert.Equal(ReceiptStatus.NoValidation, record.Parameters["receiptStatus"]);
        Assert.Equal(2, Map(record.Parameters["additionalData"])["step"]);
        Assert.Equal("1.2.3", Map(record.Parameters["global"])["buildVersion"]);

        // Single also proves that the event took one line; JSON spread over several lines would
        // fail here before parsing.
        using var line = JsonDocument.Parse(Assert.Single(LoggedLines()));
        var root = line.RootElement;
        // The comparison is ordered, so moving a top-level member breaks it even though JSON
        // readers would not care.
        Assert.Equal(["channel", "name", "parameters"], root.EnumerateObject().Select(p => p.Name));
        var parameters = root.GetProperty("parameters");
        Assert.Equal("standard-color3", parameters.GetProperty("receivedProducts").GetProperty("items")[0].GetProperty("itemName").GetString());
        Assert.Equal(40, parameters.GetProperty("receivedProducts").GetProperty("virtualCurrencies")[0].GetProperty("virtualCurrencyAmount").GetInt32());
        // The record holds the enum value itself, while the file holds its name as text.
        Assert.Equal("NoValidation", parameters.GetProperty("receiptStatus").GetString());
        Assert.Equal(250, parameters.GetProperty("global").GetProperty("currentSoftBalance").GetInt32());
    }

    [Theory]
    [InlineData("frame end")]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("engine reset")]
    public void Events_wait_in_memory_and_every_one_reaches_the_log_at_the_next_save_point(string savePoint)
    {
        var path = AnalyticsSink.FilePath;
        for (var i = 0; i < 3; i++) CorvinaDiagnosticEvents.DebugEvent("event " + i);
        // Three events are recorded but the file is still missing or empty, which shows that
        // sending does not write to disk.
        Assert.Equal("", ReadLog(path));

        // Each case picks one way to reach a save point; only the frame end case steps the host,
        // so the others must write on their own.
        Action reach = savePoint switch
        {
            "frame end" => host.Step,
            "pause" => () => host.Pause(true),
            "quit" => host.SendQuit,
            _ => EngineReset.ResetAll,
        };
        reach();

        var lines = ReadLog(path).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        Assert.All(lines, l => JsonDocument.Parse(l).Dispose());
        // The last line holds the last event, so the lines keep the order of sending.
        Assert.Contains("event 2", lines[2], StringComparison.Ordinal);
    }

    /// <summary>
    /// Reads the whole log, or gives an empty text when no file exists yet. Sharing with ReadWrite
    /// lets the test open the file while the sink may still hold it open for writing.
    /// </summary>
    private static string ReadLog(string path)
    {
        if (!File.Exists(path)) return "";
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    [Fact]
    public void Later_events_carry_the_latest_globals_and_a_cleared_score_is_gone()
    {
        CorvinaAnalytics.SetPlayerScore(10);
        CorvinaAnalytics.SetGlobalAdditionalData(new Dictionary<string, object?> { ["variant"] = "b" });
        CorvinaAnalytics.GameStart();
        // Null removes the score from the globals instead of storing a null. The first record must
        // still show 10 afterwards, so each event needs its own copy of the globals.
        CorvinaAnalytics.SetPlayerScore(null);
        CorvinaAnalytics.SetPlayerLevel(7);
        CorvinaAnalytics.GameStart();

        var first = Map(AnalyticsSink.Recorder[0].Parameters["global"]);
        var second = Map(AnalyticsSink.Recorder[1].Parameters["global"]);
        Assert.Equal(10, first["userScore"]);
        Assert.False(second.ContainsKey("userScore"));
        Assert.Equal((7, "b"), (second["userLevel"], second["variant"]));
    }

    [Fact]
    public void The_first_cohort_of_an_experiment_is_kept_and_no_event_is_sent_for_it()
    {
        CorvinaAnalytics.AbCohort("deal_speed", "fast", new Dictionary<string, object?> { ["source"] = "remote" });
        // The second call for deal_speed is ignored: a later event reports fast with its source
        // data, not slow.
        CorvinaAnalytics.AbCohort("deal_speed", "slow");
        Assert.Empty(AnalyticsSink.Recorder);

        // Cohorts travel only inside other events, so one has to be sent before the kept cohort
        // can be read.
        CorvinaDiagnosticEvents.DebugEvent("hello");
        var cohort = Map(Map(AnalyticsSink.Recorder[0].Parameters["abCohorts"])["deal_speed"]);
        Assert.Equal("fast", cohort["cohort"]);
        Assert.Equal("remote", Map(cohort["additionalData"])["source"]);
    }

    [Fact]
    public void Mission_records_copy_the_identity_and_keep_score_and_counter_defaults()
    {
        var mission = new MissionEventArgs { IsTutorial = true, MissionType = "main", MissionName = "standard", MissionID = "4", MissionAttempt = 2, UserScore = 99, IncrementCounter = true };
        // The step copies the five identity values from the mission. UserScore 99 and
        // IncrementCounter true stay behind, and the step sends 0 and false.
        var step = new MissionStepEventArgs(mission, new AnalyticsReward("gem", "hard", 5));
        CorvinaMissionEvents.MissionStep(step);
        CorvinaMissionEvents.MissionFailed(false, "challenge", "challenge", "3", 12, null, null, "time_out");

        var sent = AnalyticsSink.Recorder[0].Parameters;
        Assert.Equal((true, "main", "standard", "4", 2), (sent["IsTutorial"], sent["MissionType"], sent["MissionName"], sent["MissionID"], sent["MissionAttempt"]));
        Assert.Equal((0, false), (sent["UserScore"], sent["IncrementCounter"]));
        var reward = Map(Map(sent["Reward"])["rewardProducts"]);
        // A reward built from name, type and amount becomes one item, even when its name is that
        // of a currency such as gem.
        Assert.Single((List<object?>)reward["items"]!);
        Assert.Empty((List<object?>)reward["virtualCurrencies"]!);

        var failed = AnalyticsSink.Recorder[1];
        Assert.Equal(("MissionFailed", "time_out", 12), (failed.Name, failed.Parameters["FailReason"], failed.Parameters["UserScore"]));
        Assert.Equal(("Normal", "Level", "LevelID"), (new MissionEventArgs().MissionType, new MissionEventArgs().MissionName, new MissionEventArgs().MissionID));
    }

    [Fact]
    public void A_failing_log_file_is_reported_once_and_never_reaches_the_caller()
    {
        Directory.CreateDirectory(TestDataFolder.Root);
        var blocked = Path.Combine(TestDataFolder.Root, "blocked-" + Guid.NewGuid().ToString("N"));
        // An ordinary file now stands where the folder should be, so a log file cannot be created
        // below it.
        File.WriteAllText(blocked, "a file where the data folder should be");
        DataFolder.Override(blocked);

        CorvinaAnalytics.GameStart();
        CorvinaAnalytics.ShopEntered(new ShopEnteredEventArgs { ShopName = "shop" });
        // The null argument fails before anything is recorded, so the recorder keeps two names and
        // the error log gains a separate message for this call.
        CorvinaAnalytics.ShopEntered(null!);

        Assert.Equal(["GameStart", "ShopEntered"], AnalyticsSink.Recorder.Select(r => r.Name));
        // Two events meet the same blocked path but only one error is logged, so a broken disk
        // does not flood the log.
        Assert.Single(log.Of(LogLevel.Error), l => l.StartsWith("Analytics: could not record", StringComparison.Ordinal));
        Assert.Single(log.Of(LogLevel.Error), l => l.StartsWith("Analytics: could not send ShopEntered", StringComparison.Ordinal));
    }

    [Fact]
    public void Products_keep_the_first_item_of_a_name_and_a_named_reward_holds_an_item()
    {
        var product = new Product();
        product.AddItem("PowerUp_Bomb", "booster", 3);
        product.AddItem("PowerUp_Bomb", "booster", 9);
        // Items without a name are not treated as duplicates of each other. The amounts end as 3,
        // 1, 1: the second bomb amount, 9, is dropped and both unnamed items stay.
        product.AddItem(null, "PowerUp_Bomb", 1);
        product.AddItem(null, "PowerUp_Magnet", 1);
        Assert.Equal([3, 1, 1], product.items.Select(i => i.itemAmount));

        var reward = new AnalyticsReward("coins", "soft", 50);
        Assert.Equal("coins", reward.rewardName);
        Assert.Equal(("coins", "soft", 50), (reward.rewardProducts.items[0].itemName, reward.rewardProducts.items[0].itemType, reward.rewardProducts.items[0].itemAmount));
        Assert.Empty(reward.rewardProducts.virtualCurrencies);
        Assert.Null(new AnalyticsReward(product).rewardName);
        Assert.Equal("", new Item("x", 2).itemType);
    }

    /// <summary>
    /// The number of decimals depends on the currency: two for USD and EUR, none for JPY, three for
    /// KWD, and two for the unknown XYZ. The rest is cut off, not rounded: 1.2345 KWD is 1234.5 and
    /// gives 1234, and 0.999 EUR is 99.9 and gives 99. Amounts are passed as text because an
    /// attribute cannot hold a decimal.
    /// </summary>
    [Theory]
    [InlineData("USD", "1.99", 199)]
    [InlineData("JPY", "120", 120)]
    [InlineData("KWD", "1.2345", 1234)]
    [InlineData("XYZ", "2.559", 255)]
    [InlineData("EUR", "0.999", 99)]
    public void Real_money_is_kept_in_truncated_minor_units(string code, string amount, int minor) =>
        Assert.Equal(minor, new RealCurrency(code, decimal.Parse(amount, System.Globalization.CultureInfo.InvariantCulture)).realCurrencyAmount);
}
