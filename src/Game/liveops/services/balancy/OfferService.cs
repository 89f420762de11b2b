using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

/// <summary>Active offers of the content. For now a shell: no offer is active.</summary>
public class OfferService
{
    /// <summary>A service over the content service and offer analytics.</summary>
    public OfferService(BalancyService balancyService, EventService eventService)
    {
        BalancyService = balancyService;
        EventService = eventService;
    }

    /// <summary>The preferences key of the offer tracking record.</summary>
    public const string TrackingDataKey = "PREF_OFFERS_TRACKING_DATA";

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>The analytics service it was built with.</summary>
    internal EventService EventService { get; }

    /// <summary>Rebuilds the active offers from the content; with no offers built yet there is nothing to rebuild.</summary>
    public void UpdateOffers() { }

    /// <summary>False: no offer is active.</summary>
    public bool IsOfferActive(string unnyId) => false;

    /// <summary>False: no offer of a live event is active.</summary>
    public bool IsEventActive(string unnyId) => false;
}
