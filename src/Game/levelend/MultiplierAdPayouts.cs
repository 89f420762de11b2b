using Foldway.Services.Ads;

namespace Foldway.LevelEnd;

/// <summary>The rewarded-ad kinds that pay the open multiplier screen's claim.</summary>
internal static class MultiplierAdPayouts
{
    /// <summary>Registers the multiplier kinds.</summary>
    public static void Register()
    {
        RewardPayouts.Register(Reward.Multiplier, static _ => MultiplierRewardModule.GrantReward(Reward.Multiplier));
        RewardPayouts.Register(Reward.LevelEndMultiplier, static _ => MultiplierRewardModule.GrantReward(Reward.LevelEndMultiplier));
        RewardPayouts.Register(Reward.DailyChallengeMultiplier, static _ => MultiplierRewardModule.GrantReward(Reward.DailyChallengeMultiplier));
    }
}
