
namespace Foldway;

/// <summary>
/// The ad and no-ads facade. Ad formats are not running yet: interstitials and rewarded ads are not shown,
/// banners stay hidden, and the scene's banner permission is still recorded.
/// </summary>
public static class AdManager
{
    private static bool sceneMayShowBanner;

    static AdManager() => EngineReset.Register(() => { sceneMayShowBanner = false; AdsRemoved = false; IsRewardedAdReady = true; });

    /// <summary>The permanent no-ads flag.</summary>
    public static bool AdsRemoved { get; set; }

    /// <summary>True while timed no-ads time remains.</summary>
    public static bool IsHourlyNoAdsActive => false;

    /// <summary>True when a rewarded ad is loaded; the stand-in reports one ready so paid actions offer it.</summary>
    public static bool IsRewardedAdReady { get; set; } = true;

    /// <summary>Whether banners may show in the coming scene.</summary>
    public static bool SceneMayShowBanner => sceneMayShowBanner;

    /// <summary>Asks for an interstitial at a placement; no interstitial format is running.</summary>
    public static void TryShowInterstitialAd(InterPlacement placement) { }

    /// <summary>Shows a rewarded ad for a payout kind; no rewarded format is running, so nothing pays out.</summary>
    public static void TryShowInstantRewardedAd(Reward reward, int index) { }

    /// <summary>Records whether banners may show in the coming scene.</summary>
    public static void CheckIfCanShowBanner(BannerPlacement placement) =>
        sceneMayShowBanner = Settings.s?.enabledBannerLocations?.Contains(placement) ?? false;

    /// <summary>Shows or hides the banner; without a banner format nothing changes.</summary>
    public static void SetBannerState() { }
}
