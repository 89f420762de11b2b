using Foldway.Audio;
using Foldway.Engine.UI;
using Foldway.Player;
using Foldway.Sdk.AppAnalytics;
using Foldway.Services.Ads;
using Foldway.Store.Products;
using Foldway.Store.Purchases;

namespace Foldway.Store.Buttons;

/// <summary>
/// A product's buy button: shows the store's price, buys the product through the store with the button's placement
/// (so the purchase is reported where it was made), and hides itself once what it sells is owned.
/// </summary>
public class PurchaseIAPButton : Behaviour
{
    /// <summary>The product sold.</summary>
    public IAPProduct? IapProduct;

    /// <summary>Optional product whose price is shown as the "before" price.</summary>
    public IAPProduct? IapProductUndiscounted;

    /// <summary>Hidden after a successful purchase when <see cref="autoDisableAfterPurchase"/> is set.</summary>
    public GameObject? content;

    /// <summary>The price of <see cref="IapProduct"/>.</summary>
    public Text? priceText;

    /// <summary>The price of <see cref="IapProductUndiscounted"/>.</summary>
    public Text? priceTextUndiscounted;

    /// <summary>Hide once permanent no-ads is owned.</summary>
    public bool shouldDisableIfAdsRemoved;

    /// <summary>Hide once the season pass premium track is unlocked.</summary>
    public bool shouldDisableIfPremiumPurchased;

    /// <summary>Hide once the advent-calendar pass is bought.</summary>
    public bool shouldDisableIfAdventCalendarUnlockPurchased;

    /// <summary>Hide once the daily-challenge pass is bought.</summary>
    public bool shouldDisableIfDailyChallengeUnlockPurchased;

    /// <summary>See <see cref="content"/>.</summary>
    public bool autoDisableAfterPurchase;

    /// <summary>Where the button sits; the purchase is reported with it.</summary>
    public IAPManager.Placement placement;

    /// <summary>The product sold.</summary>
    public IAPProduct? GetProduct() => IapProduct;

    /// <summary>Sells <paramref name="product"/> from now on and shows its price.</summary>
    public void SetProduct(IAPProduct? product)
    {
        IapProduct = product;
        SetPriceText();
    }

    /// <summary>Buys the product with the button's placement.</summary>
    public void OnClick()
    {
        var id = IapProduct?.GetProductID() ?? "";
        Log.Info("On click " + id);
        if (IAPManager.Instance is { } store) store.PurchaseLegacy(id, OnPurchaseFinished, placement);
        SoundManager.Instance?.IAPButton();
        AppAnalyticsSdk.NewDesignEvent("IAPBuyButtonClicked:" + id);
    }

    /// <summary>Shows the store's prices ("N/A" before the store is ready).</summary>
    public void SetPriceText()
    {
        if (priceText != null && IapProduct != null)
        {
            Log.Info("Setting price text for " + IapProduct.GetProductID());
            priceText.Value = IAPManager.GetLocalizedPriceString(IapProduct.GetProductID());
        }
        if (priceTextUndiscounted != null && IapProductUndiscounted != null)
            priceTextUndiscounted.Value = IAPManager.GetLocalizedPriceString(IapProductUndiscounted.GetProductID());
    }

    /// <summary>Hides the button when any of its set conditions holds.</summary>
    public void TryDisableSelf()
    {
        if ((shouldDisableIfAdsRemoved && AdManager.AdsRemoved)
            || (shouldDisableIfPremiumPurchased && PlayerData.IsPremiumTrackUnlocked())
            || (shouldDisableIfAdventCalendarUnlockPurchased && Prefs.HasKey(PassGrants.AdventPassKey))
            || (shouldDisableIfDailyChallengeUnlockPurchased && PlayerData.IsDailyChallengePassUnlocked()))
            GameObject.SetActive(false);
    }

    /// <summary>Hides a premium-pass button once the premium track is unlocked.</summary>
    public void OnPremiumTrackUnlocked()
    {
        if (shouldDisableIfPremiumPurchased && PlayerData.IsPremiumTrackUnlocked()) TryDisableSelf();
    }

    // The scene sets the fields after creation, so the set-up runs on the first frame.
    /// <inheritdoc />
    protected override void Start()
    {
        if (shouldDisableIfAdsRemoved) AdManager.AdsRemovedEvent.AddListener(TryDisableSelf);
        if (shouldDisableIfAdsRemoved || shouldDisableIfPremiumPurchased || shouldDisableIfAdventCalendarUnlockPurchased || shouldDisableIfDailyChallengeUnlockPurchased)
            TryDisableSelf();
        IAPManager.IAPInitializedEvent.AddListener(SetPriceText);
        SetPriceText();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        AdManager.AdsRemovedEvent?.RemoveListener(TryDisableSelf);
        IAPManager.IAPInitializedEvent?.RemoveListener(SetPriceText);
    }

    private void OnPurchaseFinished(bool success)
    {
        if (success && autoDisableAfterPurchase) content?.SetActive(false);
    }
}
