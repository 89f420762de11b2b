using Foldway.Sdk.Analytics;

namespace CorvinaStudios.Suite.Analytics;

/// <summary>
/// A mission event's parameters: the mission's fields, its reward or failure reason, and the extra data (a map or
/// a payload of its own). The fields are taken when the event is sent; the reward and extra data are read when
/// it is written.
/// </summary>
internal sealed class MissionPayload(MissionEventArgs mission, object? additionalData) : IAnalyticsPayload
{
    private readonly bool isTutorial = mission.IsTutorial, incrementCounter = mission.IncrementCounter;
    private readonly string missionType = mission.MissionType, missionName = mission.MissionName, missionID = mission.MissionID;
    private readonly int? missionAttempt = mission.MissionAttempt;
    private readonly int userScore = mission.UserScore;
    private readonly (bool Has, Reward? Reward) reward = mission switch
    {
        MissionStepEventArgs step => (true, step.Reward),
        MissionCompletedEventArgs completed => (true, completed.Reward),
        _ => default,
    };
    private readonly string? failReason = (mission as MissionFailedEventArgs)?.FailReason;
    private readonly bool failed = mission is MissionFailedEventArgs;

    public void WriteTo(AnalyticsFields fields)
    {
        fields.Add("IsTutorial", isTutorial);
        fields.Add("MissionType", missionType);
        fields.Add("MissionName", missionName);
        fields.Add("MissionID", missionID);
        fields.Add("MissionAttempt", missionAttempt);
        fields.Add("UserScore", userScore);
        fields.Add("IncrementCounter", incrementCounter);
        if (reward.Has) fields.Add("Reward", reward.Reward);
        else if (failed) fields.Add("FailReason", failReason);
        fields.Add("additionalData", additionalData);
    }
}
