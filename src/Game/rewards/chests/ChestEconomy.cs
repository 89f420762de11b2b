using Analytics;
using Balancy.Models.Economy;
using Balancy.Models.SmartObjects;
using Foldway.Economy;
using Foldway.LiveOps.Adapters;
using Models.Data;

namespace Foldway.Rewards.Chests;

/// <summary>The remote chest table: one entry per chest level with its upgrade price and what it pays. A missing entry reads as a price without items.</summary>
public static class ChestEconomy
{
    /// <summary>The table's entries; empty without one.</summary>
    public static ChestRewardData?[] Entries => GameEconomyData.EconomyData?.ChestReward?.Reward ?? [];

    /// <summary>The upgrade price of a chest level; none when the table has no such entry.</summary>
    public static Balancy.Models.SmartObjects.Price? PriceOf(int level)
    {
        var entries = Entries;
        return level >= 0 && level < entries.Length ? entries[level]?.Price : null;
    }

    /// <summary>The entry paid at a chest level, clamped to the table; none for an empty table.</summary>
    public static ChestRewardData? RewardAt(int level)
    {
        var entries = Entries;
        return entries.Length == 0 ? null : entries[Math.Clamp(level, 0, entries.Length - 1)];
    }

    /// <summary>Sets thresholds 1 and up from the level prices: 5 points for a price, 5 an ad for an ad price.</summary>
    public static void LayOutThresholds(List<int> thresholds)
    {
        var entries = Entries;
        int sum = 0;
        for (int k = 0; k < entries.Length && k + 1 < thresholds.Count; k++)
        {
            var price = entries[k]?.Price;
            sum += price is { Type: PriceType.Ads } ? ChestPoints.PerUpgrade * price.Ads : ChestPoints.PerUpgrade;
            thresholds[k + 1] = sum;
        }
    }

    /// <summary>Pays the upgrade price of a chest level; false, with nothing spent, for a missing entry, an unknown item or a refused spend.</summary>
    public static bool TryPayUpgrade(int level)
    {
        if (PriceOf(level) is not { Items.Length: > 0 } price || price.Items[0] is not { } first) return false;
        if (!InventoryItemLookup.GetItemData(first.Item, out var item) || item is null) return false;
        var currency = item.Item.ToCurrency();
        if (!CoinManager.Spend(currency, first.count)) return false;
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.ChestOpen).Spend(currency, first.count));
        return true;
    }
}
