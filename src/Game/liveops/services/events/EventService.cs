using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>
/// The live-ops analytics service. For now a shell: calls are accepted and go nowhere, since analytics are
/// fire-and-forget and no caller waits on them.
/// </summary>
public class EventService
{
    /// <summary>A service without an analytics adapter yet.</summary>
    public EventService() { }

    /// <summary>Reports a content-service error under <paramref name="title"/>.</summary>
    public void SendErrorEvent(string title, ContentError error) { }

    /// <summary>Reports the player's cohort in an A/B test.</summary>
    public void TrackABTestData(AbTestInfo test) { }
}
