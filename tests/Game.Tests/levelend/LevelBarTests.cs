/*
 * Covers the bar that shows progress through a level, from the icons placed along it to the win at
 * its end. Some tests rebuild the icons or ask the icon plan directly, others fill the bar through
 * a LevelEndStage and let the host run. When the count reaches the requirement the level is won
 * first, and then the checkpoint at the end opens its popup; where that popup or the bonus game
 * host is missing, the level-complete screen opens instead. A popup that is already open holds the
 * checkpoint back.
 */
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Screens;
using Capture = Foldway.Tests.Shared.LogCapture;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>The level bar atop the board: its checkpoints, its fill and the win it leads to.</summary>
[Collection("Game")]
public sealed class LevelBarTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    private static LevelSlider Bar => LevelSlider.Instance!;

    /// <summary>
    /// Gives a new stage on each access, so nothing kept in a stage carries over; consecutive calls
    /// share just the game.
    /// </summary>
    private LevelEndStage Stage => new(game);

    /// <summary>
    /// The middle icon appears at 120 cards and not at 119. It counts as used once the fill has
    /// passed 0.5, but the end icon stays unused even at a fill of 1, since its checkpoint still
    /// has to fire.
    /// </summary>
    [Theory]
    [InlineData(119, 0f, "level:used card")]
    [InlineData(120, 0f, "level:used surprise@0.5 card")]
    [InlineData(120, 0.6f, "level:used surprise@0.5:used card")]
    [InlineData(120, 1f, "level:used surprise@0.5:used card")]
    public void The_bar_carries_a_middle_surprise_from_two_intervals_of_cards_and_a_resumed_level_marks_passed_icons_used(int requirement, float collected, string expected)
    {
        Bar.targetCount = requirement;
        Bar.current = collected;
        // The bar built its icons when the game booted, so they are removed before a rebuild with
        // the new count and fill.
        Bar.DestroyAllChilds();
        Bar.InstantiateSliderIcons();

        var icons = Bar.sliderIcons.Select(icon =>
        {
            // Chest and wheel are folded into one word, so the expected text holds whichever of
            // the two was chosen.
            var state = icon.GetState() is SliderIcon.State.chest or SliderIcon.State.wheel ? "surprise" : icon.GetState().ToString();
            var at = icon.GetValue() is > 0f and < 1f ? "@" + icon.GetValue().ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
            return state + at + (icon.IsUsed() ? ":used" : "");
        });
        Assert.Equal(expected, string.Join(" ", icons));
    }

    /// <summary>
    /// With start 2 the levels 2 and 7 are five apart; after ten the step is ten, so 12 and 22
    /// qualify and 17 does not. With start 10, level 9 comes too early and 15 falls between steps.
    /// A start of 0 turns bonus levels off.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2, 7, 12, 22, 32 }, new[] { 1, 3, 17, 27 })]
    [InlineData(10, new[] { 10, 20, 30 }, new[] { 9, 15, 25 })]
    [InlineData(0, new int[0], new[] { 5, 10, 20 })]
    public void Bonus_levels_come_every_fifth_level_up_to_ten_then_every_tenth_from_the_start_level(int start, int[] bonus, int[] plain)
    {
        var settings = GameSettings.CreateDefault();
        settings.BonusGameStartLevel = start;
        Assert.All(bonus, level => Assert.True(SliderIconPlan.ShowsBonus(settings, level), $"level {level}"));
        Assert.All(plain, level => Assert.False(SliderIconPlan.ShowsBonus(settings, level), $"level {level}"));
    }

    [Fact]
    public void A_tenth_of_the_requirement_fills_in_a_fifth_of_a_second()
    {
        int requirement = game.Level.GetCurrentLevelCardRequirement();
        GameManager.SetNoOfCardsCollected(0);
        game.Host.RunFrames(2);
        GameManager.AddCardsCollected(requirement / 10);
        // Uses the same integer division as the cards added: a requirement of 119 adds 11 cards, a
        // share of about 0.092 and not 0.1.
        float share = (float)(requirement / 10) / requirement;

        game.Host.RunSeconds(0.1f);
        Assert.InRange(Bar.slider!.Value, share * 0.4f, share * 0.6f);
        // Completes the fifth of a second with a thirtieth to spare, so frame rounding cannot
        // leave the fill just short.
        game.Host.RunSeconds(0.1f + 1 / 30f);
        Assert.Equal(share, Bar.slider.Value, 4);
        Assert.Equal($"{requirement / 10}/{requirement}", Bar.label!.Value);
    }

    [Fact]
    public void A_stored_count_at_the_requirement_wins_the_level_before_its_checkpoint_opens_the_new_colour_whose_pick_leads_to_the_level_complete_screen()
    {
        int level = GameManager.CurrentLevel;
        // Starts as true so that the test also fails if the win event does not fire.
        bool openAtWin = true;
        game.Level.GameWonEvent.AddListener(() => openAtWin = UIManager.IsAnyPanelOrPopUpActive);

        string popup = Stage.WinToRewardPopup();

        Assert.False(openAtWin);
        Assert.Equal(UIManager.Instance!.popups[CheckpointOpener.NewCardPopup]!.Name, popup);
        // The level number has already moved on while the popup is open, which is why the old
        // number was read at the start.
        Assert.Equal((LevelState.Won, level + 1, false), (game.Level.state, GameManager.CurrentLevel, LevelCompleteScreen.IsOpen));
        Assert.Equal(SliderIcon.State.card, Bar.sliderIcons[^1].GetState());

        Stage.WinToLevelComplete();
        Assert.Null(LevelEndStage.OpenPopup());
    }

    [Fact]
    public void A_checkpoint_whose_popup_the_scene_lacks_opens_the_level_complete_screen()
    {
        using var log = new Capture();
        // An emptied slot stands for a scene without this popup. The win must still go on, leaving
        // a warning with the slot's number.
        UIManager.Instance!.popups[CheckpointOpener.NewCardPopup] = null;

        Stage.WinToLevelComplete();

        Assert.Equal(LevelState.Won, game.Level.state);
        Assert.Contains(log.Of(LogLevel.Warning), line => line.Contains("no popup 0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_due_checkpoint_waits_while_a_popup_is_open_and_fires_once_it_closes()
    {
        UIManager.Instance!.TogglePopup(6);
        Stage.CollectAll();
        game.Host.RunSeconds(2f);
        // Two seconds with the cards collected are not enough to win, because the open popup
        // blocks the checkpoint.
        Assert.Equal(LevelState.Playing, game.Level.state);

        UIManager.Instance.CloseAllPopups();
        game.Host.RunSeconds(1f);

        Assert.Equal(LevelState.Won, game.Level.state);
        Assert.Equal(UIManager.Instance.popups[CheckpointOpener.NewCardPopup], LevelEndStage.OpenPopup());
    }

    [Fact]
    public void A_bonus_checkpoint_without_a_bonus_game_host_opens_the_level_complete_screen()
    {
        Foldway.Engine.Objects.Object.Destroy(Foldway.Challenges.BonusGameManager.Instance!.GameObject);
        game.Host.Step();
        // Turns the end icon into a bonus one after the host object is gone, so the checkpoint
        // finds no bonus game to start.
        Bar.sliderIcons[^1].state = SliderIcon.State.bonus;

        Stage.WinToLevelComplete();

        Assert.Equal(LevelState.Won, game.Level.state);
    }
}
