namespace Foldway.Services.Analytics;

/// <summary>Identifiers of the analytics SDKs for one platform.</summary>
[Serializable]
public class AnalyticsKeys
{
    /// <summary>App-analytics SDK key.</summary>
    public string GA = "";
    /// <summary>Social-network SDK app id.</summary>
    public string FB = "";
    /// <summary>The ad-mediation SDK's key.</summary>
    public string mediationSdkKey = "";
    /// <summary>App id of the header-bidding SDK.</summary>
    public string AmazonAppID = "";
}
