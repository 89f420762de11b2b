using Foldway.Economy;
using Foldway.Sdk.Store;
using Foldway.Store;
using Foldway.Store.Purchases;

namespace Foldway.BotRunner;

/// <summary>
/// The store kill check: one life buys the 20,000-coin pack ("pack") or the limited-time offer's 270,000 coins
/// ("offer"), or starts over a ledger holding <see cref="LeftUnfinished"/> paid packs that an earlier run never
/// granted ("ledger"), and stops dead at a chosen moment ("paid": the store has taken the payment, the game has not heard of
/// it; "granted": the game has granted and saved it, the store has not been told it is complete; "commit-n": the
/// n-th batch of the game's store after the payment is on disk, and the process kills itself there; "finished":
/// the store has finished the transaction), prints "K moment" and waits to be killed. The next life boots over the
/// same folder, lets the store redeliver, and prints "C coins" and "L transactions finished".
/// </summary>
internal static class StorePurchaseSession
{
    private const string Pack = "com.nimbragames.foldway.coins.1";
    private const string Offer = "com.nimbragames.foldway.lto.coins";

    /// <summary>The coins the limited-time offer grants in place of its product's own.</summary>
    public const int OfferCoins = 270_000;

    /// <summary>The paid packs a "ledger" life starts with: more than one frame's share of redeliveries.</summary>
    public const int LeftUnfinished = 25;

    public static int Buy(string folder, string moment, string product = "pack")
    {
        CommitTrap? trap = null;
        Func<string, IPrefsBackend>? store = null;
        if (moment.StartsWith("commit-", StringComparison.Ordinal))
        {
            var killAfter = int.Parse(moment["commit-".Length..], System.Globalization.CultureInfo.InvariantCulture);
            store = path => new WriteBehindPrefsBackend(trap = new CommitTrap(path, killAfter));
        }
        if (product == "ledger")
        {
            var left = ReceiptLedger.Open(Path.Combine(folder, "store", "receipts.json"));
            for (var i = 0; i < LeftUnfinished; i++) left.AddPaid("left-" + i, Pack, "");
        }
        using var game = new BotGame(folder, store: store, bootedWhen: () => IAPManager.IsPurchasingInitialized);
        // The store answered its start this frame; the redeliveries begin in the next.
        CoinManager.SetBalance(Currency.Coin, 0);
        Prefs.Save();
        if (moment == "granted")
        {
            Log.AddSink((_, message) =>
            {
                if (!message.Contains("granted and saved", StringComparison.Ordinal)) return;
                Console.Out.WriteLine("K granted");
                Thread.Sleep(Timeout.Infinite);
            });
        }
        var transactions = StoreSandbox.Ledger.Record.transactions;
        // Armed before the frame's batch of the payment's frame, so every batch after the payment is counted.
        EngineLoop.BeforeStoreFlush += () => { if (transactions.Count > 0) trap?.Arm(); };
        switch (product)
        {
            case "ledger":
                // The redeliveries commit inside their frame, before its batch would arm the trap.
                trap?.Arm();
                break;
            case "offer":
                StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
                IAPManager.Instance!.PurchaseLegacy(Offer, null, IAPManager.Placement.None, new RewardOverride(Currency.Coin, OfferCoins));
                break;
            default:
                StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
                IAPManager.Instance!.PurchaseLegacy(Pack, null, IAPManager.Placement.DeckUnlock);
                break;
        }
        for (var frame = 0; frame < 1_000_000; frame++)
        {
            if ((moment == "paid" && transactions.Count > 0) || (moment == "finished" && transactions.Exists(t => t.finished)))
            {
                Console.Out.WriteLine("K " + moment);
                Thread.Sleep(Timeout.Infinite);
            }
            game.Host.Step();
        }
        return 0;
    }

    public static int Check(string folder)
    {
        using var game = new BotGame(folder, bootedWhen: () => IAPManager.IsPurchasingInitialized);
        game.Host.RunFrames(30);
        var transactions = StoreSandbox.Ledger.Record.transactions;
        Console.Out.WriteLine("C " + CoinManager.CoinBalance);
        Console.Out.WriteLine("L " + transactions.Count + " " + transactions.Count(t => t.finished));
        game.Stop();
        return 0;
    }
}
