/*
 * Drives the popup that offers new colours through a RewardBed, which opens it for a given level
 * and taps its cards. A test first sets what the offer depends on, such as tickets or ad
 * readiness, then opens the popup, takes a card by index (0 is free, 1 premium) and reads the
 * outcome from the static AllowedColors store. Screens that follow a pick need simulated seconds
 * to appear. Because the store and balances are static, the class belongs to the Game collection
 * and disposes its bed after each test.
 */
using Foldway.Board;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Rewards.NewCard;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Rewards;

/// <summary>The new-colour popup: what it offers, how each option is taken, and that a choice is granted once.</summary>
[Collection("Game")]
public sealed class NewCardRevealTests : IDisposable
{
    private readonly RewardBed bed = new();

    public void Dispose() => bed.Dispose();

    private static AllowedColors Store => AllowedColors.Instance!;

    [Theory]
    [InlineData(3, 1, true, "Tap to collect")]
    [InlineData(4, 2, false, "Pick a card")]
    public void From_level_4_a_premium_colour_joins_the_free_one_and_the_hand_shows_only_for_one(int level, int options, bool hand, string caption)
    {
        var popup = bed.OpenCards(level);

        Assert.Equal(options, popup.newCardRevealUIs.Count);
        Assert.Equal(options, popup.ColorOptionCount);
        Assert.Equal((hand, caption), (popup.hand!.ActiveSelf, popup.collectionText!.Value));
        Assert.False(popup.newCardRevealUIs[0].Premium);
        // The pool is asked after the popup has opened, so a match also shows that merely offering
        // a colour does not use it up.
        Store.Pools.GetNextColor(out var next);
        Assert.Equal(next, popup.newCardRevealUIs[0].Pair);
    }

    /// <summary>
    /// Winning level 3 raises the counter to 4, where a premium card would join, yet the offer must
    /// still hold one card. An offer based on CurrentLevel would fail that row.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void The_offer_after_a_win_belongs_to_the_level_won_not_the_counter_it_raised(int won, int options)
    {
        var popup = bed.OpenCardsAfterWinning(won);
        Assert.Equal(won + 1, GameManager.CurrentLevel);
        Assert.Equal(options, popup.newCardRevealUIs.Count);
        Assert.Equal(options > 1, popup.newCardRevealUIs.Any(o => o.Premium));
    }

    [Theory]
    [InlineData(PlacementView.RV, NewCardRevealUI.UnlockType.ad)]
    [InlineData(PlacementView.Inactive, NewCardRevealUI.UnlockType.ad)]
    [InlineData(PlacementView.SkipIt, NewCardRevealUI.UnlockType.skipIt)]
    [InlineData(PlacementView.Purchase, NewCardRevealUI.UnlockType.free)]
    [InlineData(PlacementView.Locked, NewCardRevealUI.UnlockType.free)]
    [InlineData(PlacementView.None, NewCardRevealUI.UnlockType.free)]
    [InlineData(PlacementView.NeedBuy, NewCardRevealUI.UnlockType.free)]
    public void The_premium_badge_follows_the_placement_view(PlacementView view, NewCardRevealUI.UnlockType unlock) =>
        Assert.Equal(unlock, NewCardRevealPopup.PremiumUnlock(view));

    [Theory]
    [InlineData(1, NewCardRevealUI.UnlockType.skipIt)]
    [InlineData(0, NewCardRevealUI.UnlockType.ad)]
    public void A_held_ticket_puts_the_ticket_badge_on_the_premium_card_and_none_the_ad_badge(int tickets, NewCardRevealUI.UnlockType unlock)
    {
        CoinManager.SetBalance(Currency.SkipIt, tickets);
        var premium = bed.OpenCards(4).newCardRevealUIs[1];

        Assert.Equal(unlock, premium.UnlockerType);
        Assert.Equal((unlock == NewCardRevealUI.UnlockType.skipIt, unlock == NewCardRevealUI.UnlockType.ad, false),
            (premium.SkipItView!.ActiveSelf, premium.RVView!.ActiveSelf, premium.FreeView!.ActiveSelf));
    }

    [Fact]
    public void A_free_pick_unlocks_its_colour_sends_the_premium_one_to_its_pools_end_and_starts_the_next_level_once()
    {
        var popup = bed.OpenCards(4);
        var (free, premium) = (popup.newCardRevealUIs[0], popup.newCardRevealUIs[1]);
        int allowed = Store.List.Count, starts = 0;
        bed.Bed.Level.WinGame();
        LevelEndFlow.FinalCheckpointReached();
        // Added after the win, so starts counts only level starts that the flow raises from here
        // on.
        bed.Bed.Level.GameStartedEvent.AddListener(() => starts++);

        bed.Tap(free);
        // The repeated tap must change nothing: the list grows by one colour and, after Continue,
        // one level starts.
        bed.Tap(free);

        Assert.Contains(free.Pair, Store.List);
        Assert.Equal(allowed + 1, Store.List.Count);
        // The premium colour that was passed over must no longer come first in its pool, so the
        // next premium pair is a different one.
        Assert.True(Store.Pools.GetNextPremiumColor(out var nextPremium));
        Assert.NotEqual(premium.Pair, nextPremium);
        bed.Seconds(2.5f);
        Assert.True(LevelCompleteScreen.IsOpen);
        LevelEndFlow.Continue("test");
        bed.Seconds(1f);
        Assert.Equal(1, starts);
        Assert.Empty(bed.Open());
        Assert.Equal(LevelState.Playing, bed.Bed.Level.state);
    }

    [Fact]
    public void A_ticket_takes_the_premium_colour_and_a_missing_ticket_only_shakes_it()
    {
        CoinManager.SetBalance(Currency.SkipIt, 1);
        var premium = bed.OpenCards(4).newCardRevealUIs[1];
        // The ticket is taken away after the popup has settled the card's unlock type, so the tap
        // asks for a ticket that is no longer held. The choice must stay open for the second tap.
        CoinManager.SetBalance(Currency.SkipIt, 0);
        bed.Tap(premium);
        Assert.DoesNotContain(premium.Pair, Store.List);
        Assert.False(bed.Cards.cardSelected);

        CoinManager.SetBalance(Currency.SkipIt, 1);
        bed.Tap(premium);
        Assert.Contains(premium.Pair, Store.List);
        Assert.Equal(0, CoinManager.GetCurrentBalance(Currency.SkipIt));
    }

    [Fact]
    public void An_ad_pick_waits_for_its_payout_and_a_payout_after_a_free_pick_grants_nothing()
    {
        RewardedAdStub.SetReady(true);
        var popup = bed.OpenCards(4);
        var (free, premium) = (popup.newCardRevealUIs[0], popup.newCardRevealUIs[1]);
        Assert.Equal(NewCardRevealUI.UnlockType.ad, premium.UnlockerType);

        bed.Tap(premium);
        // An ad left early pays nothing, and after 1.6 seconds cardSelected is false again, which
        // lets the free card be taken instead.
        AdPlayer.End(bed.Host, watched: false);
        bed.Seconds(1.6f);
        Assert.False(popup.cardSelected);
        bed.Tap(free);
        // The payout arrives when the free pick is already made. The frames that follow give a
        // delayed grant time to show before the store is checked.
        RewardPayouts.Pay(Reward.CardUnlock, 0);
        bed.Host.RunFrames(3);

        Assert.Contains(free.Pair, Store.List);
        Assert.DoesNotContain(premium.Pair, Store.List);
    }

    [Fact]
    public void A_watched_ad_grants_the_premium_colour_once()
    {
        RewardedAdStub.SetReady(true);
        var premium = bed.OpenCards(4).newCardRevealUIs[1];
        int allowed = Store.List.Count;

        bed.Tap(premium);
        AdPlayer.End(bed.Host, watched: true);
        // The watched ad has already granted the colour, so this call acts as a duplicate payout
        // and must leave the count at allowed + 1.
        NewCardRevealPopup.GrantReward();

        Assert.Contains(premium.Pair, Store.List);
        Assert.Equal(allowed + 1, Store.List.Count);
    }

    [Fact]
    public void An_ad_watched_for_longer_than_the_selection_reset_still_grants_the_premium_colour()
    {
        RewardedAdStub.SetReady(true);
        var popup = bed.OpenCards(4);
        var premium = popup.newCardRevealUIs[1];

        bed.Tap(premium);
        AdPlayer.WaitForAd(bed.Host);
        // Four seconds with the ad open outlast the timer that clears a selection; the pending
        // premium card must survive it.
        bed.Seconds(4f);
        AdPlayer.End(bed.Host, watched: true);

        Assert.Contains(premium.Pair, Store.List);
        Assert.True(popup.cardSelected);
    }

    [Fact]
    public void A_payout_arriving_after_the_popup_closed_still_unlocks_the_pending_colour()
    {
        RewardedAdStub.SetReady(true);
        var premium = bed.OpenCards(4).newCardRevealUIs[1];
        bed.Tap(premium);
        // Hides the popup while the ad pick is still pending, so the payout has to find its colour
        // without an active popup.
        bed.Cards.GameObject.SetActive(false);

        RewardPayouts.Pay(Reward.CardUnlock, 0);

        Assert.Contains(premium.Pair, Store.List);
    }

    [Fact]
    public void The_power_up_popup_offers_exactly_the_next_locked_kind_and_unlocks_it()
    {
        Settings.s!.PowerUpCardsModel = 2;
        // Read before the pick, because unlocking this kind can change which one counts as next.
        var next = Store.PowerUps.GetNextPowerupType();
        UIManager.Instance!.Rewards.ActivateNewPowerupPopup();
        bed.Seconds(1.2f);
        var popup = UIManager.Instance.popups[12]!.GetComponent<NewPowerupCardRevealPopup>()!;

        Assert.Single(popup.newCardRevealUIs);
        Assert.Equal(next, popup.newCardRevealUIs[0].GetPowerupType());
        bed.Tap(popup.newCardRevealUIs[0]);
        Assert.True(Store.PowerUps.HasAllowedPowerUpType(next));
    }
}
