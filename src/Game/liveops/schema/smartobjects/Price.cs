namespace Balancy.Models.SmartObjects;

/// <summary>What a store item costs.</summary>
public class Price
{
    /// <summary>The items paid, for a soft price.</summary>
    public ItemWithAmount[] Items = [];

    /// <summary>The store product, for a hard price.</summary>
    public string? unnyIdProduct;

    /// <summary>The store product, for a hard price; null when no record has the id.</summary>
    public Product? Product => DataEditor.GetModelByUnnyId<Product>(unnyIdProduct);

    /// <summary>Paid in game items rather than money.</summary>
    public bool IsVirtual;

    /// <summary>How the price is paid.</summary>
    public PriceType Type;

    /// <summary>The number of rewarded ads, for an ad price.</summary>
    public int Ads;
}
