using Foldway.Services.Ads;

namespace Foldway.Challenges.Bonus;

/// <summary>What rewarded ads pay the bonus games: the two revives and the paid daily-challenge entry, each only while the host exists.</summary>
public static class BonusAdPayouts
{
    /// <summary>Registers the bonus kinds.</summary>
    public static void Register()
    {
        RewardPayouts.Register(Reward.ArrowGameRevive, static _ => BonusGameManager.ReviveArrowGame());
        RewardPayouts.Register(Reward.TileGameRevive, static _ => BonusGameManager.ReviveTileGame());
        RewardPayouts.Register(Reward.DailyChallengeEnter, static _ => BonusGameManager.LoadBonusGameFromRV());
    }
}
