namespace Analytics;

/// <summary>Mission of a first-time tutorial step: type "ftue", named after the step.</summary>
public class FtueEventArgs : IMissionEventArgsProvider
{
    /// <summary>The tutorial step of that name.</summary>
    public FtueEventArgs(string stepName) => MissionName = stepName;

    /// <inheritdoc />
    public string MissionType => "ftue";

    /// <inheritdoc />
    public string MissionName { get; }

    /// <inheritdoc />
    public string MissionID => "1";

    /// <inheritdoc />
    public int MissionAttempt => 1;

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData { get; } = new();
}
