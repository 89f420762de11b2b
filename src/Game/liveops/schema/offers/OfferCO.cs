using Balancy.Localization;

namespace Balancy.Models.Offers;

/// <summary>A chained offer with its looks.</summary>
public class OfferCO : SmartObjects.GameOfferGroup
{
    public string? unnyIdButtonUI;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public OfferButtonUI? ButtonUI => DataEditor.GetModelByUnnyId<OfferButtonUI>(unnyIdButtonUI);

    public string? unnyIdPopupUI;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public COPopupUI? PopupUI => DataEditor.GetModelByUnnyId<COPopupUI>(unnyIdPopupUI);

    public string? unnyIdShopSlotUI;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public COShopSlotUI? ShopSlotUI => DataEditor.GetModelByUnnyId<COShopSlotUI>(unnyIdShopSlotUI);

    public LocalizedString? PopupDescription;

    public int Priority;

    public LocalizedString? ShopDescription;
}
