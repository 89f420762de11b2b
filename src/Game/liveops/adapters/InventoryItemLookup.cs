using Balancy.Models.SmartObjects;
using Foldway.Flow;

namespace Foldway.LiveOps.Adapters;

/// <summary>The game inventory's shared entry of a content item, as rewards, prices and the live events read it.</summary>
public static class InventoryItemLookup
{
    /// <summary>The game inventory's shared entry of a content item, by its content id; false and none when unknown.</summary>
    public static bool GetItemData(Item? item, out GameInventoryManager.ItemData? itemData)
    {
        itemData = null;
        var table = GameManager.Instance?.inventoryManager?.ItemsData;
        if (item is null || table is null) return false;
        return table.TryGetValue(item.unnyId, out itemData);
    }
}
