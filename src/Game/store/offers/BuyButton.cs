using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// A buy button: a purchase provider (what is bought) with a price provider chosen by the item's price type (free,
/// rewarded ads, game items, store). Not interactable while a purchase runs; every outcome makes it interactable
/// again.
/// </summary>
public sealed class BuyButton : Behaviour
{
    /// <summary>The button.</summary>
    public Button? button;

    /// <summary>The price caption.</summary>
    public Text? priceText;

    /// <summary>The price's icon, shown when the price has one.</summary>
    public Image? icon;

    /// <summary>The button's background, taking the look's button image when set.</summary>
    public Image? background;

    private BasePurchaseProvider? purchaseProvider;
    private BasePriceProvider? priceProvider;
    private bool isSubscribed;
    private bool bound;

    /// <summary>Whether the button can be pressed now.</summary>
    public bool IsInteractable => button?.Interactable ?? false;

    /// <summary>The price provider in use.</summary>
    public BasePriceProvider? PriceProvider => priceProvider;

    /// <summary>Sets the button up for a time-limited offer, in the look's button image when it has one.</summary>
    public void Init(TLOData tloData, Balancy.Models.ViewUI? look = null)
    {
        CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions.DoruZudazuVezirodere.LoadAndSetSprite(look?.Button, background);
        var provider = GameObject.GetComponent<TLOPurchaseProvider>() ?? GameObject.AddComponent<TLOPurchaseProvider>();
        provider.Init(tloData);
        purchaseProvider = provider;
        Unsubscribe();
        priceProvider = ChoosePriceProvider(provider.GetStoreItem()) ?? priceProvider;
        Bind();
        if (IsActiveAndEnabled) Subscribe();
        RefreshButtonState();
    }

    /// <summary>The price provider for the item's price type; none for an unknown type.</summary>
    public static BasePriceProvider? ChoosePriceProvider(StoreItem storeItem)
    {
        if (StoreItemPurchase.IsFree(storeItem) || storeItem.Price is { Type: PriceType.Hard, Product: null }) return new FreePriceProvider(storeItem);
        return storeItem.Price!.Type switch
        {
            PriceType.Ads => new AdsPriceProvider(storeItem),
            PriceType.Soft => new SoftCurrencyPriceProvider(storeItem, LiveOpsSystem.Get<InventoryService>()),
            PriceType.Hard => new InAppPurchasePriceProvider(storeItem, LiveOpsSystem.Get<PurchaseService>()),
            _ => null,
        };
    }

    /// <summary>Shows the price and icon and sets whether the button can be pressed.</summary>
    public void RefreshButtonState()
    {
        if (priceProvider is null) return;
        if (priceText is not null) priceText.Value = priceProvider.GetPriceText();
        if (icon is not null)
        {
            var art = priceProvider.GetIconArt();
            icon.GameObject.SetActive(art is not null);
            if (art is not null) icon.Sprite = Foldway.Scenes.SpriteCatalogue.Get(art, icon.RectTransform.SizeDelta);
        }
        if (button is not null) button.Interactable = priceProvider.IsAvailable();
    }

    /// <summary>Buys: not interactable until the purchase ends, whatever its outcome.</summary>
    public void TryToBuy()
    {
        if (purchaseProvider is null || button is null || !button.Interactable) return;
        button.Interactable = false;
        LiveOpsSystem.Get<PurchaseService>().Purchase(purchaseProvider, Transform, () =>
        {
            if (GameObject.IsDestroyed) return;
            button.Interactable = true;
            RefreshButtonState();
        });
    }

    /// <inheritdoc />
    protected override void OnEnable() => Subscribe();

    /// <inheritdoc />
    protected override void OnDisable() => Unsubscribe();

    /// <inheritdoc />
    protected override void OnDestroy() => Unsubscribe();

    private void Bind()
    {
        if (bound || button is null) return;
        bound = true;
        button.OnClick.AddListener(TryToBuy);
    }

    private void Subscribe()
    {
        if (isSubscribed || priceProvider is null) return;
        isSubscribed = true;
        priceProvider.SubscribeListeners();
        priceProvider.StatusChanged = RefreshButtonState;
    }

    private void Unsubscribe()
    {
        if (!isSubscribed || priceProvider is null) return;
        isSubscribed = false;
        priceProvider.UnsubscribeListeners();
        priceProvider.StatusChanged = null;
    }
}
