/*
 * Checks the economy events that reach the publisher channel, from building the transaction to its
 * JSON. An EED collects spent and received products through chained calls, Economy sends it with
 * optional additional data, and the probe reads back the recorded event. Some tests inspect the
 * EED directly, without sending it.
 */
using Analytics;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Player;
using global::Nimbra.Quests;

namespace Foldway.Game.Tests.Core.Analytics;

[Collection("Game")]
public class EconomyEventTests
{
    [Fact]
    public void An_earn_only_transaction_has_no_spent_product_and_a_spend_only_one_no_received_product()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();

        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.ChestOpen).Earn(Currency.Coin, 50).Earn(Currency.Gem, 2));
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.DeckUnlock).Spend(Currency.Coin, 300));

        var events = probe.On("publisher");
        // The side that was not used is null, while an unused item list inside a used side is an
        // empty array. Wallet currencies carry their kind in virtualCurrencyType and leave the
        // name null.
        Assert.Equal(
            """{"purchaseName":"Chest_Open","spentProducts":null,"receivedProducts":{"items":[],"realCurrency":null,"virtualCurrencies":[{"virtualCurrencyAmount":50,"virtualCurrencyName":null,"virtualCurrencyType":"coin"},{"virtualCurrencyAmount":2,"virtualCurrencyName":null,"virtualCurrencyType":"gem"}]},"purchaseLocation":"General","productID":null,"transactionID":null,"additionalData":null,"receiptStatus":3}""",
            AnalyticsProbe.Own(events[0]));
        Assert.Equal("EconomyEvent", events[1].Name);
        Assert.Null(events[1].Parameters["receivedProducts"]);
        Assert.Equal("""{"items":[],"realCurrency":null,"virtualCurrencies":[{"virtualCurrencyAmount":300,"virtualCurrencyName":null,"virtualCurrencyType":"coin"}]}""",
            AnalyticsProbe.Json(events[1].Parameters["spentProducts"]));
    }

    /// <summary>
    /// The first entry wins: bombs stay at 2, neither 5 nor 7. The repeated ticket is dropped from
    /// the spent side in the same way.
    /// </summary>
    [Fact]
    public void A_second_item_of_the_same_name_is_dropped_not_summed()
    {
        var data = new EED(EconomyKeys.ChestOpen)
            .EarnItem("PowerUp_Bomb", 2, "bomb").EarnItem("PowerUp_Bomb", 5, "bomb").EarnItem("PowerUp_Magnet", 1, "magnet")
            .SpendItem("ticket", 1, "skip").SpendItem("ticket", 1, "skip");

        Assert.Equal([("bomb", 2), ("magnet", 1)], data.ReceiveProduct!.items.Select(i => (i.itemName, i.itemAmount)));
        Assert.Single(data.SpendProduct!.items);
        // Named currencies are a different list and are never merged.
        data.EarnCurrency("coin", 10, "bonus").EarnCurrency("coin", 10, "bonus");
        // Both entries of 10 remain, so the same name twice gives a count of 2 here.
        Assert.Equal(2, data.ReceiveProduct.virtualCurrencies.Count);
    }

    /// <summary>
    /// The type is the enum name in lower case. A value with no enum member turns into its number,
    /// so 42 gives "42" and does not throw.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, "coin")]
    [InlineData(Currency.SkipIt, "skipit")]
    [InlineData(Currency.AutoSort, "autosort")]
    [InlineData(Currency.PiggyBank, "piggybank")]
    [InlineData(Currency.NoAdsLimitedDays, "noadslimiteddays")]
    [InlineData((Currency)42, "42")]
    public void Wallet_currencies_are_typed_by_their_lower_case_name(Currency currency, string type)
    {
        var vc = EED.VC(currency, 7);
        Assert.Equal((null, type, 7), (vc.virtualCurrencyName, vc.virtualCurrencyType, vc.virtualCurrencyAmount));
    }

    /// <summary>
    /// The item name joins the card type and colour with their enum spelling kept, while the item
    /// type follows the premium flag.
    /// </summary>
    [Theory]
    [InlineData(Card.Color.color3, Card.Type.standard, false, "standard-color3", "CardColor_Regular")]
    [InlineData(Card.Color.premium2, Card.Type.iceCream, true, "iceCream-premium2", "CardColor_Premium")]
    public void A_taken_card_colour_earns_one_colour_item(Card.Color color, Card.Type type, bool premium, string name, string itemType)
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();

        // Choosing a card costs nothing, so the event has a received side and a null spent side.
        EconomyAnalytics.CardSelected(color, type, premium);

        var record = probe.Publisher("EconomyEvent");
        Assert.Equal("LevelUp_CardSelect", record.Parameters["purchaseName"]);
        Assert.Null(record.Parameters["spentProducts"]);
        Assert.Equal($$"""{"items":[{"itemAmount":1,"itemName":"{{name}}","itemType":"{{itemType}}"}],"realCurrency":null,"virtualCurrencies":[]}""",
            AnalyticsProbe.Json(record.Parameters["receivedProducts"]));
    }

    [Fact]
    public void Quest_and_daily_reward_grants_carry_their_extra_data()
    {
        var host = new HeadlessHost();
        using var probe = new AnalyticsProbe();
        // The quest's colour name comes from this list, not from the enum: color2 picks the second
        // material, and the last part of "Cards_Fruit_LIME" in lower case gives "lime".
        Settings.colors = new Colors { FruitColorList = [new Material("Card_Pink"), new Material("Cards_Fruit_LIME")] };
        // The claimed count is not part of the quest; the additional data takes it from the player
        // data, so it has to be stored before the event is built.
        PlayerData.SetDailyQuestsClaimedCount(4);
        var quest = new Quest { type = Quest.Type.Collection, cardType = Card.Type.fruit, cardColor = Card.Color.color2, target = 120 };

        CorvinaAnalyticsManager.Economy(new EED("daily_quest").Earn(Currency.Coin, 100), new QuestAdditionalData(quest, "daily"));
        CorvinaAnalyticsManager.Economy(new EED("daily_reward").Earn(Currency.Gem, 5), new DailyRewardAdditionalData());

        var events = probe.On("publisher");
        Assert.Equal("""{"quest_data":{"source":"daily","quest_type":"Collection","card_color":"lime","target":120,"claimed_count":4}}""",
            AnalyticsProbe.Json(events[0].Parameters["additionalData"]));
        // Without a streak component both counts read 0.
        Assert.Equal("""{"daily_reward_data":{"collected_count":0,"streak_count":0}}""", AnalyticsProbe.Json(events[1].Parameters["additionalData"]));
    }
}
