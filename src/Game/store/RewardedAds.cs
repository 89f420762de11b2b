namespace Foldway;

/// <summary>
/// The rewarded-ad format. It pays the feature that asked for an ad once the ad has been watched; no rewarded
/// format is running yet, so no reward is ever pending.
/// </summary>
public static class RewardedAds
{
    /// <summary>Pays the pending rewarded reward to the feature that asked for it; none is pending.</summary>
    public static void GrantPendingReward() { }
}
