namespace Analytics;

/// <summary>Says which mission (level, challenge, offer, live event, tutorial step) an analytics event belongs to.</summary>
public interface IMissionEventArgsProvider : IAdditionalDataProvider
{
    /// <summary>The kind of mission.</summary>
    string MissionType { get; }

    string MissionName { get; }

    /// <summary>The mission's id, as decimal text for numbers.</summary>
    string MissionID { get; }

    /// <summary>Which attempt at the mission this is.</summary>
    int MissionAttempt { get; }
}
