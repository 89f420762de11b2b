using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>Offer popups by placement. For now a shell: no placement has popups.</summary>
public class OfferPopupService
{
    /// <summary>A service over the content service and the offers.</summary>
    public OfferPopupService(BalancyService balancyService, OfferService offerService)
    {
        BalancyService = balancyService;
        OfferService = offerService;
    }

    /// <summary>False: no popup is shown.</summary>
    public bool IsPopupVisible => false;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>The offer service it was built with.</summary>
    internal OfferService OfferService { get; }

    /// <summary>Shows nothing: calls <paramref name="onPopupsClosed"/> (when given) before returning false.</summary>
    public bool ShowOffers(string eventPlacement, Action? onPopupsClosed)
    {
        onPopupsClosed?.Invoke();
        return false;
    }
}
