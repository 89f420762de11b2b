using Foldway.Flow;

namespace CorvinaStudios.Suite.Core;

/// <summary>
/// The registry of game-side interfaces that publisher packages call. Reading an interface that was never
/// registered throws, except storage, which falls back to the preferences store.
/// </summary>
public static class CorvinaGameInterfaces
{
    private static ICorvinaTransactionsInterface? transactions;
    private static ICorvinaPurchasesInterface? purchases;
    private static ICorvinaAdsInterface? ads;
    private static ICorvinaStorageInterface? storage;

    static CorvinaGameInterfaces() => GameStatics.Register(static () =>
    {
        transactions = null;
        purchases = null;
        ads = null;
        storage = null;
    });

    /// <summary>The registered transactions interface.</summary>
    /// <exception cref="InvalidOperationException">None was registered.</exception>
    public static ICorvinaTransactionsInterface Transactions => transactions
        ?? throw new InvalidOperationException("The calling package requires a transactions interface. Call CorvinaGameInterfaces.SetTransactionsInterface.");

    /// <summary>The registered purchases interface.</summary>
    /// <exception cref="InvalidOperationException">None was registered.</exception>
    public static ICorvinaPurchasesInterface Purchases => purchases
        ?? throw new InvalidOperationException("The calling package requires a purchases interface. Call CorvinaGameInterfaces.SetPurchasesInterface.");

    /// <summary>The registered ads interface.</summary>
    /// <exception cref="InvalidOperationException">None was registered.</exception>
    public static ICorvinaAdsInterface Ads => ads
        ?? throw new InvalidOperationException("The calling package requires an ads interface. Call CorvinaGameInterfaces.SetAdsInterface.");

    /// <summary>The registered storage interface; the preferences store when none was registered.</summary>
    public static ICorvinaStorageInterface Storage
    {
        get
        {
            if (storage is not null) return storage;
            Log.Info("CorvinaGameInterfaces: no storage interface set, using the preferences store");
            return storage = new PrefsStorageInterface();
        }
    }

    /// <summary>Registers the transactions interface; only once.</summary>
    /// <exception cref="InvalidOperationException">It was already registered.</exception>
    public static void SetTransactionsInterface(ICorvinaTransactionsInterface implementation)
    {
        if (transactions is not null)
            throw new InvalidOperationException("Transaction interface has already been set. CorvinaGameInterfaces.SetTransactionsInterface should be called only once.");
        transactions = implementation;
    }

    /// <summary>Registers the purchases interface.</summary>
    public static void SetPurchasesInterface(ICorvinaPurchasesInterface implementation) => purchases = implementation;

    /// <summary>Registers the ads interface.</summary>
    public static void SetAdsInterface(ICorvinaAdsInterface implementation) => ads = implementation;

    /// <summary>Registers the storage interface.</summary>
    public static void SetStorageInterface(ICorvinaStorageInterface implementation) => storage = implementation;
}
