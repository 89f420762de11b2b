/*
 * Follows the live event list through start-up, rebuilds and cycle changes. A rebuild compares the
 * running events with a cache in Prefs, whose entries pair an event data id with a cycle index: a
 * new pair is stored and announced through OnEventCached, and a pair that no longer runs is ended
 * and removed. Bed prepares the content and records the announcements in cached; Cache and
 * Missions read back the stored JSON and the analytics. Content, clock and any prepared cache must
 * be set before bed.Start, which does the first rebuild.
 */
using Balancy.Models;
using Foldway.Events.Collection;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.LiveOps;
using KVDEvents;

namespace Foldway.Game.Tests.Events.Live;

[Collection("Game")]
public sealed class EventListTests : IDisposable
{
    /// <summary>
    /// The kinds announced as newly recorded, in order. A test that cares about a later rebuild
    /// clears it after the start.
    /// </summary>
    private readonly List<EventType> cached = new();

    public void Dispose() => EngineReset.ResetAll();

    // The collection event's cycles alone, unless a test keeps the shipped schedule (which also runs the battle pass)
    // or writes its own.
    private LiveEventBed Bed(DateTimeOffset? now = null, bool collectionOnly = true)
    {
        var bed = new LiveEventBed(now);
        if (collectionOnly) bed.WithoutBattlePass();
        // The subscription waits for OnInitialized because the service is reached through the
        // system being set up. It is in place early enough to catch the entries that the first
        // rebuild records.
        KVDEventSystem.OnInitialized += () => LiveEvents.Service.OnEventCached += cached.Add;
        return bed;
    }

    /// <summary>
    /// Looks the mission name up with a default, so records without that parameter are skipped
    /// instead of throwing.
    /// </summary>
    private static List<string> Missions(string name) =>
        AnalyticsSink.Recorder.Where(r => r.Name == name && Equals(r.Parameters.GetValueOrDefault("MissionName"), "tle_olympic_event")).Select(r => r.ToString()).ToList();

    private static string Cache() => Prefs.GetString(EventCacheData.Key, "(none)");

    [Fact]
    public void The_shipped_content_runs_a_weekly_collection_event_and_a_thirty_day_battle_pass_and_records_each_cycle_once()
    {
        using var bed = Bed(collectionOnly: false);
        bed.Start();

        Assert.Equal(2, LiveEvents.Service.AllEvents.Count);
        var running = LiveEvents.Service.AllEvents.Single(e => e.EventData!.EventType == EventType.OlympicEvent);
        var pass = LiveEvents.Service.AllEvents.Single(e => e.EventData!.EventType == EventType.BattlePass);
        Assert.Equal("2025-06-05T00:00:00", KVDEvents.Extensions.EventExtensions.GetEventStartTime(pass).ToString("s"));
        Assert.Equal(("oly", EventType.OlympicEvent), (running.EventData!.EventKey, running.EventData.EventType));
        Assert.Equal(0.1f, ((Balancy.Models.LTE.Olympic.OlympicConfig)running.EventData.Config!).CardSpawnProbability);
        Assert.Equal([15, 40, 80, 150], ((Balancy.Models.LTE.Olympic.OlympicReward)running.EventData.Rewards!).Milestones.Select(m => m!.Milestone));
        Assert.Equal("2025-06-09T00:00:00", KVDEvents.Extensions.EventExtensions.GetEventStartTime(running).ToString("s"));
        // Index 22 is 22 weeks after Monday 6 January, which is 9 June. Index 5 is five cycles of
        // 30 days after 6 January, which is 5 June. Both agree with the start dates checked above.
        Assert.Equal("""{"EventStates":[{"EventDataId":"1418","EventIndex":22},{"EventDataId":"1455","EventIndex":5}]}""", Cache());
        // A second rebuild in the same cycle finds both pairs in the cache, so cached still holds
        // one announcement for each event.
        LiveEvents.Service.UpdateEvents();
        Assert.Equal([EventType.OlympicEvent, EventType.BattlePass], cached);
    }

    [Fact]
    public void Two_events_of_one_cycle_index_are_recorded_as_two_entries_each_announced()
    {
        using var bed = Bed(collectionOnly: false);
        // With Repeat 0 both events get index -1, and they share kind, config and rewards. The
        // data id is all that separates them, so a match on index or kind alone would lose the
        // second entry.
        bed.Override("""
            {
              "EventData": [
                {"unnyId": "1418", "unnyIdRewards": "1416", "unnyIdVisuals": "1417", "unnyIdConfig": "1415", "EventKey": "oly", "EventType": 1},
                {"unnyId": "1490", "unnyIdRewards": "1416", "unnyIdVisuals": "1417", "unnyIdConfig": "1415", "EventKey": "oly2", "EventType": 1}
              ],
              "KVDGameEvents": [
                {"unnyId": "1419", "unnyIdEventData": "1418", "Condition": {"TimeRange": {"Start": 1735689600, "Finish": 1767225600, "Repeat": 0}}},
                {"unnyId": "1491", "unnyIdEventData": "1490", "Condition": {"TimeRange": {"Start": 1735689600, "Finish": 1767225600, "Repeat": 0}}}
              ]
            }
            """);
        bed.Start();

        Assert.Equal(2, LiveEvents.Service.AllEvents.Count);
        Assert.Equal("""{"EventStates":[{"EventDataId":"1418","EventIndex":-1},{"EventDataId":"1490","EventIndex":-1}]}""", Cache());
        Assert.Equal([EventType.OlympicEvent, EventType.OlympicEvent], cached);
    }

    [Fact]
    public void A_monday_records_the_new_cycle_then_ends_the_old_one_with_one_failed_mission_and_clears_its_state()
    {
        // Two seconds before midnight on a Sunday. Advancing three seconds lands one second into
        // Monday 16 June, past the boundary between cycles 22 and 23.
        using var bed = Bed(new DateTimeOffset(2025, 6, 15, 23, 59, 58, TimeSpan.Zero));
        bed.Start();
        Assert.True(CollectionCycleStart.StartRunningCycle());
        LiveEvents.Progress()!.ClaimedMilestoneIndices.AddRange([0, 1]);
        // Drops the announcement of cycle 22 made during the start, so the check below sees just
        // the new cycle.
        cached.Clear();

        bed.Advance(TimeSpan.FromSeconds(3));

        Assert.Equal([EventType.OlympicEvent], cached);
        Assert.Single(Missions("MissionFailed"));
        // Step 2 comes from the two claimed milestones, 0 and 1. The "global" parameter is left
        // out before the record is turned into JSON.
        Assert.Contains("\"live_ops_data\":{\"step\":2}", AnalyticsProbe.Json(AnalyticsSink.Recorder.Last(r => r.Name == "MissionFailed").Parameters.Where(p => p.Key != "global").ToDictionary()));
        Assert.Null(LiveEvents.CollectionState());
        Assert.Equal("""{"EventStates":[{"EventDataId":"1418","EventIndex":23}]}""", Cache());
        Assert.Single(LiveEvents.Service.FinishedEvents1);

        // The finished list describes the latest rebuild, not the whole session: another rebuild
        // empties it, and the mission is not reported as failed again.
        LiveEvents.Service.UpdateEvents();
        Assert.False(LiveEvents.Service.HaveFinishedEvents);
        Assert.Single(Missions("MissionFailed"));
    }

    [Fact]
    public void An_ended_battle_pass_cycle_ends_the_walk_and_leaves_older_entries_for_a_later_rebuild()
    {
        using var bed = Bed();
        // Neither entry is running: the collection event is at index 22, not 3, and the battle
        // pass has been taken out of the content. Ending the battle pass stops the pass over the
        // cache, so the collection entry stays until another rebuild.
        Prefs.SetString(EventCacheData.Key, """{"EventStates":[{"EventDataId":"1418","EventIndex":3},{"EventDataId":"1455","EventIndex":0}]}""");
        KVDEventSystem.GetPersonalData().SetEventState(EventType.BattlePass, new global::Events.Universal.EventStateData(EventType.BattlePass, "1", "battle_pass", new CEProgress()));
        bed.Start();

        Assert.Equal(["battle_pass"], LiveEvents.Service.FinishedEvents1.Select(e => e.EventKey));
        Assert.Contains("""{"EventDataId":"1418","EventIndex":3}""", Cache());
        Assert.DoesNotContain("1455", Cache());
    }

    /// <summary>
    /// Gives all six orders: three choices for the first signal, two for the second, and the one
    /// left over for the third.
    /// </summary>
    public static TheoryData<ContentSignal, ContentSignal, ContentSignal> Orders()
    {
        var signals = new[] { ContentSignal.StartupFinished, ContentSignal.ProfilesLoaded, ContentSignal.ContentReady };
        var orders = new TheoryData<ContentSignal, ContentSignal, ContentSignal>();
        foreach (var a in signals)
            foreach (var b in signals.Where(s => s != a))
                orders.Add(a, b, signals.Single(s => s != a && s != b));
        return orders;
    }

    [Theory]
    [MemberData(nameof(Orders))]
    public void A_running_cycles_state_and_its_cache_entry_survive_the_start_up_in_any_order_of_the_readiness_signals(ContentSignal first, ContentSignal second, ContentSignal third)
    {
        using var bed = Bed();
        bed.Start();
        CollectionCycleStart.StartRunningCycle();
        LiveEvents.Progress()!.CollectedCount = 7;
        bed.Host.RunFrames(1);
        var cache = Cache();
        bed.Restart();
        // The entry is put back so that the second start-up meets the cache as it was left. If a
        // rebuild ran before the content or the profile was ready and took the cycle for ended,
        // the progress of 7 would be lost and a failed mission sent.
        Prefs.SetString(EventCacheData.Key, cache);

        bed.Start([first, second, third]);

        Assert.Equal(7, LiveEvents.Progress()?.CollectedCount);
        Assert.True(LiveEvents.CollectionState()!.EventStarted);
        Assert.Equal(cache, Cache());
        Assert.Empty(Missions("MissionFailed"));
    }

    /// <summary>
    /// Three kinds of damage: text that is not JSON, valid JSON that yields no object, and a number
    /// where the id should be a string. Each must take the same path, keeping the old text and then
    /// recording the running cycle anew.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("null")]
    [InlineData("{\"EventStates\": [{\"EventDataId\": 5}]}")]
    public void An_unreadable_cache_is_kept_aside_with_a_log_line_and_the_cache_starts_afresh(string damaged)
    {
        using var bed = Bed();
        Prefs.SetString(EventCacheData.Key, damaged);
        bed.Start();

        Assert.Equal(damaged, Prefs.GetString(EventCacheData.Key + ".unreadable", ""));
        Assert.Contains(bed.Lines, l => l.Message.Contains("Failed to Deserialize EventCacheData!"));
        Assert.Equal("""{"EventStates":[{"EventDataId":"1418","EventIndex":22}]}""", Cache());
    }

    [Fact]
    public void An_ended_entry_leaves_a_state_made_for_the_running_cycle_of_the_same_event_alone()
    {
        using var bed = Bed();
        bed.Start();
        CollectionCycleStart.StartRunningCycle();
        // Entry 21 is over while 22 is running, and both carry the same data id. States are stored
        // by event kind, so ending 21 finds the state that belongs to 22; clearing it would wipe
        // the current progress and report a false failure.
        Prefs.SetString(EventCacheData.Key, """{"EventStates":[{"EventDataId":"1418","EventIndex":21},{"EventDataId":"1418","EventIndex":22}]}""");

        LiveEvents.Service.UpdateEvents();

        Assert.Single(LiveEvents.Service.FinishedEvents1);
        Assert.True(LiveEvents.CollectionState()!.EventStarted);
        Assert.Equal("""{"EventStates":[{"EventDataId":"1418","EventIndex":22}]}""", Cache());
        Assert.Empty(Missions("MissionFailed"));
    }
}
