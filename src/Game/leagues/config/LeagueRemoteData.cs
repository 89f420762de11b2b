namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>One league of a remote configuration.</summary>
[Serializable]
public class LeagueRemoteData
{
    /// <summary>Name.</summary>
    public string? Name;
    /// <summary>Badge.</summary>
    public Sprite? Icon;
    /// <summary>Alternative badge.</summary>
    public Sprite? AltIcon;
    /// <summary>Name face colour as HTML colour text.</summary>
    public string? TextFaceColorHex;
    /// <summary>Name outline colour as HTML colour text.</summary>
    public string? TextOutlineColorHex;
    /// <summary>Lower bound of the rivals' targets.</summary>
    public int MinimumScore;
    /// <summary>Upper bound of the rivals' regular targets.</summary>
    public int MaximumScore;
    /// <summary>Chance of a rival target below the player.</summary>
    public float TargetWinRatio;
    /// <summary>Rewards by final rank.</summary>
    public LeagueRemoteRankReward?[]? RankRewards;
    /// <summary>Rewards for promotion out of the league.</summary>
    public LeagueRemoteRankReward? PromotionRewards;
}
