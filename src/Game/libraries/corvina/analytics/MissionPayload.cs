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
    // Steps and completions carry their reward, failures their reason, the others neither.
    private readonly (string? Key, object? Value) outcome = mission switch
    {
        MissionStepEventArgs step => ("Reward", step.Reward),
        MissionCompletedEventArgs completed => ("Reward", completed.Reward),
        MissionFailedEventArgs failed => ("FailReason", failed.FailReason),
        _ => default,
    };

    public void WriteTo(AnalyticsFields fields)
    {
        fields.Add("IsTutorial", isTutorial);
        fields.Add("MissionType", missionType);
        fields.Add("MissionName", missionName);
        fields.Add("MissionID", missionID);
        fields.Add("MissionAttempt", missionAttempt);
        fields.Add("UserScore", userScore);
        fields.Add("IncrementCounter", incrementCounter);
        if (outcome.Key is { } key) fields.Add(key, outcome.Value);
        fields.Add("additionalData", additionalData);
    }
}
