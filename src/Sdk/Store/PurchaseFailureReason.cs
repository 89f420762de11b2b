namespace Foldway.Sdk.Store;

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailureReason
{
    /// <summary>The player closed the dialog.</summary>
    UserCancelled = 0,
    /// <summary>The payment was refused.</summary>
    PaymentDeclined = 1,
    /// <summary>The product cannot be bought.</summary>
    ProductUnavailable = 2,
}
