using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using Foldway.Sdk.Store;

namespace Foldway.Store.Purchases;

/// <summary>The store's product as the live-ops services read it.</summary>
public static class ProductInfos
{
    /// <summary>The product's transaction, id, receipt and listing.</summary>
    public static ProductInfo From(StoreProduct product) => new(product.TransactionId, product.Id, product.Receipt, product.IsoCurrencyCode,
        product.LocalizedPrice, product.LocalizedPriceString, product.LocalizedTitle, (ProductType)(int)product.Type);
}
