/*
 * Tests when LocalContentService treats a game event as active and when it tells its listener of a
 * change. Published writes a small bundle of event rows, sets the clock and starts the service on
 * it. The tests then read the active events, or move the clock or the debug offset and run a few
 * frames so that the service notices. Times are Unix seconds, written relative to Start.
 */
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps;

[Collection("Game")]
public sealed class GameEventScheduleTests : IDisposable
{
    // Monday 6 January 2025 00:00 UTC; one day active in each week.
    private const long Start = 1_736_121_600;
    private const long Day = 86_400;
    private const long Week = 7 * Day;

    private readonly LiveOpsTestBed bed = new();
    private readonly Listener listener = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Counts game event updates; the other callbacks are there only because the interface demands
    /// them.
    /// </summary>
    private sealed class Listener : IContentEventListener
    {
        public int Updates;
        public void OnSegmentUpdated(SegmentInfo segment) { }
        public void OnUserProfilesLoaded() { }
        public void OnSmartObjectsInitialized() { }
        public void OnGameEventsUpdated() => Updates++;
        public void OnAbTestStarted(AbTestInfo test) { }
    }

    /// <summary>
    /// Returns a service whose content is already published at the given time. The clock is set
    /// before Start because the first set of active events is worked out from it, and that first
    /// set does not count as an update.
    /// </summary>
    private LocalContentService Published(long now)
    {
        bed.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(now);
        var folder = Path.Combine(bed.Root, "bundle");
        Directory.CreateDirectory(folder);
        var weekly = Timed("weekly", Start, Start + Day, Week);
        var once = Timed("once", Start, Start + 30 * Day, 0);
        // The untimed row between the two timed ones has no time range. It must neither appear as
        // active nor stop the row after it from being read.
        File.WriteAllText(Path.Combine(folder, "events.json"), "{\"KVDGameEvents\": [" + weekly + ", {\"unnyId\": \"untimed\"}, " + once + "]}");
        var service = new LocalContentService(bed.Options(frames: 0, bundle: folder));
        service.SetListener(listener);
        service.Start(new ContentStartOptions { GameId = "g", PublicKey = "k" });
        bed.Host.RunFrames(3);
        return service;
    }

    private static string Timed(string id, long start, long finish, long repeat) =>
        $"{{\"unnyId\": \"{id}\", \"Condition\": {{\"TimeRange\": {{\"Start\": {start}, \"Finish\": {finish}, \"Repeat\": {repeat}}}}}}}";

    /// <summary>
    /// Seconds after Start, with the ids expected in file order. A finish is exclusive: weekly
    /// still runs at Day - 1 and is off at Day. At 28 days its fifth window has opened, at 29 days
    /// only the 30-day event is left, and at 31 days both are over.
    /// </summary>
    public static TheoryData<long, string> Moments => new()
    {
        { -1, "" },
        { 0, "weekly once" },
        { Day - 1, "weekly once" },
        { Day, "once" },
        { Week, "weekly once" },
        { 28 * Day + 12, "weekly once" },
        { 29 * Day + 12, "once" },
        { 31 * Day, "" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_game_event_is_active_from_each_repeat_of_its_start_to_the_same_repeat_of_its_finish(long sinceStart, string active)
    {
        using var service = Published(Start + sinceStart);

        Assert.Equal(active, string.Join(" ", service.ActiveGameEvents));
    }

    [Fact]
    public void The_clock_is_followed_about_once_a_second_with_one_signal_per_change_and_the_seconds_left_counting_down()
    {
        using var service = Published(Start + Day - 3);
        Assert.Equal(3, service.GetSecondsLeftBeforeDeactivation("weekly"));
        Assert.Equal(0, listener.Updates);

        // Two of the three remaining seconds pass: the countdown drops to 1, but the active set is
        // the same, so no update is raised.
        bed.Clock.Advance(TimeSpan.FromSeconds(2));
        bed.Host.RunFrames(5);
        Assert.Equal((0, 1L), (listener.Updates, service.GetSecondsLeftBeforeDeactivation("weekly")));

        // This second lands exactly on the finish. Five frames follow, yet the one change may be
        // signalled only once.
        bed.Clock.Advance(TimeSpan.FromSeconds(1));
        bed.Host.RunFrames(5);
        Assert.Equal(1, listener.Updates);
        Assert.Equal(["once"], service.ActiveGameEvents);
        Assert.Equal(0, service.GetSecondsLeftBeforeDeactivation("weekly"));
    }

    [Fact]
    public void A_repeat_that_follows_its_window_without_a_gap_is_a_change_too_and_the_debug_offset_moves_the_schedule()
    {
        using var service = Published(Start + 10);
        // A week later to the second the active ids are the same, but weekly is in its next
        // window. Comparing ids alone would miss this change.
        service.AdministeredTime.Offset = TimeSpan.FromSeconds(Week);
        bed.Host.RunFrames(2);
        Assert.Equal((1, "weekly once"), (listener.Updates, string.Join(" ", service.ActiveGameEvents)));

        // Day 60 is four days into a weekly cycle and well past the 30-day event, so nothing is
        // active.
        service.AdministeredTime.Offset = TimeSpan.FromDays(60);
        bed.Host.RunFrames(2);
        Assert.Equal((2, ""), (listener.Updates, string.Join(" ", service.ActiveGameEvents)));
    }
}
