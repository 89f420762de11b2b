using Balancy.Models;
using KVDEvents;

namespace Foldway;

/// <summary>
/// The collection event as the board meets it: decides, for every dealt card, whether it is an event card, and counts
/// every event card a collector pays out into the running cycle's progress, which is saved with the frame. Lives for
/// the whole run on the game root's scene.
/// </summary>
public class CollectionEventManager : Behaviour
{
    private static CollectionEventManager? instance;

    static CollectionEventManager() => GameStatics.Register(static () => instance = null);

    /// <summary>The manager, or none.</summary>
    public static CollectionEventManager? Instance => instance;

    /// <summary>The event type to give a freshly dealt card: OlympicEvent for an event card, None otherwise.</summary>
    public static EventType IsEventCard() => EventCardRoll.Roll();

    /// <summary>
    /// Adds <paramref name="increment"/> collected event cards to the running event's progress, reports the step or
    /// completion and saves; nothing while no such event runs with a progress. Cards keep counting after the last claim.
    /// </summary>
    public void IncrementCollectedCardCount(EventType type, int increment)
    {
        if (!KVDEventSystem.IsInitialized || !KVDEventSystem.Get<EventDataService>().GetActiveEventByType(type, out var gameEvent) || gameEvent is null) return;
        if (!KVDEventSystem.GetEventState(type, out var state) || state is null || !state.TryGetEventData<CEProgress>(out var progress) || progress is null) return;
        progress.CollectedCount += increment;
        CollectionEventAnalyticsManager.SendMilestoneAnalytics(false, progress, gameEvent);
        KVDEventSystem.SavePersonalData();
    }

    /// <inheritdoc />
    protected override void Awake() => SingleInstance.Claim(ref instance, this, surviveSceneLoads: true);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
