namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The tournament calendar and size: start of the first tournament, length, promote count, refresh interval.</summary>
[Serializable]
public class LeagueSchedule
{
    /// <summary>Start of the first tournament, read with the invariant culture as local clock time.</summary>
    public string startTime = "01/06/2025 00:00:00";
    /// <summary>Length of one tournament in seconds.</summary>
    public int Duration = 604800;
    /// <summary>Top ranks promoted.</summary>
    public int promoteCount = 10;
    /// <summary>Seconds between refreshes of an open leaderboard.</summary>
    public float leaderboardAutoUpdateInterval = 10f;
}
