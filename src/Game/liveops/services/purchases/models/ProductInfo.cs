namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;

/// <summary>The store's answer about one product and, after a purchase, its transaction.</summary>
public sealed record ProductInfo(
    string TransactionID,
    string ProductID,
    string Receipt,
    string IsoCurrencyCode,
    decimal LocalizedPrice,
    string LocalizedPriceString,
    string LocalizedTitle,
    ProductType ProductType);
