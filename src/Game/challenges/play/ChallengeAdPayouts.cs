using Foldway.Challenges.Board;
using Foldway.Services.Ads;

namespace Foldway.Challenges.Play;

/// <summary>What rewarded ads pay in a challenge: the revive and the doubled reward.</summary>
internal static class ChallengeAdPayouts
{
    /// <summary>Registers the challenge's kinds.</summary>
    public static void Register()
    {
        RewardPayouts.Register(Reward.Revive, static _ => ReviveChallenge());
        RewardPayouts.Register(Reward.ChallengeMultiplier, static _ => ChallengeUIManager.Instance?.CollectRVReward());
    }

    /// <summary>Closes the lost panel and plays on with the revive's seconds.</summary>
    public static void ReviveChallenge()
    {
        ChallengeUIManager.Instance?.DisableLosePanel();
        ChallengeManager.Instance?.Revive();
    }
}
