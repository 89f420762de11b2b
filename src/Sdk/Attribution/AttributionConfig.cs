namespace Foldway.Sdk.Attribution;

/// <summary>How the attribution SDK is started. The app token is configuration; it is kept here and never written out.</summary>
public sealed class AttributionConfig
{
    /// <summary>A configuration for the app token in an environment.</summary>
    public AttributionConfig(string appToken, AttributionEnvironment environment, bool allowSuppressLogLevel)
    {
        AppToken = appToken ?? "";
        Environment = environment;
        AllowSuppressLogLevel = allowSuppressLogLevel;
    }

    public string AppToken { get; }

    /// <summary>The reporting environment.</summary>
    public AttributionEnvironment Environment { get; }

    /// <summary>Whether <see cref="AttributionLogLevel.Suppress"/> may be used.</summary>
    public bool AllowSuppressLogLevel { get; }

    /// <summary>How much the SDK writes about itself.</summary>
    public AttributionLogLevel LogLevel { get; set; } = AttributionLogLevel.Info;

    /// <summary>Whether events are sent while the app is in the background.</summary>
    public bool SendInBackground { get; set; }

    /// <summary>Called on the main thread when the SDK reports the install's attribution.</summary>
    public Action<AttributionInfo>? AttributionChangedDelegate { get; set; }
}
