namespace Foldway.Sdk.Analytics;

/// <summary>One analytics event as the local sink received it.</summary>
public sealed class AnalyticsRecord
{
    private IReadOnlyDictionary<string, object?>? parameters;

    /// <summary>An event with its parameter map.</summary>
    public AnalyticsRecord(string channel, string name, IReadOnlyDictionary<string, object?> parameters)
    {
        Channel = channel;
        Name = name;
        this.parameters = parameters;
    }

    /// <summary>An event whose parameters are the typed values of <paramref name="payload"/>.</summary>
    public AnalyticsRecord(string channel, string name, IAnalyticsPayload payload)
    {
        Channel = channel;
        Name = name;
        Payload = payload;
    }

    /// <summary>The back-end the event is meant for ("publisher", "attribution", ...).</summary>
    public string Channel { get; }

    /// <summary>The event name.</summary>
    public string Name { get; }

    /// <summary>The event's parameters, in the order they were given (made from the payload on first use).</summary>
    public IReadOnlyDictionary<string, object?> Parameters => parameters ??= MapFields.Of(Payload!);

    /// <summary>The typed parameters the event was sent with, or null for an event sent as a map.</summary>
    public IAnalyticsPayload? Payload { get; }

    /// <inheritdoc/>
    public override string ToString() => $"{Channel}/{Name}";
}
