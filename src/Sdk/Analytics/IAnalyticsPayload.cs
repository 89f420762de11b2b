namespace Foldway.Sdk.Analytics;

/// <summary>
/// An event's parameters as the typed values they were sent with. The sink writes them into the event log straight
/// from here and makes the map form only when a reader of <see cref="AnalyticsRecord.Parameters"/> asks, so an
/// event sent from a busy frame builds no maps at all. A payload used as a value nests as a map.
/// </summary>
public interface IAnalyticsPayload
{
    /// <summary>Gives every parameter, in order, to <paramref name="fields"/>.</summary>
    void WriteTo(AnalyticsFields fields);
}
