/*
 * Plays the lobby and shop to check when the footer marker is lit, how a claimed free gift counts
 * down, and what badges and texts the slots show. Slot 1107 is the free gift that drives the first
 * two. Time moves in two ways that tests combine: game.Clock sets how long the gift still has to
 * wait, and game.Host runs the frames in which views catch up. The marker follows a third rule, as
 * it is evaluated when the shop closes, so opening and closing are part of its test.
 */
using Balancy;
using Balancy.Models.LiveOps.Store;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using CorvinaStudios.Suite.LiveOpsSystems.Shop.NotificationIcon;
using Foldway.Economy;
using Foldway.Engine.UI;

namespace Foldway.Game.Tests.LiveOps.Shop;

/// <summary>The footer's shop marker and the slots' badges, played headless in the lobby over the shipped shop.</summary>
[Collection("Game")]
public sealed class ShopMarkerAndBadgeTests : IDisposable
{
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    private static ShopNotificationIcon Marker => Object.FindObjectOfType<ShopNotificationIcon>()!;

    [Fact]
    public void The_marker_shows_while_the_free_gift_waits_goes_when_the_shop_closes_after_the_claim_and_returns_at_the_next_close_a_day_later()
    {
        Assert.True(Marker.IsLit);
        game.OpenFromFooter();
        var coins = CoinManager.CoinBalance;
        game.Buy(ShopGame.Slot("1107"));
        // Coins still flying to the counter are not in the balance yet, so the amount owed is
        // added to find the full 2,000 at once.
        Assert.Equal(coins + 2000, CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin));
        Assert.True(Marker.IsLit, "the marker is evaluated when the shop closes");

        game.ClaimReward();
        game.Close();
        Assert.False(ShopGame.Shop.IsOpen);
        Assert.False(Marker.IsLit);
        var free = ShopGame.Balancy.DefaultStore!.GetSecondsLeftUntilAvailable(DataEditor.GetModelByUnnyId<Slot>("1107")!);
        // A full day is 86,400 seconds. The range allows for up to 400 of them having passed since
        // the claim.
        Assert.InRange(free, 86_000, 86_400);

        // 24.1 hours are 86,760 seconds, more than the longest wait the range above allows.
        game.Clock.Advance(TimeSpan.FromHours(24.1));
        game.Host.RunSeconds(2f);
        Assert.False(Marker.IsLit, "nothing evaluates the marker while the shop stays closed");
        game.OpenFromFooter();
        Assert.True(ShopGame.Slot("1107").buyButton!.IsInteractable, "the gift is back");
        game.Close();
        Assert.True(Marker.IsLit, "the marker is back");
    }

    [Fact]
    public void A_claimed_free_gift_counts_down_to_its_return_in_place_of_its_price()
    {
        game.OpenFromFooter();
        game.Buy(ShopGame.Slot("1107"));
        var button = ShopGame.Slot("1107").buyButton!;
        Assert.False(button.IsInteractable);
        Assert.True(button.timerView!.IsActive);
        Assert.False(button.priceLayout!.ActiveSelf);
        game.Clock.Advance(TimeSpan.FromSeconds(2));
        game.Host.RunSeconds(1.5f);
        // Two seconds into the day 23h 59m 58s are left. Only the start is compared, so the exact
        // second does not matter, and the frames run before give the text time to refresh.
        Assert.StartsWith("23h 59m", button.timerView.TimerText!.Value);
    }

    [Fact]
    public void Two_badge_records_of_one_kind_show_the_first_and_a_kind_without_a_record_leaves_the_ribbon_alone()
    {
        // Loaded before the views below are built, so that they look up these two records. Both
        // are of type 1, which is Popular here, and the first one's text must win.
        TestContent.Load("""
            {
              "Shop.BadgeInfos": [
                {"unnyId": "9200", "Type": 1, "Text": {"Key": "BADGE/POPULAR"}},
                {"unnyId": "9201", "Type": 1, "Text": {"Key": "BADGE/BEST"}}
              ]
            }
            """);
        var view = Foldway.Store.Shop.ShopSlotTemplate.Build(rocking: false).shopSlotBadgeView!;
        view.HandleSlotType(SlotType.Popular);
        Assert.Equal(("POPULAR", true), (view.text!.Value, view.GameObject.ActiveSelf));

        var plain = Foldway.Store.Shop.ShopSlotTemplate.Build(rocking: false).shopSlotBadgeView!;
        plain.HandleSlotType(SlotType.Limited);
        // Limited has no record in the loaded content, so the view keeps the empty text and hidden
        // ribbon it was built with.
        Assert.Equal(("", false), (plain.text!.Value, plain.GameObject.ActiveSelf));
    }

    [Fact]
    public void Every_shipped_slot_shows_its_name_price_and_reward_and_its_kind_badge()
    {
        game.OpenFromFooter();
        var slots = ShopGame.Slots();
        // Sorted before comparing, so this fixes which slots are shown but not their order on the
        // page.
        Assert.Equal(["1107", "1108", "1109", "1110", "1112", "1113", "1114", "1116", "1117", "1118", "1120", "1121"], slots.Select(s => s.ShopSlot!.unnyId).Order());
        Assert.All(slots, slot =>
        {
            Assert.NotEqual("", slot.nameText!.Value);
            Assert.NotEqual("", slot.buyButton!.priceText!.Value);
            Assert.NotEmpty(slot.contentLayout!.GetComponentsInChildren<RewardView>());
            // Checked both ways: a slot of the default kind must hide its badge, and a slot of
            // another kind must show it.
            Assert.Equal(slot.ShopSlot!.Type != SlotType.Default, slot.shopSlotBadgeView!.GameObject.ActiveSelf);
        });
        Assert.Equal("FREE", ShopGame.Slot("1107").shopSlotBadgeView!.text!.Value);
        Assert.Equal("200K", ShopGame.Slot("1112").contentLayout!.GetComponentInChildren<RewardView>()!.text!.Value);
    }
}
