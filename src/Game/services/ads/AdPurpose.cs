namespace Foldway.Services.Ads;

/// <summary>What the ad screen tells the player an ad is for, by its placement: the reward it pays, never the placement's own name.</summary>
public static class AdPurpose
{
    /// <summary>The line shown over the countdown for a rewarded placement (a <see cref="Reward"/> name), or for any other ad.</summary>
    public static string Of(string placement, bool rewarded)
    {
        if (!rewarded) return "A short break";
        if (!Enum.TryParse<Reward>(placement, out var reward)) return "Watch to earn your reward";
        return reward switch
        {
            Reward.LevelEndMultiplier or Reward.Multiplier => "Watch to multiply your coins",
            Reward.ChallengeMultiplier or Reward.DailyChallengeMultiplier => "Watch to double your reward",
            Reward.CardEnergyReplenish => "Watch to refill your card energy",
            Reward.Deal => "Watch for more cards",
            Reward.OutOfCardsReward => "Watch for the coins or gems a deck lacks",
            Reward.CardUnlock => "Watch to unlock the new card",
            Reward.CollectorUpgrade => "Watch to upgrade the collector",
            Reward.CollectorBooster => "Watch to boost the collector",
            Reward.Revive or Reward.ArrowGameRevive or Reward.TileGameRevive => "Watch to keep playing",
            Reward.ChestOpenAgain => "Watch to open the chest again",
            Reward.ChestUpgrade => "Watch to upgrade the chest",
            Reward.LuckyWheelSpinAgain => "Watch to spin the wheel again",
            Reward.MagnetPowerUp or Reward.BlastPowerUp or Reward.RainbowPowerUp or Reward.AutoSortPowerUp => "Watch for a free power-up",
            Reward.ShopRewardedCoins => "Watch for free coins",
            Reward.EnterChallenge or Reward.DailyChallengeEnter => "Watch to enter the challenge",
            Reward.QuestEarlyComplete => "Watch to complete the quest",
            Reward.ReclaimDaily => "Watch to claim your daily reward",
            Reward.AdventCalendarClaim => "Watch to open today's gift",
            Reward.RentDeck => "Watch to use the deck",
            _ => "Watch to earn your reward",
        };
    }
}
