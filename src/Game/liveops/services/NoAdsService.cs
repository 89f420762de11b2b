using System.Collections;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services;

/// <summary>
/// Timed no-ads: an expiry in administered unix seconds kept in the player's internal profile record, checked every
/// second while it runs. Time granted before the record has loaded waits in the preferences and is added once it
/// has, so no bought minute is lost.
/// </summary>
public class NoAdsService
{
    /// <summary>Seconds between checks of a running entitlement.</summary>
    public const int RefreshTimeLeftSeconds = 1;

    private bool isNoAdsActive;

    /// <summary>A service over the content service; it starts once the internal profile is loaded.</summary>
    public NoAdsService(BalancyService balancyService)
    {
        BalancyService = balancyService;
        if (balancyService.IsInternalProfileReady) Initialize();
        else balancyService.OnInternalProfileLoaded += Initialize;
    }

    /// <summary>Raised once initialised (no subscriber in the game).</summary>
    public event Action? OnInitialized;

    /// <summary>Raised when timed no-ads turns on or off.</summary>
    public event Action<bool>? OnNoAdsStatusChanged;

    /// <summary>True once the internal profile is loaded.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>True while timed no-ads runs.</summary>
    public bool IsNoAdsActive => isNoAdsActive;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    private global::Balancy.Data.InternalPayments? Payments => BalancyService.InternalProfile?.InternalPayments;

    /// <summary>What is left of timed no-ads; zero before initialisation.</summary>
    public TimeSpan GetNoAdsTimeLeft() =>
        IsInitialized && Payments is { } payments ? TimeSpan.FromSeconds(Math.Max(payments.NoAdsExpireDate - UnnyTime.GetUnixTime(), 0)) : TimeSpan.Zero;

    /// <summary>Adds <paramref name="duration"/> of timed no-ads (kept in the preferences until the profile loads); true.</summary>
    public bool IncreaseNoAdsDuration(TimeSpan duration)
    {
        if (!IsInitialized || Payments is not { } payments)
        {
            PendingNoAds.Add((long)duration.TotalSeconds);
            return true;
        }
        long seconds = (long)duration.TotalSeconds;
        if (isNoAdsActive) payments.NoAdsExpireDate += seconds;
        else
        {
            payments.NoAdsExpireDate = UnnyTime.GetUnixTime() + seconds;
            UpdateIsNoAdsActive();
        }
        LiveOpsContent.Service.SaveProfile(BalancyService.InternalProfile!);
        return true;
    }

    private void Initialize()
    {
        UpdateIsNoAdsActive();
        IsInitialized = true;
        if (PendingNoAds.Take() is { } pending and > 0) IncreaseNoAdsDuration(TimeSpan.FromSeconds(pending));
        OnInitialized?.Invoke();
    }

    private void UpdateIsNoAdsActive()
    {
        if (Payments is not { } payments) return;
        long left = Math.Max(payments.NoAdsExpireDate - UnnyTime.GetUnixTime(), 0);
        if (left != payments.NoAdsExpireTimeLeft) payments.NoAdsExpireTimeLeft = left;
        SetActive(payments.NoAdsExpireTimeLeft > 0);
    }

    private void SetActive(bool active)
    {
        if (active == isNoAdsActive) return;
        isNoAdsActive = active;
        OnNoAdsStatusChanged?.Invoke(active);
        if (active) CoroutineRunner.Instance?.StartCoroutine(Timer());
    }

    private IEnumerator Timer()
    {
        var wait = new WaitForSecondsRealtime(RefreshTimeLeftSeconds);
        while (isNoAdsActive)
        {
            yield return wait;
            UpdateIsNoAdsActive();
        }
    }
}
