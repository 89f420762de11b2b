using System.Globalization;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>
/// The popup of a time-limited offer: the slot view (name, rewards, price, countdown, buy button) and the purchase
/// limit counter. A small limit keeps it open after a purchase to count down; otherwise buying closes it.
/// </summary>
public sealed class TLOPopup : BaseOfferPopup
{
    private const int StayOpenBelowLimit = 10;
    private const int HiddenLimit = 100;

    /// <summary>The header image, taking the look's header background when set; or none.</summary>
    public Image? popupHeader;

    /// <summary>The purchase limit counter, or none.</summary>
    public Text? tloLimit;

    /// <summary>The offer's slot view.</summary>
    public SlotView? slotView;

    private TLOData? tloData;
    private StoreItem? currentStoreItem;

    /// <summary>The limit counter's text; empty while hidden.</summary>
    public string LimitText => tloLimit is { } t && t.GameObject.ActiveSelf ? t.Value : "";

    /// <inheritdoc />
    public override void Init(OfferData offerData, OfferService offerService, OfferPopupService offerPopupService)
    {
        base.Init(offerData, offerService, offerPopupService);
        tloData = (TLOData)offerData;
        currentStoreItem = tloData.OfferTLO.StoreItem;
        slotView?.InitTLOPopup(tloData, tloData.OfferTLO.PopupUI);
        UpdateHeader();
        UpdateLimitText();
    }

    /// <summary>Loads the look's header background into the header image.</summary>
    public void UpdateHeader()
    {
        if (popupHeader is not null && tloData?.OfferTLO.PopupUI?.HeaderBackground is { } header) DoruZudazuVezirodere.LoadAndSetSprite(header, popupHeader);
    }

    /// <inheritdoc />
    public override void Refresh()
    {
        if (!IsActive()) ClosePopup();
    }

    /// <summary>Shows "left/limit" for a limit from 1 to 99, hidden otherwise.</summary>
    public void UpdateLimitText()
    {
        if (tloLimit is null || tloData is null) return;
        var limit = tloData.OfferTLO.Limit;
        var shown = limit > 0 && limit < HiddenLimit;
        tloLimit.GameObject.SetActive(shown);
        if (shown) tloLimit.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", limit - tloData.OfferInfo.Purchases, limit);
    }

    private bool IsActive() => tloData is not null && OfferService?.IsOfferActive(tloData.GetOfferBase) == true;

    /// <inheritdoc />
    protected override void OnStoreItemPurchased(StoreItem storeItem)
    {
        if (tloData is null || !IsActive()) return;
        if (tloData.OfferTLO.Limit < StayOpenBelowLimit) UpdateLimitText();
        else if (ReferenceEquals(storeItem, currentStoreItem) || storeItem.unnyId == currentStoreItem?.unnyId) ClosePopup();
    }
}
