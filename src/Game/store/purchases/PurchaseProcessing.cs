using System.Globalization;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using Foldway.Flow;
using Foldway.Player;
using Foldway.Screens.Toasts;
using Foldway.Sdk.AppAnalytics;
using Foldway.Sdk.Store;
using Foldway.Store.Products;

namespace Foldway.Store.Purchases;

/// <summary>
/// What the store manager does with a delivered transaction, exactly once per transaction id: the grant (its own
/// records here, live-ops products in the purchase's callback) and the id recorded as granted in one batch of the
/// store, committed once and waited for on disk, and only then "complete". Saves that helpers ask for during the
/// grant only mark the batch, so a kill before the commit loses the grant and the record together and the store
/// delivers the transaction again; a kill after it finds the id granted and only completes.
/// </summary>
public sealed class PurchaseProcessing(IAPManager manager)
{
    /// <summary>Grants a delivered transaction unless it was granted before, then answers complete.</summary>
    public ProcessingResult Process(StorePurchase purchase)
    {
        bool recorded;
        using (Prefs.Batch()) recorded = Grant(purchase);
        // Inside an outer batch (a share of redelivered transactions) the commit is still to come.
        if (recorded) Log.Info("Store: transaction " + purchase.TransactionId + " of " + purchase.Product.Id + (Prefs.InBatch ? " granted, saved with its batch" : " granted and saved") + " at frame " + Time.FrameCount.ToString(CultureInfo.InvariantCulture));
        return ProcessingResult.Complete;
    }

    /// <summary>The store refused the purchase in flight: the toast, the log line, the callback and the events.</summary>
    public void Failed(StoreProduct product, string toast, string logLine)
    {
        manager.overlay?.SetActive(false);
        var placement = manager.Flight.Placement;
        ToasterText.Init(toast, null);
        Log.Error(logLine);
        manager.Flight.Fail();
        IAPManager.OnCompletePurchase.Invoke((false, placement));
        IAPManager.PurchaseFailedEvent.Invoke(product);
    }

    private bool Grant(StorePurchase purchase)
    {
        manager.overlay?.SetActive(false);
        var flight = manager.Flight;
        var productId = purchase.Product.Id;
        bool inFlight = flight.Matches(productId);
        if (GrantedTransactions.Has(purchase.TransactionId))
        {
            if (inFlight) flight.Complete();
            return false;
        }
        var record = manager.FindProduct(productId);
        if (record != null)
        {
            IAPManager.LastTransactionID = purchase.TransactionId;
            var bought = RewardOverride.Apply(record, RewardOverride.FromPayload(purchase.Payload));
            if (!inFlight)
            {
                // Delivered on its own (left unfinished by an earlier run): granted quietly, nothing waits for it.
                PurchaseGrant.Grant(bought, true);
                return Saved(purchase);
            }
            if (flight.Legacy) GrantLegacy(bought, purchase, flight.Placement);
            if (record.productType == StoreProductType.NonConsumable) PurchaseGrant.SetNonConsumableProductAsPurchased(record);
        }
        else if (!manager.balancyProducts.Exists(p => p.ItemId == productId)) return Saved(purchase);
        else if (!inFlight)
        {
            LiveOpsRedelivery.Grant(productId);
            return Saved(purchase);
        }
        if (inFlight) flight.Complete();
        return Saved(purchase);
    }

    private static void GrantLegacy(IAPProduct record, StorePurchase purchase, IAPManager.Placement placement)
    {
        PurchaseGrant.Grant(record, false);
        if (placement == IAPManager.Placement.MothersDay) UI_Scripts.MothersDayOfferUI.DidPurchase = true;
        AppAnalyticsSdk.NewDesignEvent("PurchasedIAP:" + record.GetProductID() + ":" + placement, GameManager.CurrentLevel);
        PlayerStatsManager.Instance?.AddIapPurchaseTimeStamp();
        if (record.ProductSegment == IAPProduct.Segment.BalancyOffer || !LiveOpsSystem.IsInitialized) return;
        LiveOpsSystem.Get<PurchaseService>().TrackExternalPurchase(record.GetProductID(), purchase.Product.IsoCurrencyCode, (float)purchase.Product.LocalizedPrice);
    }

    private static bool Saved(StorePurchase purchase)
    {
        GrantedTransactions.Record(purchase.TransactionId);
        Prefs.Save();
        return true;
    }
}
