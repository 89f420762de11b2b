using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Tracking;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animations;
using Foldway.Engine.UI;
using Foldway.Flow.Popups;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>
/// An offer popup: reports its impression when shown, zooms in, and closes through the popup service. From its
/// showing to its end it is a member of the open-popups registry, holding no screen.
/// </summary>
public abstract class BaseOfferPopup : Behaviour, IOpenPopup
{
    /// <summary>The close button, or none.</summary>
    public Button? closeButton;

    /// <summary>Played on the popup's own transform when it is shown, or none.</summary>
    public UIAnimation<Transform>? popupAppearAnimation;

    private bool closeBound;
    private PurchaseService? purchases;

    /// <summary>The offer shown.</summary>
    public OfferData? OfferData { get; private set; }

    /// <summary>The offer service it was shown with.</summary>
    protected OfferService? OfferService { get; private set; }

    /// <summary>The popup service that shows it.</summary>
    protected OfferPopupService? OfferPopupService { get; private set; }

    /// <inheritdoc />
    public PopupGroup Group => PopupGroup.Overlay;

    /// <inheritdoc />
    public int Order => int.MaxValue;

    /// <summary>Keeps the offer and services, reports the impression and plays the appear animation.</summary>
    public virtual void Init(OfferData offerData, OfferService offerService, OfferPopupService offerPopupService)
    {
        OfferData = offerData;
        OfferService = offerService;
        OfferPopupService = offerPopupService;
        offerService.Tracking.TrackOfferImpression(offerData, SourceTypes.POPUP);
        popupAppearAnimation.AnimateOrComplete(Transform, null);
        BindClose();
        OpenPopups.Join(this);
    }

    /// <summary>Brings the view up to date after an offer update; nothing in the base.</summary>
    public virtual void Refresh() { }

    /// <summary>Closes without buying: reports the abandon, then closes.</summary>
    public void CloseOffer()
    {
        if (OfferData is { } offer) OfferService?.Tracking.TrackOfferAbandoned(offer);
        ClosePopup();
    }

    /// <summary>Closes without the abandon report.</summary>
    public void ClosePopup() => OfferPopupService?.DestroyCurrentPopup();

    /// <inheritdoc />
    void IOpenPopup.ClosePopup()
    {
        OpenPopups.Leave(this);
        ClosePopup();
    }

    /// <inheritdoc />
    protected override void Start() => BindClose();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        purchases = LiveOpsSystem.TryGet<PurchaseService>();
        if (purchases is not null) purchases.OnStoreItemPurchased += OnStoreItemPurchased;
    }

    /// <inheritdoc />
    protected override void OnDisable() => StopListening();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        StopListening();
        OpenPopups.Leave(this);
    }

    /// <summary>A store item was bought while the popup is enabled; nothing in the base.</summary>
    protected virtual void OnStoreItemPurchased(StoreItem storeItem) { }

    private void StopListening()
    {
        if (purchases is not null) purchases.OnStoreItemPurchased -= OnStoreItemPurchased;
        purchases = null;
    }

    private void BindClose()
    {
        if (closeBound || closeButton is null) return;
        closeBound = true;
        closeButton.OnClick.AddListener(CloseOffer);
    }
}
