using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>
/// The live-ops analytics entry: every live-ops service reports here and each report goes on unchanged to the
/// current adapter (the publisher analytics facade unless replaced).
/// </summary>
public class EventService
{
    private IEventAdapter eventAdapter = new EventAdapter();

    /// <summary>Replaces the adapter; later reports go to the new one.</summary>
    public void OverrideAdapter(IEventAdapter adapter) => eventAdapter = adapter ?? throw new ArgumentNullException(nameof(adapter));

    /// <summary>Reports a content-service error under <paramref name="title"/>.</summary>
    public void SendErrorEvent(string title, ContentError error) => eventAdapter.SendErrorEvent(title, error);

    /// <summary>Reports the player's cohort in an A/B test.</summary>
    public void TrackABTestData(AbTestInfo test) => eventAdapter.TrackABTestData(test);

    /// <summary>Reports that the content-driven shop was opened.</summary>
    public void ShopEnter(string shopName, string source) => eventAdapter.ShopEnter(shopName, source);
}
