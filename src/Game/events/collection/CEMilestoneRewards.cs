namespace Events.Universal;

/// <summary>The milestones of one collection event, in order.</summary>
public class CEMilestoneRewards
{
    /// <summary>The milestones.</summary>
    public List<CEMilestoneReward> Rewards = new();
}
