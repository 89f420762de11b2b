using Foldway.Sdk.Mediation;
using Foldway.Services.Ads;

namespace CorvinaStudios.Suite.Ads;

/// <summary>
/// The publisher's rewarded-ad facade over the ad-mediation stand-in, for store items priced in watched ads: shows
/// a loaded rewarded ad at a placement and calls back when it was earned and when it closed; without a loaded ad it
/// starts a load and reports closed at once.
/// </summary>
public static class CorvinaAds
{
    private static Action? onRewarded, onClosed;
    private static bool lastReady;

    static CorvinaAds() => EngineReset.Register(Reset);

    /// <summary>False when the ads module is switched off; showing then throws.</summary>
    public static bool Enabled { get; set; } = true;

    private static string? unitOverride;

    /// <summary>The rewarded ad unit: the ad manager's unless one is set; showing throws while it is empty.</summary>
    public static string RewardedAdUnitId
    {
        get => unitOverride ?? AdManager.AdKeys?.rewardedAdUnitId ?? "";
        set => unitOverride = value;
    }

    /// <summary>True while a rewarded ad is loaded.</summary>
    public static bool IsRewardedReady => RewardedAdUnitId.Length > 0 && MediationSdk.IsReady(AdFormat.Rewarded, RewardedAdUnitId);

    /// <summary>Raised with the new value whenever <see cref="IsRewardedReady"/> changes.</summary>
    public static event Action<bool>? OnRewardedStatusChanged;

    /// <summary>Shows a rewarded ad at <paramref name="placement"/>; false (after <paramref name="closed"/>) when none is loaded.</summary>
    /// <exception cref="InvalidOperationException">The module is off or has no rewarded ad unit.</exception>
    public static bool TryShowRewarded(string placement, Action? rewarded, Action? closed, Analytics.Reward? reward, Dictionary<string, object?>? additionalData)
    {
        if (!Enabled) throw new InvalidOperationException("Corvina Ads is not enabled! Enable it from the Corvina Settings Window.");
        if (RewardedAdUnitId.Length == 0) throw new InvalidOperationException("Rewarded ad unit ID is missing from Corvina Ads settings.");
        Hook();
        if (!IsRewardedReady)
        {
            MediationSdk.Load(AdFormat.Rewarded, RewardedAdUnitId);
            closed?.Invoke();
            return false;
        }
        onRewarded = rewarded;
        onClosed = closed;
        MediationSdk.Show(AdFormat.Rewarded, RewardedAdUnitId, placement);
        Notify();
        return true;
    }

    private static void Hook()
    {
        var callbacks = MediationSdk.Rewarded;
        callbacks.OnAdReceivedRewardEvent -= Rewarded;
        callbacks.OnAdReceivedRewardEvent += Rewarded;
        callbacks.OnAdHiddenEvent -= Hidden;
        callbacks.OnAdHiddenEvent += Hidden;
        callbacks.OnAdDisplayFailedEvent -= DisplayFailed;
        callbacks.OnAdDisplayFailedEvent += DisplayFailed;
        callbacks.OnAdLoadedEvent -= Loaded;
        callbacks.OnAdLoadedEvent += Loaded;
    }

    private static void Rewarded(string unit, AdInfo info)
    {
        if (unit != RewardedAdUnitId) return;
        var call = onRewarded;
        onRewarded = null;
        call?.Invoke();
    }

    private static void Hidden(string unit, AdInfo info)
    {
        if (unit != RewardedAdUnitId) return;
        onRewarded = null;
        var call = onClosed;
        onClosed = null;
        call?.Invoke();
        Notify();
    }

    private static void DisplayFailed(string unit, AdError error, AdInfo info) => Hidden(unit, info);

    private static void Loaded(string unit, AdInfo info) => Notify();

    private static void Notify()
    {
        bool ready = IsRewardedReady;
        if (ready == lastReady) return;
        lastReady = ready;
        OnRewardedStatusChanged?.Invoke(ready);
    }

    private static void Reset()
    {
        onRewarded = onClosed = null;
        lastReady = false;
        Enabled = true;
        unitOverride = null;
        OnRewardedStatusChanged = null;
    }
}
