using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

/// <summary>Reports the player's running A/B tests to analytics: all of them at start-up, and each one that starts later once a profile is loaded.</summary>
public class BalancyAbTestTracker
{
    private readonly BalancyService balancyService;

    /// <summary>Subscribes to the wrapper's start-up and to started tests.</summary>
    public BalancyAbTestTracker(BalancyService balancyService)
    {
        this.balancyService = balancyService;
        balancyService.OnBalancyInitialized += TrackAll;
        BalancySmartObjectsEvents.OnABTestStarted += OnTestStarted;
    }

    /// <summary>Reports a test that is Active or Collect; other states are not reported.</summary>
    public void TrackAbTestData(AbTestInfo test)
    {
        if (test.Status is AbTestStatus.Active or AbTestStatus.Collect) LiveOpsSystem.Get<EventService>().TrackABTestData(test);
    }

    private void TrackAll()
    {
        foreach (var test in balancyService.ContentService.AbTests) TrackAbTestData(test);
    }

    private void OnTestStarted(AbTestInfo test)
    {
        if (balancyService.Profile is not null) TrackAbTestData(test);
    }
}
