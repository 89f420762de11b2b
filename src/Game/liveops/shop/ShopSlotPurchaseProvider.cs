using System.Globalization;
using Balancy.LiveOps.Store;
using Balancy.Models.LiveOps.Store;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// Buys a store slot's item: available by the slot's purchase limit and cool-down, which wait for the content
/// service's clock when the slot has timing logic; each purchase is counted on the slot in the same commit as its
/// grant, and a limited slot tells how many purchases its cycle has left.
/// </summary>
public sealed class ShopSlotPurchaseProvider : BasePurchaseProvider
{
    private Slot? slot;
    private StoreItem? storeItem;

    /// <summary>The slot bought.</summary>
    public Slot? Slot => slot;

    /// <summary>Sells <paramref name="storeSlot"/>'s item, taken now.</summary>
    public void Init(Slot storeSlot)
    {
        slot = storeSlot;
        storeItem = storeSlot.StoreItem;
    }

    /// <inheritdoc />
    public override bool IsPurchaseAvailable() => slot is not null && (Store()?.IsAvailable(slot) ?? false);

    /// <inheritdoc />
    public override bool IsTimeValid() =>
        slot is null || !DefaultStore.HasTimingLogic(slot) || (LiveOpsSystem.TryGet<BalancyService>()?.IsTimeSynchronized ?? false);

    /// <inheritdoc />
    public override int GetSecondsLeftUntilAvailable() => slot is null ? 0 : Store()?.GetSecondsLeftUntilAvailable(slot) ?? 0;

    /// <inheritdoc />
    public override string? GetHintText()
    {
        if (slot is null || Store()?.GetPurchasesLeft(slot) is not { } left) return null;
        var pattern = LiveOpsContent.Service.GetLocalizedText("DEFAULT/ITEMS_AVAILABLE");
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, left, slot.Limit);
        }
        catch (FormatException)
        {
            return left.ToString(CultureInfo.InvariantCulture) + "/" + slot.Limit.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <inheritdoc />
    public override StoreItem GetStoreItem() => storeItem ?? throw new InvalidOperationException("The slot purchase was not set up");

    /// <inheritdoc />
    public override string GetUnnyId() => storeItem?.unnyId ?? "";

    /// <inheritdoc />
    public override void TrackSoftPurchase() => Bought();

    /// <inheritdoc />
    public override void TrackIAPPurchaseSuccess(ProductInfo? payment, Action done)
    {
        Bought();
        done();
    }

    private void Bought()
    {
        if (slot is not null) Store()?.RecordPurchase(slot);
    }

    private static DefaultStore? Store() => LiveOpsSystem.TryGet<BalancyService>()?.DefaultStore;
}
