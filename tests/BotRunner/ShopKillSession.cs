using System.Globalization;
using Balancy;
using Balancy.Models.LiveOps.Store;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Economy;
using Foldway.Sdk.LiveOps;
using Foldway.Sdk.Mediation;

namespace Foldway.BotRunner;

/// <summary>
/// The shop kill check: one life buys a shop slot and is killed outright before the purchase's first commit
/// ("before") or kills itself right after the n-th commit from the purchase on ("commit-n"). The slot is the skip-it
/// ticket for 50 of 400 gems ("gem"), the free gift ("free") or the 20,000 coins of the third ad after two watched
/// ("ad"). The next life boots over the same folder and prints "G gems", "T tickets", "C coins" (balance and in
/// flight), "P purchases of the slot" and "A ads watched towards the ad coins".
/// </summary>
internal static class ShopKillSession
{
    private const int MaxFrames = 60 * 30;

    private static readonly Dictionary<string, string> Slots = new() { ["gem"] = "1118", ["free"] = "1107", ["ad"] = "1108" };

    public static int Buy(string folder, string kind, string moment)
    {
        var killAfter = moment.StartsWith("commit-", StringComparison.Ordinal) ? int.Parse(moment["commit-".Length..], CultureInfo.InvariantCulture) : int.MaxValue;
        CommitTrap? trap = null;
        WriteBehindPrefsBackend? store = null;
        using var game = new BotGame(folder, store: path => store = new WriteBehindPrefsBackend(trap = new CommitTrap(path, killAfter)), bootedWhen: Ready);
        CoinManager.SetBalance(Currency.Coin, 0);
        CoinManager.SetBalance(Currency.Gem, 400);
        CoinManager.SetBalance(Currency.SkipIt, 0);
        if (kind == "ad")
        {
            ContentPurchases.AdWatched("1002");
            ContentPurchases.AdWatched("1002");
        }
        Prefs.Save();
        game.Host.RunFrames(2);
        store!.WaitForWrites();
        var provider = new GameObject("ShopBuy").AddComponent<ShopSlotPurchaseProvider>();
        provider.Init(DataEditor.GetModelByUnnyId<Slot>(Slots[kind])!);
        var purchases = LiveOpsSystem.Get<PurchaseService>();
        if (kind == "ad")
        {
            MediationSdk.Script.HoldLoads = false;
            MediationSdk.SetReady(AdFormat.Rewarded, RewardedAdStub.UnitId, true);
            purchases.Purchase(provider, null, null);
            var ad = AdPlayer.WaitForAd(game.Host);
            trap!.Arm();
            ad.Finish(true);
        }
        else
        {
            trap!.Arm();
            purchases.Purchase(provider, null, null);
        }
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

    public static int Check(string folder, string kind)
    {
        using var game = new BotGame(folder, bootedWhen: Ready);
        game.Host.RunFrames(30);
        Console.Out.WriteLine("G " + CoinManager.GemBalance);
        Console.Out.WriteLine("T " + CoinManager.GetCurrentBalance(Currency.SkipIt));
        Console.Out.WriteLine("C " + (CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin)));
        var slot = DataEditor.GetModelByUnnyId<Slot>(Slots[kind])!;
        Console.Out.WriteLine("P " + LiveOpsContent.Service.StoreSlots.Purchases(slot.unnyId, slot.LimitSeconds));
        Console.Out.WriteLine("A " + ContentPurchases.AdsWatched("1002"));
        game.Stop();
        return 0;
    }

    // The shop's store, the inventory's mirror of the wallet and the store's products are all in place.
    private static bool Ready() =>
        LiveOpsSystem.TryGet<BalancyService>()?.DefaultStore is not null
        && LiveOpsSystem.TryGet<InventoryService>()?.GetItem("102") is not null
        && Foldway.Store.IAPManager.IsPurchasingInitialized;
}
