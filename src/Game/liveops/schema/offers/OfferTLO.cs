namespace Balancy.Models.Offers;

/// <summary>A time-limited offer with its looks.</summary>
public class OfferTLO : SmartObjects.GameOffer
{
    public string? unnyIdShopSlotUI;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public Shop.ShopSlotUI? ShopSlotUI => DataEditor.GetModelByUnnyId<Shop.ShopSlotUI>(unnyIdShopSlotUI);

    public string? unnyIdPopupUI;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public TLOPopupUI? PopupUI => DataEditor.GetModelByUnnyId<TLOPopupUI>(unnyIdPopupUI);

    public string? unnyIdButtonUI;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public OfferButtonUI? ButtonUI => DataEditor.GetModelByUnnyId<OfferButtonUI>(unnyIdButtonUI);

    public string? unnyIdOfferBadge;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public OfferBadgeUI? OfferBadge => DataEditor.GetModelByUnnyId<OfferBadgeUI>(unnyIdOfferBadge);

    public string? unnyIdBannerUI;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public BannerUI? BannerUI => DataEditor.GetModelByUnnyId<BannerUI>(unnyIdBannerUI);

    public int Priority;
}
