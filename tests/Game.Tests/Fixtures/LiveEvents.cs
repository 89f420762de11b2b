using Balancy.Models;
using Events.Universal;
using Foldway.Events.Collection;
using Foldway.Sdk.LiveOps;
using KVDEvents;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>The live events of a booted game: the running list, the stored states, and moves of the administered clock.</summary>
internal static class LiveEvents
{
    /// <summary>Monday 6 January 2025, 00:00 UTC: the start of the shipped collection event's first cycle.</summary>
    public static readonly DateTimeOffset FirstCycleStart = new(2025, 1, 6, 0, 0, 0, TimeSpan.Zero);

    public static EventDataService Service => KVDEventSystem.Get<EventDataService>();

    /// <summary>The stored collection state, or none.</summary>
    public static EventStateData? CollectionState() => KVDEventSystem.GetEventState(EventType.OlympicEvent, out var state) ? state : null;

    /// <summary>The collection state's progress, or none.</summary>
    public static CEProgress? Progress() => CollectionState() is { } state && state.TryGetEventData<CEProgress>(out var progress) ? progress : null;

    /// <summary>True once the live events list a running collection event.</summary>
    public static bool CollectionRuns() => KVDEventSystem.IsInitialized && Service.GetActiveEventByType(EventType.OlympicEvent, out _);

    /// <summary>Moves the administered clock by <paramref name="by"/> and steps until the content service has looked at the new time.</summary>
    public static void ShiftClock(HeadlessHost host, TimeSpan by)
    {
        LiveOpsContent.Service.AdministeredTime.Offset += by;
        host.RunFrames(2);
    }

    /// <summary>Moves the administered clock to before the shipped event's first cycle, so no live event runs.</summary>
    public static void BeforeAnyCycle(HeadlessHost host) =>
        ShiftClock(host, FirstCycleStart.AddDays(-30) - LiveOpsContent.Service.AdministeredTime.GetUtcNow());
}
