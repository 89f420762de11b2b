using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;

/// <summary>Grants the reward of a bought store item: timed no-ads for its no-ads items, then the whole reward through the game's adapter.</summary>
public class RewardService
{
    /// <summary>A service over the inventory and timed no-ads.</summary>
    public RewardService(InventoryService inventoryService, NoAdsService noAdsService)
    {
        InventoryService = inventoryService;
        NoAdsService = noAdsService;
    }

    /// <summary>True once a reward adapter is set.</summary>
    public bool IsInitialized => rewardAdapter != null;

    /// <summary>The inventory it was built with.</summary>
    internal InventoryService InventoryService { get; }

    /// <summary>The timed no-ads service it was built with.</summary>
    internal NoAdsService NoAdsService { get; }

    /// <summary>The reward adapter through which the service grants.</summary>
    public IRewardAdapter? rewardAdapter { get; set; }

    /// <summary>Stores the adapter.</summary>
    public void Initialize(IRewardAdapter adapter) => rewardAdapter = adapter;

    /// <summary>Grants <paramref name="storeItem"/>'s reward, flying from <paramref name="collectionPoint"/>; nothing at all without an adapter.</summary>
    public void GrantReward(StoreItem storeItem, Transform? collectionPoint)
    {
        if (rewardAdapter == null) return;
        var rewards = storeItem.Reward?.Items ?? [];
        var items = new UnnyInventoryItem[rewards.Length];
        for (int i = 0; i < rewards.Length; i++)
        {
            var id = rewards[i].unnyIdItem ?? "";
            items[i] = new UnnyInventoryItem(id, rewards[i].count, InventoryService.GetItem(id)?.Icon ?? "");
        }
        var timed = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var info in global::Balancy.DataEditor.Shop.ShopSettings.Get()?.TemporaryNoAds ?? [])
            if (info.unnyIdItem is { } id) timed.TryAdd(id, info.SecondsPerItem);
        foreach (var item in items)
            if (timed.TryGetValue(item.UnnyId, out var seconds)) NoAdsService.IncreaseNoAdsDuration(TimeSpan.FromSeconds((long)item.Amount * seconds));
        rewardAdapter.GrantReward(new RewardInfo(items, storeItem, collectionPoint));
    }
}
