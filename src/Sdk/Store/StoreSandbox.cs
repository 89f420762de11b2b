using Foldway.Sdk.Mediation;

namespace Foldway.Sdk.Store;

/// <summary>
/// Local stand-in for the app store: sells the catalogue's products, keeps a receipt ledger in the data folder and
/// never reaches the network. It never draws: a purchase that waits for the player is handed to whatever the game
/// installed to present it (<see cref="PurchaseWaiting"/>). Every call back comes on the main thread in a later
/// frame. A paid transaction stays in the ledger until the game answers it complete, and is delivered again at
/// the next start until then, <see cref="RedeliveriesPerFrame"/> a frame.
/// </summary>
public static class StoreSandbox
{
    private static readonly LaterFrames later = new();
    private static readonly Dictionary<string, StoreProduct> products = new(StringComparer.Ordinal);
    private static readonly Queue<LedgerEntry> redeliveries = new();
    private static readonly List<(LedgerEntry Entry, bool Owned)> completed = [];
    private static IStoreListener? listener;
    private static ReceiptLedger? ledger;
    private static StoreCatalogue? catalogue;

    static StoreSandbox() => EngineReset.Register(Reset);

    /// <summary>How the stand-in behaves; tests set it.</summary>
    public static StoreScript Script { get; private set; } = new();

    /// <summary>The products for sale; the shipped catalogue unless a test put another in place.</summary>
    public static StoreCatalogue Catalogue
    {
        get => catalogue ??= StoreCatalogue.Load();
        set => catalogue = value;
    }

    /// <summary>How many transactions left unfinished by an earlier run are delivered in one frame, in one commit.</summary>
    public const int RedeliveriesPerFrame = 20;

    /// <summary>The ledger file; by default store/receipts.json in the data folder.</summary>
    public static string LedgerPath { get; set; } = "";

    /// <summary>True once the store answered its start with success.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>True between the start request and the store's answer.</summary>
    public static bool IsStarting { get; private set; }

    /// <summary>The purchase waiting for the player, or none.</summary>
    public static WaitingPurchase? Waiting { get; private set; }

    /// <summary>A purchase began to wait for the player; the game's presenter shows its dialog.</summary>
    public static event Action<WaitingPurchase>? PurchaseWaiting;

    /// <summary>The waiting purchase was answered or dropped; the presenter takes its dialog down.</summary>
    public static event Action<WaitingPurchase>? PurchaseEnded;

    /// <summary>The ledger, opened on first use.</summary>
    public static ReceiptLedger Ledger => ledger ??= ReceiptLedger.Open(LedgerPath.Length > 0 ? LedgerPath : Path.Combine(DataFolder.Path, "store", "receipts.json"));

    /// <summary>The product the store was started with under <paramref name="id"/>, or none.</summary>
    public static StoreProduct? Product(string id) => products.GetValueOrDefault(id);

    /// <summary>
    /// Starts the store with the game's product definitions: it answers <paramref name="storeListener"/> after
    /// <see cref="StoreScript.InitFrames"/> frames, then delivers every paid transaction left unfinished. A second
    /// start while one is under way or done is ignored.
    /// </summary>
    public static void Initialize(IStoreListener storeListener, IEnumerable<(string Id, StoreProductType Type)> definitions)
    {
        ArgumentNullException.ThrowIfNull(storeListener);
        if (IsStarting || IsInitialized) return;
        listener = storeListener;
        foreach (var (id, type) in definitions)
            if (!products.ContainsKey(id)) products[id] = new StoreProduct(id, type, Catalogue.Find(id));
        IsStarting = true;
        AfterFrames(Math.Max(1, Script.InitFrames), FinishStart);
    }

    /// <summary>
    /// Asks for a purchase with <paramref name="payload"/> attached; false (and nothing follows) when the store is
    /// not started or does not sell the id. A purchase still waiting is dropped: only the newest is answered.
    /// </summary>
    public static bool Purchase(string productId, string payload = "")
    {
        if (!IsInitialized || Product(productId) is not { AvailableToPurchase: true } product) return false;
        if (Waiting is { } dropped)
        {
            Waiting = null;
            PurchaseEnded?.Invoke(dropped);
        }
        var waiting = new WaitingPurchase(product, payload, Answered);
        Waiting = waiting;
        var outcome = Script.TakeOutcome();
        if (outcome == PurchaseOutcome.AskPlayer) later.Run(() => { if (ReferenceEquals(Waiting, waiting)) PurchaseWaiting?.Invoke(waiting); });
        else if (outcome != PurchaseOutcome.StayPending) later.Run(() => waiting.Answer(outcome));
        return true;
    }

    /// <summary>Finishes a transaction the game answered as pending, once it has granted and saved it.</summary>
    public static void ConfirmPendingPurchase(string transactionId)
    {
        if (Ledger.Find(transactionId) is not { finished: false } entry) return;
        Ledger.Finish(entry, Product(entry.productId)?.Type == StoreProductType.NonConsumable);
    }

    /// <summary>Records a non-consumable as owned, as a purchase made on another device would be; restore finds it.</summary>
    public static void AddOwnedReceipt(string productId)
    {
        Ledger.AddOwned(productId);
        if (Product(productId) is { } product && !product.HasReceipt) product.Receipt = ReceiptText(productId, "restored");
    }

    private static void FinishStart()
    {
        IsStarting = false;
        if (Script.FailInit)
        {
            listener?.OnInitializeFailed("The store is unavailable");
            return;
        }
        foreach (var product in products.Values)
            if (product.Type == StoreProductType.NonConsumable && Ledger.Owns(product.Id)) product.Receipt = ReceiptText(product.Id, "owned");
        IsInitialized = true;
        listener?.OnInitialized();
        foreach (var entry in Ledger.Record.transactions)
            if (!entry.finished && products.ContainsKey(entry.productId)) redeliveries.Enqueue(entry);
        if (redeliveries.Count > 0) later.Run(Redeliver);
    }

    // A bounded share per frame keeps a long ledger from holding up the start; the share's grants are one commit
    // of the game's store, and their entries are finished together, in one ledger write, only after it.
    private static void Redeliver()
    {
        using (Prefs.Batch())
        {
            for (int i = 0; i < RedeliveriesPerFrame && redeliveries.TryDequeue(out var entry); i++)
            {
                try
                {
                    if (Process(entry) is { } product) completed.Add((entry, product.Type == StoreProductType.NonConsumable));
                }
                catch (Exception exception)
                {
                    // Left unfinished, so the next start delivers it again; the rest of the share goes on.
                    Log.Exception(exception, "Store: delivering transaction " + entry.transactionId + " failed");
                }
            }
        }
        if (completed.Count > 0) Ledger.Finish(completed);
        completed.Clear();
        if (redeliveries.Count > 0) later.Run(Redeliver);
    }

    private static void Answered(WaitingPurchase waiting, PurchaseOutcome outcome)
    {
        if (!ReferenceEquals(Waiting, waiting)) return;
        Waiting = null;
        PurchaseEnded?.Invoke(waiting);
        var product = waiting.Product;
        switch (outcome)
        {
            case PurchaseOutcome.Succeed:
                // The payment is on record before the game hears of it, so a kill from here on redelivers it.
                var entry = Ledger.AddPaid(Guid.NewGuid().ToString("N"), product.Id, waiting.Payload);
                later.Run(() => Deliver(entry));
                break;
            case PurchaseOutcome.Cancel:
                later.Run(() => listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled));
                break;
            default:
                later.Run(() => listener?.OnPurchaseFailedDetailed(product, "The payment was declined"));
                break;
        }
    }

    private static void Deliver(LedgerEntry entry)
    {
        if (Process(entry) is { } product) Ledger.Finish(entry, product.Type == StoreProductType.NonConsumable);
    }

    /// <summary>Hands a paid entry to the game; its product when the game answered it complete.</summary>
    private static StoreProduct? Process(LedgerEntry entry)
    {
        if (entry.finished || listener == null || Product(entry.productId) is not { } product) return null;
        product.TransactionId = entry.transactionId;
        product.Receipt = ReceiptText(product.Id, entry.transactionId);
        return listener.ProcessPurchase(new StorePurchase(product, entry.transactionId, entry.payload)) == ProcessingResult.Complete ? product : null;
    }

    private static string ReceiptText(string productId, string transactionId) =>
        $"{{\"Store\":\"Sandbox\",\"ProductId\":\"{productId}\",\"TransactionID\":\"{transactionId}\"}}";

    private static void AfterFrames(int frames, Action work) =>
        later.Run(frames <= 1 ? work : () => AfterFrames(frames - 1, work));

    private static void Reset()
    {
        later.Clear();
        products.Clear();
        redeliveries.Clear();
        completed.Clear();
        listener = null;
        ledger = null;
        catalogue = null;
        LedgerPath = "";
        IsInitialized = false;
        IsStarting = false;
        Waiting = null;
        PurchaseWaiting = null;
        PurchaseEnded = null;
        Script = new StoreScript();
    }
}
