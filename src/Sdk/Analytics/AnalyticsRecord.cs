namespace Foldway.Sdk.Analytics;

/// <summary>One analytics event as the local sink received it.</summary>
/// <param name="Channel">The back-end the event is meant for ("publisher", "attribution", ...).</param>
/// <param name="Name">The event name.</param>
/// <param name="Parameters">The event's parameters, in the order they were given.</param>
public sealed record AnalyticsRecord(string Channel, string Name, IReadOnlyDictionary<string, object?> Parameters);
