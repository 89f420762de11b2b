/*
 * Builds a drop-down tray with two buttons on a bare canvas and taps it in simulated time. Its
 * openness is read from the vertical scale of the toggled transform, 0 when folded and 1 when
 * open. Both tray buttons raise the same tap counter, and Dispose resets the global engine and
 * settings state after each test.
 */
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Screens.SlidingButtons;

namespace Foldway.Game.Tests.Screens.SideButtons;

/// <summary>The drop-down tray: toggles while it moves turn it around from where it is, and a tray button folds it.</summary>
[Collection("Game")]
public sealed class DropDownButtonTests : IDisposable
{
    private readonly HeadlessHost host = new(seed: 1);
    private readonly DropDownButton toggle;
    private int taps;

    public DropDownButtonTests()
    {
        Settings.s = GameSettings.CreateDefault();
        var canvas = UiBuilder.Canvas("TrayCanvas");
        toggle = DropDownTray.AddTo(canvas.Transform, new Vector2(-180f, -90f), "More",
            new SideButton("First", "First", null, () => taps++),
            new SideButton("Second", "Second", null, () => taps++));
        host.Step();
    }

    public void Dispose() => EngineReset.ResetAll();

    private float Drop => toggle.transformToToggle!.LocalScale.Y;

    private void Tap() => host.ClickUi((RectTransform)toggle.Transform);

    /// <summary>
    /// Waits three clip lengths, ample for a fold or unfold to finish from any position.
    /// </summary>
    private void Settle() => host.RunSeconds(DropDownTray.ClipSeconds * 3f);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    public void Toggles_while_the_tray_moves_turn_it_around_from_where_it_is(bool startOpen, int extraToggles)
    {
        if (startOpen)
        {
            Tap();
            Settle();
        }
        var start = Drop;
        Tap();
        for (int i = 0; i < extraToggles; i++)
        {
            host.RunSeconds(DropDownTray.ClipSeconds / 4f);
            var before = Drop;
            Tap();
            // A toggle may reverse the movement but not jump: restarting the clip from one of its
            // ends would move the scale further than 0.15.
            Assert.InRange(Drop, before - 0.15f, before + 0.15f);
        }
        Settle();

        // One tap plus the extra ones are made, so an even number of extras flips the starting
        // state. Folded with 2 extras is three toggles and ends open; open with 1 extra is two and
        // stays open.
        bool endsOpen = startOpen ^ (extraToggles % 2 == 0);
        Assert.False(toggle.buttonsAnimation!.IsPlaying);
        Assert.Equal((endsOpen, endsOpen ? 1f : 0f), (toggle.isOn, Drop));
        Assert.Equal(startOpen ? 1f : 0f, start);
    }

    [Fact]
    public void A_tap_on_a_tray_button_runs_it_and_folds_the_tray()
    {
        Tap();
        Settle();
        host.ClickUi((RectTransform)GameObject.Find("Second")!.Transform);
        Settle();
        // The button's action ran once, and that same tap folded the tray completely.
        Assert.Equal((1, false, 0f), (taps, toggle.isOn, Drop));
    }

    [Fact]
    public void Without_clips_a_toggle_only_flips_the_tray_state()
    {
        var bare = new GameObject("Bare").AddComponent<DropDownButton>();
        bare.Toggle();
        bare.Toggle();
        bare.Toggle();
        // Three toggles from off end at on, with no animation there to play.
        Assert.True(bare.isOn);
    }
}
