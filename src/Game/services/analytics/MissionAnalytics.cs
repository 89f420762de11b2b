using CorvinaStudios.Suite.Analytics;
using Foldway.Sdk.Analytics;

namespace Analytics;

/// <summary>The gameplay analytics of missions: started, stepped, completed, abandoned and failed, collector payouts as steps, and power-ups used. Each report is fire-and-forget; a failure is logged.</summary>
public static class MissionAnalytics
{
    /// <summary>Reports a mission started, with the provider's extra data.</summary>
    public static void MissionStarted(IMissionEventArgsProvider args) =>
        CorvinaAnalyticsManager.Safely(() => CorvinaMissionEvents.MissionStarted(args.ToMissionEventArgs(), args.AdditionalData));

    /// <summary>Reports a mission step, with an optional currency reward reported as an item.</summary>
    public static void MissionStep(IMissionEventArgsProvider args, VirtualCurrency? reward = null) =>
        CorvinaAnalyticsManager.Safely(() => CorvinaMissionEvents.MissionStep(args.ToMissionStepEventArgs(reward), args.AdditionalData));

    /// <summary>Reports a mission completed, with an optional currency reward reported as an item.</summary>
    public static void MissionCompleted(IMissionEventArgsProvider args, VirtualCurrency? reward = null) =>
        CorvinaAnalyticsManager.Safely(() => CorvinaMissionEvents.MissionCompleted(args.ToMissionCompletedEventArgs(reward), args.AdditionalData));

    /// <summary>Reports a mission abandoned.</summary>
    public static void MissionAbandoned(IMissionEventArgsProvider args) =>
        CorvinaAnalyticsManager.Safely(() => CorvinaMissionEvents.MissionAbandoned(args.ToMissionEventArgs(), args.AdditionalData));

    /// <summary>Reports a mission failed.</summary>
    public static void MissionFailed(IMissionEventArgsProvider args) =>
        CorvinaAnalyticsManager.Safely(() => CorvinaMissionEvents.MissionFailed(args.ToMissionFailedEventArgs(), args.AdditionalData));

    /// <summary>
    /// Reports a collector payout as a mission step with its reward; the extra data are the board's unlocked
    /// deck and collector counts, not the provider's. The reward is handed over: it is read when the event is written.
    /// </summary>
    public static void CardsCollected(IMissionEventArgsProvider args, Reward? reward) => CorvinaAnalyticsManager.Safely((args, reward), static sent =>
    {
        var step = new MissionStepEventArgs
        {
            MissionType = sent.args.MissionType,
            MissionName = sent.args.MissionName,
            MissionID = sent.args.MissionID,
            MissionAttempt = sent.args.MissionAttempt,
            Reward = sent.reward,
        };
        var board = new BoardCounts(AnalyticsGameHooks.UnlockedDeckCount(), AnalyticsGameHooks.UnlockedCollectorCount());
        CorvinaMissionEvents.MissionStepHandedOver(step, board);
    });

    /// <summary>The board's unlocked deck and collector counts when a payout was reported.</summary>
    private sealed class BoardCounts(int decks, int collectors) : IAnalyticsPayload
    {
        public void WriteTo(AnalyticsFields fields)
        {
            fields.Add("sorting_decks_available", decks);
            fields.Add("collecting_decks_available", collectors);
        }
    }

    /// <summary>Reports a power-up used in a mission.</summary>
    public static void PowerUpUsed(IMissionEventArgsProvider mission, string powerUpName) => CorvinaAnalyticsManager.Safely(() =>
        CorvinaMissionEvents.PowerUpUsed(new PowerUpUsedEventArgs
        {
            MissionType = mission.MissionType,
            MissionName = mission.MissionName,
            MissionID = mission.MissionID,
            MissionAttempt = mission.MissionAttempt,
            PowerUpName = powerUpName,
        }));
}
