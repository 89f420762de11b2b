/*
 * Boots a sound host with one guarded button and compares two counts: how often the button's own
 * listener ran and how often the click sound started. The clock is moved between taps to land
 * inside or outside the guard's interval.
 */
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Screens.Widgets;

namespace Foldway.Game.Tests.Screens.Widgets;

/// <summary>The one-press guard: a second tap within the interval does nothing and plays nothing.</summary>
[Collection("Game")]
public sealed class SingleClickButtonTests : IDisposable
{
    private readonly SoundBed sound = new();
    private Button button = null!;
    private int presses;

    public SingleClickButtonTests()
    {
        sound.Boot(() =>
        {
            var canvas = UiBuilder.Canvas("Canvas");
            button = UiBuilder.Button("Claim", canvas.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 140f), "Claim");
            button.GameObject.AddComponent<SingleClickButton>();
            button.OnClick.AddListener(() => presses++);
        });
        // Discards the sounds started during boot so that Clicks counts only what the test causes.
        sound.Drain();
    }

    public void Dispose() => sound.Dispose();

    private int Clicks() => sound.Started().Count(s => s.clip == sound.Manager.Clips.buttonClicked!.Name);

    [Theory]
    [InlineData(0.5f, 1, 1)]
    [InlineData(1.1f, 2, 2)]
    public void A_second_tap_within_the_interval_does_nothing_and_plays_no_sound(float gap, int expectedPresses, int expectedClicks)
    {
        sound.Host.ClickUi(button);
        sound.Host.RunSeconds(gap);
        sound.Host.ClickUi(button);
        Assert.Equal((expectedPresses, expectedClicks), (presses, Clicks()));
    }

    [Fact]
    public void A_button_turned_off_from_outside_counts_as_pressed_until_turned_on()
    {
        var guard = button.GetComponent<SingleClickButton>()!;
        guard.ToggleInteractable(false);
        // Called directly, past the disabled button, so the missing sound shows that the guard
        // itself refuses while it counts as pressed.
        guard.OnClick();
        Assert.Equal((true, false, 0), (guard.isPressed, button.Interactable, Clicks()));
        guard.ToggleInteractable(true);
        // No time is run first: turning the guard on releases it at once, without waiting for the
        // interval.
        sound.Host.ClickUi(button);
        Assert.Equal((1, 1), (presses, Clicks()));
    }
}
