using Foldway.Flow;
using Foldway.Sdk.AppAnalytics;
using Foldway.Sdk.Attribution;
using Foldway.Sdk.HeaderBidding;
using Foldway.Sdk.Mediation;
using Foldway.Sdk.Social;

namespace Foldway.Services.Analytics;

/// <summary>
/// Starts the outside SDKs the game drives itself, each on its own: header bidding, then the mediation step (social
/// network and attribution), then app analytics.
/// </summary>
public static class AnalyticsStartup
{
    /// <summary>Starts the app-analytics SDK.</summary>
    public static void InitGA() => AppAnalyticsSdk.Initialize();

    /// <summary>Starts every SDK with the header-bidding app id of <paramref name="androidKeys"/> (the shipped keys when none).</summary>
    public static void StartSdks(AnalyticsKeys? androidKeys)
    {
        // One that fails is logged and the others still start.
        Step(() => InitHeaderBidding(androidKeys), "header bidding");
        Step(InitMediation, "mediation");
        Step(InitGA, "app analytics");
    }

    private static void InitHeaderBidding(AnalyticsKeys? androidKeys)
    {
        HeaderBiddingSdk.Initialize((androidKeys ?? SdkKeyAssets.AndroidAnalyticsKeys).AmazonAppID);
        if (Settings.s is { debugMode: true })
        {
            HeaderBiddingSdk.EnableLogging(true);
            HeaderBiddingSdk.EnableTesting(true);
        }
        HeaderBiddingSdk.SetMediationNetwork(HeaderBiddingSdk.AdMediationNetwork);
        Logger.Log("Amazon initialized!");
    }

    private static void InitMediation()
    {
        Step(InitSocial, "social network");
        Step(() => InitAdjust(SdkKeyAssets.Attribution.appToken), "attribution");
        Logger.Log("Mediation start-up done");
        AnalyticsManager.isMediationInitialized = true;
        MediationUserId.Set(Application.DeviceUniqueIdentifier);
    }

    private static void InitSocial()
    {
        if (SocialSdk.IsInitialized) SocialSdk.ActivateApp();
        else SocialSdk.Init(InitCallback, OnHideGame);
    }

    private static void InitCallback()
    {
        if (SocialSdk.IsInitialized) SocialSdk.ActivateApp();
        else Log.Error("Failed to initialise the social SDK");
    }

    // The social SDK covers the game with its own screens; the game stands still meanwhile.
    private static void OnHideGame(bool isGameShown) => Time.TimeScale = isGameShown ? 1f : 0f;

    private static void InitAdjust(string appToken)
    {
        var config = new AttributionConfig(appToken, AttributionEnvironment.Production, true)
        {
            LogLevel = AttributionLogLevel.Info,
            SendInBackground = true,
            AttributionChangedDelegate = OnAttributionChanged,
        };
        var sdkObject = new GameObject("Adjust");
        sdkObject.AddComponent<AttributionComponent>();
        Object.DontDestroyOnLoad(sdkObject);
        AttributionSdk.Start(config);
    }

    private static void OnAttributionChanged(AttributionInfo attribution)
    {
        Log.Info("[Adjust] Attribution changed");
        AnalyticsManager.AdjustAttributionSet = true;
        AnalyticsManager.AdjustAttributionSetEvent.Invoke();
    }

    /// <summary>Runs <paramref name="step"/>, logging instead of throwing when it fails.</summary>
    internal static void Step(Action step, string what)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Analytics start-up: {what} failed to start");
        }
    }
}
