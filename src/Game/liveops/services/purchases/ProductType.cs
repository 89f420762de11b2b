namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;

/// <summary>How the store sells a product, as the live-ops services read it.</summary>
public enum ProductType
{
    /// <summary>Bought again and again.</summary>
    Consumable = 0,
    /// <summary>Bought once.</summary>
    NonConsumable = 1,
    /// <summary>Renews by itself.</summary>
    Subscription = 2,
}
