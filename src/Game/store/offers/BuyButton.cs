using Balancy.Models.LiveOps.Store;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// A buy button: a purchase provider (what is bought, and whether it can be now) with a price provider chosen by
/// the item's price type (free, rewarded ads, game items, store). While the purchase provider's clock is not
/// trusted it reads "Loading..."; while what it sells rests (a limit or cool-down) it shows the countdown to its
/// return in place of the price; a limited slot shows the purchases it has left. Not interactable while a purchase
/// runs; every outcome makes it interactable again.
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

    /// <summary>What holds the price text and icon; hidden while the countdown runs.</summary>
    public GameObject? priceLayout;

    /// <summary>The art of the watch-ad icon of ad-priced items.</summary>
    public string? watchAdIcon;

    /// <summary>The hint line (purchases left) and its text.</summary>
    public GameObject? amountContainer;

    /// <summary>The hint text.</summary>
    public Text? amountText;

    /// <summary>The countdown to availability.</summary>
    public TimerView? timerView;

    private BasePurchaseProvider? purchaseProvider;
    private BasePriceProvider? priceProvider;
    private BalancyService? subscribedBalancy;
    private bool isSubscribed;
    private bool bound;
    private Action? refresh;
    private Func<int>? secondsLeft;

    /// <summary>Whether the button can be pressed now.</summary>
    public bool IsInteractable => button?.Interactable ?? false;

    /// <summary>The price provider in use.</summary>
    public BasePriceProvider? PriceProvider => priceProvider;

    /// <summary>The purchase provider in use.</summary>
    public BasePurchaseProvider? PurchaseProvider => purchaseProvider;

    /// <summary>Sets the button up for a store slot, in the look's button image when it has one.</summary>
    public void Init(Slot slot, Balancy.Models.ViewUI? look = null)
    {
        var provider = GameObject.GetComponent<ShopSlotPurchaseProvider>() ?? GameObject.AddComponent<ShopSlotPurchaseProvider>();
        provider.Init(slot);
        Setup(provider, look?.Button);
    }

    /// <summary>Sets the button up for a time-limited offer, in the look's button image when it has one.</summary>
    public void Init(TLOData tloData, Balancy.Models.ViewUI? look = null)
    {
        var provider = GameObject.GetComponent<TLOPurchaseProvider>() ?? GameObject.AddComponent<TLOPurchaseProvider>();
        provider.Init(tloData);
        Setup(provider, look?.Button);
    }

    /// <summary>Sets the button up for step <paramref name="index"/> of a chained offer, in <paramref name="buttonImage"/> when set.</summary>
    public void Init(COData coData, StoreItem storeItem, int index, Balancy.UnnyObject? buttonImage)
    {
        var provider = GameObject.GetComponent<COPurchaseProvider>() ?? GameObject.AddComponent<COPurchaseProvider>();
        provider.Init(coData, storeItem, index);
        Setup(provider, buttonImage);
    }

    /// <summary>Sets the button up for what <paramref name="provider"/> sells.</summary>
    internal void Init(BasePurchaseProvider provider, Balancy.Models.ViewUI? look) => Setup(provider, look?.Button);

    /// <summary>The price provider for the item's price type; none (logged) for a type outside free, ads, items and store.</summary>
    public static BasePriceProvider? ChoosePriceProvider(StoreItem storeItem, string? watchAdIcon = null)
    {
        if (StoreItemPurchase.IsFree(storeItem) || storeItem.Price is { Type: PriceType.Hard, Product: null }) return new FreePriceProvider(storeItem);
        switch (storeItem.Price!.Type)
        {
            case PriceType.Ads: return new AdsPriceProvider(storeItem, watchAdIcon);
            case PriceType.Soft: return new SoftCurrencyPriceProvider(storeItem, LiveOpsSystem.Get<InventoryService>());
            case PriceType.Hard: return new InAppPurchasePriceProvider(storeItem, LiveOpsSystem.Get<PurchaseService>());
            default:
                Log.Warning($"LiveOps: store item {storeItem.unnyId} has a price type {(int)storeItem.Price.Type} the buy button does not know; its price is kept");
                return null;
        }
    }

    /// <summary>Shows the price and icon, then whether it can be bought now, its hint or its countdown.</summary>
    public void RefreshButtonState()
    {
        if (priceProvider is null)
        {
            if (button is not null) button.Interactable = false;
            return;
        }
        if (priceText is not null) priceText.Value = priceProvider.GetPriceText();
        SetIcon();
        SetButtonAvailability();
        priceLayout?.SetActive(timerView is not { IsActive: true });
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

    private void Setup(BasePurchaseProvider provider, Balancy.UnnyObject? buttonImage)
    {
        DoruZudazuVezirodere.LoadAndSetSprite(buttonImage, background);
        purchaseProvider = provider;
        secondsLeft = provider.GetSecondsLeftUntilAvailable;
        Unsubscribe();
        priceProvider = ChoosePriceProvider(provider.GetStoreItem(), watchAdIcon) ?? priceProvider;
        Bind();
        if (IsActiveAndEnabled) Subscribe();
        RefreshButtonState();
    }

    private void SetIcon()
    {
        if (icon is null) return;
        var art = priceProvider!.GetIconArt();
        icon.GameObject.SetActive(art is not null);
        if (art is not null) icon.Sprite = Foldway.Scenes.SpriteCatalogue.Get(art, icon.RectTransform.SizeDelta);
    }

    private void SetButtonAvailability()
    {
        var provider = purchaseProvider;
        if (provider is not null && !provider.IsTimeValid())
        {
            if (button is not null) button.Interactable = false;
            if (priceText is not null) priceText.Value = LiveOpsContent.Service.GetLocalizedText("DEFAULT/Loading...");
            amountContainer?.SetActive(false);
            timerView?.InitTimer(null, null);
            return;
        }
        if ((provider?.IsPurchaseAvailable() ?? true) && priceProvider!.IsAvailable())
        {
            if (button is not null) button.Interactable = true;
            timerView?.InitTimer(null, null);
            ShowHint(provider?.GetHintText());
            return;
        }
        if (button is not null) button.Interactable = false;
        amountContainer?.SetActive(false);
        if (provider is not null) timerView?.InitTimer(secondsLeft, refresh ??= RefreshButtonState);
    }

    private void ShowHint(string? hint)
    {
        if (string.IsNullOrEmpty(hint))
        {
            amountContainer?.SetActive(false);
            return;
        }
        timerView?.GameObject.SetActive(false);
        amountContainer?.SetActive(true);
        if (amountText is not null) amountText.Value = hint;
    }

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
        priceProvider.StatusChanged = refresh ??= RefreshButtonState;
        subscribedBalancy = LiveOpsSystem.TryGet<BalancyService>();
        if (subscribedBalancy is not null) subscribedBalancy.OnBalancyInitialized += refresh;
    }

    private void Unsubscribe()
    {
        if (!isSubscribed || priceProvider is null) return;
        isSubscribed = false;
        priceProvider.UnsubscribeListeners();
        priceProvider.StatusChanged = null;
        if (subscribedBalancy is not null) subscribedBalancy.OnBalancyInitialized -= refresh;
        subscribedBalancy = null;
    }
}
