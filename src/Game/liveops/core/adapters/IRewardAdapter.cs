using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core;

/// <summary>How the live-ops services show and credit a reward; the game plugs its adapter in at start-up.</summary>
public interface IRewardAdapter
{
    /// <summary>Shows and credits the reward.</summary>
    void GrantReward(RewardInfo rewardInfo);
}
