using Foldway.Rewards.Chests;
using Foldway.Rewards.NewCard;
using Foldway.Rewards.Wheel;
using Foldway.Services.Ads;

namespace Foldway.Rewards;

/// <summary>What rewarded ads pay in the level rewards: the chest's and the wheel's paid repeat, the chest upgrade and the premium colour.</summary>
internal static class LevelRewardAdPayouts
{
    /// <summary>Registers the level rewards' kinds.</summary>
    public static void Register()
    {
        RewardPayouts.Register(Reward.ChestOpenAgain, static _ => ChestOpenPopup.InScene?.PayRewardedRepeat());
        RewardPayouts.Register(Reward.LuckyWheelSpinAgain, static _ => WheelPopup.InScene?.PayRewardedRepeat());
        RewardPayouts.Register(Reward.ChestUpgrade, static _ => ChestController.GetUpgrade());
        RewardPayouts.Register(Reward.CardUnlock, static _ => NewCardRevealPopup.GrantReward());
    }
}
