namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;

/// <summary>The store's answer about one product, as the live-ops services read it.</summary>
public sealed record ProductInfo(
    string TransactionID,
    string ProductID,
    string Receipt,
    string IsoCurrencyCode,
    decimal LocalizedPrice,
    string LocalizedPriceString,
    string LocalizedTitle,
    ProductType ProductType);
