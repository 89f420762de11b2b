using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.DebugTools;

/// <summary>
/// Live-ops debug tools: the cheat clock (outside the Production environment the administered time runs
/// <see cref="CheatHoursOffset"/> hours ahead of the device's clock), the player's content user id, the A/B tests
/// the player is in, and a reset of the player's content profile.
/// </summary>
public class DebugService
{
    private const string NotInitialized = "Not initialized";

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

    /// <summary>The content service's user id, or "Not initialized" before its start-up has finished.</summary>
    public string GetUserID() => BalancyService.IsInitialized ? BalancyService.ContentService.UserId : NotInitialized;

    /// <summary>
    /// One line "N. name: variant" per running or collecting A/B test, N its place in the full test list; "Not
    /// initialized" before the start-up has finished.
    /// </summary>
    public string GetActiveExperiments()
    {
        if (!BalancyService.IsInitialized) return NotInitialized;
        var text = new System.Text.StringBuilder();
        var tests = BalancyService.ContentService.AbTests;
        for (var i = 0; i < tests.Count; i++)
        {
            if (tests[i].Status is AbTestStatus.Active or AbTestStatus.Collect)
                text.Append(System.Globalization.CultureInfo.InvariantCulture, $"{i + 1}. {tests[i].Name}: {tests[i].Variant}\n");
        }
        return text.ToString();
    }

    /// <summary>Moves the cheat clock by <paramref name="hours"/> (negative: back).</summary>
    public void AddCheatHours(float hours) => CheatHoursOffset += hours;

    /// <summary>
    /// Starts the player's content profile afresh: forgets the offer tracking, restarts the profile records and
    /// rebuilds the offers. Nothing before the content service's start-up has finished.
    /// </summary>
    public void ResetProfile()
    {
        if (!BalancyService.IsInitialized) return;
        Prefs.DeleteKey(OfferService.TrackingDataKey);
        OfferService.ResetTracking();
        BalancyService.ContentService.RestartProfiles();
        OfferService.UpdateOffers();
    }
}
