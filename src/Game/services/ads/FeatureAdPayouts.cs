using Foldway.Board;
using Foldway.Challenges.Bonus;
using Foldway.Challenges.Play;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Rewards;

namespace Foldway.Services.Ads;

/// <summary>The features that pay for rewarded ads; each registers its own kinds with <see cref="RewardPayouts"/>.</summary>
internal static class FeatureAdPayouts
{
    /// <summary>Lets every built feature register its payouts.</summary>
    public static void RegisterAll()
    {
        BoardAdPayouts.Register();
        ChallengeAdPayouts.Register();
        BonusAdPayouts.Register();
        CollectorAdPayouts.Register();
        GameRootAdPayouts.Register();
        MultiplierAdPayouts.Register();
        LevelRewardAdPayouts.Register();
        Screens.InsufficientEconomyPopup.RegisterPayout();
    }
}
