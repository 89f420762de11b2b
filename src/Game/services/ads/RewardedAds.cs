using System.Globalization;
using Analytics;
using Foldway.Flow;
using Foldway.Player;
using Foldway.Saves;
using Foldway.Sdk.AppAnalytics;
using Foldway.Sdk.HeaderBidding;
using Foldway.Sdk.Mediation;
using Foldway.Services.Analytics;

namespace Foldway.Services.Ads;

/// <summary>
/// The rewarded-video format. It remembers the kind the asking feature wants, shows the ad with the kind's name
/// as placement, and when the player earned the reward counts the view and pays through <see cref="RewardPayouts"/>.
/// A kind is paid at most once: it is cleared when paid, and an ad closed early leaves it unpaid.
/// </summary>
public class RewardedAds : AdsAdapter
{
    private const int MaxBackOffExponent = 6;
    private const float FallbackCooldown = 30f;

    /// <summary>Kind of the ad being shown; <see cref="Reward.None"/> when idle.</summary>
    public Reward pendingReward;

    /// <summary>Its index argument; 0 when idle.</summary>
    public int pendingIndex;

    /// <summary>Consecutive failed loads.</summary>
    public int retryAttempt;

    /// <summary>The one bid pre-request made before the first load.</summary>
    public BidRequest? rewardedVideoAdRequest;

    /// <summary>Engine seconds at the last earned reward.</summary>
    public float lastRVShowTime;

    /// <summary>True until the first load was asked for.</summary>
    public bool isFirstRewardedVideoRequest = true;

    /// <summary>The service holds a loaded rewarded ad for this unit.</summary>
    public bool IsReady => MediationSdk.IsReady(AdFormat.Rewarded, AdUnitId);

    /// <summary>Seconds after an earned reward during which interstitials are held back.</summary>
    public static float RVCooldown => Settings.Instance == null ? FallbackCooldown : Settings.GetRVCooldownPeriod();

    /// <summary>Engine seconds since the last earned reward.</summary>
    public float timeSinceLastRVShowTime => Time.TimeNow - lastRVShowTime;

    /// <summary>True while the last earned reward is more recent than <see cref="RVCooldown"/>.</summary>
    public bool IsOnCooldown() => timeSinceLastRVShowTime < RVCooldown;

    /// <summary>Seconds to wait before the next load after <paramref name="attempts"/> failures in a row.</summary>
    public static float RetryDelay(int attempts) => MathF.Pow(2f, Math.Min(MaxBackOffExponent, attempts));

    /// <summary>Earned rewarded views; reading a missing count first stores 0.</summary>
    public static int GetShownCount()
    {
        if (!Prefs.HasKey(PersistentKeys.noOfRVsShown)) Prefs.SetInt(PersistentKeys.noOfRVsShown, 0);
        return Prefs.GetInt(PersistentKeys.noOfRVsShown);
    }

    /// <summary>Adds one earned view.</summary>
    public static void IncrementShownCount() => Prefs.SetInt(PersistentKeys.noOfRVsShown, GetShownCount() + 1);

    /// <inheritdoc />
    public override void Initialize()
    {
        var callbacks = MediationSdk.Rewarded;
        callbacks.OnAdLoadedEvent += OnLoaded;
        callbacks.OnAdLoadFailedEvent += OnLoadFailed;
        callbacks.OnAdDisplayedEvent += OnDisplayed;
        callbacks.OnAdRevenuePaidEvent += OnRevenuePaid;
        callbacks.OnAdHiddenEvent += OnHidden;
        callbacks.OnAdDisplayFailedEvent += OnDisplayFailed;
        callbacks.OnAdReceivedRewardEvent += OnRewardReceived;
        lastRVShowTime = Time.TimeNow - FallbackCooldown;
        // The cold-start app-open ad would take the first load; without that format the load starts now.
        Load();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        var callbacks = MediationSdk.Rewarded;
        callbacks.OnAdLoadedEvent -= OnLoaded;
        callbacks.OnAdLoadFailedEvent -= OnLoadFailed;
        callbacks.OnAdDisplayedEvent -= OnDisplayed;
        callbacks.OnAdRevenuePaidEvent -= OnRevenuePaid;
        callbacks.OnAdHiddenEvent -= OnHidden;
        callbacks.OnAdDisplayFailedEvent -= OnDisplayFailed;
        callbacks.OnAdReceivedRewardEvent -= OnRewardReceived;
    }

    /// <inheritdoc />
    public override void Load()
    {
        if (!isFirstRewardedVideoRequest)
        {
            MediationSdk.Load(AdFormat.Rewarded, AdUnitId);
            return;
        }
        isFirstRewardedVideoRequest = false;
        rewardedVideoAdRequest = new BidRequest(320, 480, AdManager.AdKeys?.amazonRewardedVideoSlotId ?? "");
        rewardedVideoAdRequest.LoadAd(
            response => LoadWith(MediationSdk.HeaderBiddingResponseKey, response),
            error => LoadWith(MediationSdk.HeaderBiddingErrorKey, error));
    }

    /// <summary>Shows a loaded ad for <paramref name="kind"/>; false, with nothing stored, when none is loaded.</summary>
    public bool ShowInstant(Reward kind, int index)
    {
        if (!IsReady) return false;
        pendingReward = kind;
        pendingIndex = index;
        MediationSdk.Show(AdFormat.Rewarded, AdUnitId, kind.ToString());
        return true;
    }

    /// <summary>Pays <see cref="pendingReward"/> to its feature, reports it, and returns to idle.</summary>
    public void GrantPendingReward()
    {
        var kind = pendingReward;
        var index = pendingIndex;
        pendingReward = Reward.None;
        pendingIndex = 0;
        try
        {
            RewardPayouts.Pay(kind, index);
        }
        catch (Exception e)
        {
            Log.Exception(e, "Rewarded ads: the payout of " + kind + " failed");
        }
        var name = kind.ToString();
        InterfaceAnalytics.RewardedVideoCollected(name, new CorvinaStudios.Suite.Analytics.Reward(name, name, 1));
        AppAnalyticsSdk.NewDesignEvent(RewardClaimedEvent(kind, GameManager.Session.LevelNumber));
    }

    /// <summary>The design event of a claimed reward ("RewardClaimed:Deal:Level_12").</summary>
    public static string RewardClaimedEvent(Reward kind, int level) =>
        "RewardClaimed:" + kind + ":Level_" + level.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc />
    public override void Activate() => Log.Info("Cannot activate Rewarded Ads!");

    /// <inheritdoc />
    public override void Deactivate() => Log.Info("Cannot deactivate Rewarded Ads!");

    /// <summary>Does nothing: a rewarded ad is shown for a kind.</summary>
    public override void ShowInstant() { }

    /// <summary>Does nothing: a rewarded ad is shown for a kind, at once.</summary>
    public override void ShowWithDelay(float delay) { }

    private void LoadWith(string key, object value)
    {
        MediationSdk.SetLocalExtraParameter(AdFormat.Rewarded, AdUnitId, key, value);
        MediationSdk.Load(AdFormat.Rewarded, AdUnitId);
    }

    private void OnLoaded(string unit, AdInfo info)
    {
        retryAttempt = 0;
        if (AdManager.IsRewardedAdReady) AdManager.RewardedAdReadyEvent.Invoke();
    }

    private void OnLoadFailed(string unit, AdError error)
    {
        retryAttempt++;
        Invoke(nameof(Load), RetryDelay(retryAttempt));
    }

    private void OnDisplayed(string unit, AdInfo info) => InterfaceAnalytics.RewardedVideoShow(pendingReward.ToString(), info.NetworkName);

    private void OnRevenuePaid(string unit, AdInfo info) => AdRevenueReport.Send(info);

    private void OnHidden(string unit, AdInfo info) => Load();

    private void OnDisplayFailed(string unit, AdError error, AdInfo info) => Load();

    // The count and the payout are one commit of the store, so a kill never keeps one without the other.
    private void OnRewardReceived(string unit, AdInfo info)
    {
        using var batch = Prefs.Batch();
        IncrementShownCount();
        PlayerStatsManager.Instance?.AddRVTimeStamp();
        AnalyticsMilestones.RVShown(GetShownCount());
        GrantPendingReward();
        lastRVShowTime = Time.TimeNow;
    }
}
