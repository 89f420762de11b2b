using System.Text.Json;
using Balancy.Models;
using Foldway.Events.Collection;
using KVDEvents;

namespace Foldway.Events;

/// <summary>
/// The live events' section of the state file: whether they are ready, the running events by key, and the collection
/// event's stored state (cycle, key, started, completed, collected count, claimed milestones), or null when none is stored.
/// </summary>
internal static class LiveEventStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 100;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("liveEvents", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject("liveEvents");
        json.WriteBoolean("ready", KVDEventSystem.IsInitialized);
        json.WriteStartArray("running");
        if (KVDEventSystem.IsInitialized)
            foreach (var running in KVDEventSystem.Get<EventDataService>().AllEvents) json.WriteStringValue(running.EventData?.EventKey);
        json.WriteEndArray();
        if (KVDEventSystem.GetEventState(EventType.OlympicEvent, out var state) && state is not null)
        {
            json.WriteStartObject("collection");
            json.WriteString("cycle", state.ID);
            json.WriteString("key", state.EventKey);
            json.WriteBoolean("started", state.EventStarted);
            json.WriteBoolean("completed", state.EventCompleted);
            var progress = state.TryGetEventData<CEProgress>(out var stored) ? stored : null;
            json.WriteNumber("collected", progress?.CollectedCount ?? 0);
            json.WriteStartArray("claimed");
            if (progress is not null)
                foreach (var index in progress.ClaimedMilestoneIndices) json.WriteNumberValue(index);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        else json.WriteNull("collection");
        json.WriteEndObject();
    }
}
