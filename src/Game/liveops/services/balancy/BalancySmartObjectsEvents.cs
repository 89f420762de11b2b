using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

/// <summary>
/// The content service's event listener; re-raises the events the game follows as static events. Each static
/// event is raised only when it has subscribers.
/// </summary>
public class BalancySmartObjectsEvents : IContentEventListener
{
    static BalancySmartObjectsEvents() => EngineReset.Register(ResetEvents);

    /// <summary>An offer or offer group was activated or deactivated.</summary>
    public static event Action? OnOffersUpdated;

    /// <summary>A live game event was activated or deactivated.</summary>
    public static event Action? OnEventsUpdated;

    /// <summary>A segment was updated.</summary>
    public static event Action? OnSegmentsUpdated;

    /// <summary>The service reports the player's profiles loaded.</summary>
    public static event Action? OnUserProfileLoaded;

    /// <summary>The service reports its content objects initialised.</summary>
    public static event Action? OnSmartObjectInitialized;

    /// <summary>An A/B test started for the player.</summary>
    public static event Action<AbTestInfo>? OnABTestStarted;

    /// <inheritdoc />
    public void OnSegmentUpdated(SegmentInfo segment) => OnSegmentsUpdated?.Invoke();

    /// <inheritdoc />
    public void OnUserProfilesLoaded() => OnUserProfileLoaded?.Invoke();

    /// <inheritdoc />
    public void OnSmartObjectsInitialized() => OnSmartObjectInitialized?.Invoke();

    /// <inheritdoc />
    public void OnGameEventsUpdated() => OnEventsUpdated?.Invoke();

    /// <inheritdoc />
    public void OnAbTestStarted(AbTestInfo test) => OnABTestStarted?.Invoke(test);

    /// <summary>Raises <see cref="OnOffersUpdated"/>; for the offer callbacks of the content service.</summary>
    internal static void RaiseOffersUpdated() => OnOffersUpdated?.Invoke();

    /// <summary>Raises <see cref="OnEventsUpdated"/>; for the live-event callbacks of the content service.</summary>
    internal static void RaiseEventsUpdated() => OnEventsUpdated?.Invoke();

    private static void ResetEvents()
    {
        OnOffersUpdated = null;
        OnEventsUpdated = null;
        OnSegmentsUpdated = null;
        OnUserProfileLoaded = null;
        OnSmartObjectInitialized = null;
        OnABTestStarted = null;
    }
}
