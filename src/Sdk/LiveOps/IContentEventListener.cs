namespace Foldway.Sdk.LiveOps;

/// <summary>Receives the content service's content events, on the main thread.</summary>
public interface IContentEventListener
{
    /// <summary>The player's membership of a segment was set or changed.</summary>
    void OnSegmentUpdated(SegmentInfo segment);

    /// <summary>The player's profile records can be loaded (again, after a profile restart).</summary>
    void OnUserProfilesLoaded();

    /// <summary>The content records are published.</summary>
    void OnSmartObjectsInitialized();

    /// <summary>A game event was activated or deactivated, or began a new window of its repeat.</summary>
    void OnGameEventsUpdated();

    /// <summary>An A/B test started for the player.</summary>
    void OnAbTestStarted(AbTestInfo test);
}
