using Balancy.Models;
using Events.OlympicEvent;
using Events.Universal;
using Foldway.Flow;
using KVDEvents;
using KVDEvents.Extensions;

namespace Foldway.Events.Collection;

/// <summary>
/// Starting the running collection-event cycle, as the event window's start button does: the cycle's state is
/// made (a state of another cycle or key is replaced by a fresh one), marked started, reported and saved.
/// </summary>
public static class CollectionCycleStart
{
    private static bool waiting;

    static CollectionCycleStart() => GameStatics.Register(static () =>
    {
        if (waiting) EngineLoop.BeforeUpdates -= TryStartWhenRunning;
        waiting = false;
    });

    /// <summary>The running cycle's state, made when none of this cycle is stored; none while no collection event runs.</summary>
    public static EventStateData? EnsureState() =>
        KVDEventSystem.IsInitialized && KVDEventSystem.Get<EventDataService>().GetActiveEventByType(EventType.OlympicEvent, out var gameEvent) && gameEvent is not null
            ? EnsureState(gameEvent)
            : null;

    /// <summary>The state of <paramref name="gameEvent"/>'s current cycle, made afresh when the stored one is of another cycle or key.</summary>
    public static EventStateData? EnsureState(KVDGameEvent gameEvent)
    {
        if (gameEvent.EventData is not { } description) return null;
        var id = EventExtensions.GetEventStartId(gameEvent);
        if (KVDEventSystem.GetEventState(EventType.OlympicEvent, out var stored) && stored is not null && stored.ID == id && stored.EventKey == description.EventKey)
        {
            if (stored.TryGetEventData<CEProgress>(out var progress) && progress is not null && MilestoneClaims.Sanitize(progress)) KVDEventSystem.SavePersonalData();
            return stored;
        }
        // A fresh state holds nothing the player did, and the lobby makes it on its first frames, where a synced file
        // write would stall the carousel's opening walk: the file takes it with the next save (Start, a claim, a counted
        // card, or the focus loss, pause and quit saves), and a start without one makes the same state again.
        var state = new EventStateData(EventType.OlympicEvent, id, description.EventKey, new OlympicEventProgress());
        KVDEventSystem.GetPersonalData().SetEventState(EventType.OlympicEvent, state);
        return state;
    }

    /// <summary>Starts the running cycle; false while no collection event runs. Starting a started cycle changes nothing.</summary>
    public static bool StartRunningCycle()
    {
        if (EnsureState() is not { } state) return false;
        if (state.EventStarted) return true;
        state.SetEventStarted();
        if (state.TryGetEventData<CEProgress>(out var progress) && progress is not null) CollectionEventAnalyticsManager.SendMissionStartedAnalytics(progress);
        KVDEventSystem.SavePersonalData();
        return true;
    }

    /// <summary>Starts the running cycle as soon as the live events list a collection event (checked once a frame).</summary>
    public static void StartWhenRunning()
    {
        if (waiting) return;
        waiting = true;
        EngineLoop.BeforeUpdates += TryStartWhenRunning;
    }

    private static void TryStartWhenRunning()
    {
        if (!StartRunningCycle()) return;
        waiting = false;
        EngineLoop.BeforeUpdates -= TryStartWhenRunning;
    }
}
