/*
 * Builds the battle pass window and its access widget from their registered templates and checks
 * what they show for a given rank, claims and purchase. Started has to come first, because Opened
 * needs the bed's host and the active event. Opened returns a window that has been set, opened and
 * run for a few frames; Access returns the widget alone. Cell and Cells turn the active flags of a
 * row's objects into states, so that tests compare short strings.
 */
using Balancy.Models;
using Foldway.Economy;
using Foldway.Events;
using Foldway.Events.Season.Screens;
using Foldway.Store.Purchases;
using CellState = Foldway.Events.Season.Screens.BattlePassTierItem.State;

namespace Foldway.Game.Tests.Events.Season;

[Collection("Game")]
public sealed class BattlePassWindowTests : IDisposable
{
    private SeasonBed? bed;

    public void Dispose() => bed?.Dispose();

    private SeasonBed Started(int[] costs, bool autoProgress = true) => (bed = new SeasonBed(costs, autoProgress)).Start();

    /// <summary>
    /// SetWindow finishes over several frames, so the host has to run until it completes before
    /// OpenWindow is called. Four more frames pass before the window is handed over, so tests don't
    /// look at it in the middle of opening.
    /// </summary>
    private BattlePassPopup Opened()
    {
        BattlePassTemplates.Register();
        var popup = Object.Instantiate(Templates.Load(BattlePassTemplates.BackgroundDefault)!).GetComponent<BattlePassPopup>()!;
        var set = popup.SetWindow(SeasonManager.ActiveEvent()!);
        bed!.Host.RunUntil(() => set.IsCompleted, "window set", 1800);
        popup.OpenWindow(null);
        bed!.Host.RunFrames(4);
        return popup;
    }

    /// <summary>
    /// The first active marker wins, in the order checkmark, claim button, lock. A cell with both a
    /// checkmark and a lock therefore reads as Claimed, and one with no marker as Closed.
    /// </summary>
    private static CellState Cell(BattlePassTierItem item) =>
        item.checkmark!.ActiveSelf ? CellState.Claimed : item.claim!.GameObject.ActiveSelf ? CellState.Available : item.lockIcon!.ActiveSelf ? CellState.Locked : CellState.Closed;

    private static string Cells(BattlePassPopup popup, int rows, bool premium) =>
        string.Join(",", popup.Rows.Take(rows).Select(r => Cell(premium ? r.premiumItem! : r.freeItem!)));

    private static BattlePassAccess Access()
    {
        BattlePassTemplates.Register();
        return Object.Instantiate(Templates.Load(BattlePassTemplates.AccessDefault)!).GetComponent<BattlePassAccess>()!;
    }

    [Fact]
    public void With_fruit_for_the_first_tier_its_row_shows_the_hint_and_the_unlock_and_every_cell_is_closed_or_locked()
    {
        // With auto progress on, the 10 fruit would be spent at once and the first row would have
        // nothing left to unlock. Here the rank stays 0, so free cells are closed, while premium
        // ones are locked for want of the purchase.
        Started([10, 20, 30], autoProgress: false);
        CoinManager.SetBalance(Currency.Fruit, 10);
        var popup = Opened();

        var first = popup.Rows[0];
        Assert.True(first.tutorial!.ActiveSelf && first.claimableTier!.ActiveSelf && first.unlockContainer!.ActiveSelf);
        Assert.False(popup.Rows[1].unlockContainer!.ActiveSelf);
        Assert.Equal(("Closed,Closed,Closed", "Locked,Locked,Locked"), (Cells(popup, 3, false), Cells(popup, 3, true)));
    }

    [Fact]
    public void At_rank_three_the_cells_and_the_badge_count_the_waiting_rewards_and_buying_premium_opens_three_more()
    {
        var season = Started([10, 20, 30, 40]);
        CoinManager.SetBalance(Currency.Fruit, 60);
        Assert.True(season.Manager.ClaimFree(1));
        var popup = Opened();
        var access = Access();

        Assert.Equal(("Available,Claimed,Available", "Locked,Locked,Locked"), (Cells(popup, 3, false), Cells(popup, 3, true)));
        // The badge counts free tiers 0 and 2, as tier 1 is claimed and premium isn't bought. The
        // purchase adds three premium rewards, which makes 5.
        Assert.Equal("2", access.notificationText!.Value);

        PassGrants.UnlockPremiumTrack();

        // No frame runs between the purchase and these checks, so the open window and the widget
        // have to refresh during the purchase call itself.
        Assert.Equal("Available,Available,Available", Cells(popup, 3, true));
        Assert.False(popup.purchaseButton!.GameObject.ActiveSelf);
        Assert.True(popup.claimAllButton!.GameObject.ActiveSelf);
        Assert.Equal("5", access.notificationText.Value);
    }

    [Fact]
    public void Opening_at_rank_five_of_fifty_scrolls_a_tenth_of_the_way_down()
    {
        var season = Started(Enumerable.Repeat(1, 50).ToArray());
        CoinManager.SetBalance(Currency.Fruit, 5);
        Assert.Equal(5, SeasonBed.Progress()!.Rank);
        var popup = Opened();
        // A normalized position of 1 is the top of the list, so rank 5 of 50 gives 1 - 5 / 50 =
        // 0.9, compared to two decimals.
        Assert.Equal(0.9f, popup.scroll!.VerticalNormalizedPosition, 2);
    }

    [Fact]
    public void The_premium_offer_shows_first_then_again_once_three_rewards_were_claimed_and_its_counters_restart()
    {
        var season = Started([1, 1, 1, 1, 1, 1]);
        CoinManager.SetBalance(Currency.Fruit, 4);
        var progress = SeasonBed.Progress()!;
        Assert.False(progress.SeenFirstOffer);
        // Opening the window is what marks the first offer as seen; the claims below only count
        // towards the next one.
        Opened();
        Assert.True(progress.SeenFirstOffer);

        Assert.True(season.Manager.ClaimFree(0));
        Assert.True(season.Manager.ClaimFree(1));
        // Two claims leave both counters standing, at 2 items and 4 levels. The third claim brings
        // the offer back and sets both to 0, including the levels, which no claim had changed.
        Assert.Equal((2, 4), (progress.ItemsClaimedBeforeOffer, progress.LevelsAchievedBeforeOffer));
        Assert.True(season.Manager.ClaimFree(2));
        Assert.Equal((0, 0), (progress.ItemsClaimedBeforeOffer, progress.LevelsAchievedBeforeOffer));
    }

    [Fact]
    public void Without_a_stored_progress_the_window_and_the_widget_hide_and_the_window_says_why()
    {
        using var log = new LogCapture();
        Started([10, 20]);
        BattlePassTemplates.Register();
        var popup = Object.Instantiate(Templates.Load(BattlePassTemplates.BackgroundDefault)!).GetComponent<BattlePassPopup>()!;
        // The state is cleared after the window is built but before it opens, so OpenWindow itself
        // meets the missing progress. It must hide the window and log the reason; the widget made
        // afterwards has to hide too.
        KVDEvents.KVDEventSystem.GetPersonalData().ClearEventState(EventType.BattlePass);

        popup.OpenWindow(null);
        var access = Access();

        Assert.False(popup.GameObject.ActiveSelf || access.GameObject.ActiveSelf);
        Assert.Contains(log.Lines, l => l.Message == "No progress found for battle pass, abort...");
    }
}
