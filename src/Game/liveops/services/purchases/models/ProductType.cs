namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;

/// <summary>How a store product is sold.</summary>
public enum ProductType
{
    /// <summary>Bought again and again.</summary>
    Consumable = 0,

    /// <summary>Bought once for good.</summary>
    NonConsumable = 1,

    /// <summary>Renewed by the store.</summary>
    Subscription = 2,
}
