namespace Foldway.Sdk.Store;

/// <summary>The receipt ledger as stored: every transaction, oldest first, and the non-consumables owned.</summary>
[Serializable]
public sealed class LedgerRecord
{
    /// <summary>The transactions, oldest first.</summary>
    public List<LedgerEntry> transactions = new();

    /// <summary>Store ids of the non-consumables owned.</summary>
    public List<string> owned = new();
}
