namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>One reward of a remote configuration.</summary>
[Serializable]
public class LeagueRemoteRewardData
{
    /// <summary>Currency name.</summary>
    public string? Id;
    /// <summary>Amount.</summary>
    public int Amount;
    /// <summary>Icon.</summary>
    public Sprite? Sprite;
}
