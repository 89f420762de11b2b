using Foldway.Events.Collection;

namespace Analytics;

/// <summary>Mission of the collection event: type "live_ops", the given name, the "step" being the milestones claimed.</summary>
public class CollectionEventArgs : IMissionEventArgsProvider
{
    /// <summary>The collection event in the state of its progress record.</summary>
    public CollectionEventArgs(CEProgress state, string mission)
    {
        MissionName = mission;
        AdditionalData = new() { ["live_ops_data"] = new Dictionary<string, object?> { ["step"] = ClaimedCount(state) } };
    }

    /// <inheritdoc />
    public string MissionType => "live_ops";

    /// <inheritdoc />
    public string MissionName { get; }

    /// <inheritdoc />
    public string MissionID => "1";

    /// <inheritdoc />
    public int MissionAttempt => 1;

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData { get; protected set; }

    /// <summary>The number of milestones claimed in a progress record; 0 without one.</summary>
    protected static int ClaimedCount(CEProgress? state) => state?.ClaimedMilestoneIndices?.Count ?? 0;
}
