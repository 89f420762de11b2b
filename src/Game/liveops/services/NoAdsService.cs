using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services;

/// <summary>Timed no-ads. For now a shell: never initialised, no no-ads time.</summary>
public class NoAdsService
{
    /// <summary>A service over the content service.</summary>
    public NoAdsService(BalancyService balancyService) => BalancyService = balancyService;

    /// <summary>False: the service has no entitlement record yet.</summary>
    public bool IsInitialized => false;

    /// <summary>False: no timed no-ads is running.</summary>
    public bool IsNoAdsActive => false;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>Zero: no timed no-ads is left.</summary>
    public TimeSpan GetNoAdsTimeLeft() => TimeSpan.Zero;

    /// <summary>False: nothing can be added yet.</summary>
    public bool IncreaseNoAdsDuration(TimeSpan duration) => false;
}
