using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;

namespace Foldway.Events.Season;

/// <summary>Buys the premium track's store item; the store's grant of the premium-pass item unlocks the track.</summary>
public sealed class BattlePassPurchaseProvider : BasePurchaseProvider
{
    /// <summary>The store item sold.</summary>
    public StoreItem? storeItem;

    /// <inheritdoc />
    public override StoreItem GetStoreItem() => storeItem ?? throw new InvalidOperationException("The premium-track purchase was not set up");

    /// <inheritdoc />
    public override string GetUnnyId() => storeItem?.unnyId ?? "";

    /// <inheritdoc />
    public override void TrackSoftPurchase() { }

    /// <inheritdoc />
    public override void TrackIAPPurchaseSuccess(ProductInfo? payment, Action done) => done();

    /// <inheritdoc />
    public override void TrackIAPPurchaseFailure() { }
}
