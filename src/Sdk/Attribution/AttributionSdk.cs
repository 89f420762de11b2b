using Foldway.Sdk.Analytics;

namespace Foldway.Sdk.Attribution;

/// <summary>
/// Local stand-in for the attribution SDK: events go to the local analytics sink on the "attribution"
/// channel under their token, and the install is attributed as organic once the SDK's component has run.
/// The app token is never written anywhere.
/// </summary>
public static class AttributionSdk
{
    /// <summary>The sink channel of attribution events.</summary>
    public const string Channel = "attribution";

    /// <summary>The network a local install is attributed to.</summary>
    public const string OrganicNetwork = "Organic";

    private static AttributionConfig? config;
    private static bool attributionReported;

    static AttributionSdk() => EngineReset.Register(Reset);

    /// <summary>True once started with an app token.</summary>
    public static bool IsEnabled => config is not null;

    /// <summary>The configuration the SDK was started with, or none.</summary>
    public static AttributionConfig? Config => config;

    /// <summary>Starts the SDK; a configuration without an app token leaves it off. A second start is ignored.</summary>
    public static void Start(AttributionConfig configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        if (config is not null) return;
        if (configuration.AppToken.Length == 0)
        {
            Log.Warning("Attribution: no app token is configured; the SDK stays off");
            return;
        }
        config = configuration;
        AnalyticsSink.Write(Channel, "start", new Dictionary<string, object?>
        {
            ["environment"] = configuration.Environment.ToString(),
            ["log_level"] = configuration.LogLevel.ToString(),
            ["send_in_background"] = configuration.SendInBackground,
        });
    }

    /// <summary>Sends an event under its token with its parameters.</summary>
    public static void TrackEvent(AttributionEvent attributionEvent)
    {
        ArgumentNullException.ThrowIfNull(attributionEvent);
        AnalyticsSink.Write(Channel, attributionEvent.EventToken, new Dictionary<string, object?>
        {
            ["callback"] = ToMap(attributionEvent.CallbackParameters),
            ["partner"] = ToMap(attributionEvent.PartnerParameters),
        });
    }

    /// <summary>Sends an ad-revenue record; nothing while the SDK is off.</summary>
    public static void TrackAdRevenue(AttributionAdRevenue revenue)
    {
        ArgumentNullException.ThrowIfNull(revenue);
        if (config is null) return;
        AnalyticsSink.Write(Channel, "ad_revenue", new Dictionary<string, object?>
        {
            ["source"] = revenue.Source,
            ["revenue"] = revenue.Revenue,
            ["currency"] = revenue.Currency,
            ["network"] = revenue.Network,
            ["ad_unit"] = revenue.AdUnit,
            ["placement"] = revenue.Placement,
        });
    }

    /// <summary>Reports the install's attribution to the configured callback, once per run, when started.</summary>
    internal static void ReportInstallAttribution()
    {
        if (config is null || attributionReported) return;
        attributionReported = true;
        config.AttributionChangedDelegate?.Invoke(new AttributionInfo(OrganicNetwork));
    }

    private static Dictionary<string, object?> ToMap(IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var map = new Dictionary<string, object?>(parameters.Count);
        foreach (var (key, value) in parameters) map[key] = value;
        return map;
    }

    private static void Reset()
    {
        config = null;
        attributionReported = false;
    }
}
