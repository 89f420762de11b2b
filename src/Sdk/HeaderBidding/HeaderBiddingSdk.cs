using Foldway.Sdk.Analytics;

namespace Foldway.Sdk.HeaderBidding;

/// <summary>
/// Local stand-in for the header-bidding ad SDK: its set-up calls go to the local analytics sink on the
/// "header_bidding" channel. The app id is kept in memory only.
/// </summary>
public static class HeaderBiddingSdk
{
    /// <summary>The sink channel of header-bidding events.</summary>
    public const string Channel = "header_bidding";

    /// <summary>The name under which the game's ad-mediation SDK is known to the bidder.</summary>
    public const string AdMediationNetwork = "ad_mediation";

    private static string appId = "";

    static HeaderBiddingSdk() => EngineReset.Register(Reset);

    /// <summary>True once initialised with an app id.</summary>
    public static bool IsInitialized => appId.Length > 0;

    /// <summary>Whether the SDK writes its own log.</summary>
    public static bool IsLoggingEnabled { get; private set; }

    /// <summary>Whether bids are test bids.</summary>
    public static bool IsTestMode { get; private set; }

    /// <summary>The mediation network bids are passed to, or none.</summary>
    public static string? MediationNetwork { get; private set; }

    /// <summary>Initialises the SDK for an app id; an empty id leaves it off.</summary>
    public static void Initialize(string applicationId)
    {
        if (string.IsNullOrEmpty(applicationId))
        {
            Log.Warning("Header bidding: no app id is configured; the SDK stays off");
            return;
        }
        appId = applicationId;
        AnalyticsSink.Write(Channel, "initialize", null);
    }

    /// <summary>Turns the SDK's own log on or off.</summary>
    public static void EnableLogging(bool enabled) => IsLoggingEnabled = enabled;

    /// <summary>Turns test bids on or off.</summary>
    public static void EnableTesting(bool enabled)
    {
        IsTestMode = enabled;
        AnalyticsSink.Write(Channel, "test_mode", new Dictionary<string, object?> { ["enabled"] = enabled });
    }

    /// <summary>Names the mediation network the bids are passed to.</summary>
    public static void SetMediationNetwork(string network)
    {
        MediationNetwork = network;
        AnalyticsSink.Write(Channel, "mediation_network", new Dictionary<string, object?> { ["network"] = network });
    }

    private static void Reset()
    {
        appId = "";
        IsLoggingEnabled = false;
        IsTestMode = false;
        MediationNetwork = null;
    }
}
