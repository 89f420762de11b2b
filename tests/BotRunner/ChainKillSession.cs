using System.Globalization;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Economy;
using Foldway.Sdk.LiveOps;
using Foldway.Sdk.Store;

namespace Foldway.BotRunner;

/// <summary>
/// The chained-offer kill check: one life buys a step of the chain, the free first ("free") or, with the first bought,
/// the paid second ("paid"), and is killed outright before the purchase's first commit ("before") or right after its
/// n-th commit ("commit-n"). The next life boots over the same folder and prints "P steps bought", "U the step on
/// sale", "G gems" and "C coins" (balance and in flight).
/// </summary>
internal static class ChainKillSession
{
    private const int MaxFrames = 60 * 30;

    public static int Buy(string folder, string kind, string moment)
    {
        var killAfter = moment.StartsWith("commit-", StringComparison.Ordinal) ? int.Parse(moment["commit-".Length..], CultureInfo.InvariantCulture) : int.MaxValue;
        CommitTrap? trap = null;
        WriteBehindPrefsBackend? store = null;
        using var game = new BotGame(folder, store: path => store = new WriteBehindPrefsBackend(trap = new CommitTrap(path, killAfter)), bootedWhen: Ready);
        CoinManager.SetBalance(Currency.Coin, 0);
        CoinManager.SetBalance(Currency.Gem, 0);
        var offers = LiveOpsContent.Service.Offers;
        var instance = offers.Activate("1086", "1601", true, 172800, 6);
        int step = kind == "paid" ? 1 : 0;
        if (step == 1) offers.RecordPurchase(instance.InstanceId);
        Prefs.Save();
        game.Host.RunFrames(3);
        store!.WaitForWrites();
        var chain = LiveOpsSystem.Get<OfferService>().ButtonOffers.OfType<COData>().Single();
        var provider = new GameObject("ChainBuy").AddComponent<COPurchaseProvider>();
        provider.Init(chain, chain.OfferCO.StoreItems[step]!, step);
        if (kind == "paid") StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
        trap!.Arm();
        LiveOpsSystem.Get<PurchaseService>().Purchase(provider, null, null);
        if (moment == "before")
        {
            Console.Out.WriteLine("K before");
            Thread.Sleep(Timeout.Infinite);
        }
        for (var frame = 0; frame < MaxFrames; frame++) game.Host.Step();
        Console.Out.WriteLine("K none");
        Thread.Sleep(Timeout.Infinite);
        return 1;
    }

    public static int Check(string folder)
    {
        using var game = new BotGame(folder, bootedWhen: Ready);
        game.Host.RunFrames(30);
        var chain = LiveOpsSystem.Get<OfferService>().ButtonOffers.OfType<COData>().SingleOrDefault();
        Console.Out.WriteLine("P " + (chain?.OfferGroupInfo.Purchases ?? -1));
        Console.Out.WriteLine("U " + (chain?.GetMissionStep() ?? -1));
        Console.Out.WriteLine("G " + CoinManager.GemBalance);
        Console.Out.WriteLine("C " + (CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin)));
        game.Stop();
        return 0;
    }

    // The content's offers, the inventory's mirror of the wallet and the store's products are all in place.
    private static bool Ready() =>
        LiveOpsSystem.TryGet<OfferService>() is not null
        && LiveOpsSystem.TryGet<InventoryService>()?.GetItem("102") is not null
        && Foldway.Store.IAPManager.IsPurchasingInitialized;
}
