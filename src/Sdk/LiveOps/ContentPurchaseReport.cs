namespace Foldway.Sdk.LiveOps;

/// <summary>A store purchase reported to the content service.</summary>
/// <param name="ProductId">The store id.</param>
/// <param name="Currency">The ISO code of the price.</param>
/// <param name="Price">The price.</param>
/// <param name="OrderId">The order id.</param>
/// <param name="PaymentPlatform">7 Google Play, 8 the other store.</param>
public sealed record ContentPurchaseReport(string ProductId, string Currency, float Price, string OrderId, int PaymentPlatform);
