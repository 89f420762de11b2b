using Balancy.Models;

namespace KVDEvents;

/// <summary>
/// The live events of the current cycle. The live-event system is not running yet, so no event is active and
/// saved event cards of the board are dropped when it is restored. <see cref="ActiveEventTypes"/> is where that
/// system will list the events it starts.
/// </summary>
public class EventDataService
{
    /// <summary>The service of the run.</summary>
    public static EventDataService Instance { get; private set; } = new();

    /// <summary>Kinds of the events active now; empty while no live event runs.</summary>
    public List<EventType> ActiveEventTypes { get; } = new();

    static EventDataService() => Foldway.Engine.Hosting.EngineReset.Register(() => Instance = new EventDataService());

    /// <summary>Whether an event of that kind is active; the kind itself stands for the event while events carry no data.</summary>
    public bool GetActiveEventByType(EventType type, out EventType activeEvent)
    {
        activeEvent = type;
        return ActiveEventTypes.Contains(type);
    }
}
