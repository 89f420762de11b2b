using Foldway.Sdk.Attribution;
using Foldway.Sdk.Mediation;
using Foldway.Sdk.MobileAnalytics;
using Foldway.Services.Analytics;

namespace Foldway.Services.Ads;

/// <summary>The report of one ad's paid revenue: an "ad_impression" analytics event and the attribution revenue record.</summary>
public static class AdRevenueReport
{
    /// <summary>The mediation platform's name in the reports; the local stand-in's figures are test values.</summary>
    public const string Platform = "local_test_mediation";

    /// <summary>Sends both parts; <paramref name="analytics"/> false sends the attribution record only (app-open ads).</summary>
    public static void Send(AdInfo info, bool analytics = true)
    {
        if (analytics && AnalyticsManager.CorvinaInitialized) SendImpression(info);
        AttributionSdk.TrackAdRevenue(new AttributionAdRevenue(Platform, info.Revenue, "USD", info.NetworkName, info.AdUnitId, info.Placement));
    }

    private static void SendImpression(AdInfo info)
    {
        try
        {
            MobileAnalyticsSdk.LogEvent("ad_impression",
            [
                new("ad_platform", Platform),
                new("ad_source", info.NetworkName),
                new("ad_unit_name", info.AdUnitId),
                new("ad_format", info.FormatName),
                new("value", info.Revenue),
                new("currency", "USD"),
            ]);
        }
        catch (Exception e)
        {
            Log.Warning("Ad revenue: the impression event could not be sent: " + e.Message);
        }
    }
}
