namespace CorvinaStudios.Suite.Analytics;

/// <summary>A failed mission, with the reason.</summary>
public class MissionFailedEventArgs : MissionEventArgs
{
    /// <summary>Why it failed; may be none.</summary>
    public string? FailReason { get; set; }

    /// <summary>Copies the mission's identity.</summary>
    public MissionFailedEventArgs(MissionEventArgs source) : base(source) { }
}
