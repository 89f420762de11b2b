namespace Analytics;

/// <summary>Mission of the mothers-day bundle: attempt the times its offer was seen, read when asked; no extra data.</summary>
public class MothersDayEventArgs : IMissionEventArgsProvider
{
    /// <inheritdoc />
    public string MissionType => "live_ops";

    /// <inheritdoc />
    public string MissionName => "tlo_mothers_day";

    /// <inheritdoc />
    public string MissionID => "1";

    /// <inheritdoc />
    public int MissionAttempt => AnalyticsGameHooks.SeenMothersDayOfferCount();

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData => null;
}
