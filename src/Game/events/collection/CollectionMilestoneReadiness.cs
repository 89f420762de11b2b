using Balancy.Models;
using Balancy.Models.LTE.Olympic;
using KVDEvents;

namespace Foldway.Events.Collection;

/// <summary>Whether the running collection event is in play (started, not completed) and how near its next unclaimed milestone is.</summary>
public static class CollectionMilestoneReadiness
{
    /// <summary>The running event's progress and milestones while it is started and not completed; false otherwise.</summary>
    public static bool InPlay(out CEProgress progress, out OlympicReward rewards)
    {
        progress = null!;
        rewards = null!;
        if (!KVDEventSystem.IsInitialized || !KVDEventSystem.Get<EventDataService>().GetActiveEventByType(EventType.OlympicEvent, out var running) || running is null
            || !KVDEventSystem.GetEventState(EventType.OlympicEvent, out var state) || state is not { EventStarted: true, EventCompleted: false }
            || !state.TryGetEventData<CEProgress>(out var stored) || stored is null || running.EventData?.Rewards is not OlympicReward milestones) return false;
        (progress, rewards) = (stored, milestones);
        return true;
    }

    /// <summary>Whether the event is in play with an unclaimed milestone that <paramref name="margin"/> more cards would reach.</summary>
    public static bool Ready(int margin)
    {
        if (!InPlay(out var progress, out var rewards)) return false;
        var milestones = rewards.Milestones;
        for (int i = 0; i < milestones.Length; i++)
        {
            if (milestones[i] is { } milestone && progress.CollectedCount + margin >= milestone.Milestone && !progress.ClaimedMilestoneIndices.Contains(i)) return true;
        }
        return false;
    }
}
