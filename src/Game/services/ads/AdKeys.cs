namespace Foldway.Services.Ads;

/// <summary>Identifiers of the ad SDKs for one platform. They are configuration, not secrets, and live only in the asset.</summary>
[Serializable]
public class AdKeys
{
    /// <summary>Banner ad unit of the mediation SDK.</summary>
    public string bannerAdUnitId = "";
    /// <summary>Interstitial ad unit of the mediation SDK.</summary>
    public string interstitialAdUnitId = "";
    /// <summary>Rewarded ad unit of the mediation SDK.</summary>
    public string rewardedAdUnitId = "";
    /// <summary>App-open ad unit of the mediation SDK.</summary>
    public string appOpenAdUnitId = "";
    public string mediationSdkKey = "";
    /// <summary>App id of the header-bidding SDK.</summary>
    public string amazonAppId = "";
    /// <summary>Banner slot of the header-bidding SDK.</summary>
    public string amazonBannerSlotId = "";
    /// <summary>Interstitial video slot of the header-bidding SDK.</summary>
    public string amazonInterstitialVideoSlotId = "";
    /// <summary>Rewarded video slot of the header-bidding SDK.</summary>
    public string amazonRewardedVideoSlotId = "";
}
