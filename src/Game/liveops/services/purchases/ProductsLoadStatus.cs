namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;

/// <summary>Where the product list load stands.</summary>
public enum ProductsLoadStatus
{
    /// <summary>Not asked yet.</summary>
    NONE = 0,
    /// <summary>Asked, no answer yet.</summary>
    LOADING = 1,
    /// <summary>Loaded.</summary>
    SUCCESS = 2,
    /// <summary>Failed; retried every 5 s when the error had no specific code.</summary>
    FAILED = 3,
}
