/*
 * Drives the chained offer's popup through a booted game and its sandbox store. Open boots the
 * lobby with a given chain, records earlier purchases and shows the popup; BuyFront then buys the
 * step on sale by a real click, and the tests read slots, arrows, locks and counter. Slots holds
 * only the steps still to buy, so index 0 is the front and shifts with each purchase. Slides and
 * unlocks take time, so tests run frames or seconds before they check where things ended.
 */
using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Popups.CO;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;
using Foldway.Sdk.Store;
using Foldway.Store.Offers;

namespace Foldway.Game.Tests.LiveOps.Offers;

/// <summary>The chained offer's popup in the booted lobby: the snake of steps, buying them in turn and the chain's end.</summary>
[Collection("Game")]
public sealed class ChainedOfferPopupTests : IDisposable
{
    private static readonly string[] Steps = ChainOfferGame.Steps;
    private ChainOfferGame? game;

    public void Dispose()
    {
        // The grid test makes a bare host and leaves game null, so the engine state has to be
        // reset directly there.
        if (game is not null) game.Dispose();
        else EngineReset.ResetAll();
    }

    private static OfferPopupService Popups => ChainOfferGame.Popups;

    /// <summary>
    /// Usable only after Open, which sets game.
    /// </summary>
    private HeadlessHost Host => game!.Host;

    /// <summary>Boots a level-6 player into the lobby with a chain of <paramref name="items"/>, <paramref name="bought"/> of them bought, and opens its popup.</summary>
    private COPopup Open(string[] items, int bought = 0)
    {
        game = new ChainOfferGame(items);
        var chain = ChainOfferGame.Chain;
        // These purchases are recorded before the popup exists, so it is built already standing at
        // the later step.
        for (int i = 0; i < bought; i++) LiveOpsContent.Service.Offers.RecordPurchase(chain.GetInstanceID());
        Assert.True(Popups.ShowOffer(chain, null));
        return (COPopup)game.WaitForPopup();
    }

    private static Vector2 At(COPopupSlotView slot) => ((RectTransform)slot.Transform).AnchoredPosition;

    private void BuyFront(COPopup popup)
    {
        // The outcome has to be scripted before the click, so that a paid front step goes through
        // as well.
        StoreSandbox.Script.NextPurchase(PurchaseOutcome.Succeed);
        Assert.True(popup.Slots[0].buyButton!.IsInteractable, "the front step is on sale");
        Host.ClickUi(popup.Slots[0].buyButton!.button!);
        Host.RunFrames(10);
    }

    [Theory]
    [InlineData(0, 0, -230f, -190f)]
    [InlineData(1, 1, 230f, -190f)]
    [InlineData(2, 3, 230f, -550f)]
    [InlineData(3, 2, -230f, -550f)]
    [InlineData(4, 4, -230f, -910f)]
    [InlineData(5, 5, 230f, -910f)]
    [InlineData(6, 7, 690f, -910f)]
    [InlineData(7, 6, 690f, -910f)]
    public void The_snake_runs_down_two_columns_turning_at_each_row(int place, int ladder, float x, float y)
    {
        _ = new HeadlessHost(seed: 1);
        var grid = ChainedOfferPopupView.Build().GetComponentInChildren<COGridLayout>()!;

        // Every second row runs backwards: place 2 takes grid index 3 on the right, and place 3
        // takes index 2 on the left, below place 1 and place 0.
        Assert.Equal(ladder, COGridLayout.GetLadderGridIndex(place));
        Assert.Equal(new Vector2(x, y), grid.CalculateCellPosition(place));
        // Places 6 and 7 lie past the six visible cells and share this position, one column step
        // to the right of the last cell: 230 + 460 = 690.
        Assert.Equal(new Vector2(690f, -910f), grid.GetAppearPosition());
    }

    [Fact]
    public void Four_steps_none_bought_show_four_slots_three_arrows_and_only_the_first_unlocked()
    {
        var popup = Open(Steps[..4]);

        Assert.Equal("0/4", popup.CounterText);
        Assert.Equal(4, popup.Slots.Count);
        // The directions are degrees: 0 points right along the first row, 270 down to the second,
        // and 180 left along it.
        Assert.Equal([0f, 270f, 180f], popup.Arrows.Select(a => a.Direction));
        Assert.Equal([false, true, true, true], popup.Slots.Select(s => s.IsLockShown));
        Assert.Equal([true, false, false, false], popup.Slots.Select(s => s.buyButton!.IsInteractable));
        Assert.True(popup.Slots[0].IsUnlocked);
        // Each arrow sits between its two slots.
        var grid = popup.gridLayout!;
        // Cells 1 and 2 lie at (230, -190) and (230, -550), so the arrow between them belongs at
        // (230, -370).
        Assert.Equal((grid.CalculateCellPosition(1) + grid.CalculateCellPosition(2)) / 2f, ((RectTransform)popup.Arrows[1].Transform).AnchoredPosition);
    }

    [Fact]
    public void Buying_the_front_of_eight_slides_the_rest_along_keeps_the_arrows_and_unlocks_the_next()
    {
        var popup = Open([.. Steps, "1027", "1029"], bought: 1);
        Assert.Equal("1/8", popup.CounterText);
        Assert.Equal(7, popup.Slots.Count);
        // One of eight is bought, so seven slots remain, but the grid has six visible cells; the
        // seventh waits inactive at the appear position.
        Assert.Equal(6, popup.Slots.Count(s => s.GameObject.ActiveSelf));
        Assert.Equal(popup.gridLayout!.GetAppearPosition(), At(popup.Slots[6]));
        Assert.Equal([0f, 270f, 180f, 270f, 0f], popup.Arrows.Select(a => a.Direction));
        var gems = CoinManager.GemBalance;
        // Keeps hold of the waiting slot itself, because its index drops from 6 to 5 once the
        // front is bought.
        var hidden = popup.Slots[6];

        BuyFront(popup);

        Assert.Equal("2/8", popup.CounterText);
        Assert.Equal(6, popup.Slots.Count);
        // Six visible slots need five arrows both before and after the purchase, as the waiting
        // slot fills the cell that comes free.
        Assert.Equal(5, popup.Arrows.Count);
        Assert.True(hidden.GameObject.ActiveSelf);
        Assert.True(hidden.IsNewSlot);
        // Gives the slide, the new slot's growth and the unlock time to finish, so that the checks
        // below read resting values.
        Host.RunSeconds(4f);
        Assert.Equal(Vector3.One, hidden.Transform.LocalScale);
        Assert.Equal(popup.gridLayout.CalculateCellPosition(5), At(hidden));
        Assert.False(popup.Slots[0].IsLockShown);
        Assert.True(popup.Slots[0].buyButton!.IsInteractable);
        Assert.True(popup.Slots[1].IsLockShown);
        Assert.True(CoinManager.GemBalance > gems, "the step's gems are credited");
    }

    [Fact]
    public void The_last_step_bought_empties_the_snake_and_the_popup_closes_with_the_chain()
    {
        // One step is left of three, so there is no pair of slots for an arrow to join.
        var popup = Open(Steps[..3], bought: 2);
        Assert.Single(popup.Slots);
        Assert.Empty(popup.Arrows);

        BuyFront(popup);
        Host.RunSeconds(3f);

        Assert.Empty(popup.Slots);
        Assert.False(Popups.IsPopupVisible);
        // The finished chain leaves the active offers too; closing the popup alone would let it be
        // offered again.
        Assert.DoesNotContain(LiveOpsContent.Service.Offers.Active, o => o.OfferId == "1086");
    }

    [Fact]
    public void A_chain_with_every_step_bought_shows_them_all_from_the_first()
    {
        var popup = Open(Steps[..3], bought: 3);

        // Nothing is left to sell here, and instead of an empty snake the popup shows the whole
        // chain again from its first step.
        Assert.Equal(3, popup.Slots.Count);
        Assert.Equal("1027", popup.Slots[0].StoreItem!.unnyId);
    }

    [Fact]
    public void A_press_on_a_locked_step_shakes_it_and_on_the_open_step_not()
    {
        var popup = Open(Steps[..4]);
        var front = popup.Slots[0].GetComponent<LockedCOSlotAnimationTrigger>()!;
        var locked = popup.Slots[2].GetComponent<LockedCOSlotAnimationTrigger>()!;

        // The press goes to the first child of the button's parent, so it is the slot's answer to
        // a touch that is tested.
        Host.ClickUi((RectTransform)popup.Slots[0].buyButton!.Transform.Parent!.GetChild(0));
        Host.ClickUi((RectTransform)popup.Slots[2].buyButton!.Transform.Parent!.GetChild(0));
        Host.RunFrames(1);

        Assert.False(front.IsShaking);
        Assert.True(locked.IsShaking);
        // The locks stand as before: the shake is only feedback and opens nothing.
        Assert.Equal([false, true, true, true], popup.Slots.Select(s => s.IsLockShown));
    }

    [Fact]
    public void An_unlock_without_its_animation_still_takes_the_lock_away()
    {
        var popup = Open(Steps[..3]);
        // Takes away the animation before the purchase, so the lock has to go without relying on
        // that animation's end.
        foreach (var slot in popup.Slots) slot.unlockAnimation = null;

        BuyFront(popup);
        // The free step's rewards pop up on the lobby's strip, not in the reward popup.
        var strip = Object.FindObjectOfType<UI_Scripts.ChainOfferRewardUI>()!;
        // The first step grants coins and gems, hence two entries.
        Assert.Equal(2, strip.container!.GetComponentsInChildren<Nimbra.Core.UI.RewardPanelItemUI>().Length);
        Assert.Null(Object.FindObjectOfType<Nimbra.Core.UI.RewardPanelUI>());
        Host.RunSeconds(4f);

        Assert.False(popup.Slots[0].IsLockShown);
        Assert.True(popup.Slots[0].IsUnlocked);
    }

    [Fact]
    public void A_chain_naming_a_missing_store_item_ends_at_its_last_readable_step()
    {
        var popup = Open(["1027", "1029", "9999", "1030"]);

        // 9999 matches no store item, so the chain is cut there and 1030 behind it is not shown
        // either.
        Assert.Equal(2, popup.Slots.Count);
        Assert.Single(popup.Arrows);
    }
}
