/*
 * Loads small JSON documents into the content tables and reads them back through DataEditor,
 * checking references, record kinds, enum numbers and the handling of broken records. A load
 * replaces what the previous one left, and several tests use that by writing a record out, loading
 * the text and comparing. The tables are static, so the tests share one collection, which keeps
 * them from running in parallel. The log capture holds the lines that rejected records leave
 * behind.
 */
using Balancy;
using Balancy.Models;
using Balancy.Models.Economy;

namespace Foldway.Game.Tests.LiveOps.Schema;

/// <summary>The reference rule, the record kinds and what a broken record costs.</summary>
[Collection("Game")]
public sealed class ContentSchemaTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// The economy record 30 points to 20, whose list mixes the cases: 10 and 11 are unlock
    /// records, 12 exists only as an upgrade record, and 99 exists nowhere. The last two must both
    /// resolve to null without shifting their neighbours.
    /// </summary>
    private const string Upgrades = """
        {
          "Economy.CollectorUnlockData": [
            { "unnyId": "10", "Type": 0, "Prices": [ { "Items": [ { "unnyIdItem": "1", "count": 500 } ] } ] },
            { "unnyId": "11", "Type": 8, "Prices": [] }
          ],
          "Economy.CollectorUpgradeData": [ { "unnyId": "12", "Type": 0 } ],
          "Economy.CollectorUpgrades": [ { "unnyId": "20", "unnyIdUpgrade": [ "10", "12", "99", "11" ] } ],
          "Economy.EconomyData": [ { "unnyId": "30", "unnyIdCollectorUpgrade": "20" } ],
          "Items.MyItems": [ { "unnyId": "1", "Type": 1 } ]
        }
        """;

    [Fact]
    public void A_list_reference_resolves_in_order_with_null_where_no_record_of_its_type_has_the_id()
    {
        TestContent.Load(Upgrades);
        var upgrade = DataEditor.Economy.EconomyData.Get()!.CollectorUpgrade!;

        var first = upgrade.Upgrade;
        // The upgrade list names unlock-price records: an upgrade-price record under one of its ids does not resolve.
        Assert.Equal(["10", null, null, "11"], first.Select(r => r?.unnyId));
        Assert.IsType<CollectorUnlockData>(first[0]);
        Assert.Equal(500, first[0]!.Prices[0].Items[0].count);
        Assert.NotNull(first[0]!.Prices[0].Items[0].Item);
        Assert.Equal(DeckType.Cassete, first[3]!.Type);

        var second = upgrade.Upgrade;
        // Each read of the property resolves the ids into a new array holding the same records, so
        // code that loops over it should read it once and keep the result.
        Assert.NotSame(first, second);
        Assert.Equal(first, second);
    }

    [Fact]
    public void An_absent_reference_reads_as_null_and_an_absent_list_as_a_new_empty_array()
    {
        TestContent.Load("""{ "Economy.EconomyData": [ { "unnyId": "1", "unnyIdProgression": "404" } ], "JourneyChallengeConfig": [ { "unnyId": "2" } ] }""");

        var economy = DataEditor.Economy.EconomyData.Get()!;
        // Progression names an id that no record has, and SlotUnlock is not written at all; both
        // read as null, so callers cannot tell the two apart.
        Assert.Null(economy.Progression);
        Assert.Null(economy.SlotUnlock);
        var journey = DataEditor.JourneyChallengeConfig.Get()!;
        Assert.Empty(journey.Milestones);
        Assert.NotSame(journey.Milestones, journey.Milestones);
        // The loaded document has no table for this type, and Get answers null instead of
        // throwing.
        Assert.Null(DataEditor.Experiments.Get());
    }

    [Fact]
    public void The_content_names_keep_their_own_spelling_and_amount_formats_skip_from_2_to_100()
    {
        // Content stores these enums as numbers, so renumbering the members to close the gap would
        // change the meaning of existing data.
        Assert.Equal([0, 1, 2, 100, 101], Enum.GetValues<AmountFormat>().Select(f => (int)f));
        Assert.Equal(8, (int)Enum.Parse<DeckType>("Cassete"));
        // The colour names count from one and the values from zero, so Color21 is 20.
        Assert.Equal(20, (int)DeckColor.Color21);
        TestContent.Load("""{ "JourneyChallenges": [ { "unnyId": "1", "ChallangeBoard": 3, "ChallengeID": 7 } ] }""");
        // The property's spelling is the JSON key. Correcting it would leave the field unread, and
        // the 3 would no longer arrive as Board3x3.
        Assert.Equal(JourneyChallengeBoard.Board3x3, DataEditor.JourneyChallenges.Single().ChallangeBoard);
    }

    [Fact]
    public void Records_of_several_kinds_read_by_their_kind_and_also_fill_the_table_of_their_kind()
    {
        // The kind stands in the middle of the first record, at the end of the second and nowhere
        // in the third, so the reader may not depend on its position and falls back to the table's
        // base type without it.
        TestContent.Load("""
            {
              "EventConfigs": [
                { "unnyId": "1", "$type": "OlympicConfig", "Name": "a", "CardSpawnProbability": 0.25 },
                { "Name": "b", "unnyId": "2", "AutoProgress": true, "$type": "BattlePassConfig" },
                { "unnyId": "3", "Name": "c" }
              ]
            }
            """);

        Assert.Equal(0.25f, Assert.IsType<Balancy.Models.LTE.Olympic.OlympicConfig>(DataEditor.EventConfigs[0]).CardSpawnProbability);
        Assert.True(Assert.IsType<Balancy.Models.BattlePass.BattlePassConfig>(DataEditor.EventConfigs[1]).AutoProgress);
        Assert.IsType<EventConfig>(DataEditor.EventConfigs[2]);
        // The record is one object listed in two tables, so a change made through either table
        // shows in the other.
        Assert.Same(DataEditor.EventConfigs[0], Assert.Single(DataEditor.LTE.Olympic.OlympicConfigs));
        Assert.Same(DataEditor.EventConfigs[1], Assert.Single(DataEditor.BattlePass.BattlePassConfigs));
    }

    /// <summary>
    /// The rows are a wrong value type, a kind the table does not accept, a repeated id, a missing
    /// id and a numeric id. For the repeat, the first record stays. A missing id is logged as ''
    /// and one that is not a string as '?'.
    /// </summary>
    [Theory]
    [InlineData("""{ "unnyId": "7", "Name": 5 }""", "'7'", "'Name'")]
    [InlineData("""{ "unnyId": "7", "$type": "SeasonConfig", "Name": "x" }""", "'7'", "'$type'")]
    [InlineData("""{ "unnyId": "1", "Name": "again" }""", "'1'", "'unnyId'")]
    [InlineData("""{ "Name": "no id" }""", "''", "'unnyId'")]
    [InlineData("""{ "unnyId": 7 }""", "'?'", "'unnyId'")]
    public void A_broken_record_is_logged_with_table_id_and_field_and_loses_only_itself(string broken, string id, string field)
    {
        TestContent.Load($$"""{ "EventConfigs": [ { "unnyId": "1", "Name": "kept" }, {{broken}}, { "unnyId": "2", "Name": "also kept" } ] }""");

        Assert.Equal(["kept", "also kept"], DataEditor.EventConfigs.Select(c => c.Name));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains($"record {id} of table 'EventConfigs' (field {field})", line.Message);
    }

    [Fact]
    public void A_record_written_out_reads_back_the_same_fields_and_references()
    {
        TestContent.Load(Upgrades);
        var original = DataEditor.Economy.CollectorUnlockData[0];

        var text = ContentRecordJson.Write(original);
        // The resolved item is left out and its id alone is written, which is why the reload below
        // has to supply an item record for the reference to resolve again.
        Assert.DoesNotContain("\"Item\"", text);
        TestContent.Load($$"""{ "Economy.CollectorUnlockData": [ {{text}} ], "Items.MyItems": [ { "unnyId": "1" } ] }""");

        var copy = DataEditor.Economy.CollectorUnlockData.Single();
        Assert.Equal(ContentRecordJson.Write(copy), text);
        Assert.Equal(("10", 500, "1"), (copy.unnyId, copy.Prices[0].Items[0].count, copy.Prices[0].Items[0].Item!.unnyId));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_record_of_one_kind_written_out_names_its_kind_and_reads_back_as_that_kind()
    {
        TestContent.Load("""{ "EventConfigs": [ { "unnyId": "2", "$type": "BattlePassConfig", "Name": "b", "AutoProgress": true, "unnyIdPremiumTrackStoreItem": "5" } ] }""");

        var text = ContentRecordJson.Write(DataEditor.EventConfigs.Single());
        // The kind is written ahead of the other fields, then the id, so the start of the text can
        // be compared exactly.
        Assert.StartsWith("""{"$type":"BattlePassConfig","unnyId":"2","Name":"b",""", text);
        TestContent.Load($$"""{ "EventConfigs": [ {{text}} ] }""");

        var copy = Assert.IsType<Balancy.Models.BattlePass.BattlePassConfig>(DataEditor.EventConfigs.Single());
        Assert.Equal((true, "5"), (copy.AutoProgress, copy.unnyIdPremiumTrackStoreItem));
    }

    [Fact]
    public void Loading_again_replaces_the_records_and_keeps_the_table_lists()
    {
        // Taken before anything is loaded, to show that loads fill and empty this same list. Code
        // may keep the list, but the records in it are replaced.
        var list = DataEditor.Economy.CollectorUnlockData;
        TestContent.Load(Upgrades);
        Assert.Equal(2, list.Count);

        TestContent.Load("{}");
        Assert.Same(list, DataEditor.Economy.CollectorUnlockData);
        Assert.Empty(list);
        // The lookup by id has to be emptied along with the list, or it would still hand out a
        // record of the earlier load.
        Assert.Null(DataEditor.GetModelByUnnyId<CollectorUnlockData>("10"));
    }
}
