using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.DebugTools;

/// <summary>
/// Live-ops debug tools. For now only the cheat clock: outside the Production environment the administered
/// time runs <see cref="CheatHoursOffset"/> hours ahead of the device's clock.
/// </summary>
public class DebugService
{
    private readonly bool cheatClockInstalled;
    private float cheatHoursOffset;

    /// <summary>Keeps both services; installs the cheat clock unless the package runs in Production.</summary>
    public DebugService(BalancyService balancyService, OfferService offerService)
    {
        BalancyService = balancyService;
        OfferService = offerService;
        cheatClockInstalled = (LiveOpsGameHooks.Settings()?.GetEnvironment() ?? ContentEnvironment.Production) != ContentEnvironment.Production;
    }

    /// <summary>Hours the administered clock is moved; has an effect only outside Production.</summary>
    public float CheatHoursOffset
    {
        get => cheatHoursOffset;
        set
        {
            cheatHoursOffset = value;
            if (cheatClockInstalled) BalancyService.ContentService.AdministeredTime.Offset = TimeSpan.FromHours(value);
        }
    }

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>The offer service it was built with.</summary>
    internal OfferService OfferService { get; }

    /// <summary>Moves the cheat clock by <paramref name="hours"/> (negative: back).</summary>
    public void AddCheatHours(float hours) => CheatHoursOffset += hours;
}
