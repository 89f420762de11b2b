namespace Foldway;

/// <summary>The collection event's stored progress. For now only the claimed milestones, which analytics counts.</summary>
[Serializable]
public class CEProgress
{
    /// <summary>Indices of the milestones already claimed.</summary>
    public List<int> ClaimedMilestoneIndices = new();
}
