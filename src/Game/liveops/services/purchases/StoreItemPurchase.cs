using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.Ads;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;

/// <summary>
/// Buys one content store item by its price type: free, game items (only the first price item is charged, and
/// only when the player holds it), a store product, or a number of watched rewarded ads. A success grants through
/// the reward service, reports to analytics and to the provider, then raises the purchase event; every road ends
/// in the caller's completion. The charge, the grant and the provider's records of a purchase are one commit of the
/// store, so a kill at any moment neither loses nor repeats it.
/// </summary>
internal sealed class StoreItemPurchase(PurchaseService service)
{
    /// <summary>Where the last purchase was started; every grant flies from it.</summary>
    public Transform? LastCollectionPoint { get; private set; }

    public void Purchase(BasePurchaseProvider provider, Transform? collectionPoint, Action? onFinished)
    {
        LastCollectionPoint = collectionPoint;
        var storeItem = provider.GetStoreItem();
        var parent = provider.GetUnnyId();
        var price = storeItem.Price;
        if (IsFree(storeItem))
        {
            using var batch = Prefs.Batch();
            Grant(storeItem);
            service.EventService.FreePurchase(storeItem, parent);
            Finish(provider, storeItem, onFinished);
        }
        else if (price!.Type == PriceType.Soft) Soft(provider, storeItem, parent, onFinished);
        else if (price.Type == PriceType.Hard) Hard(provider, storeItem, parent, onFinished);
        else Ads(provider, storeItem, parent, onFinished);
    }

    /// <summary>True for an item with no price, a soft price of no items or an ad price of no ads.</summary>
    public static bool IsFree(StoreItem storeItem) => storeItem.Price is not { } price
        || (price.Type == PriceType.Soft && price.Items.Length == 0)
        || (price.Type == PriceType.Ads && price.Ads <= 0);

    private void Soft(BasePurchaseProvider provider, StoreItem storeItem, string parent, Action? onFinished)
    {
        var first = storeItem.Price!.Items[0];
        var id = first.unnyIdItem ?? "";
        if (service.InventoryService.GetItem(id) is not { } held || held.Amount < first.count)
        {
            Log.Info("LiveOps: the player cannot pay " + first.count + " of item " + id + "; nothing bought");
            onFinished?.Invoke();
            return;
        }
        using var batch = Prefs.Batch();
        service.InventoryService.RemoveItem(id, first.count);
        Grant(storeItem);
        service.EventService.SoftPurchase(storeItem, parent);
        Finish(provider, storeItem, onFinished);
    }

    private void Hard(BasePurchaseProvider provider, StoreItem storeItem, string parent, Action? onFinished)
    {
        var productId = storeItem.Price!.Product?.ProductId ?? "";
        void Result(bool success)
        {
            if (!success)
            {
                provider.TrackIAPPurchaseFailure();
                onFinished?.Invoke();
                return;
            }
            using var batch = Prefs.Batch();
            Grant(storeItem);
            var info = service.PurchaseAdapter?.GetProductInfo(productId);
            service.EventService.IAPsPurchase(storeItem, parent, info);
            provider.TrackIAPPurchaseSuccess(info, () =>
            {
                service.RaisePurchased(storeItem);
                onFinished?.Invoke();
            });
        }
        if (service.IsPurchaseAdapterReady) service.PurchaseAdapter!.Purchase(productId, Result);
        else Result(false);
    }

    private void Ads(BasePurchaseProvider provider, StoreItem storeItem, string parent, Action? onFinished)
    {
        var itemName = storeItem.Name?.ToEventParameter() ?? "";
        var placement = itemName + "__rv__" + storeItem.unnyId;
        var data = EventAdapter.GetPurchaseAdditionalData(parent, itemName);
        void Rewarded()
        {
            using var batch = Prefs.Batch();
            ContentPurchases.AdWatched(storeItem.unnyId);
            if (ContentPurchases.TakeEnoughAds(storeItem.unnyId, storeItem.Price!.Ads))
            {
                Grant(storeItem);
                service.EventService.AdsPurchase(storeItem, parent);
                provider.TrackSoftPurchase();
                service.RaisePurchased(storeItem);
            }
            onFinished?.Invoke();
        }
        try
        {
            CorvinaAds.TryShowRewarded(placement, Rewarded, onFinished, null, data);
        }
        catch (InvalidOperationException exception)
        {
            Log.Warning("LiveOps: the ad purchase of " + placement + " could not show an ad (" + exception.Message + ")");
            onFinished?.Invoke();
        }
    }

    private void Grant(StoreItem storeItem) => service.RewardService.GrantReward(storeItem, LastCollectionPoint);

    private void Finish(BasePurchaseProvider provider, StoreItem storeItem, Action? onFinished)
    {
        provider.TrackSoftPurchase();
        service.RaisePurchased(storeItem);
        onFinished?.Invoke();
    }
}
