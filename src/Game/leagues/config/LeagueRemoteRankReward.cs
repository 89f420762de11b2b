namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>What one rank pays, in a remote configuration.</summary>
[Serializable]
public class LeagueRemoteRankReward
{
    /// <summary>Shown as one box.</summary>
    public bool IsBoxed;
    /// <summary>Closed box.</summary>
    public Sprite? BoxSprite;
    /// <summary>Opened box.</summary>
    public Sprite? OpenedBoxSprite;
    /// <summary>The rewards.</summary>
    public LeagueRemoteRewardData?[]? Rewards;
}
