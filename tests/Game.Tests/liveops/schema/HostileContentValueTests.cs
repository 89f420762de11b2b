/*
 * Takes a table from the shipped bundle, pushes one value in it out of range, writes the table to
 * a temporary folder and boots over that folder to see what is dropped. ShippedTable reads a
 * table, At finds a field by its path, Put overwrites it and WriteTable saves the result; all of
 * this has to come before the boot, because content is read then. The checks afterwards look at
 * the captured log and the static DataEditor tables. Two more tests hold the ranges against the
 * untouched bundle and against values too long to print whole.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Balancy;
using Balancy.Models;
using Foldway.Board.Save;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps.Schema;

/// <summary>
/// A content folder whose shipped table has one price or reward pushed out of its range: that record is left out
/// with one log line naming its table and field, the rest of the table and the built-in values stand, and the game
/// plays on.
/// </summary>
[Collection("Game")]
public sealed partial class HostileContentValueTests : IDisposable
{
    /// <summary>
    /// The test class is created anew for each theory row, so the GUID gives each row its own
    /// folder. The folder exists on disk only once WriteTable has run.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "foldway-hostile-content-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture log = new();

    /// <summary>
    /// A test that never calls WriteTable has no folder, and Directory.Delete throws on a missing
    /// one, hence the check.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    /// <summary>
    /// Each row is a bundle file, a table in it, a field path and the bad value. The path does
    /// double duty: At and Put walk it to find the node, and the log line must quote it letter for
    /// letter. Zero is used only on prices and costs, while rewards go negative or up to
    /// int.MaxValue.
    /// </summary>
    public static TheoryData<string, string, string, long> HostileValues => new()
    {
        { "items.json", "Items.MyStoreItems", "Price.Items[0].count", -300 },
        { "items.json", "Items.MyStoreItems", "Price.Items[0].count", 0 },
        { "items.json", "Items.MyStoreItems", "Reward.Items[0].count", int.MaxValue },
        { "items.json", "Items.MyStoreItems", "Reward.Items[0].count", -1 },
        { "root.json", "BoardEconomy", "BoardPriceProgression[1]", -100000 },
        { "root.json", "BoardEconomy", "BoardPriceProgression[0]", -1 },
        { "root.json", "BoardEconomy", "BaseSoftCurrencyAmount", int.MaxValue },
        { "root.json", "BoardEconomy", "BaseCurrencyThresholdEarningDelta", -5 },
        { "root.json", "Products", "Price", -1 },
        { "root.json", "JourneyChallenges", "AdmissionCost.Items[0].count", -1000 },
        { "root.json", "JourneyChallenges", "AdmissionCost.Items[0].count", 0 },
        { "root.json", "JourneyChallenges", "Reward.Items[0].count", int.MaxValue },
        { "root.json", "JourneyChallengeMilestones", "Reward.Items[0].count", int.MaxValue },
        { "root.json", "JourneyChallengeConfig", "ChallengeUnlockCost", -25000 },
        { "root.json", "EventMilestones", "Reward.Items[0].count", int.MaxValue },
        { "economy.json", "Economy.ChestRewardData", "Price.Items[0].count", 0 },
        { "economy.json", "Economy.ChestRewardData", "Reward.Items[0].count", int.MaxValue },
        { "economy.json", "Economy.IngameBoostersData", "Price.Items[0].count", -20 },
        { "economy.json", "Economy.CollectorUnlockData", "Prices[1].Items[0].count", -2500 },
        { "economy.json", "Economy.CollectorUpgradeData", "UpgradePrice[0].Items[0].count", 0 },
        { "economy.json", "Economy.SlotUnlockData", "Tiers[0].Items[0].count", -250 },
        { "economy.json", "Economy.CollectorEarningsData", "Earnings[0].Items[0].count", int.MaxValue },
        { "economy.json", "Economy.DeckProgressionData", "Reward[0].Items[0].count", -1000 },
        { "economy.json", "Economy.DailyRewardData", "Reward.Items[0].count", int.MaxValue },
        { "economy.json", "Economy.LoteryWheelData", "Reward.Items[0].count", -1 },
        { "economy.json", "Economy.GiftRewardData", "Reward.Items[0].count", int.MaxValue },
        { "economy.json", "Economy.LevelProgressions", "PostLevelReward.Items[0].count", int.MaxValue },
        { "economy.json", "Economy.DailyChallenges", "Reward.Items[0].count", -5 },
        { "leagues.json", "Leagues.LeagueRewardEntries", "Amount", int.MaxValue },
        { "battlepass.json", "BattlePass.BattlePassTiers", "Cost", -100 },
        { "battlepass.json", "BattlePass.BattlePassTiers", "PremiumTier.Items[0].count", int.MaxValue },
    };

    /// <summary>
    /// Each row boots a whole game, so a bad record has to be survivable in play and not just at
    /// load time.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileValues))]
    public void A_record_with_a_price_or_reward_out_of_range_is_left_out_with_one_line_and_the_game_plays_on(string file, string table, string field, long value)
    {
        var records = ShippedTable(file, table);
        // Not every record need have the field, so the first one that has it is changed. If none
        // has, the test fails with the table and field named, which shows up a row that no longer
        // matches the bundle.
        var hostile = records.FirstOrDefault(r => At(r, field) is not null)?.AsObject();
        Assert.True(hostile is not null, $"no shipped record of {table} has {field}");
        var id = (string)hostile["unnyId"]!;
        Put(hostile, field, JsonValue.Create(value));
        WriteTable(table, records);

        // The game is disposed when the method ends, before Dispose deletes the folder it was
        // booted from.
        using var game = BootOver(folder);
        var bot = new BoardBot(game.Host, seed: 7);
        // The limit keeps a stuck board from hanging the run: frames is checked after the step, so
        // the failure comes on step 20,001 if three moves have not been made by then.
        for (var frames = 0; bot.Moves < 3; frames++)
        {
            bot.Step();
            Assert.True(frames < 20_000, "the bot made no moves");
        }

        // Single with a predicate allows other warnings but demands exactly one about a left out
        // record, so a record reported twice fails too.
        var line = Assert.Single(log.Of(LogLevel.Warning), l => l.Contains("left out record", StringComparison.Ordinal));
        Assert.Contains($"'{id}' of table '{table}' (field '{field}')", line, StringComparison.Ordinal);
        Assert.Empty(log.Of(LogLevel.Error));
        // The record must be gone from the lookup by id as well as from the table's own list,
        // which is counted next.
        Assert.Null(DataEditor.GetModelByUnnyId<BaseModel>(id));
        var kept = ContentWalk.Records().Where(r => r.Table == table).Select(r => r.Record.unnyId).ToList();
        // The edited array still holds the bad record, so a table written with 10 records must
        // load with 9. A larger loss would mean that good neighbours were dropped too.
        Assert.Equal(records.Count - 1, kept.Count);
        // The board's economy is the built-in one, which the shipped content repeats, whichever record was hostile.
        var economy = ShippedTable("root.json", "BoardEconomy")[0]!;
        // The economy was read afresh from the bundle above, not from the edited array, so rows
        // that damage BoardEconomy itself are still compared with the unharmed numbers.
        Assert.Equal(economy["BoardPriceProgression"]!.AsArray().Select(p => (int)p!), BoardEconomyData.BoardPriceProgression);
        Assert.Equal(((int)economy["BaseSoftCurrencyAmount"]!, (int)economy["BaseCurrencyThresholdEarningDelta"]!), (BoardEconomyData.BaseSoftCurrencyAmount, BoardEconomyData.BaseCurrencyThresholdEarningDelta));
    }

    /// <summary>
    /// Guards the other side of the ranges: a limit set too tight would silently cost the game
    /// shipped content.
    /// </summary>
    [Fact]
    public void The_shipped_bundle_loses_no_record_to_the_ranges()
    {
        using var bed = new LiveOpsTestBed();
        bed.BootReady();

        Assert.DoesNotContain(bed.Lines, l => l.Message.Contains("left out record", StringComparison.Ordinal));
        // Collects the ids straight from the JSON, keeping only top-level keys that name a
        // registered table; other keys in the files are passed over.
        var shipped = Directory.GetFiles(new LocalContentOptions().BundleFolder, "*.json")
            .SelectMany(f => JsonNode.Parse(File.ReadAllText(f))!.AsObject())
            .Where(t => DataEditor.Tables.Any(r => r.Name == t.Key))
            .SelectMany(t => t.Value!.AsArray().Select(r => (string)r!["unnyId"]!));
        // Both sides are sorted, so load order does not matter. Distinct is applied only to the
        // loaded side, so an id written twice in the shipped tables would fail here.
        Assert.Equal(shipped.Order(StringComparer.Ordinal), ContentWalk.Records().Select(r => r.Record.unnyId).Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The value is an object so that one row can hold a number of the wrong range and the other a
    /// text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("Price.Items[0].count", -1)]
    [InlineData("Price.Items[0].count", "a long text")]
    public void A_long_content_value_in_a_line_shows_its_first_80_characters_and_its_length(string field, object value)
    {
        var records = ShippedTable("items.json", "Items.MyStoreItems");
        var hostile = records.First(r => At(r, field) is not null)!.AsObject();
        var id = new string('7', 100_000);
        hostile["unnyId"] = id;
        // The text has 11 characters and is repeated 10,000 times, which gives the 110,000
        // characters expected in the line below; the id is 100,000 long.
        Put(hostile, field, value is string text ? JsonValue.Create(string.Concat(Enumerable.Repeat(text, 10_000))) : JsonValue.Create((int)value));
        WriteTable("Items.MyStoreItems", records);

        using var bed = new LiveOpsTestBed();
        bed.BootReady(bed.Options(extra: folder));

        var line = Assert.Single(bed.Lines, l => l.Message.Contains("left out record", StringComparison.Ordinal)).Message;
        // Two excerpts of 80 characters take 160, which leaves room for the table, the field and
        // the wording under 400.
        Assert.True(line.Length < 400, $"a line of {line.Length} characters");
        Assert.Contains($"'{new string('7', 80)}… (100000 characters)'", line, StringComparison.Ordinal);
        if (value is string) Assert.Contains("… (110000 characters)", line, StringComparison.Ordinal);
    }

    // The game booted to its board as the desktop boots it, with the folder named by the content variable.
    private static BotGame BootOver(string contentFolder)
    {
        // The variable belongs to the whole process. It is cleared in the finally block even when
        // the boot throws, or later tests would load this folder too; the game must therefore have
        // read it by the time its constructor returns.
        Environment.SetEnvironmentVariable(LocalContentOptions.ContentDirVariable, contentFolder);
        try
        {
            return new BotGame();
        }
        finally
        {
            Environment.SetEnvironmentVariable(LocalContentOptions.ContentDirVariable, null);
        }
    }

    /// <summary>
    /// Parses the file again on each call, so a caller may edit the array without touching what
    /// another call returns. A table name missing from the file throws.
    /// </summary>
    private static JsonArray ShippedTable(string file, string table)
    {
        var text = File.ReadAllText(Path.Combine(new LocalContentOptions().BundleFolder, file));
        return JsonNode.Parse(text, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })![table]!.AsArray();
    }

    private void WriteTable(string table, JsonArray records)
    {
        Directory.CreateDirectory(folder);
        // A JsonNode can have only one parent, and these records already belong to the parsed
        // file, so adding them without a clone would throw.
        File.WriteAllText(Path.Combine(folder, "hostile.json"), new JsonObject { [table] = records.DeepClone() }.ToJsonString());
    }

    // The node at a field path such as "Prices[1].Items[0].count"; null when the record has no such field.
    private static JsonNode? At(JsonNode? node, string path)
    {
        // "Prices[1].Items[0].count" gives three steps: Prices with index 1, Items with index 0,
        // then count with no index. A wrong kind of node or an index past the end turns the node
        // to null, and it stays null through the remaining steps.
        foreach (Match step in Step().Matches(path))
        {
            node = node is JsonObject record ? record[step.Groups[1].Value] : null;
            if (step.Groups[2].Success)
                node = node is JsonArray list && int.Parse(step.Groups[2].Value) is var i && i < list.Count ? list[i] : null;
        }
        return node;
    }

    /// <summary>
    /// The path must already resolve, since the node found there is what leads to its parent.
    /// </summary>
    private static void Put(JsonObject record, string path, JsonNode value)
    {
        var last = At(record, path)!;
        // For "Price.Items[0].count" the parent is an object and the value is set by property
        // name; for "BoardPriceProgression[1]" it is an array and the value is set by index.
        switch (last.Parent)
        {
            case JsonObject owner: owner[last.GetPropertyName()] = value; break;
            case JsonArray list: list[last.GetElementIndex()] = value; break;
        }
    }

    /// <summary>
    /// Group 1 is the field name and group 2 the index, if there is one. Dots match neither, so
    /// Matches skips over them.
    /// </summary>
    [GeneratedRegex(@"(\w+)(?:\[(\d+)\])?")]
    private static partial Regex Step();
}
