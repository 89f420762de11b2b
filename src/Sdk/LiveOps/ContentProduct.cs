namespace Foldway.Sdk.LiveOps;

/// <summary>One store product of the content service's product list.</summary>
/// <param name="BaseId">The product's id at the content service.</param>
/// <param name="ItemId">The store-specific id.</param>
/// <param name="Type">Consumable 1, NonConsumable 2, Subscription 3.</param>
public sealed record ContentProduct(string BaseId, string ItemId, int Type);
