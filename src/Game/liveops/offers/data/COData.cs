using Balancy.Localization;
using Balancy.Models.Offers;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

/// <summary>The record of one chained offer instance: store items bought one after the other; never a banner.</summary>
public sealed class COData(OfferCO co, ActiveOffer offerGroupInfo) : OfferData(offerGroupInfo)
{
    private static readonly LocalizedString NoName = new();

    /// <summary>The content offer group.</summary>
    public OfferCO OfferCO { get; } = co;

    /// <summary>The content service's active group instance, which knows what of the chain was bought.</summary>
    public ActiveOffer OfferGroupInfo => GetOfferBase;

    /// <summary>
    /// The first chain item the content service lets the player buy now; when none, the item count if the last was
    /// bought, else -1 (also for an empty chain).
    /// </summary>
    public override int GetMissionStep()
    {
        var count = OfferCO.unnyIdStoreItems?.Count ?? 0;
        var offers = LiveOpsContent.Service.Offers;
        for (int i = 0; i < count; i++)
        {
            if (offers.CanBuy(OfferGroupInfo, i)) return i;
        }
        return count > 0 && offers.WasBought(OfferGroupInfo, count - 1) ? count : -1;
    }

    /// <inheritdoc />
    public override int GetPriority() => OfferCO.Priority;

    /// <inheritdoc />
    public override OfferButtonUI? GetOfferButtonUI() => OfferCO.ButtonUI;

    /// <inheritdoc />
    public override string? GetShopSlotAssetName() => OfferCO.ShopSlotUI?.Asset?.Name is { Length: > 0 } name ? name : null;

    /// <inheritdoc />
    public override string GetOfferUnnyId() => OfferCO.unnyId;

    /// <inheritdoc />
    public override LocalizedString GetOfferName() => OfferCO.Name ?? NoName;

    /// <inheritdoc />
    public override bool HasPopupUI() => OfferCO.PopupUI is not null;

    /// <inheritdoc />
    public override bool HasShopSlotUI() => OfferCO.ShopSlotUI is not null;

    /// <inheritdoc />
    public override bool HasBannerUI() => false;
}
