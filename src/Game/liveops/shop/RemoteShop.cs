using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// The scene's content-driven shop: registers itself with the shop service while it lives, and opens and closes its
/// window with the shop-entered event and the shop offers' impressions and abandons.
/// </summary>
public sealed class RemoteShop : Behaviour
{
    /// <summary>The shop's window.</summary>
    public ShopWindow? shopWindow;

    private RemoteShopService? remoteShopService;
    private EventService? eventService;
    private OfferService? offerService;

    /// <summary>Raised after the shop opened.</summary>
    public event Action? OnShopOpened;

    /// <summary>Raised after the shop closed.</summary>
    public event Action? OnShopClosed;

    /// <summary>True while the window is open.</summary>
    public bool IsOpen { get; private set; }

    /// <inheritdoc />
    protected override void Awake()
    {
        remoteShopService = LiveOpsSystem.TryGet<RemoteShopService>();
        eventService = LiveOpsSystem.TryGet<EventService>();
        offerService = LiveOpsSystem.TryGet<OfferService>();
        if (remoteShopService is not null) remoteShopService.RemoteShop = this;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (remoteShopService is not null && ReferenceEquals(remoteShopService.RemoteShop, this)) remoteShopService.RemoteShop = null;
        OnShopOpened = null;
        OnShopClosed = null;
    }

    /// <summary>Opens the shop named <paramref name="shopName"/> from <paramref name="placement"/>; nothing while the shop is not available.</summary>
    public void OpenShop(string shopName, string placement)
    {
        if (remoteShopService is not { IsRemoteShopAvailable: true }) return;
        LiveOpsSystem.TryGet<PurchaseService>()?.ValidateProductsLoaded();
        eventService?.ShopEnter(shopName, placement);
        offerService?.Tracking.TrackShopOffersImpressions();
        IsOpen = true;
        shopWindow?.SetActive(true);
        OnShopOpened?.Invoke();
    }

    /// <summary>Closes the shop; nothing when it is not open.</summary>
    public void CloseShop()
    {
        if (!IsOpen) return;
        IsOpen = false;
        offerService?.Tracking.TrackShopOffersAbandoned();
        shopWindow?.SetActive(false);
        OnShopClosed?.Invoke();
    }
}
