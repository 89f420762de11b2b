namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>Where a final rank leaves the player.</summary>
public enum LeagueZone
{
    /// <summary>Up one league.</summary>
    Promotion = 0,
    /// <summary>Same league.</summary>
    Stable = 1,
    /// <summary>Down one league.</summary>
    Demotion = 2,
}
