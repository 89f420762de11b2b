namespace Foldway;

/// <summary>A live-ops product the store delivered on its own, with no purchase in flight to grant it.</summary>
public static class LiveOpsRedelivery
{
    /// <summary>Notes the transaction; its store item's reward is the live-ops reward flow's to grant.</summary>
    public static void Grant(string productId) =>
        Log.Warning("Store: a live-ops product was delivered with no purchase waiting for it (" + productId + "); completed without a grant");
}
