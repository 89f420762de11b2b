namespace Foldway.Events.Collection;

/// <summary>The collection event's progress in one cycle: event cards collected and the milestones claimed.</summary>
[Serializable]
public class CEProgress
{
    /// <summary>Event cards collected in this cycle.</summary>
    public int CollectedCount;

    /// <summary>Indices of the claimed milestones, in claim order.</summary>
    public List<int> ClaimedMilestoneIndices = new();
}
