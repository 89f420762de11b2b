namespace Foldway.Sdk.Store;

/// <summary>
/// How the store stand-in behaves: whether and how fast it starts and how the next purchases end. Tests and the
/// window set it; a fresh engine starts from the defaults (starts after 3 frames, every purchase asks the player).
/// </summary>
public sealed class StoreScript
{
    private readonly Queue<PurchaseOutcome> outcomes = new();

    /// <summary>Frames between the start request and the store's answer.</summary>
    public int InitFrames { get; set; } = 3;

    /// <summary>When set, the store answers the start with a failure.</summary>
    public bool FailInit { get; set; }

    /// <summary>How the next purchase ends; later calls queue further purchases.</summary>
    public void NextPurchase(PurchaseOutcome outcome) => outcomes.Enqueue(outcome);

    /// <summary>Outcomes still queued.</summary>
    public int QueuedOutcomes => outcomes.Count;

    internal PurchaseOutcome TakeOutcome() => outcomes.Count > 0 ? outcomes.Dequeue() : PurchaseOutcome.AskPlayer;
}
