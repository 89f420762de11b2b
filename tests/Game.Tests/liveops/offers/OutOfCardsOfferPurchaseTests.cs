/*
 * Boots the real board, provokes the out-of-cards offer with a low deal, and plays purchases
 * against a scripted store sandbox. DealLow brings the game to an open popup and the tests
 * continue from there, except for the allocation test, which stays on an idle board. Store
 * outcomes are queued before the button is pressed, and results are read after some frames have
 * run.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using Foldway.Board.Deal;
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;
using Foldway.Sdk.Store;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.LiveOps.Offers;

/// <summary>The out-of-cards offer played on the booted board: a low deal, the popup, and a store purchase of it.</summary>
[Collection("Game")]
public sealed class OutOfCardsOfferPurchaseTests : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public void Dispose() => game.Dispose();

    private static OfferPopupService Popups => LiveOpsSystem.Get<OfferPopupService>();

    /// <summary>
    /// The order matters: tutorial and level are set before the boot, and the card balance after it
    /// but ahead of the offer check and the deal, so both work from the low balance. The cast makes
    /// a test fail at once if another kind of popup opens.
    /// </summary>
    private TLOPopup DealLow()
    {
        PastTutorial.Mark();
        // The out-of-cards offers are scheduled from level 5.
        Foldway.Flow.GameManager.SetLevel(5);
        game.BootToBoard();
        CoinManager.SetBalance(Currency.Card, 101);
        DeckManager.CheckIfOfferCanBeShown();
        Object.FindObjectOfType<Dealer>()!.Deal();
        game.Host.RunUntil(() => Popups.IsPopupVisible, "out-of-cards offer", 60 * 20);
        game.Host.RunFrames(30);
        return (TLOPopup)Popups.CurrentPopup!;
    }

    private void Buy(TLOPopup popup, PurchaseOutcome outcome)
    {
        // The outcome has to be queued before the click, because the click starts the purchase
        // that uses it up.
        StoreSandbox.Script.NextPurchase(outcome);
        game.Host.ClickUi(popup.slotView!.buyButton!.button!);
        game.Host.RunFrames(10);
    }

    [Fact]
    public void A_bought_offer_pays_its_reward_in_a_popup_over_the_offer_that_takes_the_taps_meant_for_the_offer()
    {
        var popup = DealLow();
        Assert.Equal("3/3", popup.LimitText);
        var cards = CoinManager.CardBalance;

        Buy(popup, PurchaseOutcome.Succeed);

        Assert.Equal("2/3", popup.LimitText);
        Assert.True(CoinManager.CardBalance > cards, "the offer's card energy is credited");
        var reward = Object.FindObjectOfType<RewardPanelUI>()!;
        // Under one parent, a later sibling is drawn over an earlier one and gets the taps first,
        // so the parent and the sibling index together prove that the reward covers the offer.
        Assert.Same(popup.Transform.Parent, reward.Transform.Parent);
        Assert.True(reward.Transform.GetSiblingIndex() > popup.Transform.GetSiblingIndex(), "the reward is drawn after the offer");

        // A second success is queued on purpose: if the tap reached the buy button through the
        // reward, the limit would drop to 1/3 and the purchases would rise to 2.
        StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
        game.Host.ClickUi(popup.slotView!.buyButton!.button!);
        game.Host.RunFrames(10);
        Assert.Equal("2/3", popup.LimitText);
        Assert.Equal(1, Assert.Single(LiveOpsContent.Service.Offers.Active).Purchases);
    }

    [Theory]
    [InlineData(PurchaseOutcome.Succeed)]
    [InlineData(PurchaseOutcome.Cancel)]
    [InlineData(PurchaseOutcome.Fail)]
    public void The_buy_button_takes_taps_again_after_every_store_outcome(PurchaseOutcome outcome)
    {
        var popup = DealLow();
        var button = popup.slotView!.buyButton!;
        Assert.True(button.IsInteractable);

        StoreSandbox.Script.NextPurchase(outcome);
        button.TryToBuy();
        // No frame has run since TryToBuy, so the button must lock within the call itself. This
        // closes the gap in which a second tap could start another purchase.
        Assert.False(button.IsInteractable);
        game.Host.RunFrames(10);

        Assert.True(button.IsInteractable);
        Assert.Equal(outcome == PurchaseOutcome.Succeed ? 1 : 0, Assert.Single(LiveOpsContent.Service.Offers.Active).Purchases);
    }

    [Fact]
    public void Closing_the_early_offer_brings_up_the_reminder_offer_when_one_is_active()
    {
        var early = DealLow();
        // Activated while the early offer is still open, so the reminder is already available when
        // the close button is clicked.
        LiveOpsContent.Service.Offers.Activate("1056", "1057", false, 3600, 1);

        game.Host.ClickUi(early.closeButton!);
        game.Host.RunUntil(() => Popups.IsPopupVisible, "reminder offer", 60 * 5);

        Assert.Equal("1056", Popups.CurrentPopup!.OfferData!.GetOfferUnnyId());
        Assert.False(DeckManager.canShowOutOfCards);
    }

    [Fact]
    public void A_board_frame_with_the_idle_offer_container_allocates_nothing()
    {
        PastTutorial.Mark();
        // The out-of-cards offers are scheduled from level 5.
        Foldway.Flow.GameManager.SetLevel(5);
        game.BootToBoard();
        // Lets the board settle, so that allocations from booting and the first frames fall
        // outside the measured stretch.
        game.Host.RunSeconds(5f);
        Assert.NotNull(Object.FindObjectOfType<OfferPopupContainer>());
        Assert.False(Popups.IsPopupVisible);

        // The counter covers the current thread, so the measurement relies on the host running its
        // frames on the calling thread. The assertions stand before it because they may allocate
        // themselves.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunSeconds(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
