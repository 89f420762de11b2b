namespace Foldway.Store.Purchases;

/// <summary>
/// The store transactions already granted on this install, one stored key each. The key goes into the same save
/// as the grant, so after a kill either both are stored or neither is, and a redelivered transaction is granted
/// exactly once.
/// </summary>
public static class GrantedTransactions
{
    private const string Prefix = "iapGranted_";

    /// <summary>True when the transaction was granted already.</summary>
    public static bool Has(string transactionId) => transactionId.Length > 0 && Prefs.HasKey(Prefix + transactionId);

    /// <summary>Records the transaction as granted (not yet saved).</summary>
    public static void Record(string transactionId)
    {
        if (transactionId.Length > 0) Prefs.SetInt(Prefix + transactionId, 1);
    }
}
