using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;

/// <summary>
/// Loads the content service's product list. A failure without a specific error (code 0) is retried every 5 s on
/// the main loop while it keeps failing; any other code waits for the next explicit load.
/// </summary>
public sealed class ProductsLoader
{
    /// <summary>Milliseconds between retries.</summary>
    public const int RELOAD_INTERVAL = 5000;

    /// <summary>Where the load stands.</summary>
    public ProductsLoadStatus Status { get; private set; } = ProductsLoadStatus.NONE;

    /// <summary>Raised with the products after each successful load.</summary>
    public event Action<IReadOnlyList<ContentProduct>>? OnProductsLoaded;

    /// <summary>Asks the content service for its product list.</summary>
    public void LoadAllProducts()
    {
        Status = ProductsLoadStatus.LOADING;
        ContentPurchases.GetProducts(Answered);
    }

    private void Answered(IReadOnlyList<ContentProduct>? products, int errorCode)
    {
        if (products != null)
        {
            Status = ProductsLoadStatus.SUCCESS;
            OnProductsLoaded?.Invoke(products);
            return;
        }
        Status = ProductsLoadStatus.FAILED;
        if (errorCode == 0) CoroutineRunner.Instance?.StartCoroutine(RetryLater());
    }

    private System.Collections.IEnumerator RetryLater()
    {
        yield return new WaitForSecondsRealtime(RELOAD_INTERVAL / 1000f);
        if (Status == ProductsLoadStatus.FAILED) LoadAllProducts();
    }
}
