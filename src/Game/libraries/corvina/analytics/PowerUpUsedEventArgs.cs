namespace CorvinaStudios.Suite.Analytics;

/// <summary>A power-up used inside a mission.</summary>
public class PowerUpUsedEventArgs
{
    public string? MissionID { get; set; }
    /// <summary>The mission's kind.</summary>
    public string? MissionType { get; set; }
    public int MissionAttempt { get; set; }
    public string? PowerUpName { get; set; }
    public string? MissionName { get; set; }
}
