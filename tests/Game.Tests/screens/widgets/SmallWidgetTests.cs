/*
 * Builds small widgets in code, lets a headless host run frames so that the added components do
 * their work, and then reads the state they leave behind. The field initialiser gives each test a
 * host before its body creates any object, and the row-spacing test swaps that host for one with
 * its own screen size. Dispose runs the engine-wide reset after each test, and the "Game"
 * collection keeps these tests from running in parallel with others that use the same engine
 * statics.
 */
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Screens.Widgets;

namespace Foldway.Game.Tests.Screens.Widgets;

/// <summary>The step slider, the adaptive row spacing, the staggered animators, the tap spin and the visibility test.</summary>
[Collection("Game")]
public sealed class SmallWidgetTests : IDisposable
{
    private HeadlessHost host = new(seed: 1);

    public void Dispose() => EngineReset.ResetAll();

    private static RectTransform Canvas() => (RectTransform)UiBuilder.Canvas("Canvas").Transform;

    [Theory]
    [InlineData(2, "FFFEE")]
    [InlineData(-1, "EEEEE")]
    [InlineData(0, "FEEEE")]
    [InlineData(9, "FFFFF")]
    public void The_slider_fills_every_step_up_to_its_value_and_empties_the_rest(int value, string steps)
    {
        var empty = new Sprite("empty", Vector2.One);
        var filled = new Sprite("filled", Vector2.One);
        var row = UiBuilder.Rect("Steps", Canvas(), new Vector2(0.5f), Vector2.Zero, new Vector2(500f, 100f));
        for (int i = 0; i < 5; i++) UiBuilder.Rect("Step" + i, row, new Vector2(0.5f), new Vector2(i * 100f, 0f), new Vector2(80f, 80f)).GameObject.AddComponent<Image>();
        var slider = row.GameObject.AddComponent<DiscreteSlider>();
        (slider.emptySprite, slider.filledSprite) = (empty, filled);

        slider.SetValue(value);
        host.Step();

        Assert.Equal(5, slider.range);
        // Steps 0 up to and including the value are filled, so 2 gives FFFEE, 0 still fills one
        // step, -1 fills none and 9 stops at the five that exist.
        Assert.Equal(steps, string.Concat(slider.sliderImages.Select(image => ReferenceEquals(image.Sprite, filled) ? 'F' : 'E')));
    }

    [Theory]
    [InlineData(1080, 2400, 80f)]
    [InlineData(1080, 2520, 45f)]
    [InlineData(1080, 1920, 80f)]
    public void A_row_tightens_its_spacing_only_on_screens_taller_than_the_threshold(int width, int height, float spacing)
    {
        // The new host has to come before Canvas(), so that the row is built for this screen size.
        // 2400/1080 is about 2.22 and keeps 80, while 2520/1080 is about 2.33 and drops to 45.
        host = new HeadlessHost(seed: 1, width, height);
        var row = UiBuilder.Rect("Footer", Canvas(), new Vector2(0.5f), Vector2.Zero, new Vector2(1000f, 200f));
        row.GameObject.AddComponent<HorizontalLayoutGroup>().Spacing = 80f;
        row.GameObject.AddComponent<AdaptiveLayoutGroup>();
        host.Step();
        Assert.Equal(spacing, row.GameObject.GetComponent<HorizontalLayoutGroup>()!.Spacing);
    }

    [Fact]
    public void Staggered_animators_start_hidden_and_show_one_by_one_after_the_start_delay()
    {
        var parent = new GameObject("Rewards");
        var children = Enumerable.Range(0, 3).Select(i =>
        {
            var child = new GameObject("Reward" + i);
            child.Transform.SetParent(parent.Transform, false);
            child.AddComponent<Animator>();
            return child;
        }).ToArray();
        var stagger = parent.AddComponent<OffsetAnimation>();
        (stagger.startDelay, stagger.delay) = (1f, 0.5f);

        var shown = new List<int>();
        // The samples fall at 0.1, 0.9, 1.2, 1.7 and 2.2 s. Children are due at 1.0, 1.5 and 2.0
        // s, so no sample sits on a boundary where one frame could change the count.
        foreach (var at in new[] { 0.1f, 0.8f, 0.3f, 0.5f, 0.5f })
        {
            host.RunSeconds(at);
            shown.Add(children.Count(c => c.ActiveSelf && c.GetComponent<Animator>()!.Enabled));
        }
        Assert.Equal([0, 0, 1, 2, 3], shown);
    }

    [Fact]
    public void A_quick_tap_spins_the_object_two_full_turns_and_a_long_press_does_not()
    {
        var cell = UiBuilder.Panel("Cell", Canvas(), new Vector2(0.5f), Vector2.Zero, new Vector2(300f, 300f), "ui/panel");
        var spin = cell.GameObject.AddComponent<TapResponder>();
        host.Step();

        var centre = ((RectTransform)cell.Transform).GetScreenRect().Center;
        Input.FeedPointer(centre, true);
        host.RunSeconds(0.3f);
        Input.FeedPointer(centre, false);
        host.Step();
        Assert.Null(spin.animationSequence);

        host.ClickUi(cell);
        // Two turns are 720 degrees, so an eighth of the spin is about 90; the range leaves room
        // for frame steps.
        host.RunSeconds(TapResponder.SpinSeconds / 8f);
        Assert.InRange(cell.Transform.LocalEulerAngles.Y, 60f, 120f);
        host.RunSeconds(TapResponder.SpinSeconds);
        Assert.False(spin.animationSequence!.IsActive);
        Assert.Equal(0f, cell.Transform.LocalEulerAngles.Y % 360f, 0.5f);
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(3.4f, 6.9f, true)]
    [InlineData(4f, 0f, false)]
    [InlineData(0f, -7.5f, false)]
    [InlineData(20f, 0f, false)]
    public void A_rectangle_is_fully_visible_only_when_all_four_corners_are_on_the_screen(float x, float y, bool visible)
    {
        var camera = SceneCameras.AddMainCamera();
        var marker = (RectTransform)UiObjects.Create("Marker").Transform;
        // Corners lie 1 unit from the centre, so x = 3.4 reaches 4.4 and still fits while x = 4
        // reaches 5 and does not. The 4 and -7.5 rows straddle an edge; the 20 row is wholly
        // outside.
        marker.SizeDelta = new Vector2(2f, 2f);
        marker.Position = new Vector3(x, y, 0f);
        Assert.Equal(visible, marker.IsFullyVisibleFrom(camera));
    }
}
