/*
 * Times the sliding side button in simulated seconds and counts the actions its taps run. A test
 * first sets either bed, for a game with a board, or plain, for one without, since Build and the
 * tap helpers reach the engine through whichever exists. The button starts in its open position,
 * waits, slides away to collapsed, and a tap brings it back. Dispose resets the global engine
 * state.
 */
using Foldway.Board.Decks;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Screens.SlidingButtons;

namespace Foldway.Game.Tests.Screens.SideButtons;

/// <summary>The sliding side button: how long it stays open, and what taps do while it slides and while it is open.</summary>
[Collection("Game")]
public sealed class ToasterButtonTests : IDisposable
{
    /// <summary>
    /// Tolerance in seconds for measured times, and the margin waited beyond a slide.
    /// </summary>
    private const float Frame = 0.05f;
    private BoardBed? bed;
    private HeadlessHost? plain;
    private int actions;

    public void Dispose() => EngineReset.ResetAll();

    private HeadlessHost Host => bed?.Host ?? plain!;

    /// <summary>
    /// Marks a button as an info button through the interface alone, with no behaviour of its own.
    /// </summary>
    private sealed class InfoMarker : Behaviour, IInfoButton;

    private ToasterButton Build(bool info = false)
    {
        var canvas = UiBuilder.Canvas("SideCanvas");
        var button = Foldway.Screens.SlidingButtons.SideButtons.AddTo(canvas.Transform, false, 300f, new SideButton("Side", "Quests", null, () => actions++))[0];
        if (info) button.GameObject.AddComponent<InfoMarker>();
        Host.Step();
        return button;
    }

    /// <summary>
    /// Refreshes the layout first, because the button moves and the tap needs the icon's present
    /// place on the screen.
    /// </summary>
    private void TapIcon(ToasterButton button)
    {
        Canvas.ForceUpdateCanvases();
        Host.Tap(((RectTransform)button.Transform.Find("Icon")!).GetScreenRect().Center);
    }

    /// <summary>
    /// Returns the open time alone: the time from the given start, or from now, until the collapsed
    /// state, less the slide that leads there. Sliding 30 simulated seconds' worth of frames is the
    /// limit before it gives up.
    /// </summary>
    private double SecondsUntilCollapsed(ToasterButton button, double? since = null)
    {
        var from = since ?? Time.TimeAsDouble;
        Host.RunUntil(() => button.state == ToasterButton.State.collapsed, "the button collapsed", 60 * 30);
        return Time.TimeAsDouble - from - ToasterButton.SlideSeconds;
    }

    private static float X(ToasterButton button) => ((RectTransform)button.Transform).AnchoredPosition.X;

    /// <summary>
    /// The plain time is 4 seconds and the long one 12. An unlocked deck in row 1 leaves the first
    /// opening long, one in row 2 shortens it to 4, and an info button gets 4 even with the deck in
    /// row 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 12f)]
    [InlineData(2, false, 4f)]
    [InlineData(1, true, 4f)]
    public void The_first_opening_lasts_three_times_while_no_unlocked_deck_lies_above_row_one_and_every_later_opening_the_plain_time(int row, bool info, float firstSeconds)
    {
        bed = new BoardBed();
        bed.Deck(row, 3).deckLocker!.state = DeckLocker.State.Unlocked;
        var button = Build(info);
        var opened = Time.TimeAsDouble;
        var open = X(button);

        Host.RunSeconds(ToasterButton.SlideSeconds + Frame);
        Assert.Equal(ToasterButton.State.open, button.state);
        Assert.Equal(firstSeconds, SecondsUntilCollapsed(button, opened), Frame);
        Assert.Equal(button.collapsedPosX, X(button), 0.01f);

        TapIcon(button);
        Host.RunSeconds(0.5f);
        Assert.Equal((ToasterButton.State.open, open), (button.state, X(button)));
        // The open time counts from the tap that opened the button, and half a second of the 4 has
        // already passed.
        Assert.Equal(4f - 0.5f, SecondsUntilCollapsed(button), Frame);
        Assert.Equal(0, actions);
    }

    [Fact]
    public void Away_from_a_board_the_first_opening_lasts_the_plain_time()
    {
        plain = new HeadlessHost(seed: 1);
        Assert.Equal(4f, SecondsUntilCollapsed(Build()), Frame);
    }

    [Fact]
    public void A_tap_while_sliding_in_is_ignored_and_a_tap_while_open_runs_the_action_and_restarts_the_open_time()
    {
        plain = new HeadlessHost(seed: 1);
        var button = Build();
        SecondsUntilCollapsed(button);
        int changes = 0;
        button.ToasterStateWillChangeEvent.AddListener(() => changes++);

        TapIcon(button);
        // The first tap on a collapsed button starts the slide and raises one change event; a
        // second tap during the slide adds neither an event nor an action.
        Assert.Equal((ToasterButton.State.isOpening, 1), (button.state, changes));
        TapIcon(button);
        Assert.Equal((ToasterButton.State.isOpening, 1, 0), (button.state, changes, actions));

        Host.RunSeconds(3f);
        Assert.Equal((ToasterButton.State.open, 2), (button.state, changes));
        TapIcon(button);
        Assert.Equal(1, actions);
        // Three seconds had passed since the opening tap, so about one would be left if the tap on
        // the open button had not restarted the time.
        Assert.Equal(4f, SecondsUntilCollapsed(button), Frame);
    }

    [Fact]
    public void An_endless_open_time_keeps_the_button_open()
    {
        plain = new HeadlessHost(seed: 1);
        var button = Build();
        // Set after the first opening has begun; the tap then restarts the open time, now without
        // an end.
        button.openDuration = float.PositiveInfinity;
        Host.RunSeconds(1f);
        TapIcon(button);
        Host.RunSeconds(60f);
        Assert.Equal(ToasterButton.State.open, button.state);
    }
}
