using Foldway.Economy;
using Foldway.Sdk.Store;
using Foldway.Store;
using Foldway.Store.Piggy;
using Foldway.Store.Purchases;

namespace Foldway.BotRunner;

/// <summary>
/// The store kill check: one life buys the 20,000-coin pack ("pack"), the limited-time offer's 270,000 coins
/// ("offer") or the first tier of a full piggy bank ("piggy": "S energy" and "Q balance" printed before), or starts over a ledger holding <see cref="LeftUnfinished"/> paid packs that an earlier run never
/// granted ("ledger"), and stops dead at a chosen moment ("paid": the store has taken the payment, the game has not heard of
/// it; "granted": the game has granted and saved it, the store has not been told it is complete; "commit-n": the
/// n-th batch of the game's store after the payment is on disk, and the process kills itself there; "finished":
/// the store has finished the transaction), prints "K moment" and waits to be killed. The next life boots over the
/// same folder, lets the store redeliver, and prints "C coins", "L transactions finished", "G piggies broken and
/// piggy balance" and "E energy" (the card energy and the cards on the board).
/// </summary>
internal static class StorePurchaseSession
{
    private const string Pack = "com.nimbragames.foldway.coins.1";
    private const string Offer = "com.nimbragames.foldway.lto.coins";
    private const string Piggy = "com.nimbragames.foldway.piggy.1";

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
        if (product == "piggy") CoinManager.SetBalance(Currency.PiggyBank, PiggyBankManager.MaxCapacity);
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
            case "piggy":
                Console.Out.WriteLine("S " + RewardKillSession.EnergyOnHand());
                Console.Out.WriteLine("Q " + PiggyBankManager.PiggyBalance);
                StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
                IAPManager.Instance!.PurchaseLegacy(Piggy, null, IAPManager.Placement.PopUp);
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
        Console.Out.WriteLine("G " + PiggyBankManager.GetBreakCount() + " " + CoinManager.PiggyBankBalance);
        Console.Out.WriteLine("E " + RewardKillSession.EnergyOnHand());
        game.Stop();
        return 0;
    }
}
