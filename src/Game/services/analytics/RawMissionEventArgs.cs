namespace Analytics;

/// <summary>Mission arguments set field by field, for senders without a provider of their own.</summary>
public class RawMissionEventArgs : IMissionEventArgsProvider
{
    /// <inheritdoc />
    public string MissionType { get; set; } = "";

    /// <inheritdoc />
    public string MissionName { get; set; } = "";

    /// <inheritdoc />
    public string MissionID { get; set; } = "";

    /// <inheritdoc />
    public int MissionAttempt { get; set; }

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData { get; set; }
}
