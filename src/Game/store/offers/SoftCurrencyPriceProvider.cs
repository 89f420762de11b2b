using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// An item paid with game items (the price's first item): available while the inventory holds enough. An item the
/// inventory does not know is never available and shows no icon.
/// </summary>
public sealed class SoftCurrencyPriceProvider : BasePriceProvider
{
    private readonly ItemWithAmount? priceItem;
    private readonly UnnyInventoryItem? inventoryItem;
    private bool isAvailable;

    /// <summary>A provider over the inventory's holding of the price item.</summary>
    public SoftCurrencyPriceProvider(StoreItem storeItem, InventoryService inventory) : base(storeItem)
    {
        priceItem = storeItem.Price?.Items is { Length: > 0 } items ? items[0] : null;
        inventoryItem = priceItem?.unnyIdItem is { } id ? inventory.GetItem(id) : null;
        isAvailable = Compute();
    }

    /// <inheritdoc />
    public override bool IsAvailable() => isAvailable;

    /// <inheritdoc />
    public override string GetPriceText() => priceItem is null ? "" : ItemsExtensions.GetCountText(priceItem);

    /// <inheritdoc />
    public override string? GetIconArt() => inventoryItem is { } held && held.Icon.Contains('/') ? held.Icon : null;

    /// <inheritdoc />
    public override void SubscribeListeners()
    {
        if (inventoryItem is not null) inventoryItem.OnAmountChanged += OnAmountChanged;
    }

    /// <inheritdoc />
    public override void UnsubscribeListeners()
    {
        if (inventoryItem is not null) inventoryItem.OnAmountChanged -= OnAmountChanged;
    }

    private bool Compute() => inventoryItem is not null && priceItem is not null && inventoryItem.Amount >= priceItem.count;

    private void OnAmountChanged()
    {
        var now = Compute();
        if (now == isAvailable) return;
        isAvailable = now;
        StatusChanged?.Invoke();
    }
}
