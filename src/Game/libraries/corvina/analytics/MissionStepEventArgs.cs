namespace CorvinaStudios.Suite.Analytics;

/// <summary>A mission step, with the reward it gave.</summary>
public class MissionStepEventArgs : MissionEventArgs
{
    /// <summary>The reward, or none.</summary>
    public Reward? Reward { get; set; }

    /// <summary>A record with the defaults.</summary>
    public MissionStepEventArgs() { }

    /// <summary>Copies the mission's identity and takes the reward.</summary>
    public MissionStepEventArgs(MissionEventArgs source, Reward? reward = null) : base(source) => Reward = reward;
}
