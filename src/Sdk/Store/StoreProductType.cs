namespace Foldway.Sdk.Store;

/// <summary>How the store sells a product.</summary>
public enum StoreProductType
{
    /// <summary>Bought again and again; each purchase is used up.</summary>
    Consumable = 0,
    /// <summary>Bought once and owned for good; restore finds it again.</summary>
    NonConsumable = 1,
    /// <summary>Renews by itself.</summary>
    Subscription = 2,
}
