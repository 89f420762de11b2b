namespace Foldway.Sdk.Store;

/// <summary>The game's answer to a delivered transaction.</summary>
public enum ProcessingResult
{
    /// <summary>Granted and saved: the store finishes the transaction.</summary>
    Complete = 0,
    /// <summary>Not finished yet: the game calls <see cref="StoreSandbox.ConfirmPendingPurchase"/> later, or it is delivered again at the next start.</summary>
    Pending = 1,
}
