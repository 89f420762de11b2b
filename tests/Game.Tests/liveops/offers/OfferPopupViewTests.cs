/*
 * Checks what the popup of a single offer shows and what a purchase does to it. Show boots the
 * bed, puts in a fake inventory and empty rewards, rewrites the shipped out-of-cards offer to sell
 * a chosen store item under a chosen limit, and opens its popup through the placement. The tests
 * then read the slot view or buy with TryToBuy. Prices come in four kinds here: free, an inventory
 * item, a store price and rewarded ads. The inventory reports changes by an event, and time moves
 * with the bed's clock.
 */
using Balancy.Models.Offers;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Scenes;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps.Offers;

[Collection("Game")]
public sealed class OfferPopupViewTests : IDisposable
{
    private const string OutOfCards = "1054";
    private readonly LiveOpsTestBed bed = new();
    private readonly Inventory inventory = new();
    private OfferPopupService popups = null!;

    public void Dispose() => bed.Dispose();

    private static OfferTLO Offer => Balancy.DataEditor.GetModelByUnnyId<OfferTLO>(OutOfCards)!;

    private static OfferActivations Activations => LiveOpsContent.Service.Offers;

    // The shipped out-of-cards offer, selling the store item of the given id under the given limit, after some purchases.
    private TLOPopup Show(string storeItem, int limit, int purchasesMade = 0, long duration = 3600)
    {
        bed.BootReady();
        // The fakes go into the services of this boot, so they are set after it and before the
        // popup is built.
        LiveOpsSystem.Get<InventoryService>().Initialize(inventory);
        LiveOpsSystem.Get<RewardService>().rewardAdapter = new NoRewards();
        popups = LiveOpsSystem.Get<OfferPopupService>();
        OfferPopupLayer.Build();
        // The content record is changed before the activation and the popup, so both work from the
        // new item and limit.
        Offer.unnyIdStoreItem = storeItem;
        Offer.Limit = limit;
        // Leaves the offer under test as the only active one. The list is copied first, since
        // deactivating changes what is being walked.
        foreach (var active in Activations.Active.ToList()) Activations.Deactivate(active.InstanceId);
        var instance = Activations.Activate(OutOfCards, "1055", false, duration, limit);
        // Recorded before the popup opens, so its counter starts from the purchases left: a limit
        // of 5 after 2 reads "3/5".
        for (int i = 0; i < purchasesMade; i++) Activations.RecordPurchase(instance.InstanceId);
        Assert.True(popups.ShowOffers("out_of_cards_early", null));
        // The view arrives on a later frame, so CurrentPopup cannot be read straight after the
        // request.
        bed.Host.RunUntil(() => popups.IsPopupVisible, "offer popup");
        return (TLOPopup)popups.CurrentPopup!;
    }

    private static BuyButton Buy(TLOPopup popup) => popup.slotView!.buyButton!;

    [Fact]
    public void A_limit_of_five_after_two_purchases_counts_three_and_one_more_purchase_keeps_it_open_at_two()
    {
        var popup = Show("1001", 5, purchasesMade: 2);
        Assert.Equal("3/5", popup.LimitText);
        Assert.Equal("Claim", Buy(popup).priceText!.Value);

        Buy(popup).TryToBuy();

        Assert.Same(popup, popups.CurrentPopup);
        Assert.Equal("2/5", popup.LimitText);
        Assert.True(Buy(popup).IsInteractable);
    }

    [Fact]
    public void A_limit_of_twenty_shows_the_full_count_and_buying_its_item_closes_the_popup()
    {
        var popup = Show("1001", 20);
        Assert.Equal("20/20", popup.LimitText);
        Buy(popup).TryToBuy();
        Assert.Null(popups.CurrentPopup);
        // The limit did not close the popup: the offer is still active with one purchase of
        // twenty.
        Assert.Equal(1, Assert.Single(Activations.Active).Purchases);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    public void A_limit_outside_one_to_ninety_nine_hides_the_counter(int limit)
    {
        // An empty text stands for the hidden counter, for zero as well as for a limit of three
        // digits.
        Assert.Equal("", Show("1001", limit).LimitText);
    }

    [Fact]
    public void The_last_allowed_purchase_ends_the_offer_and_closes_its_popup()
    {
        var popup = Show("1001", 1);
        Buy(popup).TryToBuy();
        Assert.Null(popups.CurrentPopup);
        // With a limit of 1 the purchase uses the offer up, so it leaves the active offers as
        // well.
        Assert.Empty(Activations.Active);
    }

    [Fact]
    public void The_popup_takes_the_looks_images_for_its_background_header_rewards_timer_and_button_and_shows_the_offers_badge()
    {
        var popup = Show("1001", 5);
        // Content images arrive one a frame.
        bed.Host.RunFrames(10);
        var slot = popup.slotView!;
        Assert.Equal(
            ["content/offer/background", "content/offer/header", "content/offer/inner", "content/offer/timer", "content/offer/button"],
            new[] { slot.background, popup.popupHeader, slot.innerBackground, slot.cooldownBackground, slot.buyButton!.background }.Select(i => i!.Sprite?.Name));
        var badge = slot.offerBadgeView!;
        Assert.Equal((true, "Best value", "Limited", "content/offer/badge"), (badge.GameObject.ActiveSelf, badge.title!.Value, badge.subTitle!.Value, badge.background!.Sprite?.Name));
    }

    [Fact]
    public void The_countdown_follows_the_administered_clock_and_an_offer_whose_time_runs_out_closes_its_popup()
    {
        var popup = Show("1001", 5);
        var timer = popup.slotView!.timerView!;
        Assert.Equal("1h 0m ", timer.TimerText!.Value);
        bed.Clock.Advance(TimeSpan.FromMinutes(59));
        bed.Host.Step();
        // 59 minutes are gone, yet the text still shows the old time: it is not redrawn on every
        // frame.
        Assert.Equal("1h 0m ", timer.TimerText.Value);
        bed.Host.RunSeconds(1f);
        // Within a second of running the text catches up: 3600 - 3540 leaves 60 seconds.
        Assert.Equal("1m 0s", timer.TimerText.Value);

        bed.Clock.Advance(TimeSpan.FromMinutes(1));
        // A single frame is enough to end the offer, without waiting for the next redraw of the
        // text.
        bed.Host.Step();
        Assert.Empty(Activations.Active);
        Assert.Null(popups.CurrentPopup);
    }

    [Fact]
    public void A_soft_price_is_payable_only_while_the_wallet_holds_enough_and_buying_spends_it()
    {
        // The energy pack costs 30 gems.
        inventory.Held["102"] = 29;
        var popup = Show("1024", 5);
        Assert.Equal("30", Buy(popup).priceText!.Value);
        // The wallet holds 29, one gem short of the price.
        Assert.False(Buy(popup).IsInteractable);

        // Goes through Change, because its event tells the open popup to look at the wallet again;
        // writing to Held would not.
        inventory.Change("102", 45);
        Assert.True(Buy(popup).IsInteractable);
        Buy(popup).TryToBuy();
        // 45 - 30 leaves 15, which no longer covers a second pack, so the button locks again by
        // itself.
        Assert.Equal(15, inventory.Held["102"]);
        Assert.False(Buy(popup).IsInteractable);
    }

    [Fact]
    public void A_soft_price_in_an_item_the_inventory_does_not_know_is_never_payable_and_shows_no_icon()
    {
        // Removed before the popup opens, so the adapter answers null for the currency instead of
        // an amount of zero.
        inventory.Held.Remove("102");
        var popup = Show("1024", 5);
        Assert.False(Buy(popup).IsInteractable);
        Assert.False(Buy(popup).icon!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_store_price_reads_loading_and_cannot_be_pressed_before_the_store_is_ready()
    {
        var popup = Show("1901", 5);
        Assert.Equal("Loading...", Buy(popup).priceText!.Value);
        Assert.False(Buy(popup).IsInteractable);
    }

    [Theory]
    [InlineData(0, "0/3")]
    [InlineData(2, "2/3")]
    [InlineData(3, "Claim")]
    public void An_ad_price_counts_the_ads_watched_of_those_needed(int watched, string caption)
    {
        // The ad coins need three rewarded ads.
        for (int i = 0; i < watched; i++) ContentPurchases.AdWatched("1002");
        // The ads are recorded before the popup is built, and the third of three turns the count
        // into a claim.
        Assert.Equal(caption, Buy(Show("1002", 5)).priceText!.Value);
    }

    [Fact]
    public void An_offer_without_an_end_shows_no_countdown()
    {
        // A duration of zero means that the offer has no end.
        var popup = Show("1001", 5, duration: 0);
        Assert.False(popup.slotView!.timerView!.IsActive);
        Assert.False(popup.slotView.timerView.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Grants nothing, so a change in the fake inventory after a purchase comes from the price
    /// alone.
    /// </summary>
    private sealed class NoRewards : IRewardAdapter
    {
        public void GrantReward(RewardInfo rewardInfo) { }
    }

    private sealed class Inventory : IInventoryAdapter
    {
        public Dictionary<string, int> Held { get; } = new() { ["101"] = 500, ["102"] = 10 };

        public Action<string, int>? OnItemAmountChangedEvent { get; set; }

        /// <summary>
        /// An id that is not held gives null, which is how a test makes an item unknown.
        /// </summary>
        public UnnyInventoryItem? CreateInventoryItem(string unnyID) => Held.TryGetValue(unnyID, out var n) ? new UnnyInventoryItem(unnyID, n, "") : null;

        /// <summary>
        /// Runs through Change so that spending raises the event too. The id must be held, or the
        /// lookup throws.
        /// </summary>
        public void RemoveItem(string unnyID, int amount) => Change(unnyID, Held[unnyID] - amount);

        public void Change(string unnyID, int amount)
        {
            // Stored before the event is raised, so a listener that reads the inventory back sees
            // the new amount.
            Held[unnyID] = amount;
            OnItemAmountChangedEvent?.Invoke(unnyID, amount);
        }
    }
}
