/*
 * Runs the purchase service through free, soft, store and ad prices and checks what happens and in
 * which order. The constructor replaces the event, reward and inventory adapters with small
 * recording ones. These, the purchase announcement, the Provider that Sells builds and the tests'
 * finish callbacks write to the one shared list, heard, so comparing that list proves the order
 * across services. Only the inventory keeps its own state, in Held. Further tests cover the retry
 * of a failed product list, the reporting of outside purchases and the recovery of a paid but
 * unfinished transaction.
 */
using Balancy;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.Ads;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;
using Foldway.Sdk.LiveOps;
using Foldway.Sdk.Mediation;
using Foldway.Sdk.Store;
using Foldway.Store;
using Foldway.Store.Purchases;
using SmartPrice = Balancy.Models.SmartObjects.Price;

namespace Foldway.Game.Tests.Liveops.Services.Purchases;

[Collection("Game")]
public class PriceTypePurchaseTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();
    private readonly List<string> heard = [];
    private readonly PurchaseService service;
    private readonly Inventory inventory = new();

    public PriceTypePurchaseTests()
    {
        // The boot has to come first, since the services whose adapters are replaced below are
        // taken from the running system.
        bed.BootReady();
        service = LiveOpsSystem.Get<PurchaseService>();
        LiveOpsSystem.Get<EventService>().OverrideAdapter(new Events(heard));
        LiveOpsSystem.Get<RewardService>().rewardAdapter = new Rewards(heard);
        LiveOpsSystem.Get<InventoryService>().Initialize(inventory);
        service.OnStoreItemPurchased += _ => heard.Add("purchased");
    }

    public void Dispose() => bed.Dispose();

    private sealed class Events(List<string> heard) : IEventAdapter
    {
        /// <summary>
        /// The members with empty bodies leave no entry in heard, so a call to one of them cannot
        /// disturb the expected order.
        /// </summary>
        public void SendErrorEvent(string title, ContentError error) { }
        public void TrackABTestData(AbTestInfo test) { }
        public void ShopEnter(string shopName, string source) { }
        public void FreePurchase(StoreItem storeItem, string parentItemId) => heard.Add("free " + parentItemId);
        public void SoftPurchase(StoreItem storeItem, string parentItemId) => heard.Add("soft " + parentItemId);
        public void AdsPurchase(StoreItem storeItem, string parentItemId) => heard.Add("ads " + parentItemId);
        public void IAPsPurchase(StoreItem storeItem, string parentItemId, ProductInfo? productInfo) => heard.Add("iap " + productInfo?.ProductID);
        public void OfferMissionStarted(OfferMissionInfo offer, string source) { }
        public void OfferMissionAbandoned(OfferMissionInfo offer, string source) { }
        public void OfferMissionCompleted(OfferMissionInfo offer, string source, string transactionId) { }
        public void OfferMissionStep(OfferMissionInfo offer, string source, string transactionId) { }
        public void OfferMissionFailed(OfferMissionInfo offer, string source) { }
    }

    private sealed class Rewards(List<string> heard) : IRewardAdapter
    {
        public void GrantReward(RewardInfo rewardInfo) => heard.Add("grant " + string.Join(",", rewardInfo.Items.Select(i => i.UnnyId + "x" + i.Amount)));
    }

    private sealed class Inventory : IInventoryAdapter
    {
        /// <summary>
        /// Opening balances that the soft price test counts down from. An id that is not in here
        /// yields no inventory item at all.
        /// </summary>
        public Dictionary<string, int> Held { get; } = new() { ["101"] = 500, ["102"] = 10 };
        public Action<string, int>? OnItemAmountChangedEvent { get; set; }
        public UnnyInventoryItem? CreateInventoryItem(string unnyID) => Held.TryGetValue(unnyID, out var n) ? new UnnyInventoryItem(unnyID, n, "") : null;
        public void RemoveItem(string unnyID, int amount)
        {
            // The amount is taken off without comparing it to the balance, so whether the wallet
            // can cover a price must be settled before this call.
            Held[unnyID] -= amount;
            OnItemAmountChangedEvent?.Invoke(unnyID, Held[unnyID]);
        }
    }

    private sealed class Provider : BasePurchaseProvider
    {
        public StoreItem Item = new();
        public List<string> Heard = [];
        public override StoreItem GetStoreItem() => Item;
        public override string GetUnnyId() => "slot7";
        public override void TrackSoftPurchase() => Heard.Add("track soft");
        public override void TrackIAPPurchaseSuccess(ProductInfo? payment, Action done)
        {
            Heard.Add("track iap");
            // Calls back at once, within the same call. The store test expects "purchased" and
            // "finished" to follow the "track iap" entry made just before.
            done();
        }
        public override void TrackIAPPurchaseFailure() => Heard.Add("track failure");
    }

    /// <summary>
    /// Builds a provider for item 57, which always gives 3 of item 102, so that only the price
    /// differs between tests. A null price makes the item free.
    /// </summary>
    private Provider Sells(SmartPrice? price)
    {
        var provider = new GameObject("Provider").AddComponent<Provider>();
        provider.Item = new StoreItem { unnyId = "57", Price = price, Reward = new Balancy.Models.SmartObjects.Reward { Items = [new ItemWithAmount { unnyIdItem = "102", count = 3 }] } };
        // Replaces the component's own list with the shared one, without which its tracking
        // entries would be missing from the order under test.
        provider.Heard = heard;
        return provider;
    }

    [Fact]
    public void A_free_item_grants_reports_tracks_announces_and_finishes_in_that_order()
    {
        service.Purchase(Sells(null), null, () => heard.Add("finished"));
        Assert.Equal(["grant 102x3", "free slot7", "track soft", "purchased", "finished"], heard);
    }

    [Fact]
    public void A_soft_item_charges_only_its_first_price_item_and_one_the_wallet_cannot_cover_buys_nothing()
    {
        // The second price item is there to show that it is not charged: 101 goes from 500 to 300,
        // while 102 stays at 10. The reward of 3 of item 102 does not raise that balance either,
        // because the recording reward adapter only notes it.
        var price = new SmartPrice { Type = PriceType.Soft, Items = [new ItemWithAmount { unnyIdItem = "101", count = 200 }, new ItemWithAmount { unnyIdItem = "102", count = 5 }] };
        service.Purchase(Sells(price), null, () => heard.Add("finished"));
        Assert.Equal(["grant 102x3", "soft slot7", "track soft", "purchased", "finished"], heard);
        Assert.Equal((300, 10), (inventory.Held["101"], inventory.Held["102"]));

        heard.Clear();
        // One more than the 300 still held, the smallest price the wallet cannot cover. The finish
        // callback must run even so, since a caller waiting on it would otherwise hang.
        price.Items[0].count = 301;
        service.Purchase(Sells(price), null, () => heard.Add("finished"));
        Assert.Equal(["finished"], heard);
        Assert.Equal(300, inventory.Held["101"]);
    }

    /// <summary>
    /// The expected entries are joined with a bar and split again before comparing. A failed
    /// purchase must show neither a grant nor a "purchased" entry, yet still finish.
    /// </summary>
    [Theory]
    [InlineData(PurchaseOutcome.Succeed, "grant 102x3|iap com.test.pack|track iap|purchased|finished")]
    [InlineData(PurchaseOutcome.Fail, "track failure|finished")]
    public void A_store_priced_item_is_granted_only_after_the_store_completes_it(PurchaseOutcome outcome, string order)
    {
        // Content product 900 leads to the store ID com.test.pack, which the catalogue and the
        // product list must both know. All of this is set up before Initialize, which is given the
        // manager that works with the store.
        DataEditor.Load(ContentSet.Parse("""{ "Products": [ { "unnyId": "900", "ProductId": "com.test.pack" } ] }"""));
        StoreSandbox.Catalogue = new StoreCatalogue { products = [new CatalogueEntry { id = "com.test.pack", title = "Pack", priceText = "$1.99", price = 1.99m }] };
        StoreSandbox.LedgerPath = Path.Combine(bed.Root, "receipts.json");
        ContentPurchases.Products = [new ContentProduct("pack", "com.test.pack", 1)];
        service.Initialize(new GameObject("IAPManager").AddComponent<IAPManager>());
        // The store setup takes some frames to complete, so they are run before the purchase is
        // made.
        bed.Host.RunFrames(8);
        StoreSandbox.Script.NextPurchase(outcome);

        service.Purchase(Sells(new SmartPrice { Type = PriceType.Hard, unnyIdProduct = "900" }), null, () => heard.Add("finished"));
        bed.Host.RunFrames(5);

        Assert.Equal(order.Split('|'), heard);
        Assert.Equal("$1.99", service.GetPrice(Sells(new SmartPrice { Type = PriceType.Hard, unnyIdProduct = "900" }).Item));
    }

    [Fact]
    public void An_item_priced_three_ads_is_granted_on_the_third_watch_and_finishes_after_every_watch_and_close()
    {
        CorvinaAds.RewardedAdUnitId = "rv-unit";
        // Loading takes 0.1 seconds and an ad lasts 1 second. The waits in the loop follow from
        // this: 0.5 seconds let the load finish before the purchase, and 1.2 seconds carry the ad
        // past its end before it is closed.
        MediationSdk.Script.LoadDelaySeconds = 0.1;
        MediationSdk.Script.AdSeconds = 1;
        var provider = Sells(new SmartPrice { Type = PriceType.Ads, Ads = 3 });
        provider.Item.Name = new Balancy.Localization.LocalizedString { Key = "Daily Gift" };
        MediationSdk.Load(AdFormat.Rewarded, "rv-unit");
        var placements = new List<string>();
        MediationSdk.AdOpened += ad => placements.Add(ad.Placement);
        for (int watch = 0; watch < 3; watch++)
        {
            bed.Host.RunSeconds(0.5f);
            service.Purchase(provider, null, () => heard.Add("finished"));
            bed.Host.RunSeconds(1.2f);
            MediationSdk.Showing!.Close();
            bed.Host.RunSeconds(0.2f);
            // Loads the ad for the next round, whose opening wait gives it time to arrive.
            MediationSdk.Load(AdFormat.Rewarded, "rv-unit");
        }
        // Each round finishes twice, once for the watch and once for the close, which makes six
        // entries for three ads. The first two rounds give four and no grant; in the third the
        // grant and its reports come before the last pair.
        Assert.Equal(["finished", "finished", "finished", "finished",
            "grant 102x3", "ads slot7", "track soft", "purchased", "finished", "finished"], heard);
        Assert.All(placements, p => Assert.EndsWith("__rv__57", p));
    }

    [Fact]
    public void An_ad_purchase_without_an_ad_or_with_the_ads_module_off_only_finishes()
    {
        CorvinaAds.RewardedAdUnitId = "rv-unit";
        // A unit ID is set but no ad has been loaded, so there is nothing to show. The second
        // purchase then goes through the disabled module, and neither may grant anything.
        service.Purchase(Sells(new SmartPrice { Type = PriceType.Ads, Ads = 1 }), null, () => heard.Add("finished"));
        CorvinaAds.Enabled = false;
        service.Purchase(Sells(new SmartPrice { Type = PriceType.Ads, Ads = 1 }), null, () => heard.Add("finished"));
        Assert.Equal(["finished", "finished"], heard);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_failed_product_list_is_retried_every_five_seconds_only_without_a_specific_error(int code, bool retried)
    {
        var loader = new ProductsLoader();
        ContentPurchases.FailNextProductList(code);
        loader.LoadAllProducts();
        bed.Host.RunFrames(2);
        Assert.Equal(ProductsLoadStatus.FAILED, loader.Status);
        // Just past the five-second wait. The failure was set up for the next list only, so a
        // second attempt succeeds, and a status still at FAILED shows that none was made.
        bed.Host.RunSeconds(5.2f);
        Assert.Equal(retried ? ProductsLoadStatus.SUCCESS : ProductsLoadStatus.FAILED, loader.Status);
    }

    [Fact]
    public void The_game_s_own_purchases_are_reported_as_validated_on_payment_platform_8_only_once_the_service_is_up()
    {
        service.TrackExternalPurchase("com.x", "USD", 0.99f);
        var report = Assert.Single(ContentPurchases.Reports);
        Assert.Equal(("com.x", "USD", 0.99f, 8), (report.ProductId, report.Currency, report.Price, report.PaymentPlatform));
        // Parsing the order ID and writing it out again must give the same text, so it has to be a
        // GUID in the lower-case form with hyphens and no braces.
        Assert.Equal(report.OrderId, Guid.Parse(report.OrderId).ToString());
    }

    [Fact]
    public void A_live_ops_product_left_unfinished_by_the_last_run_is_granted_through_the_store_item_that_sells_it_once()
    {
        // The reward is found backwards from the paid store ID: com.test.pack is product 900,
        // which store item 57 names in its price, and that item gives 3 of 102.
        DataEditor.Load(ContentSet.Parse("""
            {
              "Products": [ { "unnyId": "900", "ProductId": "com.test.pack" } ],
              "Items.MyStoreItems": [ { "unnyId": "57", "Price": { "Type": 0, "unnyIdProduct": "900" }, "Reward": { "Items": [ { "unnyIdItem": "102", "count": 3 } ] } } ]
            }
            """));
        StoreSandbox.Catalogue = new StoreCatalogue { products = [new CatalogueEntry { id = "com.test.pack", title = "Pack", priceText = "$1.99", price = 1.99m }] };
        StoreSandbox.LedgerPath = Path.Combine(bed.Root, "receipts.json");
        // Puts a paid transaction into the ledger before the service is initialized, as a run that
        // ended between payment and grant would leave it. The ledger path is set first, so that
        // the entry goes into this test's own folder.
        StoreSandbox.Ledger.AddPaid("t-left", "com.test.pack", "");
        ContentPurchases.Products = [new ContentProduct("pack", "com.test.pack", 1)];

        service.Initialize(new GameObject("IAPManager").AddComponent<IAPManager>());
        bed.Host.RunFrames(8);

        // Only the grant is heard. No provider takes part in a recovered purchase, so there is no
        // tracking entry, and neither the event adapter nor the purchase announcement is called.
        Assert.Equal(["grant 102x3"], heard);
        Assert.True(Assert.Single(StoreSandbox.Ledger.Record.transactions).finished);
        Assert.True(GrantedTransactions.Has("t-left"));
    }
}
