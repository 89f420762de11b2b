/*
 * Drives MainMenuManager in a headless lobby and checks which panels and popups are active, which
 * section the footer reports and which interstitial placements are requested. Panel placements can
 * be read right after the call through game.Asked, while popup placements come from a periodic
 * poll that game.NextPoll runs up to. Both reads hand over what has gathered since the last one,
 * so a test often reads once just to clear earlier requests. Panels and popups are addressed by
 * their index in the lobby's arrays, and the tests depend on that order.
 */
using Foldway.Audio;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Services.Ads;
using Models.Data;

namespace Foldway.Game.Tests.Lobby;

/// <summary>The lobby hub played headless: its panels, popups, their interstitials, the ad break and its events.</summary>
[Collection("Game")]
public sealed class LobbyHubTests : IDisposable
{
    private readonly LobbyGame game = new();

    public void Dispose() => game.Dispose();

    private MainMenuManager Lobby => game.Lobby;

    private string[] OpenPanels() => [.. Lobby.panels.Where(p => p is { ActiveSelf: true }).Select(p => p!.Name)];

    [Fact]
    public void The_ad_break_opened_as_a_panel_reports_itself_as_the_shop_to_the_footer_and_listeners()
    {
        var reported = new List<int>();
        MainMenuManager.PanelActivatedEvent.AddListener(reported.Add);

        // Index 6 is the ad break. The event carries 3, the shop's panel index, instead of 6, and
        // the footer is told the same.
        Lobby.TogglePanel(6);

        Assert.Equal(["AdBreakPanel"], OpenPanels());
        Assert.Equal(MainMenuManager.MainMenuSection.Shop, MainMenuFooterManager.ActiveSection);
        Assert.Equal([3], reported);
    }

    [Fact]
    public void Under_the_old_journey_setup_the_journey_opens_the_legacy_panel_and_closing_it_asks_for_the_challenges_close()
    {
        GameOtherData.IsUseNewSetup = false;

        Lobby.ActivateChallengePanel();
        Assert.Equal(["ChallengesPanel"], OpenPanels());
        // This read also takes the open request away, which is why the read after closing holds
        // the close alone.
        Assert.Equal([InterPlacement.OpenChallengesPanel], game.Asked());

        Lobby.DisableAllPanels(true);
        Assert.Empty(OpenPanels());
        Assert.Equal([InterPlacement.CloseChallengesPanel], game.Asked());
    }

    [Fact]
    public void Under_the_new_journey_setup_the_journey_info_popup_opens_with_the_journey_the_first_time_only()
    {
        GameOtherData.IsUseNewSetup = true;

        Lobby.ActivateChallengePanel();
        Assert.True(Lobby.popups[13]!.ActiveSelf);
        // The stored 1 is what keeps popup 13 shut on the second visit; it outlives the closing of
        // the popup and the panel.
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.challengeInfoPopupShown));

        Lobby.DisableAllPopUps();
        Lobby.DisableAllPanels(true);
        Lobby.ActivateChallengePanel();
        Assert.Equal(["JourneyPanel"], OpenPanels());
        Assert.False(Lobby.popups[13]!.ActiveSelf);
    }

    [Fact]
    public void A_popup_closed_before_the_poll_asks_for_nothing_and_one_left_open_asks_once_to_open_and_once_to_close()
    {
        // Runs to a poll first, so that the opening and the closing three frames later both fall
        // before the next one. A popup that lives and dies between two polls must leave no
        // request.
        game.NextPoll();
        Lobby.ActivateAdventCalendarPopup();
        game.Host.RunFrames(3);
        Lobby.DisablePopUp(3);
        Assert.Empty(game.NextPoll());

        Lobby.ActivateAdventCalendarPopup();
        Assert.Equal([InterPlacement.OpenAdventPopup], game.NextPoll());
        Assert.Empty(game.NextPoll());
        Lobby.DisableAllPopUps();
        Assert.Equal([InterPlacement.CloseAdventPopup], game.NextPoll());
        Assert.Empty(game.NextPoll());
    }

    [Fact]
    public void A_popup_over_another_closes_it_and_the_poll_asks_for_the_new_ones_open_before_the_old_ones_close()
    {
        Lobby.ActivatePiggyBankPopUp();
        // Uses up the piggy bank's own open request, leaving the poll below with just the
        // changeover.
        game.NextPoll();

        Lobby.TryShowPopup(5);

        Assert.False(Lobby.popups[8]!.ActiveSelf);
        // The order is part of the check: the open of popup 5 comes first although popup 8 was
        // closed to make room for it.
        Assert.Equal([InterPlacement.OpenDailyChallengePopup, InterPlacement.CloseInMenuPiggyBankPopup], game.NextPoll());
    }

    /// <summary>
    /// Panels 0 and 8 share one close placement, and panels 5, 6 and 7 have none, so those three
    /// rows expect an empty list although a panel did close.
    /// </summary>
    [Theory]
    [InlineData(0, InterPlacement.CloseChallengesPanel)]
    [InlineData(1, InterPlacement.CloseQuestsPanel)]
    [InlineData(2, InterPlacement.CloseSeasonPanel)]
    [InlineData(3, InterPlacement.CloseShopPanel)]
    [InlineData(4, InterPlacement.CloseSettings)]
    [InlineData(5, InterPlacement.None)]
    [InlineData(6, InterPlacement.None)]
    [InlineData(7, InterPlacement.None)]
    [InlineData(8, InterPlacement.CloseChallengesPanel)]
    public void Closing_all_panels_asks_only_for_the_close_of_the_one_open(int open, InterPlacement close)
    {
        // Switched on directly rather than through the lobby's own methods, so no open request
        // mixes with the close being checked.
        Lobby.panels[open]!.SetActive(true);

        Lobby.DisableAllPanels(false);

        Assert.Empty(OpenPanels());
        Assert.Equal(close == InterPlacement.None ? [] : [close], game.Asked());
        // With nothing left open a second close must request nothing.
        Lobby.DisableAllPanels(false);
        Assert.Empty(game.Asked());
    }

    /// <summary>
    /// The times add up like this: the first notice opens at 0 s, the second call comes at 2 s, and
    /// at 3.3 s the first timer has closed the notice. The third opens then and is checked at 5.8
    /// s, after the 5.2 s at which a timer from the second call would have ended. By 6.8 s its own
    /// timer has closed it.
    /// </summary>
    [Fact]
    public void A_second_ad_break_during_the_first_plays_no_sound_and_sets_no_timer_of_its_own()
    {
        AudioOutput.Listening = true;
        var requests = new List<AudioRequest>();
        // Empties the audio queue and counts the plays of the ad break clip in it. The first call
        // throws away earlier requests, so the second covers exactly the two activations.
        int Sounds()
        {
            requests.Clear();
            AudioOutput.DrainRequests(requests);
            return requests.Count(r => r.Kind == AudioRequestKind.Play && r.Clip?.Name == nameof(SoundClips.activateAdBreakPanel));
        }
        Sounds();

        Lobby.ActivateAdBreakPanel();
        game.Host.RunSeconds(2f);
        Lobby.ActivateAdBreakPanel();
        Assert.Equal(1, Sounds());
        game.Host.RunSeconds(1.3f);
        Assert.False(Lobby.AdBreakPanelActive || Lobby.panels[6]!.ActiveSelf);

        // Had the second call set its own timer, it would close this third notice 3.2 s after the second call.
        Lobby.ActivateAdBreakPanel();
        game.Host.RunSeconds(2.5f);
        Assert.True(Lobby.AdBreakPanelActive && Lobby.panels[6]!.ActiveSelf);
        game.Host.RunSeconds(1f);
        Assert.False(Lobby.AdBreakPanelActive);
    }

    [Fact]
    public void An_open_lobby_popup_is_the_registry_s_one_lobby_member_until_it_closes_and_holds_no_board()
    {
        Lobby.ActivatePiggyBankPopUp();
        var member = Assert.Single(OpenPopups.All);
        Assert.Equal((PopupGroup.Lobby, Lobby.popups[8]!.Name), (member.Group, member.GameObject.Name));
        Assert.True(MainMenuManager.IsAnyPopUpActive());
        // The board's own popup check must stay false while a lobby popup is registered, or the
        // lobby would hold up the board.
        Assert.False(UIManager.IsAnyPopUpActive());

        // Opening another popup replaces the first in the registry, so there is still a single
        // member, now popup 9.
        Lobby.ActivateBoardsPopUp();
        Assert.Equal(Lobby.popups[9]!.Name, Assert.Single(OpenPopups.All).GameObject.Name);
        Lobby.DisableAllPopUps();
        Assert.Empty(OpenPopups.All);
        Assert.False(MainMenuManager.IsAnyPopUpActive());
    }

    [Fact]
    public void The_default_lobby_is_announced_twice_with_every_panel_and_popup_closed_and_Home_selected()
    {
        Lobby.ActivateShopPanel();
        Lobby.ActivatePiggyBankPopUp();
        int shown = 0;
        // Added after the shop and the piggy bank were opened, so the two announcements counted
        // come from ShowMainMenuDefault alone.
        MainMenuManager.DefaultMenuShownEvent.AddListener(() => shown++);

        Lobby.ShowMainMenuDefault();

        Assert.Equal(2, shown);
        Assert.False(MainMenuManager.IsAnyPanelOrPopUpActive());
        Assert.Equal(MainMenuManager.MainMenuSection.Home, MainMenuFooterManager.ActiveSection);
    }

    /// <summary>
    /// The old lobby never gets the popup in these rows. In the new one, a registry whose boards
    /// are all paid for leaves nothing to explore and keeps it shut, while a missing registry lets
    /// it open.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void The_boards_popup_opens_under_the_new_lobby_unless_the_registry_has_no_board_to_explore(bool newLobby, bool registry, bool opened)
    {
        Settings.s!.IsNewUX = newLobby;
        var boards = BoardManager.Instance!;
        // Paying for each board is what leaves the registry with nothing to explore.
        foreach (var type in boards.BoardOrder) boards.GetBoard(type).IsUnlockPricePaid = true;
        if (!registry) Foldway.Engine.Objects.Object.Destroy(boards.GameObject);

        Assert.Equal(opened, Lobby.TryShowBoardsPopup());
        Assert.Equal(opened, Lobby.popups[9]!.ActiveSelf);
    }

    /// <summary>
    /// The last valid index is 8, so 9 tests the edge just past the end, with -1 and 40 further out
    /// on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    [InlineData(40)]
    public void A_panel_index_outside_the_panels_is_logged_and_changes_nothing(int index)
    {
        Lobby.ActivateQuestsPanel();
        var reported = new List<int>();
        MainMenuManager.PanelActivatedEvent.AddListener(reported.Add);
        // Clears the request made by opening the quests panel, so the empty check at the end
        // speaks for the rejected index.
        game.Asked();
        using var log = new LogCapture();

        Lobby.TogglePanel(index);

        Assert.True(log.Has(LogLevel.Error, "Panel index must be smaller than panel count"));
        Assert.Equal(["QuestsPanel"], OpenPanels());
        Assert.Equal(MainMenuManager.MainMenuSection.Quests, MainMenuFooterManager.ActiveSection);
        Assert.Empty(reported);
        Assert.Empty(game.Asked());
    }

    /// <summary>
    /// The challenge row expects the info popup as well because this is the journey's first
    /// opening. The collectionEvent row names no lobby screen, so nothing opens and Home stays
    /// selected.
    /// </summary>
    [Theory]
    [InlineData(UIManager.Panel.shop, "ShopPanel", "", MainMenuManager.MainMenuSection.Shop)]
    [InlineData(UIManager.Panel.quest, "QuestsPanel", "", MainMenuManager.MainMenuSection.Quests)]
    [InlineData(UIManager.Panel.challenge, "JourneyPanel", "JourneyInfoPopup", MainMenuManager.MainMenuSection.Challenges)]
    [InlineData(UIManager.Panel.dailyChallenge, "DailyChallengesPanel", "DailyChallengePopup", MainMenuManager.MainMenuSection.DailyChallenge)]
    [InlineData(UIManager.Panel.collectionEvent, "", "", MainMenuManager.MainMenuSection.Home)]
    public void A_lobby_destination_asked_for_before_the_lobby_loads_opens_with_it(UIManager.Panel destination, string panel, string popup, MainMenuManager.MainMenuSection section)
    {
        GameOtherData.IsUseNewSetup = true;
        GameManager.Instance!.Segue(destination);
        game.Host.RunFrames(2);

        Assert.Equal(panel, string.Join(",", OpenPanels()));
        Assert.Equal(popup, string.Join(",", Lobby.popups.Where(p => p is { ActiveSelf: true }).Select(p => p!.Name)));
        Assert.Equal(section, MainMenuFooterManager.ActiveSection);
        // The stored destination is emptied once used, so a later lobby load does not open it
        // again.
        Assert.Equal(UIManager.Panel.empty, GameManager.Session.AutoPanelActivation);
    }

    [Fact]
    public void Idle_lobby_frames_with_their_popup_polls_allocate_nothing()
    {
        Lobby.ActivatePiggyBankPopUp();
        // Lets the popup's opening and its first polls finish, so their one-off allocations are
        // not counted.
        game.Host.RunSeconds(2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunFrames(60);
        // Worked out before the assertion, so whatever the assertion allocates stays outside the
        // measurement.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_header_reads_level_coins_and_gems_at_rest_and_card_energy_coins_and_gems_in_the_shop()
    {
        var header = Lobby.headerUI!;
        var row = header.Transform.Find("HeaderRow")!;
        // Reads the row's active children in sibling order, so the comparison covers left-to-right
        // order as well as visibility.
        string Shown() => string.Join(",", Enumerable.Range(0, row.ChildCount).Select(row.GetChild).Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name));
        Assert.Equal("LevelDisplay,CoinCounter,GemCounter", Shown());

        Lobby.ActivateShopPanel();
        Assert.Equal("CardCounter,CoinCounter,GemCounter", Shown());

        Lobby.DisableAllPanels(true);
        Assert.Equal("LevelDisplay,CoinCounter,GemCounter", Shown());
        // The coin destination must be the very Icon transform inside the coin counter; renaming
        // that child breaks the lookup by name.
        Assert.Same(header.HeaderItems[Currency.Coin].Transform.Find("Icon"), Lobby.coinUI!.coinUIDestination);
    }
}
