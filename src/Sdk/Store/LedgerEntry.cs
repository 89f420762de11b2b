namespace Foldway.Sdk.Store;

/// <summary>One transaction in the receipt ledger. Field names are stored, so they never change.</summary>
[Serializable]
public sealed class LedgerEntry
{
    /// <summary>The transaction id.</summary>
    public string transactionId = "";

    /// <summary>The product's store id.</summary>
    public string productId = "";

    /// <summary>True once the game said the transaction is complete; until then a paid entry is delivered at every start.</summary>
    public bool finished;

    /// <summary>What the game attached to the purchase (its reward override); empty for none.</summary>
    public string payload = "";
}
