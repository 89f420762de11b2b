using Foldway.Collectors;
using Foldway.Sdk.Store;
using Foldway.Store;
using Foldway.Store.Purchases;

namespace Foldway.BotRunner;

/// <summary>
/// What a start may add to the coins the store held: the purchases the store redelivers (paid, never granted) and
/// the payout of a run the last life left resting on a full collector, which the start pays once. Nothing else:
/// a start that holds any other number of coins lost or invented some.
/// </summary>
internal sealed class BootCoins
{
    private const int MostFrames = 600;

    // By the collector's name, not the object, and until its payout is made, not while its pile is merely gone: the
    // next level's start after a resumed level end lays the stored board out again, so the same stored run sits on
    // a collector twice, and it is owed once.
    private readonly HashSet<string> paying = new(StringComparer.Ordinal);
    private readonly HashSet<string> paid = new(StringComparer.Ordinal);
    private bool listening;

    /// <summary>The coins of the purchases the store redelivered at this start.</summary>
    public long Redelivered { get; private set; }

    /// <summary>The coins of the runs resting on full collectors that this start paid out.</summary>
    public long RestingRun { get; private set; }

    /// <summary>Counts the runs that wait on full collectors or pay out in this frame of the boot.</summary>
    public void Watch() => CountRestingRuns();

    /// <summary>
    /// Steps the booted game until the store has delivered every transaction it held paid and never granted, and no
    /// collector is full or paying out, counting the coins each of them adds.
    /// </summary>
    public void Settle(HeadlessHost host)
    {
        var owed = StoreSandbox.Ledger.Record.transactions.Where(t => !t.finished && !GrantedTransactions.Has(t.transactionId)).ToList();
        for (var frame = 0; frame < MostFrames; frame++)
        {
            CountRestingRuns();
            if (paying.Count == 0 && owed.TrueForAll(t => t.finished)) break;
            host.Step();
        }
        foreach (var entry in owed)
            if (IAPManager.Instance?.FindProduct(entry.productId) is { } product)
                Redelivered += RewardOverride.Apply(product, RewardOverride.FromPayload(entry.payload)).CoinReward;
    }

    // A collector joins when it is found full or paying and leaves once its payout is made (its coins are then held
    // in flight or credited); one paid at this start is not counted again.
    private void CountRestingRuns()
    {
        // Heard from the boot's first frame on, once the game's statics are made.
        if (!listening) Collector.PayoutEvent.AddListener(run => paid.Add(run.Collector.GameObject.Name));
        listening = true;
        paying.ExceptWith(paid);
        if (CollectorManager.Instance is not { } manager) return;
        foreach (var collector in manager.Collectors)
        {
            if (collector.IsLocked || paying.Contains(collector.GameObject.Name) || paid.Contains(collector.GameObject.Name)) continue;
            if (!collector.isConvertingToEarnings && collector.CardCount < collector.targetCount) continue;
            paying.Add(collector.GameObject.Name);
            RestingRun += collector.GetSoftCurrencyEarningPerCollection();
        }
    }
}
