/*
 * Checks when the information button is visible, when a tap on it opens the information panel, and
 * how the panel's page carousel starts and moves. The tests boot a board at a chosen level by
 * writing the level count to Prefs before the game starts, then drive the live button through
 * tutorial states, toaster states or screen clicks. Panel and Button look their objects up again
 * on every call, so assertions read the current scene and not a stale reference.
 */
using Foldway.Engine.UI;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Screens.Info;
using Foldway.Screens.SlidingButtons;
using Foldway.Screens.Tutorial;

namespace Foldway.Game.Tests.Screens;

/// <summary>The early levels' information button and the three pages of the information panel.</summary>
[Collection("Game")]
public class InfoButtonTests
{
    /// <summary>
    /// Inactive objects are included because several tests assert on a hidden button; Single throws
    /// if the scene holds none or more than one.
    /// </summary>
    private static InfoButton Button() => Object.FindObjectsOfType<InfoButton>(includeInactive: true).Single();

    /// <summary>
    /// Presses, drags in four equal moves and releases, with a frame after every input so the
    /// scroll view sees a continuous drag. With dx = -400 the pointer passes -100, -200, -300 and
    /// -400 from the start.
    /// </summary>
    private static void Swipe(HeadlessHost host, System.Numerics.Vector2 start, float dx)
    {
        Input.FeedPointer(start, true);
        host.Step();
        for (int i = 1; i <= 4; i++)
        {
            Input.FeedPointer(start with { X = start.X + dx * i / 4f }, true);
            host.Step();
        }
        // Releases where the last move ended, so letting go adds no extra distance.
        Input.FeedPointer(Input.PointerPosition, false);
        host.Step();
    }

    private static GameObject Panel() => UIManager.Instance!.panels[3]!;

    [Theory]
    [InlineData(8, TutorialStep.State.Completed, TutorialStep.State.Completed, true)]
    [InlineData(20, TutorialStep.State.Completed, TutorialStep.State.Completed, true)]
    [InlineData(21, TutorialStep.State.Completed, TutorialStep.State.Completed, false)]
    [InlineData(8, TutorialStep.State.Completed, TutorialStep.State.Active, false)]
    [InlineData(8, TutorialStep.State.Idle, TutorialStep.State.Completed, false)]
    public void The_button_shows_up_to_level_20_after_the_upgrade_step_while_no_step_runs(int level, TutorialStep.State upgrade, TutorialStep.State deckUnlock, bool shown)
    {
        using var game = new BoardGame(() => Prefs.SetInt(PersistentKeys.levelCount, level));
        // Before the tutorial states are set below, only the level limit decides, so even the rows
        // that end hidden start visible at level 8.
        Assert.True(Button().GameObject.ActiveSelf == (level <= 20), "read at the level start");
        var tutorial = TutorialManager.Instance!;
        tutorial.GetStep(TutorialHelpers.CollectorUpgradeIndex)!.SetState(upgrade, true);
        tutorial.GetStep(TutorialHelpers.DeckUnlockIndex)!.SetState(deckUnlock, true);

        // Setting the states does not by itself count as the check; this event is what the test
        // relies on to have the button re-evaluated.
        TutorialManager.TutorialStepComplete.Invoke();

        Assert.Equal(shown, Button().GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_tutorial_manager_the_button_hides()
    {
        using var game = new BoardGame(() => Prefs.SetInt(PersistentKeys.levelCount, 8));
        Object.Destroy(TutorialManager.Instance!.GameObject);
        game.Host.RunFrames(1);

        Button().UpdateVisibility();

        Assert.False(Button().GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(ToasterButton.State.collapsed, false)]
    [InlineData(ToasterButton.State.isOpening, false)]
    [InlineData(ToasterButton.State.open, true)]
    public void A_tap_opens_the_panel_only_while_the_side_button_is_open(ToasterButton.State state, bool opens)
    {
        using var game = new BoardGame(() => Prefs.SetInt(PersistentKeys.levelCount, 8));
        var button = Button();
        button.toasterButton!.SetState(state);

        button.OnClick();
        game.Host.RunSeconds(0.5f);

        Assert.Equal(opens, Panel().ActiveSelf);
    }

    [Fact]
    public void The_panel_builds_three_pages_at_0_1_2_starts_on_the_first_and_a_swipe_moves_to_the_next()
    {
        using var game = new BoardGame(() => Prefs.SetInt(PersistentKeys.levelCount, 8));
        game.Host.RunSeconds(0.5f);
        var toaster = Button().toasterButton!;
        game.Host.ClickUi((RectTransform)toaster.Transform);
        // The first click may only open the side button, as a tap on a collapsed one opens no
        // panel; the second click is then the one that shows it.
        if (!Panel().ActiveSelf) game.Host.ClickUi((RectTransform)toaster.Transform);
        game.Host.RunSeconds(0.5f);
        Assert.True(Panel().ActiveSelf);

        var carousel = Panel().GetComponent<InfoCarousel>()!;
        Assert.Equal([new(0f, 0f), new(1f, 0f), new(2f, 0f)], carousel.items.Select(i => i.coordinates));
        var view = carousel._carouselView!;
        Assert.Equal(0, view.ActiveCellIndex);
        Assert.All(view.Cells, cell => Assert.Equal(1, cell.Transform.ChildCount));
        Assert.True(view.Cells[0].isOrigin);

        var viewport = view.scroll!.Viewport!;
        var centre = viewport.GetScreenRect().Center;
        // Dragging left by 400 brings in the page to the right, so the active index goes from 0 to
        // 1.
        Swipe(game.Host, centre, -400f);
        game.Host.RunSeconds(0.5f);

        Assert.Equal(1, view.ActiveCellIndex);
    }
}
