/*
 * Plays the lobby footer through LobbyGame and reads the result from the scene: icon heights,
 * active titles, the indicator's position and the static ActiveSection. Some tests call
 * OnActivated directly, others tap a button by name and follow it to the panel it opens. The
 * remote-list tests replace GameOtherData.FooterItems and then reload the lobby, which is when the
 * footer takes the new list. Movement is tweened, so positions are compared after half a second of
 * simulated time.
 */
using Balancy;
using Balancy.Models;
using Foldway.Engine.UI;
using Foldway.Lobby.Footer;
using Foldway.Scenes;
using Foldway.Screens;
using Models.Data;

namespace Foldway.Game.Tests.Lobby;

/// <summary>The lobby footer played headless: selection of a section, taps on its buttons, and remote lists.</summary>
[Collection("Game")]
public sealed class LobbyFooterTests : IDisposable
{
    /// <summary>
    /// Local heights of an unselected and a selected icon: with the shop selected the five icons
    /// stand at 110, 55, 55, 55, 55.
    /// </summary>
    private const float Rest = 55f, Raised = 110f;
    private readonly LobbyGame game = new();
    /// <summary>
    /// Kept because a test below switches the debug flag, which would otherwise stay on for the
    /// tests that follow.
    /// </summary>
    private readonly bool wasDebugBuild = Application.IsDebugBuild;

    public void Dispose()
    {
        Application.IsDebugBuild = wasDebugBuild;
        game.Dispose();
    }

    private MainMenuFooterManager Footer => game.Footer;

    private float IconY(int slot) => Footer.footerButtonIcons[slot]!.Transform.LocalPosition.Y;

    /// <summary>
    /// Returns slot numbers rather than texts, so a single expected number proves both which title
    /// is on and that the others are off.
    /// </summary>
    private int[] ShownTitles() => [.. Enumerable.Range(0, Footer.footerButtonTexts.Length).Where(i => Footer.footerButtonTexts[i]!.ActiveSelf)];

    private float IndicatorX => Footer.indicator!.AnchoredPosition.X;

    /// <summary>
    /// A button's own position is relative to its slot, so the slot, its parent, is what the
    /// indicator is compared with. The cast needs that parent to have a RectTransform.
    /// </summary>
    private float SlotX(int slot) => ((RectTransform)Footer.footerButtons[slot]!.Transform.Parent!).AnchoredPosition.X;

    [Fact]
    public void Selecting_the_shop_raises_and_enlarges_the_first_icon_shows_only_its_title_and_slides_the_indicator_under_it()
    {
        Footer.OnActivated(MainMenuManager.MainMenuSection.Shop);
        game.Host.RunSeconds(0.5f);

        Assert.Equal([Raised, Rest, Rest, Rest, Rest], Enumerable.Range(0, 5).Select(IconY));
        Assert.Equal(1.15f, Footer.footerButtonIcons[0]!.Transform.LocalScale.X, 3);
        Assert.Equal([0], ShownTitles());
        Assert.Equal("Shop", Footer.footerButtonTexts[0]!.GetComponent<Text>()!.Value);
        Assert.Equal(SlotX(0), IndicatorX, 1);
        Assert.Equal(MainMenuManager.MainMenuSection.Shop, MainMenuFooterManager.ActiveSection);
    }

    [Fact]
    public void A_panel_without_a_section_selects_Home_but_keeps_its_own_number_so_the_landing_queue_waits()
    {
        // The number 5 has no footer slot of its own: the bar falls back to slot 2, Home, while
        // ActiveSection still reads 5 and so can be told apart from a real Home selection.
        Footer.OnActivated((MainMenuManager.MainMenuSection)5);
        game.Host.RunSeconds(0.5f);

        Assert.Equal(Raised, IconY(2));
        Assert.Equal([2], ShownTitles());
        Assert.Equal(5, (int)MainMenuFooterManager.ActiveSection);
    }

    [Fact]
    public void Selecting_the_selected_section_again_starts_no_icon_tween_but_still_pulses_and_retargets_the_indicator()
    {
        Application.IsDebugBuild = true;
        Footer.OnActivated(MainMenuManager.MainMenuSection.Quests);
        game.Host.RunSeconds(0.5f);
        // Moves the indicator away by hand. It already rests under slot 3 after the first
        // selection, so without this step the final position check would pass even if nothing
        // retargeted it.
        Footer.indicator!.AnchoredPosition = new System.Numerics.Vector2(0f, Footer.indicator.AnchoredPosition.Y);
        using var log = new LogCapture();

        Footer.OnActivated(MainMenuManager.MainMenuSection.Quests);

        // An empty sequence means the repeated selection queued no icon tween; the haptic line and
        // the indicator's return are the parts that must still happen.
        Assert.Equal(0, Footer.sequence!.Count);
        Assert.Contains("[Haptics] medium", log.Of(LogLevel.Info));
        game.Host.RunSeconds(0.5f);
        Assert.Equal(SlotX(3), IndicatorX, 1);
    }

    [Fact]
    public void A_tap_on_the_Daily_Challenge_button_opens_the_daily_challenges_with_the_daily_challenge_popup()
    {
        game.Tap("FooterButton1");
        game.Host.RunFrames(2);

        // Panel 2 is the daily challenges screen and popup 5 lies over it; a single tap has to
        // open both.
        Assert.True(game.Lobby.panels[2]!.ActiveSelf && game.Lobby.popups[5]!.ActiveSelf);
        Assert.Equal(MainMenuManager.MainMenuSection.DailyChallenge, MainMenuFooterManager.ActiveSection);
    }

    [Theory]
    [InlineData("FooterButton0", "ShopPanel", MainMenuManager.MainMenuSection.Shop)]
    [InlineData("FooterButton3", "QuestsPanel", MainMenuManager.MainMenuSection.Quests)]
    [InlineData("FooterButton4", "JourneyPanel", MainMenuManager.MainMenuSection.Challenges)]
    public void A_tap_on_a_footer_button_opens_its_panel_and_Home_closes_it(string button, string panel, MainMenuManager.MainMenuSection section)
    {
        // The fifth button opens JourneyPanel under the new setup; the old one would open
        // ChallengesPanel and fail the last row.
        GameOtherData.IsUseNewSetup = true;
        game.Tap(button);
        game.Host.RunFrames(2);
        Assert.Equal([panel], game.Lobby.panels.Where(p => p is { ActiveSelf: true }).Select(p => p!.Name));
        Assert.Equal(section, MainMenuFooterManager.ActiveSection);

        game.Tap("FooterButton2");
        game.Host.RunFrames(2);
        Assert.False(MainMenuManager.IsAnyPanelActive());
        Assert.Equal(MainMenuManager.MainMenuSection.Home, MainMenuFooterManager.ActiveSection);
    }

    [Fact]
    public void A_remote_list_of_three_items_hides_the_fourth_and_fifth_buttons()
    {
        GameOtherData.FooterItems = GameOtherData.InitializeDefaultFooterItems().Take(3).ToList();
        game.ReloadLobby();

        // The default list has an item for each of the five buttons, so taking three leaves slots
        // 3 and 4 without one, and their button objects are switched off.
        Assert.Equal([true, true, true, false, false], Footer.footerButtons.Select(b => b!.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_shop_missing_from_the_remote_list_leaves_the_bar_and_the_section_as_they_were()
    {
        GameOtherData.FooterItems = GameOtherData.InitializeDefaultFooterItems().Where(i => i.Action != FooterItemAction.OpenShop).ToList();
        game.ReloadLobby();
        game.Host.RunSeconds(0.5f);
        // Four slots are measured because dropping the shop leaves four items. The half second
        // before this lets the icons settle, so a later difference could come only from the
        // selection.
        var before = Enumerable.Range(0, 4).Select(IconY).ToList();

        Footer.OnActivated(MainMenuManager.MainMenuSection.Shop);
        game.Host.RunSeconds(0.5f);

        Assert.Equal(before, Enumerable.Range(0, 4).Select(IconY));
        Assert.Equal(MainMenuManager.MainMenuSection.Home, MainMenuFooterManager.ActiveSection);
    }

    [Fact]
    public void Every_footer_icon_is_painted_from_the_lobbys_first_frame()
    {
        game.ReloadLobby();
        // NotSame compares references, so this check relies on the catalogue handing out the same
        // sprite for the same name and size. No frame is run after the reload, so a later repaint
        // cannot hide an unpainted icon.
        var defaultIcon = SpriteCatalogue.Get(LobbyFooterBuilder.DefaultIcon, new System.Numerics.Vector2(150f, 150f));
        Assert.All(Footer.footerButtonIcons, icon => Assert.NotSame(defaultIcon, icon!.GetComponent<Image>()!.Sprite));
    }

    [Fact]
    public void An_item_with_an_unknown_action_or_image_is_logged_keeps_its_actions_painted_icon_and_its_tap_opens_nothing()
    {
        // Two separate faults in one list: slot 0 gets an action outside the known ones and slot 1
        // an image id that cannot be found. Slot 2 is left alone to show that the faults do not
        // spread to its icon.
        var items = GameOtherData.InitializeDefaultFooterItems();
        items[0].Action = (FooterItemAction)42;
        items[1].Icon = new UnnyObject { Id = "99999" };
        GameOtherData.FooterItems = items;
        // Capturing starts before the reload because the warnings are written while the footer
        // reads its list.
        using var log = new LogCapture();

        game.ReloadLobby();
        game.Host.RunFrames(5);
        game.Tap("FooterButton0");
        game.Host.RunFrames(2);

        Assert.True(log.Has(LogLevel.Warning, "unknown action 42"), string.Join("\n", log.Lines));
        Assert.True(log.Has(LogLevel.Warning, "'99999'"), string.Join("\n", log.Lines));
        var defaultIcon = SpriteCatalogue.Get(LobbyFooterBuilder.DefaultIcon, new System.Numerics.Vector2(150f, 150f));
        // With its image missing, slot 1 falls back to the picture that belongs to its action.
        Assert.Equal("content/footer/dailyChallenge", Footer.footerButtonIcons[1]!.GetComponent<Image>()!.Sprite!.Name);
        Assert.NotSame(defaultIcon, Footer.footerButtonIcons[2]!.GetComponent<Image>()!.Sprite);
        Assert.False(MainMenuManager.IsAnyPanelActive());
    }
}
