using System.Text.Json;

namespace KVDEvents;

/// <summary>
/// The cycles of live events already seen, stored as JSON under "kvd_event_cache" in the order first seen. A text
/// that does not read is logged and kept under the key + ".unreadable"; the cache then starts empty.
/// </summary>
public class EventCacheData
{
    /// <summary>The preferences key.</summary>
    public const string Key = "kvd_event_cache";

    /// <summary>The cycles seen.</summary>
    public List<EventState> EventStates = new();

    /// <summary>The stored cache; empty when none is stored or it does not read.</summary>
    public static EventCacheData Read()
    {
        if (!Prefs.HasKey(Key)) return new EventCacheData();
        var text = Prefs.GetString(Key, "");
        string why;
        try
        {
            if (JsonSerializer.Deserialize<EventCacheData>(text, Events.EventJson.Options) is { } read)
            {
                read.EventStates ??= new List<EventState>();
                read.EventStates.RemoveAll(static s => s is null || s.EventDataId is null);
                return read;
            }
            why = "it holds no record";
        }
        catch (JsonException exception)
        {
            why = exception.Message;
        }
        Log.Error($"Failed to Deserialize EventCacheData! ({why}); kept under {Key}.unreadable");
        Prefs.SetString(Key + ".unreadable", text);
        return new EventCacheData();
    }

    /// <summary>Stores the cache.</summary>
    public void Write() => Prefs.SetString(Key, JsonSerializer.Serialize(this, Events.EventJson.Options));
}
