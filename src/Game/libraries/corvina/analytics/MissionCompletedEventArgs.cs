namespace CorvinaStudios.Suite.Analytics;

/// <summary>A completed mission, with its reward.</summary>
public class MissionCompletedEventArgs : MissionEventArgs
{
    /// <summary>The reward, or none.</summary>
    public Reward? Reward { get; set; }

    /// <summary>A record with the defaults.</summary>
    public MissionCompletedEventArgs() { }

    /// <summary>Copies the mission's identity.</summary>
    public MissionCompletedEventArgs(MissionEventArgs source) : base(source) { }
}
