/*
 * Checks how stored records of the two legacy collection events are read, restarted, set aside and
 * removed. Store writes a record straight into Prefs as JSON, and Manager adds the component that
 * answers for it; the tests write the records first and add the manager second. Results are read
 * back through the manager's static methods or by parsing the stored JSON again. Prefs and those
 * static methods outlive a test instance, hence the shared "Game" collection and the engine reset
 * in Dispose.
 */
using Foldway.Events.Collection;
using Foldway.Events.Collection.Legacy;
using Foldway.Flow;
using Foldway.LiveOps.Seasonal;
using Foldway.Saves;
using Foldway.Screens;

namespace Foldway.Game.Tests.Events.Collection;

[Collection("Game")]
public sealed class LegacyCollectionEventTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order written: the host exists before the fake clock is
    /// installed, and the log is captured before a test body runs, so errors logged while the
    /// manager loads are seen.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly FakeClock clock = FakeGameClock.Install();
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        EngineReset.ResetAll();
    }

    /// <summary>
    /// Builds a record with the milestone targets 50 and 200. The claimed values are indices into
    /// those targets, not card counts: claimed 0 means that the milestone at 50 cards has been
    /// taken.
    /// </summary>
    private static void Store(string key, int collected, params int[] claimed) =>
        Prefs.SetString(key, JsonRecord.ToJson(new CollectionEventSave(new DateTime(2025, 3, 1), 3600, [50, 200]) { collectedCount = collected, claimedMilestoneIndices = [.. claimed] }));

    private static CollectionEventManager Manager() => new GameObject("CollectionEventManager").AddComponent<CollectionEventManager>();

    [Theory]
    [InlineData(CollectionEventType.HolidayRush)]
    [InlineData(CollectionEventType.EasterRush)]
    public void A_stored_legacy_event_answers_disabled_but_its_milestones_answer_from_the_record(CollectionEventType type)
    {
        Store(type == CollectionEventType.HolidayRush ? PersistentKeys.collectionEventData : PersistentKeys.easterRushEventData, 60, 0);
        Manager();

        Assert.False(CollectionEventManager.IsEnabled(type) || CollectionEventManager.IsRunnable(type) || CollectionEventManager.GetIsEnded(type) || CollectionEventManager.IsRunning(type));
        // The record holds 60 cards, yet the count answers 0, because a disabled event does not
        // report its stored progress.
        Assert.Equal((TimedEventStatus.Disabled, 0), (CollectionEventManager.GetStatus(type), CollectionEventManager.GetCollectedCardCount(type)));
        // The milestone questions still use the stored 60 cards. With 0 extra, target 50 is
        // reached but already claimed and 200 is not reached, so nothing is claimable. With 140
        // extra, 60 + 140 = 200 meets the second target exactly, which is enough.
        Assert.Equal((2, 200, true, false), (CollectionEventManager.GetMilestoneCount(type), CollectionEventManager.GetMilestoneCollectionTarget(type, 1),
            CollectionEventManager.IsMilestoneClaimed(type, 0), CollectionEventManager.IsAnyMilestoneClaimable(type, 0)));
        Assert.True(CollectionEventManager.IsAnyMilestoneClaimable(type, 140));
    }

    [Fact]
    public void With_a_switch_on_every_live_ops_update_restarts_that_event_from_now_and_leaves_the_other_as_stored()
    {
        Store(PersistentKeys.collectionEventData, 60, 0);
        Store(PersistentKeys.easterRushEventData, 70);
        Manager();

        // The one switch turned on belongs to the event under collectionEventData. Its record is
        // replaced: no cards, no claims and four targets instead of two, while the 70 cards of the
        // other event stay.
        LiveOpsManager.SetLiveOpsExperiments(false, true, false, false, 600, "1,2", 0.1f);

        var restarted = JsonRecord.FromJson<CollectionEventSave>(Prefs.GetString(PersistentKeys.collectionEventData));
        // Comparing the start date with GameManager.Now holds only if the clock stands still
        // between the update and this line, and if the date survives the trip through JSON
        // unrounded.
        Assert.Equal((0, 0, GameManager.Now), (restarted.collectedCount, restarted.claimedMilestoneIndices.Count, restarted.GetStartDate()));
        Assert.Equal([50, 200, 350, 500], restarted.collectionTargets);
        Assert.Equal(70, JsonRecord.FromJson<CollectionEventSave>(Prefs.GetString(PersistentKeys.easterRushEventData)).collectedCount);
    }

    [Fact]
    public void An_unreadable_record_is_kept_aside_with_a_log_line_and_the_event_has_no_record()
    {
        // Damaged in two ways: the closing brace is missing and the count is text. The exact
        // string must reappear under the ".unreadable" key, so a player's data can still be
        // inspected after the event falls back to having no milestones.
        Prefs.SetString(PersistentKeys.easterRushEventData, "{\"collectedCount\": \"many\"");
        Manager();

        Assert.Equal(0, CollectionEventManager.GetMilestoneCount(CollectionEventType.EasterRush));
        Assert.Equal("{\"collectedCount\": \"many\"", Prefs.GetString(PersistentKeys.easterRushEventData + ".unreadable"));
        Assert.True(log.Has(LogLevel.Error, "easterRushEventData"));
    }

    [Fact]
    public void The_debug_resets_change_nothing_and_ending_all_removes_both_records()
    {
        Store(PersistentKeys.collectionEventData, 60, 0);
        Store(PersistentKeys.easterRushEventData, 70);
        var manager = Manager();

        // Both calls are expected to leave the stored 70 in place; code that needs the progress
        // gone has to end the events, which deletes both keys.
        manager.DebugResetCollectedCardCount(CollectionEventType.EasterRush);
        manager.DebugResetCollectedMilestones(CollectionEventType.EasterRush);
        Assert.Equal(70, JsonRecord.FromJson<CollectionEventSave>(Prefs.GetString(PersistentKeys.easterRushEventData)).collectedCount);

        manager.EndAllCollectionEventsDebug();
        Assert.False(Prefs.HasKey(PersistentKeys.collectionEventData) || Prefs.HasKey(PersistentKeys.easterRushEventData));
        Assert.Equal(UIManager.Panel.easterEvent, CollectionEventManager.GetEventPanel(CollectionEventType.EasterRush));
    }
}
