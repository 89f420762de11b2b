using Balancy.Models.Shop;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop.Utils;

/// <summary>Whether the store holds a slot that asks for the player's attention now.</summary>
public static class ShopNotificationIconStatus
{
    /// <summary>True at the first slot, page by page, that can be bought now and asks for the marker; false without a store.</summary>
    public static bool HasNotificationShopSlot()
    {
        if (LiveOpsSystem.TryGet<BalancyService>()?.DefaultStore is not { } store) return false;
        foreach (var page in store.ActivePages)
        {
            foreach (var slot in store.GetActiveSlots(page))
                if (slot is MyShopSlot { ShowNotificationIcon: true } && store.IsAvailable(slot)) return true;
        }
        return false;
    }
}
