using Balancy.Models.SmartObjects;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>A free item: always available, "Claim".</summary>
public sealed class FreePriceProvider(StoreItem storeItem) : BasePriceProvider(storeItem)
{
    /// <inheritdoc />
    public override bool IsAvailable() => true;

    /// <inheritdoc />
    public override string GetPriceText() => Text("DEFAULT/CLAIM");
}
