using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;

/// <summary>Purchases of content store items by price type. For now a shell without a store.</summary>
public class PurchaseService
{
    /// <summary>A service over the content service, inventory, rewards and purchase analytics.</summary>
    public PurchaseService(BalancyService balancyService, InventoryService inventoryService, RewardService rewardService, EventService eventService)
    {
        BalancyService = balancyService;
        InventoryService = inventoryService;
        RewardService = rewardService;
        EventService = eventService;
    }

    /// <summary>False: no store adapter is set.</summary>
    public bool IsPurchaseAdapterReady => false;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>The inventory it was built with.</summary>
    internal InventoryService InventoryService { get; }

    /// <summary>The reward service it was built with.</summary>
    internal RewardService RewardService { get; }

    /// <summary>The analytics service it was built with.</summary>
    internal EventService EventService { get; }

    /// <summary>The game's purchase adapter, once plugged in.</summary>
    public IPurchaseAdapter? PurchaseAdapter { get; private set; }

    /// <summary>Stores the purchase adapter; the store's product list comes with the store.</summary>
    public void Initialize(IPurchaseAdapter purchaseAdapter) => PurchaseAdapter = purchaseAdapter;
}
