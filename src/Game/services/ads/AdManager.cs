using Foldway.Flow;
using Foldway.Saves;
using Foldway.Sdk.Mediation;
using Foldway.Services.Analytics;

namespace Foldway.Services.Ads;

/// <summary>
/// The one facade through which the game reaches advertising: it creates the ad formats, keeps the permanent
/// no-ads flag, reads timed no-ads and the scene's banner permission. Every static entry point quietly does
/// nothing, or answers false, while the manager, its start-up or the format is missing.
/// </summary>
public class AdManager : Behaviour
{
    static AdManager() => EngineReset.Register(static () =>
    {
        SceneCanShowBanners = false;
        AdsRemovedEvent = new EngineEvent();
        AdsRevokedEvent = new EngineEvent();
        RewardedAdReadyEvent = new EngineEvent();
        RewardedAdReadinessChangedEvent = new EngineEvent();
        InterstitialRequests.Clear();
    });

    /// <summary>Ad unit and bidding slot ids; the only key set read.</summary>
    public AdKeys AndroidKeys = SdkKeyAssets.AndroidAdKeys;

    /// <summary>The other mobile platform's key set; not read.</summary>
    public AdKeys IosKeys = SdkKeyAssets.IosAdKeys;

    /// <summary>The created rewarded format, or none.</summary>
    public AdsAdapter? RewardedAds;

    /// <summary>The created interstitial format, or none.</summary>
    public AdsAdapter? InterstitialAds;

    /// <summary>The created banner, or none (it is created at the first measurement that allows it).</summary>
    public AdsAdapter? BannerAds;

    /// <summary>The created app-open format, or none.</summary>
    public AdsAdapter? AppOpenAds;

    /// <summary>Which formats exist.</summary>
    public bool rewardedAds = true, bannerAds = true, interstitialAds = true, appOpenAds = true;

    private bool initialized;

    /// <summary>The current scene's banner location is enabled.</summary>
    public static bool SceneCanShowBanners;

    /// <summary>Permanent no-ads was granted.</summary>
    public static EngineEvent AdsRemovedEvent { get; private set; } = new();

    /// <summary>Permanent no-ads was cleared.</summary>
    public static EngineEvent AdsRevokedEvent { get; private set; } = new();

    /// <summary>A rewarded ad finished loading.</summary>
    public static EngineEvent RewardedAdReadyEvent { get; private set; } = new();

    /// <summary>Whether a rewarded ad is ready may have changed: one loaded, went on screen or was taken away.</summary>
    public static EngineEvent RewardedAdReadinessChangedEvent { get; private set; } = new();

    /// <summary>The interstitial requests that passed the manager's own gates, oldest first (the format that shows them comes later).</summary>
    public static List<InterPlacement> InterstitialRequests { get; } = new();

    /// <summary>The live manager, or none.</summary>
    public static AdManager? Instance => SceneSingleton<AdManager>.Instance;

    /// <summary>True once <see cref="Initialize"/> has run.</summary>
    public bool IsInitialized => initialized;

    /// <summary>Permanent no-ads owned; reading a missing key first stores 0.</summary>
    public static bool AdsRemoved
    {
        get => NoAdsState.Owned;
        set => NoAdsState.Owned = value;
    }

    /// <summary>Timed no-ads time remains.</summary>
    public static bool IsHourlyNoAdsActive => GetTimeUntilHourlyNoAdsEndTime() > TimeSpan.Zero;

    /// <summary>Timed no-ads active while permanent no-ads is not owned.</summary>
    public static bool AdsRemovedTemporarily => IsHourlyNoAdsActive && !AdsRemoved;

    /// <summary>The time-left components of timed no-ads.</summary>
    public static (float Hours, float Minutes, float Seconds) TimeUntilHourlyNoAdsEnd
    {
        get
        {
            var left = GetTimeUntilHourlyNoAdsEndTime();
            return (left.Hours, left.Minutes, left.Seconds);
        }
    }

    /// <summary>Whether banners may show in the current scene.</summary>
    public static bool SceneMayShowBanner => SceneCanShowBanners;

    /// <summary>A rewarded ad is loaded; false without a manager or the rewarded format.</summary>
    public static bool IsRewardedAdReady => Instance?.RewardedAds is RewardedAds rewarded && rewarded.IsReady;

    /// <summary>The key set in use.</summary>
    public static AdKeys? AdKeys => Instance?.AndroidKeys;

    /// <summary>The timed no-ads time left of the live-ops no-ads service; zero before that service exists.</summary>
    public static TimeSpan GetTimeUntilHourlyNoAdsEndTime() => NoAdsState.TimedLeft();

    /// <summary>The key set in use, or none without a manager.</summary>
    public static AdKeys? GetKeys() => AdKeys;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<AdManager>.Claim(this, surviveSceneLoads: true)) return;
        PayoutInterstitial.Subscribe();
        GameObject.AddComponent<AdScreen>();
        MediationSdk.ReadyChanged += OnReadyChanged;
        Initialize();
        RewardedAdReadinessChangedEvent.Invoke();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (!SceneSingleton<AdManager>.Holds(this)) return;
        MediationSdk.ReadyChanged -= OnReadyChanged;
        FPSCounter.MeasurementCompleteEvent.RemoveListener(OnFPSMeasurementComplete);
        RewardedAdReadinessChangedEvent.Invoke();
    }

    private static void OnReadyChanged(AdFormat format)
    {
        if (format == AdFormat.Rewarded) RewardedAdReadinessChangedEvent.Invoke();
    }

    /// <summary>Creates the formats that are switched on; repeats the no-ads grant for an owner.</summary>
    public void Initialize()
    {
        if (bannerAds) FPSCounter.MeasurementCompleteEvent.AddListener(OnFPSMeasurementComplete);
        if (rewardedAds)
        {
            Log.Info("Initializing Rewarded Ads with Ad Unit ID " + AndroidKeys.rewardedAdUnitId);
            var rewarded = GameObject.AddComponent<RewardedAds>();
            RewardedAds = rewarded;
            rewarded.AdUnitId = AndroidKeys.rewardedAdUnitId;
            rewarded.Initialize();
        }
        initialized = true;
        if (AdsRemoved) RemoveAds();
    }

    /// <summary>Grants permanent no-ads: stores it, hides the banner and announces it.</summary>
    public static void RemoveAds()
    {
        Prefs.SetInt(PersistentKeys.adsRemoved, 1);
        GameManager.Session.BalancyProfileInit?.UpdateIsNoAdsPurchased();
        if (Instance is not { } manager) return;
        manager.BannerAds?.Deactivate();
        AdsRemovedEvent.Invoke();
    }

    /// <summary>Clears permanent no-ads; the banner and the event follow only at a frame rate that allows banners.</summary>
    public static void RevokeAds()
    {
        Prefs.SetInt(PersistentKeys.adsRemoved, 0);
        if (Instance is not { } manager || FPSCounter.LastAvgFps < DeactivationFps) return;
        manager.BannerAds?.Activate();
        AdsRevokedEvent.Invoke();
    }

    /// <summary>Asks for an interstitial at a placement, through the manager's gates.</summary>
    public static void TryShowInterstitialAd(InterPlacement placement)
    {
        if (Instance is not { initialized: true }) return;
        if (Settings.s is not { } settings || !settings.IsInterEnabled(placement)) return;
        InterstitialRequests.Add(placement);
    }

    /// <summary>The debug hook: an interstitial at <see cref="InterPlacement.Debug"/>.</summary>
    public static void ShowInterstitialAds() => TryShowInterstitialAd(InterPlacement.Debug);

    /// <summary>Whether the interstitial format exists; it is not running yet.</summary>
    public static bool CanShowIntersitial() => Instance?.InterstitialAds != null;

    /// <summary>False: the interstitial format is not running.</summary>
    public static bool IsInterstititalAdReady() => false;

    /// <summary>True while a rewarded ad is on screen; its payout, if earned, arrives in the frame after it closes.</summary>
    public static bool IsRewardedAdShowing => MediationSdk.Showing is { Format: AdFormat.Rewarded, IsClosed: false };

    /// <summary>Asks for a rewarded ad whose payout is <paramref name="kind"/>; the payout arrives when it was watched.</summary>
    public static void TryShowInstantRewardedAd(Reward kind, int index) => Instance?.ShowInstantRewardedAd(kind, index);

    /// <summary>Shows a rewarded ad for <paramref name="kind"/>; no cool-down, level or no-ads test is made.</summary>
    public void ShowInstantRewardedAd(Reward kind, int index)
    {
        if (initialized && RewardedAds is RewardedAds rewarded) rewarded.ShowInstant(kind, index);
    }

    /// <summary>True while a rewarded ad was earned too recently for an interstitial; true without a started manager.</summary>
    public static bool IsOnRVCooldown()
    {
        if (Instance is not { initialized: true } manager) return true;
        if (manager.RewardedAds is not RewardedAds rewarded) return false;
        return rewarded.IsOnCooldown();
    }

    /// <summary>Records whether the coming scene's banner location is enabled.</summary>
    public static void CheckIfCanShowBanner(BannerPlacement placement) =>
        SceneCanShowBanners = Settings.s?.enabledBannerLocations?.Contains(placement) ?? false;

    /// <summary>Shows or hides an existing banner for the scene just loaded.</summary>
    public static void SetBannerState()
    {
        if (Instance is not { BannerAds: { } banner } manager) return;
        Apply(banner, BannerDecision.AfterSceneLoad(AdsRemoved, AdsRemovedTemporarily, SceneCanShowBanners,
            FPSCounter.LastAvgFps, DeactivationFps, manager.bannerAds));
    }

    private void OnFPSMeasurementComplete()
    {
        var action = BannerDecision.AfterMeasurement(AdsRemoved, SceneCanShowBanners, FPSCounter.LastAvgFps,
            DeactivationFps, Settings.s?.bannerFPS ?? 45, BannerAds != null);
        // The banner format comes with its own component; until then there is nothing to create.
        if (BannerAds != null) Apply(BannerAds, action);
    }

    private static void Apply(AdsAdapter banner, BannerAction action)
    {
        if (action == BannerAction.Activate) banner.Activate();
        else if (action == BannerAction.Deactivate) banner.Deactivate();
    }

    private static int DeactivationFps => Settings.s?.bannerDeactivationFPS ?? 35;
}
