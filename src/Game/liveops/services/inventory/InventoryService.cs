using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;

/// <summary>The live-ops inventory. For now a shell with no items.</summary>
public class InventoryService
{
    /// <summary>An empty inventory over the content service.</summary>
    public InventoryService(BalancyService balancyService) => BalancyService = balancyService;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>The game's inventory adapter, once plugged in.</summary>
    public IInventoryAdapter? InventoryAdapter { get; private set; }

    /// <summary>Stores the inventory adapter; there are no content items to load yet.</summary>
    public void Initialize(IInventoryAdapter inventoryAdapter) => InventoryAdapter = inventoryAdapter;
}
