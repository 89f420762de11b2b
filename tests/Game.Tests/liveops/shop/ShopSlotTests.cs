/*
 * Plays the shop's slots without a screen and checks what their buttons and rewards show. Tests
 * that need a running shop call Open, which boots a ShopGame into the game field and walks in
 * through the footer; Dispose then closes it, also after a failed assertion. Slots are found by
 * content id through static lookups, so a game has to be open before one is asked for. The
 * formatting tests need no game and call the text helpers directly. The last test swaps in a
 * scripted purchase provider, so a button's states can be set without real purchases.
 */
using Balancy;
using Balancy.Models.Items;
using Balancy.Models.LiveOps.Store;
using Balancy.Models.Shop;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;
using Foldway.Sdk.Store;
using Foldway.Store;

namespace Foldway.Game.Tests.LiveOps.Shop;

/// <summary>The shop's slots played headless: amount texts, prices by type, rewards in their looks and availability.</summary>
[Collection("Game")]
public sealed class ShopSlotTests : IDisposable
{
    private ShopGame? game;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// Keeps the game in the field so that Dispose finds it. The optional action is handed to the
    /// ShopGame constructor because some settings, such as the store's start-up time, have to be in
    /// place before the boot.
    /// </summary>
    private ShopGame Open(Action? beforeBoot = null)
    {
        game = new ShopGame(beforeBoot: beforeBoot);
        game.OpenFromFooter();
        return game;
    }

    /// <summary>
    /// Reads the price from the view passed in. After a rebuild the caller has to pass the new
    /// view, or it reads the text of a destroyed one.
    /// </summary>
    private static string Price(SlotView slot) => slot.buyButton!.priceText!.Value;

    /// <summary>
    /// One digit after the point is kept only when it says something: 1500 gives "1.5K" but
    /// 2,000,000 gives "2M". The suffix for 1,500,000,000 is T.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(2_000_000, "2M")]
    [InlineData(1_500_000_000, "1.5T")]
    public void Thousands_millions_and_beyond_read_with_a_point_in_every_culture(int count, string text)
    {
        // German writes a decimal comma, so formatting by the current culture would give "1,5K"
        // and fail here.
        using var culture = new CultureScope("de-DE");
        Assert.Equal(text, ItemsExtensions.FormatKMBT(count));
    }

    /// <summary>
    /// Values are cut down, not rounded: 90 seconds read as 1 minute. Hours run up to and including
    /// 72, so 259,200 seconds are still "72 Hours"; 262,800 seconds are 73 hours, and 73 / 24 cut
    /// down gives "3 Days". The unit takes its plural only above one, hence "0 Minute".
    /// </summary>
    [Theory]
    [InlineData(0, "0 Minute")]
    [InlineData(90, "1 Minute")]
    [InlineData(3600, "1 Hour")]
    [InlineData(172_800, "48 Hours")]
    [InlineData(259_200, "72 Hours")]
    [InlineData(262_800, "3 Days")]
    public void Seconds_read_as_minutes_hours_or_days(int seconds, string text) => Assert.Equal(text, ItemsExtensions.FormatHoursDays(seconds));

    [Fact]
    public void A_month_format_names_the_device_s_current_month_in_full_or_short()
    {
        // Noon on the 29th lies far enough from the month's end that the local date is in December
        // in whatever time zone the tests run.
        FakeGameClock.Install(new DateTimeOffset(2026, 12, 29, 12, 0, 0, TimeSpan.Zero));
        try
        {
            Assert.Equal(("December", "DEC"), (ItemsExtensions.FormatCurrentMonth(), ItemsExtensions.FormatCurrentMonthShort()));
        }
        finally
        {
            // This test opens no ShopGame, so Dispose has nothing to clean up; the finally block
            // keeps the fake clock from reaching later tests even when the assertion fails.
            EngineReset.ResetAll();
        }
    }

    [Fact]
    public void The_ad_coins_count_the_ads_watched_and_the_third_ad_pays_twenty_thousand_coins_through_the_reward_popup()
    {
        var shop = Open();
        var slot = ShopGame.Slot("1108");
        // The button takes no taps until an ad has loaded, so the test has to wait before the
        // first purchase and again after each ad.
        shop.Host.RunUntil(() => slot.buyButton!.IsInteractable, "a rewarded ad loaded", 60 * 30);
        var coins = CoinManager.CoinBalance;
        Assert.Equal(("0/3", true), (Price(slot), slot.buyButton!.icon!.GameObject.ActiveSelf));

        foreach (var shown in (string[])["1/3", "2/3"])
        {
            shop.Buy(slot);
            AdPlayer.End(shop.Host, watched: true);
            // Looked up again after the ad, so that the assertions and the next purchase use the
            // view now in the window and not one that a rebuild has destroyed.
            slot = ShopGame.Slot("1108");
            Assert.Equal(shown, Price(slot));
            shop.Host.RunUntil(() => slot.buyButton!.IsInteractable, "the next rewarded ad loaded", 60 * 30);
        }
        // The first two ads only move the counter; the balance must still be the one read before
        // them.
        Assert.Equal(coins, CoinManager.CoinBalance);

        shop.Buy(slot);
        AdPlayer.End(shop.Host, watched: true);
        shop.Host.RunFrames(3);
        // The reward may still be flying to the wallet when it is checked. Adding what is owed in
        // flight to the balance gives the same sum however far the animation has come.
        Assert.Equal(coins + 20_000, CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin));
        Assert.NotNull(Object.FindObjectOfType<Nimbra.Core.UI.RewardPanelUI>());
        Assert.True(ShopGame.Slot("1108").buyButton!.timerView!.IsActive, "the slot rests after its claim");
    }

    /// <summary>
    /// Three texts for one price: a single ad needed reads "Free" instead of "0/1", an unfinished
    /// count reads "1/3", and a full count reads "Claim" and loses its icon because there is no ad
    /// left to watch.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "1/3", true)]
    [InlineData(1, 0, "Free", true)]
    [InlineData(3, 3, "Claim", false)]
    public void An_ad_price_shows_the_ads_watched_of_those_needed_free_for_one_and_claim_without_an_icon_when_all_are_watched(int needed, int watched, string text, bool icon)
    {
        Open();
        var item = new StoreItem { unnyId = "ad-test", Price = new Price { Type = PriceType.Ads, Ads = needed } };
        // Watched ads are counted under the item's id, so an item built in code and absent from
        // the content can be counted as well.
        for (int i = 0; i < watched; i++) ContentPurchases.AdWatched(item.unnyId);
        var price = new AdsPriceProvider(item, "reward/ad");
        Assert.Equal((text, icon), (price.GetPriceText(), price.GetIconArt() is not null));
    }

    [Fact]
    public void The_ticket_for_fifty_gems_takes_taps_exactly_while_the_wallet_holds_fifty()
    {
        var shop = Open();
        var ticket = ShopGame.Slot("1118");
        // 49 and 50 are the two sides of the limit. The view is not looked up again in between, so
        // the button has to follow the wallet by itself.
        CoinManager.SetBalance(Currency.Gem, 49);
        Assert.False(ticket.buyButton!.IsInteractable);
        CoinManager.SetBalance(Currency.Gem, 50);
        Assert.True(ticket.buyButton.IsInteractable);
        Assert.Equal("50", Price(ticket));
        Assert.Equal("5/5 left", ticket.buyButton.amountText!.Value);

        shop.Buy(ticket);
        Assert.Equal(0, CoinManager.GetCurrentBalance(Currency.Gem));
        Assert.Equal(1, CoinManager.GetCurrentBalance(Currency.SkipIt));
        Assert.False(ShopGame.Slot("1118").buyButton!.IsInteractable);
        CoinManager.SetBalance(Currency.Gem, 400);
        Assert.Equal("4/5 left", ShopGame.Slot("1118").buyButton!.amountText!.Value);
    }

    [Fact]
    public void A_store_priced_slot_waits_for_the_store_and_shows_its_price_once_the_store_is_ready()
    {
        // The store's start is stretched to 3600 frames before the boot, so the slot is surely
        // seen while it waits. The wait further down allows 4200, which leaves 600 to spare.
        var shop = Open(() => StoreSandbox.Script.InitFrames = 60 * 60);
        var pack = ShopGame.Slot("1112");
        Assert.False(IAPManager.IsPurchasingInitialized, "the store is still starting");
        Assert.Equal(("Loading...", false), (Price(pack), pack.buyButton!.IsInteractable));

        shop.Host.RunUntil(() => IAPManager.IsPurchasingInitialized, "the store ready", 60 * 70);
        shop.Host.RunFrames(2);
        // The price has to arrive in the existing view; a rebuild would leave this reference
        // pointing at a destroyed one.
        Assert.False(pack.IsDestroyed);
        Assert.Equal(("$4.99", true), (Price(pack), pack.buyButton.IsInteractable));
    }

    [Fact]
    public void A_look_with_two_item_entries_shows_the_first_item_in_the_first_and_every_later_item_in_the_last()
    {
        Open();
        // The ids form a chain: slot 9103 sells item 9102 in look 9101, whose rewards are drawn by
        // 9100. That record has two entries for four items, so items two to four share the last
        // entry, and {0} takes each item's count: "ONE 1", then "MORE 2" to "MORE 4".
        TestContent.Load("""
            {
              "RewardsUIS": [ {"unnyId": "9100", "UI": [ {"Text": {"Key": "ONE {0}"}}, {"Text": {"Key": "MORE {0}"}} ]} ],
              "Shop.ShopSlotUIS": [ {"unnyId": "9101", "unnyIdRewardsUI": "9100", "Name": "Test"} ],
              "Items.MyStoreItems": [ {"unnyId": "9102", "Price": {"Type": 1, "Items": []}, "Reward": {"Items": [
                {"unnyIdItem": "101", "count": 1}, {"unnyIdItem": "102", "count": 2}, {"unnyIdItem": "104", "count": 3}, {"unnyIdItem": "105", "count": 4}]}} ],
              "Shop.MyShopSlots": [ {"unnyId": "9103", "unnyIdStoreItem": "9102", "unnyIdSlotUI": "9101"} ]
            }
            """);
        // Built straight from the template because slot 9103 stands on no shop page, so the window
        // would not show it.
        var view = Foldway.Store.Shop.ShopSlotTemplate.Build(rocking: false);
        view.InitShopSlot(DataEditor.GetModelByUnnyId<MyShopSlot>("9103")!);
        game!.Host.RunFrames(2);
        var texts = view.contentLayout!.GetComponentsInChildren<RewardView>().Select(r => r.text!.Value);
        Assert.Equal(["ONE 1", "MORE 2", "MORE 3", "MORE 4"], texts);
    }

    public static TheoryData<bool, bool, int, string?, bool, bool, bool> Availability => new()
    {
        // time valid, purchase available, seconds left, hint: interactable, timer running, hint shown
        { false, true, 0, null, false, false, false },
        { true, false, 90, null, false, true, false },
        { true, false, TimerViewEndless, null, false, false, false },
        { true, true, 0, "2/5 left", true, false, true },
        { true, true, 0, null, true, false, false },
    };

    /// <summary>
    /// A rest of this length has no end to count down to: the button stays closed but shows its
    /// price in place of a timer.
    /// </summary>
    private const int TimerViewEndless = int.MaxValue;

    [Theory]
    [MemberData(nameof(Availability))]
    public void A_buy_button_waits_for_a_trusted_clock_counts_down_a_rest_and_shows_the_purchases_left(bool timeValid, bool available, int secondsLeft, string? hint, bool interactable, bool timer, bool hintShown)
    {
        Open();
        var view = Foldway.Store.Shop.ShopSlotTemplate.Build(rocking: false);
        var button = view.buyButton!;
        var provider = button.GameObject.AddComponent<ScriptedProvider>();
        (provider.timeValid, provider.available, provider.secondsLeft, provider.hint) = (timeValid, available, secondsLeft, hint);
        // The scripted values are set before Init, so the button already finds them when it is
        // bound to the provider.
        button.Init(provider, null);

        Assert.Equal(interactable, button.IsInteractable);
        Assert.Equal(timer, button.timerView!.IsActive);
        // Timer and price take turns: exactly one of the two is visible in each row of the table.
        Assert.Equal(!timer, button.priceLayout!.ActiveSelf);
        Assert.Equal(hintShown, button.amountContainer!.ActiveSelf);
        if (!timeValid) Assert.Equal("Loading...", button.priceText!.Value);
        if (timer) Assert.Equal("1m 30s", button.timerView.TimerText!.Value);
    }

    // Sells the free gift with the availability a test sets.
    private sealed class ScriptedProvider : CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.BasePurchaseProvider
    {
        public bool timeValid, available;
        public int secondsLeft;
        public string? hint;

        public override bool IsTimeValid() => timeValid;

        public override bool IsPurchaseAvailable() => available;

        public override int GetSecondsLeftUntilAvailable() => secondsLeft;

        public override string? GetHintText() => hint;

        /// <summary>
        /// The item comes from the loaded content, so a game has to be open before a button asks
        /// for it.
        /// </summary>
        public override StoreItem GetStoreItem() => DataEditor.GetModelByUnnyId<StoreItem>("1001")!;

        public override string GetUnnyId() => "1001";
    }
}
