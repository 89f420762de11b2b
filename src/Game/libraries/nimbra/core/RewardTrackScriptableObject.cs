namespace Nimbra.Core;

/// <summary>An authored reward track; features read its groups by step.</summary>
[Serializable]
public class RewardTrackScriptableObject
{
    /// <summary>The authored track.</summary>
    public RewardTrack rewardTrack = new();

    /// <summary>The authored track.</summary>
    public RewardTrack Track => rewardTrack;

    /// <summary>The group of a step; a step beyond the authored track gives an empty group.</summary>
    public RewardGroup GetRewardGroup(int stepIndex) => rewardTrack.GetRewardGroup(stepIndex);
}
