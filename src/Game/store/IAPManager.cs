using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using Foldway.Economy;
using Foldway.Screens.Toasts;
using Foldway.Sdk.LiveOps;
using Foldway.Sdk.Store;
using Foldway.Services;
using Foldway.Store.Piggy;
using Foldway.Store.Products;
using Foldway.Store.Purchases;

namespace Foldway.Store;

/// <summary>
/// The store manager: starts the store with the live-ops products and the game's own product records, buys a
/// product by id (for the game's own buttons, granted here, or for the live-ops purchase service, which grants
/// itself), processes every transaction the store delivers exactly once, restores owned non-consumables and answers
/// prices and the pack that covers a shortfall. It is also the live-ops purchase adapter.
/// </summary>
public class IAPManager : Behaviour, IPurchaseAdapter, IStoreListener
{
    /// <summary>Where a purchase was started; reported with the purchase.</summary>
    public enum Placement
    {
        /// <summary>No placement.</summary>
        None = 0,
        /// <summary>In a level.</summary>
        Game = 1,
        /// <summary>In the lobby.</summary>
        MainMenu = 2,
        Shop = 3,
        /// <summary>In an in-level popup.</summary>
        PopUp = 4,
        /// <summary>In a lobby popup.</summary>
        PopUpMainMenu = 5,
        /// <summary>On the quest screen.</summary>
        Quests = 6,
        /// <summary>On the challenge screen.</summary>
        Challenge = 7,
        /// <summary>On an offer banner.</summary>
        Banner = 8,
        /// <summary>From a locked deck.</summary>
        DeckUnlock = 9,
        /// <summary>From a locked board.</summary>
        BoardUnlock = 10,
        /// <summary>From a locked challenge.</summary>
        ChallengeUnlock = 11,
        /// <summary>From the mother's day offer.</summary>
        MothersDay = 12,
    }

    private const float RestoreDelaySeconds = 5f;
    private readonly PurchaseInFlight flight = new();
    private PurchaseProcessing? processing;
    private Action? onInitialized;

    static IAPManager() => CreateEvents();

    /// <summary>The store manager, or none before it is created.</summary>
    public static IAPManager? Instance => SceneSingleton<IAPManager>.Instance;

    /// <summary>The store transaction id of the last processed purchase of a product record.</summary>
    public static string LastTransactionID { get; internal set; } = "";

    /// <summary>Raised once the store is ready; buy buttons refresh their prices.</summary>
    public static EngineEvent IAPInitializedEvent { get; private set; } = null!;

    /// <summary>Raised after each completed or failed purchase started here, with the result and its placement.</summary>
    public static EngineEvent<(bool Success, Placement Placement)> OnCompletePurchase { get; private set; } = null!;

    /// <summary>Raised after each failed purchase, with the product.</summary>
    public static EngineEvent<StoreProduct> PurchaseFailedEvent { get; private set; } = null!;

    /// <summary>True when a store manager exists and its store is ready.</summary>
    public static bool IsPurchasingInitialized => Instance != null && Instance.IsInitialized();

    /// <summary>The input-blocking overlay shown while a purchase is in flight.</summary>
    public GameObject? overlay;

    /// <summary>The live-ops products handed over at start.</summary>
    public List<ContentProduct> balancyProducts = new();

    /// <summary>The game's product records in use; look-ups take the first match.</summary>
    public List<IAPProduct> iAPProductsAndroid = new();

    /// <summary>The record of the permanent no-ads product.</summary>
    public IAPProduct? permanentNoAdsProduct;

    /// <summary>The purchase in flight.</summary>
    public PurchaseInFlight Flight => flight;

    /// <summary>The product records in use.</summary>
    public List<IAPProduct> iAPProducts => iAPProductsAndroid;

    private static void CreateEvents()
    {
        LastTransactionID = "";
        IAPInitializedEvent = new EngineEvent();
        OnCompletePurchase = new EngineEvent<(bool, Placement)>();
        PurchaseFailedEvent = new EngineEvent<StoreProduct>();
        EngineReset.Register(CreateEvents);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<IAPManager>.Claim(this, surviveSceneLoads: true)) return;
        PiggyBankDeposits.Subscribe();
        GameObject.AddComponent<PiggyBankManager>();
        GameObject.AddComponent<IAPOffers>();
        if (iAPProductsAndroid.Count == 0) iAPProductsAndroid = IAPProductList.Load();
        permanentNoAdsProduct ??= FindProduct("com.nimbragames.foldway.noads");
        processing = new PurchaseProcessing(this);
        overlay ??= PurchaseOverlay.Build();
        GameObject.AddComponent<PurchaseDialog>();
    }

    /// <summary>The product records in use.</summary>
    public List<IAPProduct> GetProducts() => iAPProductsAndroid;

    /// <summary>True once the store answered its start with success.</summary>
    public bool IsInitialized() => StoreSandbox.IsInitialized;

    /// <summary>Starts the store with the live-ops products and the game's records; the restore runs at the answer and 5 s later.</summary>
    public void InitializeWithProducts(IReadOnlyList<ContentProduct> products, Action? onInitialized)
    {
        this.onInitialized = onInitialized;
        NoAdsProductChoice.Apply(permanentNoAdsProduct);
        var definitions = new List<(string, StoreProductType)>();
        foreach (var product in products) definitions.Add((product.ItemId, (StoreProductType)Math.Clamp(product.Type - 1, 0, 2)));
        balancyProducts.AddRange(products);
        foreach (var record in iAPProductsAndroid) definitions.Add((record.GetProductID(), record.productType));
        StoreSandbox.Initialize(this, definitions);
        Invoke(nameof(RestorePurchasesLocal), RestoreDelaySeconds);
    }

    /// <summary>Buys a product for the live-ops service, which grants it; a purchase that cannot start calls back false at once.</summary>
    public void Purchase(string productID, Action<bool>? onPurchaseFinished) => BeginPurchase(productID, onPurchaseFinished, Placement.None, false, null);

    /// <summary>Buys one of the game's own products, granted here; <paramref name="rewardOverride"/> replaces its reward for this purchase only.</summary>
    public void PurchaseLegacy(string productID, Action<bool>? onPurchaseFinished, Placement placement = Placement.None, RewardOverride? rewardOverride = null) =>
        BeginPurchase(productID, onPurchaseFinished, placement, true, rewardOverride);

    /// <summary>The store's record of a product, or none before the store is ready or for an id it does not know.</summary>
    public ProductInfo? GetProductInfo(string productID) => IsInitialized() && StoreSandbox.Product(productID) is { } product ? ProductInfos.From(product) : null;

    /// <summary>The first record with that product id, or none.</summary>
    public IAPProduct? FindProduct(string productID) => iAPProductsAndroid.Find(p => p.GetProductID() == productID);

    /// <summary>True when the first record with that id was bought on this install.</summary>
    public bool HasPurchasedProduct(string productID) => FindProduct(productID)?.IsPurchased() ?? false;

    /// <summary>The single-reward pack with the least of <paramref name="currency"/> that covers <paramref name="requiredAmount"/>, or none.</summary>
    public IAPProduct? GetIAPProductForPanel(Currency currency, int requiredAmount) => ShortfallPack.Find(iAPProductsAndroid, currency, requiredAmount);

    /// <summary>True when the store holds a receipt for the permanent no-ads product.</summary>
    public bool HasPermanentNoAdsReceipt() => IsInitialized() && permanentNoAdsProduct != null && ProductRestore.HasReceipt(permanentNoAdsProduct.GetProductID());

    /// <summary>True when the store holds a receipt for the id.</summary>
    public bool HasReceipt(string productID) => ProductRestore.HasReceipt(productID);

    /// <summary>Ends timed effects whose time is over (see <see cref="ProductRestore"/>).</summary>
    public void RevokeFinishedProductEffects() => ProductRestore.RevokeFinishedProductEffects(iAPProductsAndroid, permanentNoAdsProduct);

    /// <summary>Grants the owned non-consumables again, once per install, then the revocation.</summary>
    public void RestorePurchasesLocal() => ProductRestore.Restore(iAPProductsAndroid, permanentNoAdsProduct);

    /// <summary>Shows "Restoring purchases..." and restores, when a store manager exists.</summary>
    public static void RestorePurchases()
    {
        if (Instance == null) return;
        ToasterText.Init("Restoring purchases...", null);
        Instance.RestorePurchasesLocal();
    }

    /// <summary>The store's price text of a product; "N/A" without a ready store or for an unknown id.</summary>
    public static string GetLocalizedPriceString(string productID)
    {
        if (Instance == null || !Instance.IsInitialized()) return "N/A";
        if (StoreSandbox.Product(productID) is { AvailableToPurchase: true } product) return product.LocalizedPriceString;
        Logger.Log("Unable to acquire localized price string.");
        return "N/A";
    }

    /// <inheritdoc />
    public void OnInitialized()
    {
        RestorePurchasesLocal();
        foreach (var record in iAPProductsAndroid)
            if (StoreSandbox.Product(record.GetProductID()) is { AvailableToPurchase: true } product)
                record.SetMetadata(product.IsoCurrencyCode, (float)product.LocalizedPrice);
        onInitialized?.Invoke();
        IAPInitializedEvent.Invoke();
    }

    /// <inheritdoc />
    public void OnInitializeFailed(string message) => Log.Warning("Store: the store did not start (" + message + "); prices read N/A");

    /// <inheritdoc />
    public ProcessingResult ProcessPurchase(StorePurchase purchase) => processing!.Process(purchase);

    /// <inheritdoc />
    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => processing!.Failed(product, "Purchase cancelled!", "OnPurchaseFailed: " + reason);

    /// <inheritdoc />
    public void OnPurchaseFailedDetailed(StoreProduct product, string description) => processing!.Failed(product, "Purchase failed!", "OnPurchaseFailedDetailed: " + description);

    /// <inheritdoc />
    protected override void OnApplicationPause(bool pause)
    {
        if (pause) RevokeFinishedProductEffects();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => RevokeFinishedProductEffects();

    private void BeginPurchase(string productID, Action<bool>? callback, Placement placement, bool legacy, RewardOverride? rewardOverride)
    {
        if (!IsInitialized())
        {
            Log.Info("IAP not initialized! Cannot buy product.");
            callback?.Invoke(false);
            return;
        }
        if (StoreSandbox.Product(productID) is not { AvailableToPurchase: true } product)
        {
            callback?.Invoke(false);
            return;
        }
        Log.Info("Purchasing product asynchronously!. Product ID: " + product.Id);
        flight.Begin(productID, callback, placement, legacy);
        overlay?.SetActive(true);
        StoreSandbox.Purchase(productID, RewardOverride.ToPayload(rewardOverride));
    }
}
