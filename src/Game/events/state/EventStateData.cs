using System.Text.Json;
using System.Text.Json.Nodes;
using Balancy.Models;

namespace Events.Universal;

/// <summary>
/// The stored state of one live event for one cycle: which cycle (<see cref="ID"/>, <see cref="EventKey"/>), whether
/// the player started and completed it, and the feature's payload. A loaded payload stays parsed JSON until a
/// feature first reads it as its own type; that read fixes its type for the rest of the run.
/// </summary>
public class EventStateData
{
    public const string KeyEventType = "event_type";
    public const string KeyEventId = "event_identifier";
    public const string KeyEventStarted = "event_started";
    public const string KeyEventCompleted = "event_completed";
    public const string KeyEventKey = "event_key";
    public const string KeyEventData = "event_data";

    private object? eventData;

    /// <summary>A new state of a cycle, neither started nor completed.</summary>
    public EventStateData(EventType type, string id, string eventKey, object? data)
    {
        Type = type;
        ID = id;
        EventKey = eventKey;
        eventData = data;
    }

    /// <summary>A state read from its JSON text.</summary>
    /// <exception cref="JsonException">The text is not a JSON object, or a member is of the wrong kind.</exception>
    public EventStateData(string json) => Deserialize(JsonNode.Parse(json));

    /// <summary>The event kind.</summary>
    public EventType Type { get; private set; }

    /// <summary>The cycle the state belongs to: its start as Unix seconds in decimal text.</summary>
    public string? ID { get; private set; }

    /// <summary>The event description's key.</summary>
    public string? EventKey { get; private set; }

    /// <summary>The player started this cycle.</summary>
    public bool EventStarted { get; private set; }

    /// <summary>The player completed this cycle.</summary>
    public bool EventCompleted { get; private set; }

    /// <summary>Marks the cycle started.</summary>
    public void SetEventStarted() => EventStarted = true;

    /// <summary>Marks the cycle completed.</summary>
    public void SetEventCompleted() => EventCompleted = true;

    /// <summary>Replaces the payload.</summary>
    public void SetAdditionalData(object? data) => eventData = data;

    /// <summary>The payload as a <typeparamref name="T"/>: as it is, or converted from its loaded JSON; false when neither.</summary>
    public bool TryGetEventData<T>(out T? data) where T : class
    {
        data = null;
        if (eventData is T typed)
        {
            data = typed;
            return true;
        }
        if (eventData is not JsonObject json) return false;
        try
        {
            data = json.Deserialize<T>(EventJson.Options);
        }
        catch (JsonException exception)
        {
            Log.Error($"Events: the stored {Type} payload does not read as {typeof(T).Name}: {exception.Message}");
            return false;
        }
        if (data is null) return false;
        eventData = data;
        return true;
    }

    /// <summary>The state as a JSON object, members in their fixed order; the payload as its JSON text, "null" without one.</summary>
    public JsonObject Serialize() => new()
    {
        [KeyEventType] = (int)Type,
        [KeyEventId] = ID ?? "",
        [KeyEventStarted] = EventStarted,
        [KeyEventCompleted] = EventCompleted,
        [KeyEventKey] = EventKey ?? "",
        [KeyEventData] = PayloadText(),
    };

    /// <summary>Reads the members present in <paramref name="node"/>; absent ones keep their values.</summary>
    /// <exception cref="JsonException">The node is not an object, or a member is of the wrong kind.</exception>
    public void Deserialize(JsonNode? node)
    {
        if (node is not JsonObject state) throw new JsonException("a state is not a JSON object");
        try
        {
            if (state[KeyEventType] is { } type) Type = (EventType)type.GetValue<int>();
            if (state[KeyEventId] is { } id) ID = id.GetValue<string>();
            if (state[KeyEventKey] is { } key) EventKey = key.GetValue<string>();
            if (state[KeyEventStarted] is { } started) EventStarted = started.GetValue<bool>();
            if (state[KeyEventCompleted] is { } completed) EventCompleted = completed.GetValue<bool>();
            if (state[KeyEventData] is { } payload) eventData = JsonNode.Parse(payload.GetValue<string>());
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            throw new JsonException("a state member is of the wrong kind: " + exception.Message, exception);
        }
    }

    private string PayloadText() => eventData switch
    {
        null => "null",
        JsonNode node => node.ToJsonString(EventJson.Options),
        _ => JsonSerializer.Serialize(eventData, eventData.GetType(), EventJson.Options),
    };
}
