/*
 * Boots a board at level 5 for each test and drives it by running host frames and tapping named
 * scene objects. The constructor fixes the piggy settings and waits for the store, so a test can
 * deposit or buy at once. Starting balances are set directly through CoinManager, deposits go
 * through PiggyBankManager, and results are read from the widget, the popups, the balances and the
 * analytics recorder. Frame counts stand for time at 60 a second, so the number of frames run
 * before a check decides which part of an animation it sees.
 */
using Foldway.Flow.Popups;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Sdk.Analytics;
using Foldway.Store;
using Foldway.Store.Piggy;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Store.Piggy;

/// <summary>The piggy played on the board: its widget slides in at a deposit, its "Break" tag opens its popup, and a tier bought there pays the cards.</summary>
[Collection("Game")]
public sealed class PiggyOnTheBoardTests : IDisposable
{
    private readonly BoardGame game = new();

    public PiggyOnTheBoardTests()
    {
        Settings.s!.PiggyBankModel = 2;
        // With a split of 1 a deposit counts in full, so 100 plus 40 shows as 140; the ticket test
        // lowers it to 0.5.
        Settings.s.PiggySplit = 1f;
        GameManager.SetLevel(5);
        game.Host.RunUntil(() => IAPManager.IsPurchasingInitialized, "the store ready", 60 * 20);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Throws with the object's name, so a missing button is reported as such and not as a null
    /// reference inside a tap.
    /// </summary>
    private static GameObject Named(string name) => GameObject.Find(name) ?? throw new InvalidOperationException(name + " is not in the scene");

    private static GameObject Popup => UIManager.Instance!.popups[PiggyBankPopUp.LevelPopup]!;

    private PiggyBankBalanceUI Widget => Object.FindObjectOfType<PiggyBankBalanceUI>()!;

    private void Click(string name) => game.Host.ClickUi((RectTransform)Named(name).Transform);

    /// <summary>
    /// Keeps the recorder's order, so callers can compare the whole mission sequence; an event
    /// without a MissionName yields null and is left out.
    /// </summary>
    private static List<string> PiggyMissions() =>
        AnalyticsSink.Recorder.Where(r => Equals(r.Parameters.GetValueOrDefault("MissionName"), "piggy_bank")).Select(r => r.Name).ToList();

    /// <summary>
    /// The 30 would bring 1490 to 1520, but the balance stops at the capacity of 1500, which makes
    /// the piggy breakable. The 90 frames let the widget slide in and finish counting.
    /// </summary>
    private void FillTo1490ThenDeposit30()
    {
        Assert.Equal(PiggyBankManager.PiggyBankState.Active, PiggyBankManager.State);
        CoinManager.SetBalance(Currency.PiggyBank, 1490);
        PiggyBankManager.AddPiggyBankBalance(30);
        game.Host.RunFrames(90);
    }

    [Fact]
    public void A_deposit_slides_the_widget_in_counting_up_and_out_ten_seconds_later()
    {
        Assert.False(Widget.IsVisible);
        CoinManager.SetBalance(Currency.PiggyBank, 100);
        PiggyBankManager.AddPiggyBankBalance(40);
        game.Host.RunFrames(30);
        Assert.True(Widget.IsVisible);
        // Half a second in, the count is still running: the upper bound of 139 rules out the final
        // 140.
        Assert.InRange(Widget.displayValue, 61, 139);
        game.Host.RunFrames(60);
        Assert.Equal("140/1500", Widget.piggyProgressText!.Value);
        Assert.False(Widget.breakTag!.ActiveSelf);
        // 660 frames are eleven seconds, which leaves the widget time to go after its ten.
        game.Host.RunFrames(60 * 11);
        Assert.False(Widget.IsVisible);
    }

    [Fact]
    public void A_board_frame_with_the_widget_shown_and_counted_up_allocates_nothing()
    {
        FillTo1490ThenDeposit30();
        // The first run is a warm-up whose result is dropped, so one-time allocations do not count
        // against the measured run.
        Allocated(120);
        Assert.Equal(0, Allocated(120));
        // Confirms that the widget was still up at the end, so the measured frames did include it.
        Assert.True(Widget.IsVisible);
    }

    /// <summary>
    /// The counter is a running total for the calling thread that a collection does not lower, so
    /// the difference is what these frames allocated on this thread.
    /// </summary>
    private long Allocated(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void The_break_tag_opens_the_piggy_whose_tier_one_bought_in_the_store_dialog_pays_1500_cards()
    {
        FillTo1490ThenDeposit30();
        Assert.Equal("1500/1500", Widget.piggyProgressText!.Value);
        Assert.True(Widget.breakTag!.ActiveSelf);

        Click("PiggyBreakTag");
        game.Host.RunSeconds(TapGuard.Seconds);
        Assert.True(Popup.ActiveSelf);
        Assert.Equal(1, PiggyBankManager.GetShowCount());
        Assert.True(Named("BreakButton1").ActiveInHierarchy);
        // The pattern accepts a lock that is absent as well as one that is inactive; Named would
        // throw on an absent one.
        Assert.False(GameObject.Find("BreakLocked") is { ActiveInHierarchy: true });

        int cards = CoinManager.CardBalance;
        Click("BreakButton1");
        game.Host.RunFrames(3);
        Click("StoreBuy");
        game.Host.RunFrames(10);

        Assert.Equal(cards + 1500, CoinManager.CardBalance);
        // Breaking the piggy empties it, counts one break and raises the capacity from 1500 to
        // 3000.
        Assert.Equal((1, 0, 3000), (PiggyBankManager.GetBreakCount(), CoinManager.PiggyBankBalance, PiggyBankManager.MaxCapacity));
        var popup = Assert.Single(Object.FindObjectsOfType<RewardPanelUI>());
        Assert.Equal(1500, Assert.Single(popup.rewardGroup.GetRewards()).amount);
        Assert.False(Popup.ActiveSelf);
        Assert.Equal(["MissionStarted", "MissionStep", "MissionCompleted"], PiggyMissions());
    }

    [Fact]
    public void A_ticket_tops_the_piggy_up_and_without_one_the_ticket_button_opens_the_ticket_packs()
    {
        Settings.s!.PiggySplit = 0.5f;
        CoinManager.SetBalance(Currency.SkipIt, 1);
        UIManager.Instance!.TogglePopup(PiggyBankPopUp.LevelPopup);
        game.Host.RunSeconds(TapGuard.Seconds);
        int before = CoinManager.PiggyBankBalance;

        Click("PiggyTicketButton");
        game.Host.RunFrames(2);
        // The single ticket is spent and adds 75 at the split of 0.5.
        Assert.Equal((before + 75, 0), (CoinManager.PiggyBankBalance, CoinManager.GetCurrentBalance(Currency.SkipIt)));
        Assert.True(Popup.ActiveSelf);

        // No ticket is left for this tap, so the balance stays and the ticket popup takes the
        // piggy's place.
        Click("PiggyTicketButton");
        game.Host.RunFrames(2);
        Assert.Equal(before + 75, CoinManager.PiggyBankBalance);
        Assert.False(Popup.ActiveSelf);
        Assert.True(UIManager.Instance.popups[PiggyBankPopUp.LevelTicketPopup]!.ActiveSelf);
    }

    [Fact]
    public void Closing_the_piggy_unpaid_abandons_its_mission_and_a_tap_on_the_disabled_break_wobbles_its_tooltip()
    {
        UIManager.Instance!.TogglePopup(PiggyBankPopUp.LevelPopup);
        game.Host.RunSeconds(TapGuard.Seconds);
        Assert.True(Named("BreakLocked").ActiveInHierarchy);
        Assert.Equal("$1.99", Named("BreakDisabledButton").GetComponentInChildren<Text>()!.Value);
        Click("BreakDisabledButton");
        // Nine frames land inside the wobble, while the scale is away from its resting value of 1.
        game.Host.RunFrames(9);
        Assert.NotEqual(1f, Named("BreakTooltip").Transform.LocalScale.X);

        game.Host.ClickUi((RectTransform)Popup.Transform.Find("Card/CloseButton")!);
        game.Host.RunFrames(2);
        Assert.False(Popup.ActiveSelf);
        Assert.Equal(["MissionStarted", "MissionAbandoned"], PiggyMissions());
    }
}
