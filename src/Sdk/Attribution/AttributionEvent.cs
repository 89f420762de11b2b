namespace Foldway.Sdk.Attribution;

/// <summary>One attribution event, identified by its event token, with optional callback and partner parameters.</summary>
public sealed class AttributionEvent
{
    private readonly List<KeyValuePair<string, string>> callbackParameters = new();
    private readonly List<KeyValuePair<string, string>> partnerParameters = new();

    /// <summary>An event for a token.</summary>
    public AttributionEvent(string eventToken) => EventToken = eventToken ?? "";

    public string EventToken { get; }

    /// <summary>Parameters passed back to the game's own servers, in the order added.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters => callbackParameters;

    /// <summary>Parameters passed on to ad partners, in the order added.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> PartnerParameters => partnerParameters;

    public void AddCallbackParameter(string key, string value) => callbackParameters.Add(new(key, value));

    public void AddPartnerParameter(string key, string value) => partnerParameters.Add(new(key, value));
}
