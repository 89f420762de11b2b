namespace Foldway.Sdk.Store;

/// <summary>
/// A purchase waiting for the player. Whatever the game installed to present it draws its dialog and answers with
/// <see cref="Answer"/>; the store calls the game back in a later frame.
/// </summary>
public sealed class WaitingPurchase
{
    private readonly Action<WaitingPurchase, PurchaseOutcome> answer;

    internal WaitingPurchase(StoreProduct product, string payload, Action<WaitingPurchase, PurchaseOutcome> answer)
    {
        Product = product;
        Payload = payload;
        this.answer = answer;
    }

    /// <summary>The product asked for.</summary>
    public StoreProduct Product { get; }

    /// <summary>What the game attached to the purchase.</summary>
    public string Payload { get; }

    /// <summary>True once answered.</summary>
    public bool IsAnswered { get; private set; }

    /// <summary>Ends the wait: paid, cancelled or failed; a second answer, or <see cref="PurchaseOutcome.AskPlayer"/>, is ignored.</summary>
    public void Answer(PurchaseOutcome outcome)
    {
        if (IsAnswered || outcome is PurchaseOutcome.AskPlayer or PurchaseOutcome.StayPending) return;
        IsAnswered = true;
        answer(this, outcome);
    }
}
