namespace CorvinaStudios.Suite.Analytics;

/// <summary>A power-up used inside a mission.</summary>
public class PowerUpUsedEventArgs
{
    /// <summary>The mission's id.</summary>
    public string? MissionID { get; set; }
    /// <summary>The mission's kind.</summary>
    public string? MissionType { get; set; }
    /// <summary>The attempt.</summary>
    public int MissionAttempt { get; set; }
    /// <summary>The power-up.</summary>
    public string? PowerUpName { get; set; }
    /// <summary>The mission's name.</summary>
    public string? MissionName { get; set; }
}
