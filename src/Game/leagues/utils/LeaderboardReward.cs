using CorvinaStudios.Suite.Core;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>One league reward: a resource id (a currency name), an amount and its icon.</summary>
[Serializable]
public class LeaderboardReward : Reward
{
    /// <summary>Icon shown for the reward; none draws the currency's own icon.</summary>
    public Sprite? sprite;
}
