/*
 * Covers how counted event cards change the collection progress, which mission reports they send,
 * and what survives a restart. Started adds the CollectionEventManager, starts the live events and
 * then the cycle; the tests drive the manager directly, without a board, and read the progress and
 * the analytics recorder.
 */
using Balancy.Models;
using Foldway.Events.Collection;
using Foldway.Sdk.Analytics;

namespace Foldway.Game.Tests.Events.Collection;

[Collection("Game")]
public sealed class CollectionProgressTests : IDisposable
{
    private readonly LiveEventBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Turns each report of this mission into its name followed by its data as JSON. Records
    /// without a MissionName are passed over, since the lookup then gives null.
    /// </summary>
    private static List<string> Sent() =>
        AnalyticsSink.Recorder.Where(r => Equals(r.Parameters.GetValueOrDefault("MissionName"), "tle_olympic_event"))
            .Select(r => r.Name + " " + AnalyticsProbe.Json(r.Parameters.GetValueOrDefault("additionalData"))).ToList();

    private CollectionEventManager Started()
    {
        var manager = new GameObject("CollectionEventManager").AddComponent<CollectionEventManager>();
        bed.Start();
        Assert.True(CollectionCycleStart.StartRunningCycle());
        return manager;
    }

    [Fact]
    public void Starting_reports_the_mission_and_each_counted_card_a_progress_step_with_the_claimed_count()
    {
        var manager = Started();
        // The claim is written straight into the progress, so the reported step rises from 0 at
        // the start to 1 here.
        LiveEvents.Progress()!.ClaimedMilestoneIndices.Add(0);

        manager.IncrementCollectedCardCount(EventType.OlympicEvent, 1);

        Assert.Equal(1, LiveEvents.Progress()!.CollectedCount);
        Assert.Equal(["MissionStarted {\"live_ops_data\":{\"step\":0}}", "MissionStep {\"live_ops_data\":{\"step\":1,\"milestone\":\"progress\"}}"], Sent());
    }

    [Fact]
    public void After_the_last_claim_cards_keep_counting_but_report_nothing_and_rebuild_no_event_list()
    {
        var manager = Started();
        // Adding the indices by hand bypasses the claim that would complete the event, so the
        // completed mark is set separately.
        LiveEvents.Progress()!.ClaimedMilestoneIndices.AddRange([0, 1, 2, 3]);
        LiveEvents.CollectionState()!.SetEventCompleted();
        var sent = Sent().Count;
        var rebuilds = 0;
        LiveEvents.Service.OnEventsUpdated += () => rebuilds++;

        manager.IncrementCollectedCardCount(EventType.OlympicEvent, 1);
        manager.IncrementCollectedCardCount(EventType.OlympicEvent, 1);

        Assert.Equal(2, LiveEvents.Progress()!.CollectedCount);
        Assert.Equal(sent, Sent().Count);
        Assert.Equal(0, rebuilds);
    }

    [Fact]
    public void A_started_cycle_and_its_count_come_back_from_the_state_file_after_a_restart()
    {
        var manager = Started();
        manager.IncrementCollectedCardCount(EventType.OlympicEvent, 3);
        // Runs a frame so that the count is saved before the restart drops what is in memory.
        bed.Host.Step();

        bed.Restart();
        new GameObject("CollectionEventManager").AddComponent<CollectionEventManager>();
        bed.Start();

        Assert.Equal(3, LiveEvents.Progress()!.CollectedCount);
        // Starting a cycle that was already started succeeds again and must not reset its count of
        // 3.
        Assert.True(CollectionCycleStart.StartRunningCycle());
        Assert.Equal(3, LiveEvents.Progress()!.CollectedCount);
    }
}
