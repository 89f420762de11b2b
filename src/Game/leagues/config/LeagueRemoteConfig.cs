namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>A league configuration from remote values or the content service.</summary>
[Serializable]
public class LeagueRemoteConfig
{
    /// <summary>Number of rivals.</summary>
    public int NumberOfBots;
    /// <summary>Start of the first tournament, invariant-culture text.</summary>
    public string? StartTime;
    /// <summary>Length of a tournament in seconds.</summary>
    public int Duration;
    /// <summary>Number of top ranks promoted.</summary>
    public int PromoteCount;
    /// <summary>Seconds between refreshes of an open leaderboard.</summary>
    public int AutoUpdateInterval;
    /// <summary>The player's name and icon.</summary>
    public LeaguePlayerProfileData? PlayerProfile;
    /// <summary>The leagues, lowest first.</summary>
    public LeagueRemoteData?[]? Leagues;
}
