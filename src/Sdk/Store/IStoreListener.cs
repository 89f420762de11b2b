namespace Foldway.Sdk.Store;

/// <summary>What the store tells the game; every call comes on the main thread in a later frame.</summary>
public interface IStoreListener
{
    /// <summary>The store is ready to sell the products it was started with.</summary>
    void OnInitialized();

    /// <summary>The store could not start; it sells nothing this run.</summary>
    void OnInitializeFailed(string message);

    /// <summary>A paid transaction to grant: a purchase just made, or one left unfinished by an earlier run.</summary>
    ProcessingResult ProcessPurchase(StorePurchase purchase);

    /// <summary>A purchase ended without payment, with its reason (the player cancelled).</summary>
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    /// <summary>A purchase ended without payment, with the store's description (the payment failed).</summary>
    void OnPurchaseFailedDetailed(StoreProduct product, string description);
}
