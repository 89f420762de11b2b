using Balancy.Models.LTE.Olympic;
using Foldway.Events.Collection;

namespace KVDEvents;

/// <summary>
/// Finds the recorded cycles that have ended: each is logged, listed, dropped from the cache at once (so it is
/// handled once) and, for a collection event, its failed mission is reported and its state cleared. The next save
/// writes the cleared state.
/// </summary>
internal static class EndedCycles
{
    public static void Check(EventDataService service, List<Balancy.Models.EventData> finished)
    {
        if (!Prefs.HasKey(EventCacheData.Key)) return;
        finished.Clear();
        var cache = EventCacheData.Read();
        for (var i = cache.EventStates.Count - 1; i >= 0; i--)
        {
            var entry = cache.EventStates[i];
            if (service.GetEventByUnnyId(entry.EventDataId) is not { } description)
            {
                Log.Error("Couldn't get event " + entry.EventDataId);
                continue;
            }
            if (service.IsRunningCycle(entry.EventDataId, entry.EventIndex)) continue;
            Log.Info("<color=cyan>Event Ended! " + description.EventKey + "</color>");
            finished.Add(description);
            cache.EventStates.RemoveAt(i);
            cache.Write();
            if (!ClearCollectionState(service, description)) return;
        }
    }

    // The rewards are looked at before the payload is read, so another kind's payload is never converted to collection progress.
    private static bool ClearCollectionState(EventDataService service, Balancy.Models.EventData description)
    {
        if (!KVDEventSystem.GetEventState(description.EventType, out var state) || state is null) return false;
        if (description.Rewards is not OlympicReward rewards || !state.TryGetEventData<CEProgress>(out var progress) || progress is null) return false;
        // A state made for the running cycle of the same event is that cycle's, not the ended one's.
        if (state.EventKey == description.EventKey && service.IsRunningCycleStart(description.EventKey, state.ID)) return true;
        CollectionEventAnalyticsManager.SendMissionFailedAnalytics(progress, rewards.Milestones);
        KVDEventSystem.GetPersonalData().ClearEventState(description.EventType);
        return true;
    }
}
