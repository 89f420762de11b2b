/*
 * Checks that EventValidator accepts an event when its type is known and its config, visuals and
 * rewards resolve to records of that type's own kind. Each table row becomes one run: the test
 * loads the same small content set, builds an EventData from the row's ids and compares the
 * verdict. The test bed lives for one run and collects the log lines that the last assertion
 * reads.
 */
using Balancy.Models;
using KVDEvents.EventDatas;

namespace Foldway.Game.Tests.Events.Live;

[Collection("Game")]
public sealed class EventValidatorTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The first two rows are the matching sets; each later row breaks the match in one way, such
    /// as null visuals or a single battle pass reward in an Olympic event.
    /// </summary>
    public static TheoryData<EventType, string?, string?, string?, bool> Events => new()
    {
        { EventType.OlympicEvent, "oc", "ov", "or", true },
        { EventType.BattlePass, "bc", "bv", "br", true },
        { EventType.OlympicEvent, "bc", "bv", "br", false },
        { EventType.OlympicEvent, "oc", null, "or", false },
        { EventType.OlympicEvent, "oc", "ov", "br", false },
        { EventType.BattlePass, "oc", "bv", "br", false },
        { EventType.None, "oc", "ov", "or", false },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_runs_only_when_its_kind_is_known_and_its_config_looks_and_rewards_are_of_that_kind(EventType type, string? config, string? visuals, string? rewards, bool valid)
    {
        TestContent.Load("""
            {
              "EventConfigs": [{"unnyId": "oc", "$type": "OlympicConfig"}, {"unnyId": "bc", "$type": "BattlePassConfig"}],
              "EventVisualData": [{"unnyId": "ov", "$type": "OlympicVisuals"}, {"unnyId": "bv", "$type": "BattlePassVisuals"}],
              "EventRewardData": [{"unnyId": "or", "$type": "OlympicReward"}, {"unnyId": "br", "$type": "BattlePassReward"}]
            }
            """);
        var data = new EventData { EventType = type, unnyIdConfig = config, unnyIdVisuals = visuals, unnyIdRewards = rewards };

        Assert.Equal(valid, new EventValidator().IsValid(data));
        // A mismatched record must be refused without this message, so the line is expected for
        // None and for no other row.
        Assert.Equal(type == EventType.None, bed.Lines.Exists(l => l.Level == LogLevel.Error && l.Message == "Event None not defined in EventValidator"));
    }
}
