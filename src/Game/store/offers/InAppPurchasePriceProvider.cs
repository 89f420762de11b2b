using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>An item sold through the store: available once the store is ready and knows the product; shows its price.</summary>
public sealed class InAppPurchasePriceProvider : BasePriceProvider
{
    private readonly PurchaseService purchaseService;
    private ProductInfo? productInfo;

    /// <summary>A provider over the purchase service's product information.</summary>
    public InAppPurchasePriceProvider(StoreItem storeItem, PurchaseService purchaseService) : base(storeItem)
    {
        this.purchaseService = purchaseService;
        Fetch();
    }

    /// <inheritdoc />
    public override bool IsAvailable() => purchaseService.IsPurchaseAdapterReady && productInfo is not null;

    /// <inheritdoc />
    public override string GetPriceText() => purchaseService.GetPrice(StoreItem);

    /// <inheritdoc />
    public override void SubscribeListeners() => purchaseService.OnPurchaseAdapterInitialized += OnAdapterReady;

    /// <inheritdoc />
    public override void UnsubscribeListeners() => purchaseService.OnPurchaseAdapterInitialized -= OnAdapterReady;

    private void Fetch() => productInfo = purchaseService.IsPurchaseAdapterReady ? purchaseService.GetProductInfo(StoreItem.Price?.Product?.ProductId ?? "") : null;

    private void OnAdapterReady()
    {
        Fetch();
        StatusChanged?.Invoke();
    }
}
