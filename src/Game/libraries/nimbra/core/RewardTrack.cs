using Foldway.Economy;

namespace Nimbra.Core;

/// <summary>One reward group per step of a progression. Reads never grow the track; writes do.</summary>
[Serializable]
public class RewardTrack
{
    /// <summary>Groups by step, 0-based.</summary>
    public List<RewardGroup> rewardTrackSteps = new();

    /// <summary>A track without steps.</summary>
    public RewardTrack() { }

    /// <summary>A track of empty steps; none when the length is not positive.</summary>
    public RewardTrack(int trackLength)
    {
        for (var i = 0; i < trackLength; i++) rewardTrackSteps.Add(new RewardGroup());
    }

    /// <summary>Number of steps.</summary>
    public int GetStepCount() => rewardTrackSteps.Count;

    /// <summary>The stored group of a step, or a fresh empty group (not stored) when the step is out of range.</summary>
    public RewardGroup GetRewardGroup(int stepIndex) =>
        stepIndex >= 0 && stepIndex < rewardTrackSteps.Count ? rewardTrackSteps[stepIndex] : new RewardGroup();

    /// <summary>Appends a group as the new last step.</summary>
    public void AddReward(RewardGroup group) => rewardTrackSteps.Add(group);

    /// <summary>Grows the track to reach the step, then appends an amount of a currency to it. A negative step drops the reward.</summary>
    public void AddRewardToStep(int stepIndex, Currency currency, int amount)
    {
        GrowTo(stepIndex);
        GetRewardGroup(stepIndex).Add(currency, amount);
    }

    /// <summary>Grows the track to reach the step, then appends the group's rewards (shared, not copied) to it.</summary>
    public void AddRewardGroupToStep(int stepIndex, RewardGroup group)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(stepIndex);
        GrowTo(stepIndex);
        rewardTrackSteps[stepIndex].Add(group.rewards);
    }

    private void GrowTo(int stepIndex)
    {
        while (stepIndex >= rewardTrackSteps.Count) rewardTrackSteps.Add(new RewardGroup());
    }
}
