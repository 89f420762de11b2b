/*
 * Checks what the event service puts in AnalyticsSink.Recorder when a store item is bought or an
 * offer mission starts or completes. The constructor writes a small content bundle, boots the live
 * ops system over it and then empties the recorder, so a test sees what its own calls sent. xUnit
 * makes a new instance for each test, and Dispose gives the bed back afterwards. A test calls the
 * service on store item 42 or on an offer, takes the one record of a given name through Sent, and
 * compares its parameters, mostly as serialized JSON.
 */
using System.Text.Json;
using Balancy.Localization;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.Models;
using Foldway.Sdk.Analytics;

namespace Foldway.Game.Tests.LiveOps.Services;

[Collection("Game")]
public sealed class PurchaseAnalyticsTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public PurchaseAnalyticsTests()
    {
        // The bundle must be on disk before the boot that is pointed at its folder. Item 42 costs
        // 50 of 102 and gives 500 of 101, 5 of 102 and 1 of 103. The shop settings list 102 as
        // hard and 101 as soft currency, while 103 is in neither list, so this one reward covers
        // all three ways a product can be reported.
        bed.WriteFile("bundle/a.json", """
            {
              "en": [ { "Key": "STORE/STARTER", "Text": "Starter <b>Pack</b>" }, { "Key": "ITEM/COIN", "Text": "Coins" }, { "Key": "ITEM/GEM", "Text": "Gems" },
                      { "Key": "ITEM/BOOST", "Text": "Big Booster" }, { "Key": "OFFER/WEEKEND", "Text": "Weekend Deal" } ],
              "Items.MyItems": [ { "unnyId": "101", "Name": { "Key": "ITEM/COIN" } }, { "unnyId": "102", "Name": { "Key": "ITEM/GEM" } },
                                 { "unnyId": "103", "Name": { "Key": "ITEM/BOOST" } } ],
              "Shop.ShopSettings": [ { "unnyId": "S1", "unnyIdHardCurrencies": [ "102" ], "unnyIdSoftCurrencies": [ "101" ] } ],
              "Items.MyStoreItems": [ { "unnyId": "42", "Name": { "Key": "STORE/STARTER" }, "Price": { "Items": [ { "unnyIdItem": "102", "count": 50 } ], "Type": 2 },
                "Reward": { "Items": [ { "unnyIdItem": "101", "count": 500 }, { "unnyIdItem": "102", "count": 5 }, { "unnyIdItem": "103", "count": 1 } ] } } ]
            }
            """);
        bed.BootReady(bed.Options(bundle: Path.Combine(bed.Root, "bundle")));
        // Cleared after the boot, so that an event sent while starting up cannot upset the
        // Assert.Empty and Assert.Single checks.
        AnalyticsSink.Recorder.Clear();
    }

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Looked up again on each access instead of being kept in a static field, which would outlive
    /// the bed of the test that filled it.
    /// </summary>
    private static EventService Events => LiveOpsSystem.Get<EventService>();

    private static StoreItem Starter => Balancy.DataEditor.GetModelByUnnyId<StoreItem>("42")!;

    private static string Json(object? value) => JsonSerializer.Serialize(value);

    /// <summary>
    /// Assert.Single fails on no match as well as on two, so reading the parameters also proves
    /// that the event was sent exactly once. Records with other names are ignored.
    /// </summary>
    private static IReadOnlyDictionary<string, object?> Sent(string name) => Assert.Single(AnalyticsSink.Recorder, r => r.Name == name).Parameters;

    [Fact]
    public void A_free_item_is_an_economy_event_named_after_its_english_name_and_id_with_one_free_item_spent()
    {
        Events.FreePurchase(Starter, "slot7");

        var sent = Sent("EconomyEvent");
        // The name is made of the English text in lower case, without its markup and with an
        // underscore for the space, then the way of paying, then the unnyId, joined by double
        // underscores.
        Assert.Equal("starter_pack__free__42", sent["purchaseName"]);
        Assert.Equal("offer_system", sent["purchaseLocation"]);
        Assert.Null(sent["productID"]);
        Assert.Null(sent["transactionID"]);
        // Both sides go through the serializer, so the check holds whether the enum is written as
        // a number or as a name.
        Assert.Equal(ReceiptStatusName(3), Json(sent["receiptStatus"]));
        Assert.Equal("""{"shop_data":{"item_name":"starter_pack_slot7"}}""", Json(sent["additionalData"]));
        Assert.Contains("\"itemName\":\"free\"", Json(sent["spentProducts"]), StringComparison.Ordinal);
    }

    [Fact]
    public void The_reward_splits_into_soft_and_hard_currencies_and_items_and_a_soft_price_is_what_was_paid()
    {
        Events.SoftPurchase(Starter, "slot7");

        var sent = Sent("EconomyEvent");
        Assert.Equal("starter_pack__soft__42", sent["purchaseName"]);
        var received = Json(sent["receivedProducts"]);
        // A whole JSON object is matched as text, so the order of its fields counts as well as
        // their values.
        Assert.Contains("""{"virtualCurrencyAmount":500,"virtualCurrencyName":"coins","virtualCurrencyType":"soft"}""", received, StringComparison.Ordinal);
        Assert.Contains("""{"virtualCurrencyAmount":5,"virtualCurrencyName":"gems","virtualCurrencyType":"hard"}""", received, StringComparison.Ordinal);
        Assert.Contains("""{"itemAmount":1,"itemName":"big_booster","itemType":""}""", received, StringComparison.Ordinal);
        Assert.Contains("""{"virtualCurrencyAmount":50,"virtualCurrencyName":"gems","virtualCurrencyType":"hard"}""", Json(sent["spentProducts"]), StringComparison.Ordinal);
    }

    [Fact]
    public void A_store_purchase_goes_to_the_in_app_purchase_event_and_an_ad_purchase_or_a_missing_product_sends_nothing()
    {
        Events.AdsPurchase(Starter, "slot7");
        Events.IAPsPurchase(Starter, "slot7", null);
        Assert.Empty(AnalyticsSink.Recorder);

        Events.IAPsPurchase(Starter, "slot7", new ProductInfo("T-9", "com.foldway.starter", "receipt", "EUR", 4.99m, "4,99 €", "Starter", ProductType.Consumable));

        var sent = Sent("InAppPurchase");
        // For a store purchase the middle part is the product ID, where the other kinds have
        // "free" or "soft".
        Assert.Equal("starter_pack__com.foldway.starter__42", sent["purchaseName"]);
        Assert.Equal(("com.foldway.starter", "T-9"), (sent["productID"], sent["transactionID"]));
        // The amount is expected in hundredths as a whole number: a price of 4.99 becomes 499.
        Assert.Contains("\"realCurrencyAmount\":499,\"realCurrencyType\":\"EUR\"", Json(sent["spentProducts"]), StringComparison.Ordinal);
        Assert.Contains("\"virtualCurrencyName\":\"coins\"", Json(sent["receivedProducts"]), StringComparison.Ordinal);
        Assert.Contains("\"shop_data\":{\"item_name\":\"starter_pack_slot7\"}", Json(sent["additionalData"]), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(2, """{"live_ops_data":{"transaction_id":"T-1","source":"lobby","step":2}}""")]
    [InlineData(0, """{"live_ops_data":{"transaction_id":"T-1","source":"lobby","step":0}}""")]
    [InlineData(-1, """{"live_ops_data":{"transaction_id":"T-1","source":"lobby"}}""")]
    public void Offer_missions_report_the_offer_name_its_counters_and_a_step_only_when_there_is_one(int step, string expected)
    {
        var offer = new OfferMissionInfo(new LocalizedString { Key = "OFFER/WEEKEND" }, step, MissionCounter: 3, AttemptCounter: 2);

        Events.OfferMissionCompleted(offer, "lobby", "T-1");
        Events.OfferMissionStarted(offer, "lobby");

        var completed = Sent("MissionCompleted");
        Assert.Equal(expected, Json(completed["additionalData"]));
        var started = Json(Sent("MissionStarted"));
        Assert.Contains("weekend_deal", started, StringComparison.Ordinal);
        Assert.Contains("live_ops", started, StringComparison.Ordinal);
        // The mission counter of 3 is expected as a quoted string, not as a JSON number.
        Assert.Contains("\"3\"", started, StringComparison.Ordinal);
        Assert.DoesNotContain("transaction_id", started, StringComparison.Ordinal);
    }

    private static string ReceiptStatusName(int value) => Json((CorvinaStudios.Suite.Analytics.ReceiptStatus)value);
}
