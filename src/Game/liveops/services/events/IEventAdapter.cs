using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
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
    void FreePurchase(StoreItem storeItem, string parentItemId);

    /// <summary>A store item was bought with game items or currencies.</summary>
    void SoftPurchase(StoreItem storeItem, string parentItemId);

    /// <summary>A store item was paid for with rewarded ads.</summary>
    void AdsPurchase(StoreItem storeItem, string parentItemId);

    /// <summary>A store item was bought with money; <paramref name="productInfo"/> is the store's record, if any.</summary>
    void IAPsPurchase(StoreItem storeItem, string parentItemId, ProductInfo? productInfo);

    /// <summary>An offer was shown.</summary>
    void OfferMissionStarted(OfferMissionInfo offer, string source);

    /// <summary>An offer was closed without buying.</summary>
    void OfferMissionAbandoned(OfferMissionInfo offer, string source);

    /// <summary>An offer was bought to its end.</summary>
    void OfferMissionCompleted(OfferMissionInfo offer, string source, string transactionId);

    /// <summary>One step of an offer chain was bought.</summary>
    void OfferMissionStep(OfferMissionInfo offer, string source, string transactionId);

    /// <summary>An offer ended unbought.</summary>
    void OfferMissionFailed(OfferMissionInfo offer, string source);
}
