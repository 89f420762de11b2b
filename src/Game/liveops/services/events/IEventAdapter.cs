using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>Where the live-ops analytics reports go.</summary>
public interface IEventAdapter
{
    /// <summary>A content-service error under <paramref name="title"/>.</summary>
    void SendErrorEvent(string title, ContentError error);

    /// <summary>The player's cohort in an A/B test.</summary>
    void TrackABTestData(AbTestInfo test);

    /// <summary>The content-driven shop was opened from <paramref name="source"/>.</summary>
    void ShopEnter(string shopName, string source);
}
