using Foldway.Sdk.Store;
using Foldway.Store.Purchases;

namespace Foldway.Store.Products;

/// <summary>
/// Restore and the end of timed effects. Restore grants again every owned non-consumable the store holds a receipt
/// for (the once-per-install key keeps it to one grant), then ends timed effects whose time is over, unless the
/// permanent no-ads product has a receipt or a timed no-ads effect still runs.
/// </summary>
public static class ProductRestore
{
    /// <summary>Restores the records' owned non-consumables, then runs the revocation; nothing before the store is ready.</summary>
    public static void Restore(IReadOnlyList<IAPProduct> records, IAPProduct? permanentNoAds)
    {
        if (!StoreSandbox.IsInitialized) return;
        foreach (var record in records)
            if (record.productType == StoreProductType.NonConsumable && HasReceipt(record.GetProductID()) && !record.UseEffectDuration)
                PurchaseGrant.Grant(record, true);
        RevokeFinishedProductEffects(records, permanentNoAds);
    }

    /// <summary>Ends the timed effects whose time is over, once no timed no-ads effect runs and no permanent no-ads receipt is held.</summary>
    public static void RevokeFinishedProductEffects(IReadOnlyList<IAPProduct> records, IAPProduct? permanentNoAds)
    {
        if (!StoreSandbox.IsInitialized || (permanentNoAds != null && HasReceipt(permanentNoAds.GetProductID()))) return;
        foreach (var record in records)
            if (record.IsNoAdsEffectActive()) return;
        foreach (var record in records)
            if (record.UseEffectDuration) record.TryEndEffect();
    }

    /// <summary>True when the store holds a receipt for the id; false for an id it does not know.</summary>
    public static bool HasReceipt(string productId) => StoreSandbox.Product(productId)?.HasReceipt ?? false;
}
