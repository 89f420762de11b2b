using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;

/// <summary>
/// The live-ops purchase service: loads the content service's product list once the service is up and hands it to
/// the game's store, answers store prices and product records, and reports the game's own store purchases to the
/// content service.
/// </summary>
public class PurchaseService
{
    /// <summary>Payment platform code of the store the desktop stands in for.</summary>
    public const int PaymentPlatform = 8;

    private readonly ProductsLoader productsLoader = new();
    private readonly StoreItemPurchase purchases;

    /// <summary>A service over the content service, inventory, rewards and purchase analytics.</summary>
    public PurchaseService(BalancyService balancyService, InventoryService inventoryService, RewardService rewardService, EventService eventService)
    {
        BalancyService = balancyService;
        InventoryService = inventoryService;
        RewardService = rewardService;
        EventService = eventService;
        productsLoader.OnProductsLoaded += OnProductsLoaded;
        purchases = new StoreItemPurchase(this);
    }

    /// <summary>Raised after each successful purchase of a store item.</summary>
    public event Action<global::Balancy.Models.SmartObjects.StoreItem>? OnStoreItemPurchased;

    /// <summary>Handed to the store as its completion callback when the products are passed on.</summary>
    public event Action? OnPurchaseAdapterInitialized;

    /// <summary>True when an adapter is set and its store is ready.</summary>
    public bool IsPurchaseAdapterReady => PurchaseAdapter?.IsInitialized() ?? false;

    /// <summary>The product list loader.</summary>
    public ProductsLoader ProductsLoader => productsLoader;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>The inventory it was built with.</summary>
    internal InventoryService InventoryService { get; }

    /// <summary>The reward service it was built with.</summary>
    internal RewardService RewardService { get; }

    /// <summary>The analytics service it was built with.</summary>
    internal EventService EventService { get; }

    /// <summary>The game's purchase adapter, once plugged in.</summary>
    public IPurchaseAdapter? PurchaseAdapter { get; private set; }

    /// <summary>Keeps the store adapter and loads the product list.</summary>
    public void Initialize(IPurchaseAdapter purchaseAdapter)
    {
        PurchaseAdapter = purchaseAdapter;
        LoadProducts();
    }

    /// <summary>Loads the product list now when the content service is up, else once it is (each early call adds one load).</summary>
    public void LoadProducts()
    {
        if (BalancyService.IsInitialized) productsLoader.LoadAllProducts();
        else BalancyService.OnBalancyInitialized += productsLoader.LoadAllProducts;
    }

    /// <summary>Loads the product list again after a failure.</summary>
    public void ValidateProductsLoaded()
    {
        if (productsLoader.Status == ProductsLoadStatus.FAILED) LoadProducts();
    }

    /// <summary>Buys the provider's store item by its price type; <paramref name="onFinished"/> runs when the road ends.</summary>
    public void Purchase(BasePurchaseProvider purchaseProvider, Transform? collectionPoint, Action? onFinished) =>
        purchases.Purchase(purchaseProvider, collectionPoint, onFinished);

    /// <summary>The store's price text of the item's product, or the loading text while it is unknown.</summary>
    public string GetPrice(global::Balancy.Models.SmartObjects.StoreItem storeItem) =>
        IsPurchaseAdapterReady && PurchaseAdapter!.GetProductInfo(storeItem.Price?.Product?.ProductId ?? "") is { } info
            ? info.LocalizedPriceString
            : LiveOpsContent.Service.GetLocalizedText("DEFAULT/Loading...");

    internal void RaisePurchased(global::Balancy.Models.SmartObjects.StoreItem storeItem) => OnStoreItemPurchased?.Invoke(storeItem);

    /// <summary>The store's record of a product, or none while no adapter is set.</summary>
    public ProductInfo? GetProductInfo(string productId) => PurchaseAdapter?.GetProductInfo(productId);

    /// <summary>Reports a store purchase of the game's own products to the content service; nothing before it is up.</summary>
    public void TrackExternalPurchase(string productID, string currencyCode, float localizedPrice)
    {
        if (!BalancyService.IsInitialized) return;
        var order = Guid.NewGuid().ToString();
        ContentPurchases.ReportPurchase(new ContentPurchaseReport(productID, currencyCode, localizedPrice, order, PaymentPlatform));
    }

    // The store calls back later: whoever listens by then hears it, not only those listening when the products were passed on.
    private void OnProductsLoaded(IReadOnlyList<ContentProduct> products) => PurchaseAdapter?.InitializeWithProducts(products, () => OnPurchaseAdapterInitialized?.Invoke());
}
