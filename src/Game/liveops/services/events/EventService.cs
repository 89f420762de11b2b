using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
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

    /// <summary>Reports a free store item taken; <paramref name="parentItemId"/> names the offer or shop slot it came from.</summary>
    public void FreePurchase(StoreItem storeItem, string parentItemId) => eventAdapter.FreePurchase(storeItem, parentItemId);

    /// <summary>Reports a store item bought with game items or currencies.</summary>
    public void SoftPurchase(StoreItem storeItem, string parentItemId) => eventAdapter.SoftPurchase(storeItem, parentItemId);

    /// <summary>Reports a store item paid for with rewarded ads.</summary>
    public void AdsPurchase(StoreItem storeItem, string parentItemId) => eventAdapter.AdsPurchase(storeItem, parentItemId);

    /// <summary>Reports a store item bought with money, with the store's product record.</summary>
    public void IAPsPurchase(StoreItem storeItem, string parentItemId, ProductInfo? productInfo) => eventAdapter.IAPsPurchase(storeItem, parentItemId, productInfo);

    /// <summary>Reports an offer shown.</summary>
    public void OfferMissionStarted(OfferMissionInfo offer, string source) => eventAdapter.OfferMissionStarted(offer, source);

    /// <summary>Reports an offer closed without buying.</summary>
    public void OfferMissionAbandoned(OfferMissionInfo offer, string source) => eventAdapter.OfferMissionAbandoned(offer, source);

    /// <summary>Reports an offer bought to its end.</summary>
    public void OfferMissionCompleted(OfferMissionInfo offer, string source, string transactionId) => eventAdapter.OfferMissionCompleted(offer, source, transactionId);

    /// <summary>Reports one step of an offer chain bought.</summary>
    public void OfferMissionStep(OfferMissionInfo offer, string source, string transactionId) => eventAdapter.OfferMissionStep(offer, source, transactionId);

    /// <summary>Reports an offer ended unbought.</summary>
    public void OfferMissionFailed(OfferMissionInfo offer, string source) => eventAdapter.OfferMissionFailed(offer, source);
}
