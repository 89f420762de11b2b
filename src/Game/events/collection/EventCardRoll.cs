using Balancy.Models;
using Balancy.Models.LTE.Olympic;
using Foldway.Flow;
using KVDEvents;

namespace Foldway.Events.Collection;

/// <summary>
/// Whether a freshly dealt card becomes an event card: the first running event whose state is started and not
/// completed decides; a collection event makes the card an event card with its spawn probability p (a draw r in
/// [0, 1) from the feature's own stream, an event card when r &lt; p). Allocates nothing.
/// </summary>
internal static class EventCardRoll
{
    // Keeps the event cards' stream apart from the deal's and other features' streams under the same seed.
    private const int Salt = 0x0E7C4D;
    private const double Steps = 16_777_216.0;
    private static RandomStream? stream;

    static EventCardRoll() => GameStatics.Register(static () => stream = null);

    /// <summary>The event type for the next dealt card: the collection event's, or None.</summary>
    public static EventType Roll()
    {
        if (CollectionEventManager.Instance == null || !GameManager.TutorialComplete() || !KVDEventSystem.IsInitialized) return EventType.None;
        var running = KVDEventSystem.Get<EventDataService>().AllEvents;
        var states = KVDEventSystem.GetPersonalData();
        for (var i = 0; i < running.Count; i++)
        {
            var description = running[i].EventData;
            if (description is null) continue;
            if (!states.TryGetEventData(description.EventType, out var state) || state is null || !state.EventStarted || state.EventCompleted) continue;
            if (description.Config is not OlympicConfig config) return EventType.None;
            return Draw() < config.CardSpawnProbability ? description.EventType : EventType.None;
        }
        return EventType.None;
    }

    private static double Draw()
    {
        stream ??= Rng.NewStream(Salt);
        return stream.Range(0, (int)Steps) / Steps;
    }
}
