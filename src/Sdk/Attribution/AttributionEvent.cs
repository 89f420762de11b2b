namespace Foldway.Sdk.Attribution;

/// <summary>One attribution event, identified by its event token, with optional callback and partner parameters.</summary>
public sealed class AttributionEvent
{
    private readonly List<KeyValuePair<string, string>> callbackParameters = new();
    private readonly List<KeyValuePair<string, string>> partnerParameters = new();

    /// <summary>An event for a token.</summary>
    public AttributionEvent(string eventToken) => EventToken = eventToken ?? "";

    /// <summary>The event's token.</summary>
    public string EventToken { get; }

    /// <summary>Parameters passed back to the game's own servers, in the order added.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters => callbackParameters;

    /// <summary>Parameters passed on to ad partners, in the order added.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> PartnerParameters => partnerParameters;

    /// <summary>Adds a callback parameter.</summary>
    public void AddCallbackParameter(string key, string value) => callbackParameters.Add(new(key, value));

    /// <summary>Adds a partner parameter.</summary>
    public void AddPartnerParameter(string key, string value) => partnerParameters.Add(new(key, value));
}
