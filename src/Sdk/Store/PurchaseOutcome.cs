namespace Foldway.Sdk.Store;

/// <summary>How a purchase the store is asked for ends.</summary>
public enum PurchaseOutcome
{
    /// <summary>Waits for the player's answer in the purchase dialog.</summary>
    AskPlayer = 0,
    /// <summary>Paid.</summary>
    Succeed = 1,
    /// <summary>The player cancels.</summary>
    Cancel = 2,
    /// <summary>The payment fails.</summary>
    Fail = 3,
    /// <summary>Stays waiting, with no dialog and no answer.</summary>
    StayPending = 4,
}
