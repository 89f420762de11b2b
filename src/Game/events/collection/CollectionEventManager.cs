using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Events.Collection.Legacy;
using Foldway.Flow;
using Foldway.LiveOps.Seasonal;
using Foldway.Screens;
using KVDEvents;
using Nimbra.Core;

namespace Foldway.Events.Collection;

/// <summary>
/// The collection event as the game meets it. The live side decides, for every dealt card, whether it is an event
/// card, and counts every event card a collector pays out into the running cycle's progress, saved with the frame.
/// The legacy side keeps the two locally defined events (<see cref="LegacyCollectionEvents"/>): their records load
/// and restart, their milestones answer, and every status query answers disabled. Lives for the whole run.
/// </summary>
public class CollectionEventManager : Behaviour
{
    /// <summary>The holiday rush's configuration; the authored defaults unless the scene sets one.</summary>
    public CollectionEventInstanceHolidayRush? holidayEventProvider;

    /// <summary>The easter rush's configuration; the authored defaults unless the scene sets one.</summary>
    public CollectionEventInstanceEasterRush? easterEventProvider;

    private LegacyCollectionEvents legacy = null!;

    static CollectionEventManager() => CreateStatics();

    private static void CreateStatics()
    {
        MilestoneClaimedEvent = new EngineEvent<(CollectionEventType Type, int Milestone)>();
        EventCardCollectedEvent = new EngineEvent<CollectionEventType>();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The manager, or none.</summary>
    public static CollectionEventManager? Instance => SceneSingleton<CollectionEventManager>.Instance;

    /// <summary>A legacy milestone claimed; nothing raises it now.</summary>
    public static EngineEvent<(CollectionEventType Type, int Milestone)> MilestoneClaimedEvent { get; private set; } = null!;

    /// <summary>A legacy event card collected; nothing raises it now.</summary>
    public static EngineEvent<CollectionEventType> EventCardCollectedEvent { get; private set; } = null!;

    /// <summary>The event type to give a freshly dealt card: OlympicEvent for an event card, None otherwise.</summary>
    public static EventType IsEventCard() => EventCardRoll.Roll();

    /// <summary>
    /// Adds <paramref name="increment"/> collected event cards to the running event's progress, reports the step or
    /// completion and saves; nothing while no such event runs with a progress. Cards keep counting after the last
    /// claim, but a completed event's mission was reported by that claim, so they report nothing.
    /// </summary>
    public void IncrementCollectedCardCount(EventType type, int increment)
    {
        if (!KVDEventSystem.IsInitialized || !KVDEventSystem.Get<EventDataService>().GetActiveEventByType(type, out var gameEvent) || gameEvent is null) return;
        if (!KVDEventSystem.GetEventState(type, out var state) || state is null || !state.TryGetEventData<CEProgress>(out var progress) || progress is null) return;
        MilestoneClaims.Sanitize(progress);
        progress.CollectedCount += increment;
        if (!state.EventCompleted) CollectionEventAnalyticsManager.SendMilestoneAnalytics(false, progress, gameEvent);
        KVDEventSystem.SavePersonalData();
    }

    /// <summary>The legacy event's state; false without a manager or a state of that type.</summary>
    public static bool GetState(CollectionEventType type, out CollectionEventRuntimeState? state)
    {
        state = null;
        return Instance is { legacy: { } events } && events.TryGet(type, out state);
    }

    public static bool IsPresented(CollectionEventType type) => GetState(type, out var s) && s!.IsPresented;

    public static void SetPresented(CollectionEventType type)
    {
        if (GetState(type, out var s)) s!.IsPresented = true;
    }

    public static bool IsEnabled(CollectionEventType type) => false;

    public static bool IsRunnable(CollectionEventType type) => false;

    public static bool IsRunning(CollectionEventType type) => false;

    public static bool GetIsActive(CollectionEventType type) => false;

    public static bool GetIsEnded(CollectionEventType type) => false;

    public static TimedEventStatus GetStatus(CollectionEventType type) => TimedEventStatus.Disabled;

    public static int GetCollectedCardCount(CollectionEventType type) => 0;

    public static TimeSpan GetFloatingButtonDisplayTime(CollectionEventType type) => TimeSpan.Zero;

    public static void StartRunning(CollectionEventType type) { }

    public static void ClaimMilestone(CollectionEventType type, int index) { }

    public static bool IsAnyMilestoneClaimable(CollectionEventType type, int additionalCards) => GetState(type, out var s) && s!.IsAnyMilestoneClaimable(additionalCards);

    public static int GetMilestoneCount(CollectionEventType type) => GetState(type, out var s) ? s!.GetMilestoneCount() : 0;

    public static int GetMilestoneCollectionTarget(CollectionEventType type, int index) => GetState(type, out var s) ? s!.GetMilestoneCollectionTarget(index) : 0;

    public static bool IsMilestoneClaimed(CollectionEventType type, int index) => GetState(type, out var s) && s!.IsMilestoneClaimed(index);

    /// <summary>Step <paramref name="index"/> of the event's reward track; an empty group without a state or track.</summary>
    public static RewardGroup GetRewardsForMilestone(CollectionEventType type, int index) =>
        GetState(type, out var s) && s!.Config.RewardTrack is { } track ? track.GetRewardGroup(index) : new RewardGroup();

    public static UIManager.Panel GetEventPanel(CollectionEventType type) => GetState(type, out var s) ? s!.Config.UiPanelType : UIManager.Panel.empty;

    /// <summary>Zero at or past the state's end date (the maximum date for a legacy state), else the time left.</summary>
    public static TimeSpan GetTimeRemaining(CollectionEventRuntimeState state) =>
        GameManager.Now >= state.GetEndDate() ? TimeSpan.Zero : state.GetEndDate() - GameManager.Now;

    /// <summary>Zero when the record's start is at or before now, else the time until it.</summary>
    public static TimeSpan GetWarmupTime(CollectionEventRuntimeState state)
    {
        var start = state.Data?.GetStartDate() ?? DateTime.MaxValue;
        return start <= GameManager.Now ? TimeSpan.Zero : start - GameManager.Now;
    }

    /// <summary>Stores every legacy record held.</summary>
    public void SaveData() => legacy.SaveData();

    /// <summary>Debug page: changes nothing.</summary>
    public void DebugResetCollectedCardCount(CollectionEventType type) => GetState(type, out _);

    /// <summary>Debug page: changes nothing.</summary>
    public void DebugResetCollectedMilestones(CollectionEventType type) => GetState(type, out _);

    /// <summary>Debug page: deletes every legacy record.</summary>
    public void EndAllCollectionEventsDebug() => legacy.EndAll();

    /// <summary>Debug page: as <see cref="StartRunning"/>.</summary>
    public void StartRunningDebug(CollectionEventType type) => StartRunning(type);

    /// <summary>Debug page: starts the legacy event afresh at that midnight for that many days.</summary>
    public void StartCollectionEventDebug(CollectionEventType type, int year, int month, int day, int durationInDays)
    {
        if (GetState(type, out var s)) s!.StartCollectionEvent(new DateTime(year, month, day), durationInDays * 86400);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<CollectionEventManager>.Claim(this, surviveSceneLoads: true)) return;
        CollectionEventPayouts.Subscribe();
        EventCards.RollDealt = IsEventCard;
        legacy = new LegacyCollectionEvents(holidayEventProvider ??= new CollectionEventInstanceHolidayRush(), easterEventProvider ??= new CollectionEventInstanceEasterRush());
        LiveOpsManager.LiveOpsUpdatedEvent.AddListener(legacy.UpdateEvents);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (!SceneSingleton<CollectionEventManager>.Holds(this)) return;
        LiveOpsManager.LiveOpsUpdatedEvent.RemoveListener(legacy.UpdateEvents);
    }
}
