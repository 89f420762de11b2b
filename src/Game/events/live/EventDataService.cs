using Balancy.Models;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;
using KVDEvents.EventDatas;
using KVDEvents.Extensions;

namespace KVDEvents;

/// <summary>
/// The running live events: the content service's active game events that the game can run, rebuilt on every
/// content signal. Each cycle seen for the first time is recorded in the event cache and announced; cycles that have
/// ended are reported once, and an ended collection event's state is cleared.
/// </summary>
public class EventDataService
{
    /// <summary>The preferences key of the event cache.</summary>
    public const string EVENT_CACHE = EventCacheData.Key;

    private readonly List<KVDGameEvent> allEvents = new();
    private readonly List<EventData> finishedEvents = new();
    private readonly EventValidator eventValidator;
    private readonly BalancyService balancy;

    /// <summary>Subscribes to the content service and builds the list at once when the service has started.</summary>
    public EventDataService(EventValidator validator)
    {
        eventValidator = validator;
        BalancySmartObjectsEvents.OnSmartObjectInitialized += UpdateEvents;
        BalancySmartObjectsEvents.OnEventsUpdated += UpdateEvents;
        balancy = LiveOpsSystem.Get<BalancyService>();
        if (balancy.IsInitialized) UpdateEvents();
        else balancy.OnBalancyInitialized += UpdateEvents;
    }

    /// <summary>Raised after every rebuild.</summary>
    public event Action? OnEventsUpdated;

    /// <summary>Raised with the event's kind when one of its cycles is seen for the first time.</summary>
    public event Action<EventType>? OnEventCached;

    /// <summary>The running events of the last rebuild, in the content service's order.</summary>
    public IReadOnlyList<KVDGameEvent> AllEvents => allEvents;

    /// <summary>The ended cycles found by the last check.</summary>
    public IReadOnlyList<EventData> FinishedEvents1 => finishedEvents;

    /// <summary>True when the last check found ended cycles.</summary>
    public bool HaveFinishedEvents => finishedEvents.Count > 0;

    /// <summary>
    /// Rebuilds the list from the content service's active game events, records new cycles, then looks for ended
    /// ones (only once content is published, so an empty list before then ends nothing) and raises <see cref="OnEventsUpdated"/>.
    /// </summary>
    public void UpdateEvents()
    {
        allEvents.Clear();
        var now = (ulong)Math.Max(0, UnnyTime.GetUnixTime());
        foreach (var id in balancy.ContentService.ActiveGameEvents)
        {
            if (Balancy.DataEditor.GetModelByUnnyId<GameEvent>(id) is not KVDGameEvent gameEvent) continue;
            if (gameEvent.EventData is not { } description || gameEvent.Condition?.TimeRange is not { } range) continue;
            if (!eventValidator.IsValid(description)) continue;
            allEvents.Add(gameEvent);
            CacheEvent(FindTheClosestCycle(range, now), description);
        }
        if (balancy.IsSmartObjectsReady) CheckFinishedEvents();
        OnEventsUpdated?.Invoke();
    }

    /// <summary>The first running event of the kind, in list order; false and none when none runs.</summary>
    public bool GetActiveEventByType(EventType type, out KVDGameEvent? gameEvent)
    {
        foreach (var running in allEvents)
        {
            if (running.EventData?.EventType == type)
            {
                gameEvent = running;
                return true;
            }
        }
        gameEvent = null;
        return false;
    }

    /// <summary>The cycle index of <paramref name="time"/> in the range.</summary>
    public int FindTheClosestCycle(TimeRangeCondition range, ulong time) => EventExtensions.FindTheClosestCycle(range, time);

    /// <summary>Records the cycle when it is not recorded yet, and announces it.</summary>
    public void CacheEvent(int eventIndex, EventData? eventData)
    {
        if (eventData is null) return;
        var cache = EventCacheData.Read();
        if (cache.EventStates.Exists(s => s.EventDataId == eventData.unnyId && s.EventIndex == eventIndex)) return;
        cache.EventStates.Add(new EventState(eventData.unnyId, eventIndex));
        cache.Write();
        Prefs.Save();
        OnEventCached?.Invoke(eventData.EventType);
    }

    /// <summary>Reports the recorded cycles that no longer run, newest first, and clears an ended collection event's state.</summary>
    public void CheckFinishedEvents() => EndedCycles.Check(this, finishedEvents);

    /// <summary>The event description of that content id, or none.</summary>
    public EventData? GetEventByUnnyId(string id)
    {
        Models.Data.GameOtherData.EventData ??= Balancy.DataEditor.EventData;
        foreach (var description in Models.Data.GameOtherData.EventData)
        {
            if (description.unnyId == id) return description;
        }
        return null;
    }

    /// <summary>Whether a running event has that description and is now in cycle <paramref name="index"/>.</summary>
    internal bool IsRunningCycle(string eventDataId, int index)
    {
        var now = (ulong)Math.Max(0, UnnyTime.GetUnixTime());
        foreach (var running in allEvents)
        {
            if (running.unnyIdEventData == eventDataId && running.Condition?.TimeRange is { } range && FindTheClosestCycle(range, now) == index) return true;
        }
        return false;
    }

    /// <summary>Whether a running event of that key is in the cycle starting at <paramref name="stateId"/> (Unix seconds as text).</summary>
    internal bool IsRunningCycleStart(string eventKey, string? stateId)
    {
        foreach (var running in allEvents)
        {
            if (running.EventData?.EventKey == eventKey && EventExtensions.GetEventStartId(running) == stateId) return true;
        }
        return false;
    }
}
