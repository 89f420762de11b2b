namespace KVDEvents;

/// <summary>One cycle seen: the event description's content id and the cycle index.</summary>
public class EventState
{
    /// <summary>A cycle of both values.</summary>
    public EventState(string eventDataId, int eventIndex)
    {
        EventDataId = eventDataId;
        EventIndex = eventIndex;
    }

    /// <summary>The content id of the event's description.</summary>
    public string EventDataId;

    /// <summary>The cycle index.</summary>
    public int EventIndex;
}
