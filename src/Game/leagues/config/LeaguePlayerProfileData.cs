namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The player's name and icon in a remote league configuration.</summary>
[Serializable]
public class LeaguePlayerProfileData
{
    /// <summary>Name.</summary>
    public string? Name;
    /// <summary>Icon.</summary>
    public Sprite? Icon;
}
