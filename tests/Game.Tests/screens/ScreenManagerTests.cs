/*
 * Tests UIManager on its own, without a booted game: the constructor fills its panel and popup
 * slots with closed dummy objects and records the ad placements that ScreenAdPoll requests. The
 * poll compares open screens only on certain frames, so tests change screens, call NextPoll to
 * step to such a frame, and compare the placements in order. The remaining tests cover index
 * checks, the timed ad-break notice and the opening events.
 */
using Foldway.Board;
using Foldway.Challenges;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Screens;

[Collection("Game")]
public class ScreenManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly UIManager screens;
    private readonly List<InterPlacement> asked = [];

    public ScreenManagerTests()
    {
        screens = new GameObject("UIManager").AddComponent<UIManager>();
        // Slots are filled with inactive objects, so the first poll finds nothing open and any
        // later request comes from what the test did.
        for (int i = 0; i < UIManager.PanelCount; i++) screens.panels[i] = Closed($"Panel{i}");
        for (int i = 0; i < UIManager.PopupCount; i++) screens.popups[i] = Closed($"Popup{i}");
        ScreenAdPoll.InterstitialRequestedEvent.AddListener(asked.Add);
        host.Step();
    }

    /// <summary>
    /// The screens and event listeners are engine-wide state, so everything is reset before the
    /// next test.
    /// </summary>
    public void Dispose() => EngineReset.ResetAll();

    private static GameObject Closed(string name)
    {
        var screen = new GameObject(name);
        screen.SetActive(false);
        return screen;
    }

    // Steps to the next frame whose poll runs the diff, a multiple of 40 when asked; returns what it asked for.
    private List<InterPlacement> NextPoll(bool passiveFrame = false)
    {
        asked.Clear();
        // Steps at least once, so two calls in a row never land on the same frame. By default it
        // stops at 10, 20, 30 or 50 and passes over 40, where the passive ad could mix into the
        // result.
        do host.Step();
        while (Time.FrameCount % (passiveFrame ? 40 : 10) != 0 || !passiveFrame && Time.FrameCount % 40 == 0);
        return [.. asked];
    }

    [Fact]
    public void A_popup_open_and_closed_between_polls_asks_for_nothing_and_one_kept_open_asks_once_until_seen_closed()
    {
        // Sets the baseline with everything closed, so the next poll compares against a known
        // state.
        NextPoll();
        screens.TogglePopup(2);
        screens.DisableAllPopups();
        Assert.Empty(NextPoll());

        screens.TogglePopup(2);
        Assert.Equal([InterPlacement.OpenSpinTheWheelPopup], NextPoll());
        // Still open but already reported, so the second poll stays silent.
        Assert.Empty(NextPoll());
        screens.DisableAllPopups();
        Assert.Equal([InterPlacement.CloseSpinTheWheelPopup], NextPoll());
        screens.TogglePopup(2);
        Assert.Equal([InterPlacement.OpenSpinTheWheelPopup], NextPoll());
    }

    [Fact]
    public void A_popup_that_replaces_another_asks_for_its_open_before_the_others_close()
    {
        screens.TogglePopup(4);
        // This poll takes in popup 4 as open; without it the later poll would have no close to
        // report.
        NextPoll();
        screens.TogglePopup(1);
        Assert.False(screens.popups[4]!.ActiveSelf);
        Assert.Equal([InterPlacement.OpenTreasureChestPopup, InterPlacement.CloseOutOfCardsPopup], NextPoll());
    }

    [Fact]
    public void On_a_fortieth_frame_the_diff_runs_first_and_a_just_opened_popup_keeps_the_passive_ad_away()
    {
        Assert.Equal([InterPlacement.PassiveInGame], NextPoll(passiveFrame: true));
        // The request for the popup is the only one: PassiveInGame, seen on the quiet fortieth
        // frame above, is left out.
        screens.TogglePopup(13);
        Assert.Equal([InterPlacement.OpenConfirmationPopup], NextPoll(passiveFrame: true));
    }

    [Fact]
    public void In_a_bonus_level_nothing_asks_for_the_passive_ad()
    {
        var host = new GameObject("BonusGameManager").AddComponent<BonusGameManager>();
        host.tileGameManager = new GameObject("TileGame").AddComponent<Foldway.Challenges.Bonus.Tile.TileGameManager>();
        // A fortieth frame with no screen open would normally ask for PassiveInGame; the bonus
        // level alone makes the list empty.
        Assert.Empty(NextPoll(passiveFrame: true));
    }

    /// <summary>
    /// Panels 0 and 7 have no placement of their own, yet opening and closing them still raises a
    /// request, with the value None.
    /// </summary>
    [Theory]
    [InlineData(0, InterPlacement.None, InterPlacement.None)]
    [InlineData(1, InterPlacement.OpenNewBoardUnlockedPanel, InterPlacement.CloseNewBoardUnlockedPanel)]
    [InlineData(6, InterPlacement.OpenBonusLevelEndWinPanel, InterPlacement.CloseBonusLevelEndWinPanel)]
    [InlineData(7, InterPlacement.None, InterPlacement.None)]
    public void Panels_name_their_placements_on_open_and_close(int index, InterPlacement open, InterPlacement close)
    {
        screens.EnablePanel(index);
        Assert.Equal([open], NextPoll());
        screens.DisableAllPanels();
        Assert.Equal([close], NextPoll());
    }

    [Theory]
    [InlineData(UIManager.PanelCount)]
    [InlineData(-1)]
    public void A_panel_index_out_of_range_logs_and_leaves_the_open_panel_open(int index)
    {
        using var log = new LogCapture();
        // A valid panel is opened first, so a bad index that closed panels before being rejected
        // would be noticed.
        screens.EnablePanel(3);
        screens.EnablePanel(index);
        screens.TogglePopup(index * 2);
        Assert.True(screens.panels[3]!.ActiveSelf);
        Assert.True(log.Has(LogLevel.Error, "Panel index must be smaller than panel count"));
        Assert.True(log.Has(LogLevel.Error, "Popup panel index must be smaller than popup panel count"));
    }

    [Fact]
    public void A_second_ad_break_within_its_time_changes_nothing_and_the_notice_hides_once_after_3_2_seconds()
    {
        int hidden = 0;
        screens.AdBreakPanelDeactivatedEvent.AddListener(() => hidden++);
        screens.ActivateAdBreakPanel();
        host.RunSeconds(1f);
        screens.ActivateAdBreakPanel();
        Assert.True(UIManager.AdBreakPanelActive);
        Assert.Equal(InputController.State.locked, InputController.CurrentState);
        // 3.1 seconds after the first call the notice is still up, and 0.2 later it is gone. Had
        // the second call restarted the time, it would have lasted until 4.2.
        host.RunSeconds(2.1f);
        Assert.True(screens.panels[0]!.ActiveSelf);
        host.RunSeconds(0.2f);
        Assert.False(UIManager.AdBreakPanelActive || screens.panels[0]!.ActiveSelf);
        // Runs well past 4.2 seconds, when a second timer would have fired, so a count of 1 shows
        // that none was started.
        host.RunSeconds(3.5f);
        Assert.Equal(1, hidden);
    }

    [Fact]
    public void Opening_a_panel_or_popup_is_announced_and_every_query_sees_it()
    {
        int panelsOpened = 0, popupsOpened = 0;
        UIManager.PanelActivatedEvent.AddListener(() => panelsOpened++);
        UIManager.PopUpActivatedEvent.AddListener(() => popupsOpened++);
        Assert.False(UIManager.IsAnyPanelOrPopUpActive);
        screens.ActivateInfoPanel();
        Assert.True(UIManager.IsAnyPanelActive() && !UIManager.IsAnyPopUpActive());
        screens.TogglePopup(5);
        // One event of either kind: opening the popup did not announce the panel again.
        Assert.Equal((1, 1), (panelsOpened, popupsOpened));
        screens.ReturnToGameplayScreen();
        Assert.False(UIManager.IsAnyPanelOrPopUpActive);
    }
}
