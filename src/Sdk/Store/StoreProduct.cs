namespace Foldway.Sdk.Store;

/// <summary>
/// The store's record of one product the game asked it to sell: its definition, the catalogue's title and price,
/// and the receipt of the purchase that owns it (non-consumables) or of the transaction being delivered.
/// </summary>
public sealed class StoreProduct
{
    internal StoreProduct(string id, StoreProductType type, CatalogueEntry? listing)
    {
        Id = id;
        Type = type;
        Listing = listing;
    }

    /// <summary>The store id.</summary>
    public string Id { get; }

    /// <summary>How the game defined it.</summary>
    public StoreProductType Type { get; }

    /// <summary>False when the catalogue does not list it; such a product cannot be bought.</summary>
    public bool AvailableToPurchase => Listing != null;

    /// <summary>The shop title, or the id when the catalogue does not list it.</summary>
    public string LocalizedTitle => Listing?.title ?? Id;

    /// <summary>The price as the player reads it; empty when not listed.</summary>
    public string LocalizedPriceString => Listing?.priceText ?? "";

    /// <summary>The ISO code of the price's currency; empty when not listed.</summary>
    public string IsoCurrencyCode => Listing?.isoCode ?? "";

    /// <summary>The price; 0 when not listed.</summary>
    public decimal LocalizedPrice => Listing?.price ?? 0m;

    /// <summary>True while the store holds a receipt for it.</summary>
    public bool HasReceipt => Receipt.Length > 0;

    /// <summary>The receipt text; empty without one.</summary>
    public string Receipt { get; internal set; } = "";

    /// <summary>The id of the transaction that gave the receipt; empty without one.</summary>
    public string TransactionId { get; internal set; } = "";

    internal CatalogueEntry? Listing { get; }
}
