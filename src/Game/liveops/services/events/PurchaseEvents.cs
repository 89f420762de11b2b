using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.Analytics;
using Product = CorvinaStudios.Suite.Analytics.Product;
using Item = CorvinaStudios.Suite.Analytics.Item;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>
/// The economy and in-app purchase events of content store items: named after the item's English name, its price
/// type and its id, with what was paid and what was received.
/// </summary>
public static class PurchaseEvents
{
    /// <summary>Where every live-ops purchase is reported as made.</summary>
    public const string PurchaseLocation = "offer_system";

    private const string Separator = "__";

    /// <summary>A free store item was taken: one "free" item spent for its reward.</summary>
    public static void Free(StoreItem item, string parentItemId)
    {
        var spent = new Product();
        spent.items.Add(new Item("free", 1));
        Economy(item, parentItemId, "free", spent);
    }

    /// <summary>A store item was bought with game items or currencies.</summary>
    public static void Soft(StoreItem item, string parentItemId) =>
        Economy(item, parentItemId, "soft", (item ?? throw new ArgumentNullException(nameof(item))).Price?.Items.ToCorvinaProduct() ?? new Product());

    /// <summary>
    /// A store item was bought with money: the store's transaction, the money paid and the reward, as the in-app
    /// purchase event; nothing without the store's product record.
    /// </summary>
    public static void Store(StoreItem item, string parentItemId, ProductInfo? productInfo)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (productInfo is null) return;
        var name = Name(item);
        var paid = new Product();
        paid.AddRealCurrency(new RealCurrency(productInfo.IsoCurrencyCode, productInfo.LocalizedPrice));
        var additionalData = EventAdapter.GetPurchaseAdditionalData(parentItemId, name);
        additionalData["purchase_data"] = new Dictionary<string, object?>
        {
            ["receipt"] = productInfo.Receipt,
            ["localized_price"] = (double)productInfo.LocalizedPrice,
            ["product_type"] = productInfo.ProductType.ToString().ToLowerInvariant(),
        };
        CorvinaEconomyEvents.InAppPurchase(name + Separator + productInfo.ProductID + Separator + item.unnyId, paid, item.Reward?.Items.ToCorvinaProduct() ?? new Product(),
            PurchaseLocation, productInfo.ProductID, productInfo.TransactionID, additionalData, ReceiptStatus.NoValidation);
    }

    private static void Economy(StoreItem item, string parentItemId, string priceType, Product spent)
    {
        ArgumentNullException.ThrowIfNull(item);
        var name = Name(item);
        CorvinaAnalytics.EconomyEvent(name + Separator + priceType + Separator + item.unnyId, spent, item.Reward?.Items.ToCorvinaProduct() ?? new Product(),
            PurchaseLocation, null, null, EventAdapter.GetPurchaseAdditionalData(parentItemId, name), ReceiptStatus.NoValidation);
    }

    private static string Name(StoreItem item) =>
        item.Name is { } text ? text.ToEventParameter() : item.unnyId;
}
