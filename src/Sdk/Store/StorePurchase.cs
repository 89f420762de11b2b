namespace Foldway.Sdk.Store;

/// <summary>A paid transaction the store hands the game to process; the game answers whether it is complete.</summary>
/// <param name="Product">The product bought.</param>
/// <param name="TransactionId">The store's id of the transaction; the same on every delivery of it.</param>
/// <param name="Payload">What the game attached when it started the purchase; empty for none.</param>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string Payload);
