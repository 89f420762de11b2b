using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>
/// The live-ops analytics entry: every live-ops service reports here and each report goes on unchanged to the
/// current adapter (the publisher analytics facade unless replaced).
/// </summary>
public class EventService
{
    private IEventAdapter eventAdapter = new EventAdapter();

    /// <summary>Replaces the adapter; later reports go to the new one.</summary>
    public void OverrideAdapter(IEventAdapter adapter) => eventAdapter = adapter ?? throw new ArgumentNullException(nameof(adapter));

    /// <summary>Reports a content-service error under <paramref name="title"/>.</summary>
    public void SendErrorEvent(string title, ContentError error) => eventAdapter.SendErrorEvent(title, error);

    /// <summary>Reports the player's cohort in an A/B test.</summary>
    public void TrackABTestData(AbTestInfo test) => eventAdapter.TrackABTestData(test);

    /// <summary>Reports that the content-driven shop was opened.</summary>
    public void ShopEnter(string shopName, string source) => eventAdapter.ShopEnter(shopName, source);

    /// <summary>A free store item was taken.</summary>
    public void FreePurchase(global::Balancy.Models.SmartObjects.StoreItem storeItem, string parentItemId) => eventAdapter.FreePurchase(storeItem, parentItemId);

    /// <summary>A store item was bought with game items.</summary>
    public void SoftPurchase(global::Balancy.Models.SmartObjects.StoreItem storeItem, string parentItemId) => eventAdapter.SoftPurchase(storeItem, parentItemId);

    /// <summary>A store item was earned with watched ads.</summary>
    public void AdsPurchase(global::Balancy.Models.SmartObjects.StoreItem storeItem, string parentItemId) => eventAdapter.AdsPurchase(storeItem, parentItemId);

    /// <summary>A store item was bought in the app store.</summary>
    public void IAPsPurchase(global::Balancy.Models.SmartObjects.StoreItem storeItem, string parentItemId, Purchases.Models.ProductInfo? productInfo) =>
        eventAdapter.IAPsPurchase(storeItem, parentItemId, productInfo);
}
