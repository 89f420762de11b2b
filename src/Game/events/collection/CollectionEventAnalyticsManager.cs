using Analytics;
using Balancy.Models;
using Balancy.Models.LTE.Olympic;
using KVDEvents;

namespace Foldway.Events.Collection;

/// <summary>
/// The collection event reported as one mission per cycle ("live_ops", "tle_olympic_event"): started, a step per
/// collected card or claim while milestones remain, completed after the last, failed when a cycle ends unfinished.
/// </summary>
public static class CollectionEventAnalyticsManager
{
    private const string MissionName = CollectionEventStepArgs.StepMissionName;

    /// <summary>The mission started.</summary>
    public static void SendMissionStartedAnalytics(CEProgress progress) =>
        CorvinaAnalyticsManager.MissionStarted(new CollectionEventArgs(progress, MissionName));

    /// <summary>
    /// A step while unclaimed milestones remain, else a completion and a rebuild of the running events; nothing for an
    /// event whose rewards are not collection milestones.
    /// </summary>
    public static void SendMilestoneAnalytics(bool claim, CEProgress progress, KVDGameEvent gameEvent)
    {
        if (gameEvent.EventData?.Rewards is not OlympicReward rewards) return;
        if (MilestoneClaims.ValidClaimCount(progress, rewards.Milestones.Length) < rewards.Milestones.Length)
        {
            SendMissionStepAnalytics(claim, progress);
            return;
        }
        SendMissionCompletedAnalytics(claim, progress);
        if (KVDEventSystem.IsInitialized) KVDEventSystem.Get<EventDataService>().UpdateEvents();
    }

    /// <summary>A mission step: "basic" for a claim, "progress" for a collected card.</summary>
    public static void SendMissionStepAnalytics(bool claim, CEProgress progress) =>
        MissionAnalytics.MissionStep(new CollectionEventStepArgs(progress, MilestoneWord(claim)));

    /// <summary>The mission completed, with the same arguments as a step.</summary>
    public static void SendMissionCompletedAnalytics(bool claim, CEProgress progress) =>
        CorvinaAnalyticsManager.MissionCompleted(new CollectionEventStepArgs(progress, MilestoneWord(claim)));

    /// <summary>The mission failed, when fewer milestones are claimed than <paramref name="milestones"/> holds.</summary>
    public static void SendMissionFailedAnalytics(CEProgress progress, EventMilestones?[] milestones)
    {
        if (progress.ClaimedMilestoneIndices.Count < milestones.Length)
            MissionAnalytics.MissionFailed(new CollectionEventArgs(progress, MissionName));
    }

    /// <summary>The extra data {"live_ops_data": {"step", and "milestone" when a claim is given}}.</summary>
    public static Dictionary<string, object?> GetAdditionalData(bool? claim, CEProgress progress)
    {
        var data = new Dictionary<string, object?> { ["step"] = progress.ClaimedMilestoneIndices.Count };
        if (claim is { } isClaim) data["milestone"] = MilestoneWord(isClaim);
        return new Dictionary<string, object?> { ["live_ops_data"] = data };
    }

    private static string MilestoneWord(bool claim) => claim ? "basic" : "progress";
}
