using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// Buys one step of a chained offer: only the chain's next item can be bought. A success counts the purchase of the
/// chain instance and reports the mission step (the last item: the mission completed, and the chain ends) in the same store commit as
/// the grant, so a kill never loses a step nor lets it be bought twice.
/// </summary>
public sealed class COPurchaseProvider : BasePurchaseProvider
{
    private COData? coData;
    private StoreItem? storeItem;
    private int index = -1;

    /// <summary>The chain bought from and the item at <paramref name="itemIndex"/> of it.</summary>
    public void Init(COData chain, StoreItem item, int itemIndex)
    {
        coData = chain;
        storeItem = item;
        index = itemIndex;
    }

    /// <inheritdoc />
    public override bool IsPurchaseAvailable() => coData is { } chain && LiveOpsContent.Service.Offers.CanBuy(chain.OfferGroupInfo, index);

    /// <inheritdoc />
    public override StoreItem GetStoreItem() => storeItem ?? throw new InvalidOperationException("The chain purchase was not set up");

    /// <inheritdoc />
    public override string GetUnnyId() => coData?.GetOfferUnnyId() ?? "";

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
        if (coData is { } chain) LiveOpsSystem.TryGet<OfferService>()?.Tracking.TrackOfferMissionFailed(chain);
    }

    private void Bought(string transactionId)
    {
        if (coData is not { } chain) return;
        var offers = LiveOpsContent.Service.Offers;
        if (!offers.CanBuy(chain.OfferGroupInfo, index))
        {
            Log.Warning($"LiveOps: chain step {index} of {chain.GetOfferUnnyId()} was not the next step; its purchase is not counted again");
            return;
        }
        var count = chain.OfferCO.unnyIdStoreItems?.Count ?? 0;
        var tracking = LiveOpsSystem.TryGet<OfferService>()?.Tracking;
        if (index + 1 >= count) tracking?.TrackOfferMissionCompleted(chain, transactionId);
        else tracking?.TrackOfferMissionStep(chain, transactionId);
        offers.RecordPurchase(chain.GetInstanceID());
        // A chain whose last step is bought is over, whatever purchase limit its schedule row gave it.
        if (index + 1 >= count) offers.Deactivate(chain.GetInstanceID());
    }
}
