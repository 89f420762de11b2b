using Foldway.Economy;
using Foldway.Sdk.Store;
using Foldway.Store;

namespace Foldway.BotRunner;

/// <summary>
/// The store kill check: one life buys the 20,000-coin pack and stops dead at a chosen moment ("paid": the store has
/// taken the payment, the game has not heard of it; "granted": the game has granted and saved it, the store has not
/// been told it is complete), prints "K moment" and waits to be killed. The next life boots over the same folder,
/// lets the store redeliver, and prints "C coins" and "L transactions finished".
/// </summary>
internal static class StorePurchaseSession
{
    private const string Pack = "com.nimbragames.foldway.coins.1";

    public static int Buy(string folder, string moment)
    {
        using var game = new BotGame(folder, bootedWhen: () => IAPManager.IsPurchasingInitialized);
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
        StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
        IAPManager.Instance!.PurchaseLegacy(Pack, null, IAPManager.Placement.DeckUnlock);
        for (var frame = 0; frame < 1_000_000; frame++)
        {
            if (moment == "paid" && StoreSandbox.Ledger.Record.transactions.Count > 0)
            {
                Console.Out.WriteLine("K paid");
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
