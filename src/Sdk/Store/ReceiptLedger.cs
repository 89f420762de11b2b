namespace Foldway.Sdk.Store;

/// <summary>
/// The store's receipts in the data folder (store/receipts.json): written whole and atomically after every change,
/// so a kill leaves the last whole ledger. A ledger that does not read is kept aside under a new name, logged, and
/// a fresh one is started; one that cannot even be moved aside is not written over this run.
/// </summary>
public sealed class ReceiptLedger
{
    private readonly string path;
    private readonly bool writable;

    private ReceiptLedger(string path, LedgerRecord record, bool writable)
    {
        this.path = path;
        Record = record;
        this.writable = writable;
    }

    /// <summary>What the ledger holds.</summary>
    public LedgerRecord Record { get; }

    /// <summary>The most bytes of ledger read; a ledger of a thousand transactions takes about 150 kB.</summary>
    public const int MostBytes = 4 * 1024 * 1024;

    /// <summary>The most finished transactions kept, newest first; older ones are never delivered again.</summary>
    public const int MostFinished = 1024;

    /// <summary>
    /// The ledger stored at <paramref name="path"/>, or a fresh one. A ledger holding more transactions than it may
    /// keeps the oldest unfinished and the newest finished ones; the whole file is kept aside first.
    /// </summary>
    public static ReceiptLedger Open(string path)
    {
        if (!Path.Exists(path)) return new ReceiptLedger(path, new LedgerRecord(), true);
        string? error;
        try
        {
            if (RegularFile.TryReadText(path, MostBytes, out var text, out error) && JsonRecord.TryFromJson<LedgerRecord>(text, out var stored, out error) && stored is not null)
                return Trimmed(path, stored);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error = exception.Message;
        }
        try
        {
            var aside = FileAside.MoveAside(path, TimeProvider.System);
            Log.Warning($"Store: the receipt ledger could not be read ({error}); kept as '{Path.GetFileName(aside)}' and started fresh");
            return new ReceiptLedger(path, new LedgerRecord(), true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Store: the receipt ledger could not be read ({error}) nor moved aside ({exception.Message}); receipts are not kept this run");
            return new ReceiptLedger(path, new LedgerRecord(), false);
        }
    }

    private static ReceiptLedger Trimmed(string path, LedgerRecord stored)
    {
        var transactions = stored.transactions;
        int unfinished = transactions.Count(e => !e.finished), finished = transactions.Count - unfinished;
        if (finished <= MostFinished) return new ReceiptLedger(path, stored, true);
        int skipFinished = finished - MostFinished;
        var kept = new List<LedgerEntry>(unfinished + MostFinished);
        foreach (var entry in transactions)
        {
            if (entry.finished && skipFinished-- > 0) continue;
            kept.Add(entry);
        }
        stored.transactions = kept;
        try
        {
            var aside = FileAside.MoveAside(path, TimeProvider.System);
            Log.Warning($"Store: the receipt ledger holds {finished} finished transactions, more than the {MostFinished} it keeps; the whole ledger was kept as '{Path.GetFileName(aside)}'");
            var ledger = new ReceiptLedger(path, stored, true);
            ledger.Write();
            return ledger;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Store: the receipt ledger holds more transactions than it keeps and could not be moved aside ({exception.Message}); it is not written this run");
            return new ReceiptLedger(path, stored, false);
        }
    }

    /// <summary>The entry of a transaction, or none.</summary>
    public LedgerEntry? Find(string transactionId) => Record.transactions.Find(e => e.transactionId == transactionId);

    /// <summary>True when the ledger owns the non-consumable <paramref name="productId"/>.</summary>
    public bool Owns(string productId) => Record.owned.Contains(productId);

    /// <summary>Records a paid transaction and writes the ledger.</summary>
    public LedgerEntry AddPaid(string transactionId, string productId, string payload)
    {
        var entry = new LedgerEntry { transactionId = transactionId, productId = productId, payload = payload };
        Record.transactions.Add(entry);
        Write();
        return entry;
    }

    /// <summary>Marks a transaction finished (and a non-consumable owned) and writes the ledger.</summary>
    public void Finish(LedgerEntry entry, bool owned)
    {
        entry.finished = true;
        if (owned && !Owns(entry.productId)) Record.owned.Add(entry.productId);
        Write();
    }

    /// <summary>Marks several transactions finished (and their non-consumables owned) in one write of the ledger.</summary>
    public void Finish(IReadOnlyList<(LedgerEntry Entry, bool Owned)> entries)
    {
        foreach (var (entry, owned) in entries)
        {
            entry.finished = true;
            if (owned && !Owns(entry.productId)) Record.owned.Add(entry.productId);
        }
        Write();
    }

    /// <summary>Records a non-consumable as owned without a transaction and writes the ledger.</summary>
    public void AddOwned(string productId)
    {
        if (Owns(productId)) return;
        Record.owned.Add(productId);
        Write();
    }

    private void Write()
    {
        if (!writable) return;
        try
        {
            AtomicFile.WriteAllText(path, JsonRecord.ToJson(Record, pretty: true));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Store: the receipt ledger could not be written: {exception.Message}");
        }
    }
}
