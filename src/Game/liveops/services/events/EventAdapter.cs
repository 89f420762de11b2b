using System.Globalization;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.Analytics;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>The default adapter: turns live-ops reports into events of the publisher analytics facade.</summary>
public class EventAdapter : IEventAdapter
{
    /// <inheritdoc />
    public void SendErrorEvent(string title, ContentError error) =>
        CorvinaAnalytics.ErrorEvent(ErrorEventType.Error, title, new Dictionary<string, object?>
        {
            ["code"] = error.Code.ToString(CultureInfo.InvariantCulture),
            ["message"] = error.Message,
        });

    /// <summary>Sends running and collecting tests only; finished or inactive ones are not the player's cohort any more.</summary>
    public void TrackABTestData(AbTestInfo test)
    {
        if (test.Status is AbTestStatus.Active or AbTestStatus.Collect) CorvinaAnalytics.AbCohort(test.Name, test.Variant);
    }

    /// <inheritdoc />
    public void ShopEnter(string shopName, string source) =>
        CorvinaInterfaceEvents.ShopEntered(shopName, null, null, new Dictionary<string, object?>
        {
            ["shop_data"] = new Dictionary<string, object?> { ["source"] = source },
        });

    /// <summary>The purchase's shop data: the store item's name joined to its parent item's id.</summary>
    public static Dictionary<string, object?> GetPurchaseAdditionalData(string parentItemId, string storeItemName) => new()
    {
        ["shop_data"] = new Dictionary<string, object?> { ["item_name"] = storeItemName + "_" + parentItemId },
    };

    /// <inheritdoc />
    public void FreePurchase(StoreItem storeItem, string parentItemId) => PurchaseEvents.Free(storeItem, parentItemId);

    /// <inheritdoc />
    public void SoftPurchase(StoreItem storeItem, string parentItemId) => PurchaseEvents.Soft(storeItem, parentItemId);

    /// <summary>Nothing: the rewarded ad itself is reported by the ads.</summary>
    public void AdsPurchase(StoreItem storeItem, string parentItemId) { }

    /// <inheritdoc />
    public void IAPsPurchase(StoreItem storeItem, string parentItemId, ProductInfo? productInfo) => PurchaseEvents.Store(storeItem, parentItemId, productInfo);

    /// <inheritdoc />
    public void OfferMissionStarted(OfferMissionInfo offer, string source) => OfferMissionEvents.Started(offer, source);

    /// <inheritdoc />
    public void OfferMissionAbandoned(OfferMissionInfo offer, string source) => OfferMissionEvents.Abandoned(offer, source);

    /// <inheritdoc />
    public void OfferMissionCompleted(OfferMissionInfo offer, string source, string transactionId) => OfferMissionEvents.Completed(offer, source, transactionId);

    /// <inheritdoc />
    public void OfferMissionStep(OfferMissionInfo offer, string source, string transactionId) => OfferMissionEvents.Step(offer, source, transactionId);

    /// <inheritdoc />
    public void OfferMissionFailed(OfferMissionInfo offer, string source) => OfferMissionEvents.Failed(offer, source);
}
