using Balancy.Models;

namespace Events;

/// <summary>One element of the state file's event list: the kind and that kind's state as JSON text.</summary>
public class EventSerializedObj
{
    /// <summary>An element of both values.</summary>
    public EventSerializedObj(EventType type, string data)
    {
        Type = type;
        Data = data;
    }

    /// <summary>The kind the state is stored under.</summary>
    public EventType Type { get; }

    /// <summary>The state's JSON text.</summary>
    public string Data { get; }
}
