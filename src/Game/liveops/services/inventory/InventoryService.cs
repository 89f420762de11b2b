using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;

/// <summary>The live-ops inventory. For now a shell with no items.</summary>
public class InventoryService
{
    /// <summary>An empty inventory over the content service.</summary>
    public InventoryService(BalancyService balancyService) => BalancyService = balancyService;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }
}
