namespace CorvinaStudios.Suite.Analytics;

/// <summary>Which mission (level, challenge, offer, event) an event belongs to.</summary>
public class MissionEventArgs
{
    /// <summary>Whether the mission is a tutorial step.</summary>
    public bool IsTutorial { get; set; }
    /// <summary>The mission's kind.</summary>
    public string MissionType { get; set; } = "Normal";
    public string MissionName { get; set; } = "Level";
    public string MissionID { get; set; } = "LevelID";
    /// <summary>The attempt, when known.</summary>
    public int? MissionAttempt { get; set; }
    /// <summary>The player's score.</summary>
    public int UserScore { get; set; }
    /// <summary>Whether the runtime should count the mission.</summary>
    public bool IncrementCounter { get; set; }

    /// <summary>A record with the defaults.</summary>
    public MissionEventArgs() { }

    /// <summary>Copies the mission's identity (tutorial flag, kind, name, id, attempt); score and counter keep their defaults.</summary>
    public MissionEventArgs(MissionEventArgs source)
    {
        ArgumentNullException.ThrowIfNull(source);
        IsTutorial = source.IsTutorial;
        MissionType = source.MissionType;
        MissionName = source.MissionName;
        MissionID = source.MissionID;
        MissionAttempt = source.MissionAttempt;
    }
}
