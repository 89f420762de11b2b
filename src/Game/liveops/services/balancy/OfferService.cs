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

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>The analytics service it was built with.</summary>
    internal EventService EventService { get; }

    /// <summary>False: no offer is active.</summary>
    public bool IsOfferActive(string unnyId) => false;

    /// <summary>False: no offer of a live event is active.</summary>
    public bool IsEventActive(string unnyId) => false;
}
