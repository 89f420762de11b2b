using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;

namespace Foldway.Store.Purchases;

/// <summary>
/// A live-ops product the store delivered with no purchase in flight (one left unfinished by an earlier run): its
/// reward is granted through the content store item that sells it, as the live-ops reward flow would have.
/// </summary>
public static class LiveOpsRedelivery
{
    /// <summary>Grants the store item selling <paramref name="productId"/>; false (logged) when none sells it.</summary>
    public static bool Grant(string productId)
    {
        var item = Balancy.DataEditor.Items.MyStoreItems.Find(i => i.Price is { Type: PriceType.Hard } price && price.Product?.ProductId == productId);
        if (item == null || !LiveOpsSystem.IsInitialized)
        {
            Log.Warning("Store: a live-ops product was delivered with no store item selling it (" + productId + "); completed without a grant");
            return false;
        }
        LiveOpsSystem.Get<RewardService>().GrantReward(item, null);
        return true;
    }
}
