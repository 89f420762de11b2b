using Foldway.Services.Ads;
using Foldway.Store.Products;

namespace Foldway.Store.Buttons;

/// <summary>A product's description that changes once ads are removed (for a product that removes them).</summary>
public class IAPProductDisplay : Behaviour
{
    /// <summary>The product described.</summary>
    public IAPProduct? IapProduct;

    /// <summary>Shown while ads are on.</summary>
    public GameObject? descriptionBeforeAdsRemoved;

    /// <summary>Shown once ads are removed.</summary>
    public GameObject? descriptionAfterAdsRemoved;

    /// <summary>Optional: while it is inactive, this display takes its place in the layout.</summary>
    public GameObject? checkActive;

    /// <summary>Shows the description that fits the no-ads state.</summary>
    public void UpdateDisplay()
    {
        bool removed = AdManager.AdsRemoved;
        descriptionAfterAdsRemoved?.SetActive(removed);
        descriptionBeforeAdsRemoved?.SetActive(!removed);
        if (checkActive != null && !checkActive.ActiveInHierarchy) Transform.SetSiblingIndex(checkActive.Transform.GetSiblingIndex());
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (IapProduct is not { GrantsNoAds: true }) return;
        AdManager.AdsRemovedEvent.AddListener(UpdateDisplay);
        UpdateDisplay();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => AdManager.AdsRemovedEvent?.RemoveListener(UpdateDisplay);
}
