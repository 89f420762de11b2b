using Foldway.Services.Ads;

namespace Foldway.Flow;

/// <summary>What rewarded ads pay through the game root: entering the pending challenge.</summary>
internal static class GameRootAdPayouts
{
    private const float ChallengeLoadDelay = 0.3f;

    /// <summary>Registers the game root's kinds.</summary>
    public static void Register() =>
        RewardPayouts.Register(Reward.EnterChallenge, static _ => GameManager.Instance?.LoadPendingChallengeScene(ChallengeLoadDelay));
}
