using Nimbra.Core;

namespace Events.Universal;

/// <summary>One milestone of a collection event: the collected count it needs and what it pays.</summary>
public class CEMilestoneReward
{
    /// <summary>Event cards collected to reach it.</summary>
    public int Milestone;

    /// <summary>What it pays.</summary>
    public RewardGroup Reward = new();
}
