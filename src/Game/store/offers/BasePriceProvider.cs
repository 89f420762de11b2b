using Balancy.Models.SmartObjects;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>What a buy button shows as the price of a store item, and whether it can be paid now.</summary>
public abstract class BasePriceProvider(StoreItem storeItem)
{
    /// <summary>The priced item.</summary>
    public StoreItem StoreItem { get; } = storeItem;

    /// <summary>Raised when availability or price text may have changed.</summary>
    public Action? StatusChanged { get; set; }

    /// <summary>Whether the price can be paid now.</summary>
    public abstract bool IsAvailable();

    /// <summary>The price caption.</summary>
    public abstract string GetPriceText();

    /// <summary>The art id of the price's icon, or none.</summary>
    public virtual string? GetIconArt() => null;

    /// <summary>Starts following what changes the price.</summary>
    public virtual void SubscribeListeners() { }

    /// <summary>Stops following what changes the price.</summary>
    public virtual void UnsubscribeListeners() { }

    /// <summary>The localised text of a key.</summary>
    protected static string Text(string key) => Foldway.Sdk.LiveOps.LiveOpsContent.Service.GetLocalizedText(key);
}
