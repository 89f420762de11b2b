using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// Buys a time-limited offer's store item: each success counts a purchase of the offer instance at the content
/// service and completes the offer mission; a failed store purchase reports the mission failed.
/// </summary>
public sealed class TLOPurchaseProvider : BasePurchaseProvider
{
    private TLOData? tloData;

    /// <summary>The offer bought.</summary>
    public void Init(TLOData offer) => tloData = offer;

    /// <inheritdoc />
    public override StoreItem GetStoreItem() => tloData?.OfferTLO.StoreItem ?? throw new InvalidOperationException("The offer purchase was not set up");

    /// <inheritdoc />
    public override string GetUnnyId() => tloData?.GetOfferUnnyId() ?? "";

    /// <inheritdoc />
    public override void TrackSoftPurchase() => Bought("");

    /// <inheritdoc />
    public override void TrackIAPPurchaseSuccess(ProductInfo? payment, Action done)
    {
        Bought(payment?.TransactionID ?? "");
        done();
    }

    /// <inheritdoc />
    public override void TrackIAPPurchaseFailure()
    {
        if (tloData is { } offer) Offers()?.Tracking.TrackOfferMissionFailed(offer);
    }

    private void Bought(string transactionId)
    {
        if (tloData is not { } offer) return;
        Offers()?.Tracking.TrackOfferMissionCompleted(offer, transactionId);
        LiveOpsSystem.TryGet<BalancyService>()?.ContentService.Offers.RecordPurchase(offer.GetInstanceID());
    }

    private static OfferService? Offers() => LiveOpsSystem.TryGet<OfferService>();
}
