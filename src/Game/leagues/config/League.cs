namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>One league tier: its name and looks, what each final rank pays, promotion rewards and the rivals' score bounds.</summary>
[Serializable]
public class League
{
    /// <summary>Shown on every league screen.</summary>
    public string name = "";
    /// <summary>League badge.</summary>
    public Sprite? icon;
    /// <summary>Alternative badge.</summary>
    public Sprite? altIcon;
    /// <summary>Colour of the league-name texts; remote colours are written into it.</summary>
    public LeagueNameMaterial nameMaterial = new();
    /// <summary>Not read by the leagues.</summary>
    public Color color = Color.White;
    /// <summary>Background behind the league name.</summary>
    public Sprite? nameBackground;
    /// <summary>Paid on top of the rank rewards when the player is promoted out of this league.</summary>
    public RankRewards promotionRewards = new();
    /// <summary>Rewards by 0-based final rank; ranks past the list pay nothing.</summary>
    public List<RankRewards> rewards = [];
    /// <summary>Lower bound of the rivals' targets.</summary>
    public int minBotScore = 10;
    /// <summary>Upper bound of the rivals' regular targets.</summary>
    public int maxBotScore = 100;
    /// <summary>Chance that a rival's new target falls below the player's projection.</summary>
    public float targetWinRatio = 0.9f;

    /// <summary>A copy of the rewards of a rank, or none past the rewarded ranks.</summary>
    public RankRewards? GetRankRewardsCopy(int rank) => rank >= 0 && rank < rewards.Count ? rewards[rank].Copy() : null;

    /// <summary>A copy of the promotion rewards.</summary>
    public RankRewards GetPromotionRewardsCopy() => promotionRewards.Copy();
}
