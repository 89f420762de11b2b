using System.Text.Json;
using System.Text.Json.Nodes;
using Balancy.Models;
using Events.Universal;

namespace Events;

/// <summary>
/// The stored states of all live events, one per kind, and the state file's text: {"events": list text}, the list
/// holding one {Type, Data} element per state, Data the state's own JSON text.
/// </summary>
public class EventPersonalData
{
    /// <summary>The file's member holding the event list.</summary>
    public const string KeyEvents = "events";

    private readonly Dictionary<EventType, EventStateData> eventStates = new();

    /// <summary>The number of stored states.</summary>
    public int Count => eventStates.Count;

    /// <summary>The stored state of the kind; false and none when there is none.</summary>
    public bool TryGetEventData(EventType type, out EventStateData? state) => eventStates.TryGetValue(type, out state);

    /// <summary>Stores the state, in place of any earlier one of its kind.</summary>
    public void SetEventState(EventType type, EventStateData state) => eventStates[type] = state;

    /// <summary>Removes the state of the kind, if any.</summary>
    public void ClearEventState(EventType type) => eventStates.Remove(type);

    /// <summary>The file text.</summary>
    public string Serialize()
    {
        var list = new List<EventSerializedObj>(eventStates.Count);
        foreach (var (type, state) in eventStates) list.Add(new EventSerializedObj(type, state.Serialize().ToJsonString(EventJson.Options)));
        return new JsonObject { [KeyEvents] = JsonSerializer.Serialize(list, EventJson.Options) }.ToJsonString(EventJson.Options);
    }

    /// <summary>
    /// Reads the file text in place of the stored states; a text without the event list changes nothing. A later
    /// element of a kind replaces an earlier one.
    /// </summary>
    /// <exception cref="JsonException">The text, the list or a state is not the JSON it should be.</exception>
    public void Deserialize(string text)
    {
        var root = JsonNode.Parse(text.TrimStart('\uFEFF'));
        if (root is not JsonObject file || file[KeyEvents] is not { } events) return;
        eventStates.Clear();
        string listText;
        try
        {
            listText = events.GetValue<string>();
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException("the event list is not a text", exception);
        }
        var list = JsonSerializer.Deserialize<List<EventSerializedObj>>(listText, EventJson.Options);
        if (list is null) return;
        foreach (var element in list)
        {
            if (element is null) continue;
            eventStates[element.Type] = new EventStateData(element.Data ?? throw new JsonException("an event element has no state"));
        }
    }
}
