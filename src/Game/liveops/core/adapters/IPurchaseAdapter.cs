using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core;

/// <summary>How the live-ops services reach the game's store; the game plugs its store manager in at start-up.</summary>
public interface IPurchaseAdapter
{
    /// <summary>True when the store is ready to sell.</summary>
    bool IsInitialized();

    /// <summary>Starts the store with these products; <paramref name="onInitialized"/> runs once it is ready.</summary>
    void InitializeWithProducts(IReadOnlyList<ContentProduct> products, Action? onInitialized);

    /// <summary>Buys one product; true when the store completes it, false when it fails or cannot start.</summary>
    void Purchase(string productID, Action<bool>? onPurchaseFinished);

    /// <summary>The store's record of the product, or none.</summary>
    ProductInfo? GetProductInfo(string productID);
}
