using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;

/// <summary>Grants of content rewards. For now a shell without a reward adapter.</summary>
public class RewardService
{
    /// <summary>A service over the inventory and timed no-ads.</summary>
    public RewardService(InventoryService inventoryService, NoAdsService noAdsService)
    {
        InventoryService = inventoryService;
        NoAdsService = noAdsService;
    }

    /// <summary>False: no reward adapter is set.</summary>
    public bool IsInitialized => false;

    /// <summary>The inventory it was built with.</summary>
    internal InventoryService InventoryService { get; }

    /// <summary>The timed no-ads service it was built with.</summary>
    internal NoAdsService NoAdsService { get; }

    /// <summary>The reward adapter through which the service grants.</summary>
    public IRewardAdapter? rewardAdapter { get; set; }
}
