using Balancy.Localization;
using Balancy.Models.Offers;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

/// <summary>The record of one time-limited offer instance: one store item for a while, up to a number of purchases.</summary>
public sealed class TLOData(OfferTLO tlo, ActiveOffer offerInfo) : OfferData(offerInfo)
{
    private static readonly LocalizedString NoName = new();

    /// <summary>The content offer.</summary>
    public OfferTLO OfferTLO { get; } = tlo;

    /// <summary>The content service's active instance, with its purchases.</summary>
    public ActiveOffer OfferInfo => GetOfferBase;

    /// <inheritdoc />
    public override int GetPriority() => OfferTLO.Priority;

    /// <inheritdoc />
    public override OfferButtonUI? GetOfferButtonUI() => OfferTLO.ButtonUI;

    /// <inheritdoc />
    public override string? GetShopSlotAssetName() => OfferTLO.ShopSlotUI?.Asset?.Name is { Length: > 0 } name ? name : null;

    /// <inheritdoc />
    public override string GetOfferUnnyId() => OfferTLO.unnyId;

    /// <inheritdoc />
    public override LocalizedString GetOfferName() => OfferTLO.Name ?? NoName;

    /// <inheritdoc />
    public override bool HasPopupUI() => OfferTLO.PopupUI is not null;

    /// <inheritdoc />
    public override bool HasShopSlotUI() => OfferTLO.ShopSlotUI is not null;

    /// <inheritdoc />
    public override bool HasBannerUI() => OfferTLO.BannerUI is not null;
}
