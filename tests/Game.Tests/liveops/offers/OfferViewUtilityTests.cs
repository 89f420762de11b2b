/*
 * Builds small UI objects in code, lets a headless host run frames or seconds, and then reads the
 * state that WarpText and UIRotationPingPong have reached. The headline tests share one builder,
 * while the swing test makes its own object. Dispose resets the engine, so objects from one test
 * do not reach the next.
 */
using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Animations;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using Foldway.Engine.UI;

namespace Foldway.Game.Tests.LiveOps.Offers;

/// <summary>The arched headline and the rocking decoration of the offer and shop views, played headless.</summary>
[Collection("Game")]
public sealed class OfferViewUtilityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => EngineReset.ResetAll();

    /// <summary>
    /// Size, font and text are set before WarpText is added, so the component starts with the
    /// finished line.
    /// </summary>
    private static (Text Text, WarpText Warp) Headline(string value)
    {
        var canvas = UiObjects.Create("Canvas").AddComponent<Canvas>();
        var text = UiObjects.Create("Headline", canvas.Transform).AddComponent<Text>();
        text.RectTransform.SizeDelta = new Vector2(600f, 100f);
        text.FontSize = 50;
        text.Value = value;
        return (text, text.GameObject.AddComponent<WarpText>());
    }

    [Fact]
    public void An_empty_headline_is_left_alone_and_bent_once_it_gets_a_text()
    {
        var (text, warp) = Headline("");
        host.RunFrames(5);
        Assert.Empty(warp.Glyphs);
        Assert.True(text.Enabled);

        text.Value = "SALE";
        host.RunFrames(3);
        Assert.Equal("SALE", string.Concat(warp.Glyphs.Select(g => g.Character)));
        Assert.False(text.Enabled, "the bent characters draw in place of the line");
        // One child object per character of "SALE".
        Assert.Equal(4, text.Transform.ChildCount);
    }

    [Fact]
    public void One_character_sits_in_the_middle_of_its_own_line_where_the_default_curve_is_flat()
    {
        var (_, warp) = Headline("A");
        host.RunFrames(3);
        var glyph = Assert.Single(warp.Glyphs);
        Assert.Equal(0.5f, glyph.X0, 4);
        Assert.Equal(0f, glyph.Lift, 3);
    }

    [Fact]
    public void Characters_are_lifted_by_ten_times_the_curve_scale_at_a_quarter_of_the_line()
    {
        var (_, warp) = Headline("AAAAAAA");
        host.RunFrames(3);
        // Seven characters need not put one exactly at a quarter of the line, so the nearest is
        // taken and its lift checked against a range; the 20.001 leaves room for float rounding.
        var quarter = warp.Glyphs.MinBy(g => Math.Abs(g.X0 - 0.25f));
        Assert.InRange(quarter.Lift, 12f, 20.001f);
        Assert.True(warp.Glyphs[0].Angle is > 0f and < 90f, "the first character tilts up the rising curve");
    }

    [Fact]
    public void The_rocking_swing_starts_again_from_the_rotation_it_has_at_each_enable()
    {
        var gift = UiObjects.Create("Gift").AddComponent<UIRotationPingPong>();
        Assert.Equal(Vector3.Zero, gift.SwingStart);
        host.RunSeconds(0.5f);
        var halfway = gift.Transform.LocalEulerAngles.Z;
        Assert.InRange(halfway, -20f, -10f);

        gift.GameObject.SetActive(false);
        gift.GameObject.SetActive(true);
        // The angle read before was negative, while the swing start is read back within 0 to 360:
        // -15 becomes 345.
        Assert.Equal(halfway + 360f, gift.SwingStart.Z, 2);
        host.RunSeconds(1f);
        // One second later the angle is 30 degrees below the new start, for example 345 to 315.
        // Whole-degree precision absorbs the frame steps.
        Assert.Equal(halfway + 330f, gift.Transform.LocalEulerAngles.Z, 0);
    }
}
