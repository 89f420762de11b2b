using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>Where the live-ops analytics reports go.</summary>
public interface IEventAdapter
{
    /// <summary>A content-service error under <paramref name="title"/>.</summary>
    void SendErrorEvent(string title, ContentError error);

    /// <summary>The player's cohort in an A/B test.</summary>
    void TrackABTestData(AbTestInfo test);

    /// <summary>The content-driven shop was opened from <paramref name="source"/>.</summary>
    void ShopEnter(string shopName, string source);

    /// <summary>A free store item was taken.</summary>
    void FreePurchase(global::Balancy.Models.SmartObjects.StoreItem storeItem, string parentItemId) { }

    /// <summary>A store item was bought with game items.</summary>
    void SoftPurchase(global::Balancy.Models.SmartObjects.StoreItem storeItem, string parentItemId) { }

    /// <summary>A store item was earned with watched ads.</summary>
    void AdsPurchase(global::Balancy.Models.SmartObjects.StoreItem storeItem, string parentItemId) { }

    /// <summary>A store item was bought in the app store.</summary>
    void IAPsPurchase(global::Balancy.Models.SmartObjects.StoreItem storeItem, string parentItemId, Purchases.Models.ProductInfo? productInfo) { }
}
