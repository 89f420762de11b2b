using Foldway.Sdk.Analytics;

namespace CorvinaStudios.Suite.Analytics;

/// <summary>The publisher's mission events: started, stepped, completed, failed and abandoned (from their arguments or field by field), and power-ups used. Fire-and-forget, as every <see cref="CorvinaAnalytics"/> event.</summary>
public static class CorvinaMissionEvents
{
    public static void MissionStarted(MissionEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        SendMission("MissionStarted", args, additionalData);

    /// <summary>A mission step, with its reward.</summary>
    public static void MissionStep(MissionStepEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        SendMission("MissionStep", args, additionalData);

    /// <summary>A mission completed, with its reward.</summary>
    public static void MissionCompleted(MissionCompletedEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        SendMission("MissionCompleted", args, additionalData);

    public static void MissionFailed(MissionFailedEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        SendMission("MissionFailed", args, additionalData);

    public static void MissionAbandoned(MissionEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        SendMission("MissionAbandoned", args, additionalData);

    /// <summary>A mission started, given field by field.</summary>
    public static void MissionStarted(bool isTutorial, string missionType, string missionName, string missionID, int? missionAttempt,
        IReadOnlyDictionary<string, object?>? additionalData) =>
        MissionStarted(Mission(new MissionEventArgs(), isTutorial, missionType, missionName, missionID, 0, missionAttempt), additionalData);

    /// <summary>A mission step, given field by field.</summary>
    public static void MissionStep(bool isTutorial, string missionType, string missionName, string missionID, int userScore, int? missionAttempt,
        IReadOnlyDictionary<string, object?>? additionalData, Reward? reward) =>
        MissionStep(Mission(new MissionStepEventArgs { Reward = reward }, isTutorial, missionType, missionName, missionID, userScore, missionAttempt), additionalData);

    /// <summary>A mission completed, given field by field.</summary>
    public static void MissionCompleted(bool isTutorial, string missionType, string missionName, string missionID, int userScore, int? missionAttempt,
        IReadOnlyDictionary<string, object?>? additionalData, Reward? reward) =>
        MissionCompleted(Mission(new MissionCompletedEventArgs { Reward = reward }, isTutorial, missionType, missionName, missionID, userScore, missionAttempt), additionalData);

    /// <summary>A mission failed, given field by field.</summary>
    public static void MissionFailed(bool isTutorial, string missionType, string missionName, string missionID, int userScore, int? missionAttempt,
        IReadOnlyDictionary<string, object?>? additionalData, string? failReason) =>
        MissionFailed(Mission(new MissionFailedEventArgs(new MissionEventArgs()) { FailReason = failReason }, isTutorial, missionType, missionName, missionID, userScore, missionAttempt), additionalData);

    /// <summary>A mission abandoned, given field by field.</summary>
    public static void MissionAbandoned(bool isTutorial, string missionType, string missionName, string missionID, int userScore, int? missionAttempt,
        IReadOnlyDictionary<string, object?>? additionalData) =>
        MissionAbandoned(Mission(new MissionEventArgs(), isTutorial, missionType, missionName, missionID, userScore, missionAttempt), additionalData);

    /// <summary>A power-up used inside a mission.</summary>
    public static void PowerUpUsed(PowerUpUsedEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaAnalytics.Send("PowerUpUsed", () => new()
        {
            ["MissionID"] = args.MissionID, ["MissionType"] = args.MissionType, ["MissionAttempt"] = args.MissionAttempt,
            ["PowerUpName"] = args.PowerUpName, ["MissionName"] = args.MissionName,
            ["additionalData"] = AnalyticsValues.Copy(additionalData),
        });

    private static T Mission<T>(T args, bool isTutorial, string missionType, string missionName, string missionID, int userScore, int? missionAttempt)
        where T : MissionEventArgs
    {
        args.IsTutorial = isTutorial;
        args.MissionType = missionType;
        args.MissionName = missionName;
        args.MissionID = missionID;
        args.UserScore = userScore;
        args.MissionAttempt = missionAttempt;
        return args;
    }

    /// <summary>
    /// A mission step whose arguments, reward and extra data were made for this event and are handed over: they are
    /// read when the event is written, so sending it builds no maps.
    /// </summary>
    public static void MissionStepHandedOver(MissionStepEventArgs args, IAnalyticsPayload? additionalData) =>
        CorvinaAnalytics.SendHandedOver("MissionStep", (args, additionalData), static s => new MissionPayload(s.args, s.additionalData));

    private static void SendMission(string name, MissionEventArgs args, IReadOnlyDictionary<string, object?>? additionalData) =>
        CorvinaAnalytics.Send(name, () => MapFields.Of(new MissionPayload(args, AnalyticsValues.Copy(additionalData))));
}
