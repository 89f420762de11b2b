namespace Foldway.Sdk.Store;

/// <summary>One product as the store lists it: its id, shop title, price and how it is sold.</summary>
[Serializable]
public sealed class CatalogueEntry
{
    /// <summary>The store id.</summary>
    public string id = "";

    /// <summary>The title shown in the purchase dialog.</summary>
    public string title = "";

    /// <summary>The price as the player reads it, with its currency sign.</summary>
    public string priceText = "";

    /// <summary>The ISO 4217 code of the price's currency.</summary>
    public string isoCode = "USD";

    /// <summary>The price in that currency.</summary>
    public decimal price;

    /// <summary>How the product is sold.</summary>
    public StoreProductType type;
}
