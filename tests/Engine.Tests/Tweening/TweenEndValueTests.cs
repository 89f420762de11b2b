/*
 * Runs the tween-starting calls to their end and checks the value each one leaves behind. The
 * constructor builds a child under an offset, scaled parent, so that world and local positions
 * differ. Start maps a name to a running tween, a reader for the live value and the expected end,
 * which lets one theory cover many kinds of tween. A second theory reuses Start to prove that
 * punches and shakes really move, since they end where they began. The remaining facts cover
 * relative, snapped and speed-based settings.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Tweening;

[Collection("Engine")]
public class TweenEndValueTests : TweenTestBase
{
    /// <summary>
    /// C# runs field initialisers before the base constructor, so NewTransform has to be static and
    /// work without anything that constructor's body sets up.
    /// </summary>
    private readonly Transform parent = NewTransform("parent");
    private readonly Transform t = NewTransform();
    private readonly Swatch swatch;
    private readonly Glass glass;

    public TweenEndValueTests()
    {
        // With this offset and scale the child's local (1, 2, 3) becomes world (10 + 2·1, 2·2,
        // 2·3) = (12, 4, 6). The single-axis world moves below expect those numbers on the axes
        // they leave alone, so changing the parent or the child here means changing the expected
        // values too.
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.LocalScale = new Vector3(2f);
        t.SetParent(parent, false);
        t.LocalPosition = new Vector3(1f, 2f, 3f);
        swatch = t.GameObject.AddComponent<Swatch>();
        glass = t.GameObject.AddComponent<Glass>();
    }

    /// <summary>Each case starts a 0.5 s tween with an overshooting ease and answers (actual, expected) readers.</summary>
    private (Func<Vector4> actual, Vector4 expected) Start(string kind)
    {
        // These locals are the tweened values of the getter and setter cases. The lambdas capture
        // them, so they live on after Start returns and the reader sees what the tween last wrote.
        float f = 0f;
        int n = 0;
        Vector2 v2 = default;
        Vector3 v3 = default;
        Color c = Color.Black;
        // Positions, scales and angles are padded with w = 0 and colours fill all four parts, so a
        // single Vector4 distance can compare every kind.
        Vector4 V(Vector3 v) => new(v, 0f);
        Vector4 C(Color k) => new(k.R, k.G, k.B, k.A);
        (Tween tween, Func<Vector4> read, Vector4 end) x = kind switch
        {
            "MoveTo" => (t.MoveTo(new Vector3(5f, 6f, 7f), 0.5f), () => V(t.Position), new Vector4(5f, 6f, 7f, 0f)),
            "LocalMoveTo" => (t.LocalMoveTo(new Vector3(-1f, 0f, 4f), 0.5f), () => V(t.LocalPosition), new Vector4(-1f, 0f, 4f, 0f)),
            "MoveXTo" => (t.MoveXTo(20f, 0.5f), () => V(t.Position), new Vector4(20f, 4f, 6f, 0f)),
            "MoveYTo" => (t.MoveYTo(-3f, 0.5f), () => V(t.Position), new Vector4(12f, -3f, 6f, 0f)),
            "MoveZTo" => (t.MoveZTo(9f, 0.5f), () => V(t.Position), new Vector4(12f, 4f, 9f, 0f)),
            "LocalMoveXTo" => (t.LocalMoveXTo(8f, 0.5f), () => V(t.LocalPosition), new Vector4(8f, 2f, 3f, 0f)),
            "LocalMoveYTo" => (t.LocalMoveYTo(8f, 0.5f), () => V(t.LocalPosition), new Vector4(1f, 8f, 3f, 0f)),
            "LocalMoveZTo" => (t.LocalMoveZTo(8f, 0.5f), () => V(t.LocalPosition), new Vector4(1f, 2f, 8f, 0f)),
            "LocalJumpTo" => (t.LocalJumpTo(new Vector3(4f, 2f, 3f), 3f, 2, 0.5f), () => V(t.LocalPosition), new Vector4(4f, 2f, 3f, 0f)),
            "JumpTo" => (t.JumpTo(new Vector3(0f, 1f, 0f), 3f, 1, 0.5f), () => V(t.Position), new Vector4(0f, 1f, 0f, 0f)),
            "ScaleTo" => (t.ScaleTo(new Vector3(2f, 3f, 4f), 0.5f), () => V(t.LocalScale), new Vector4(2f, 3f, 4f, 0f)),
            "ScaleToUniform" => (t.ScaleTo(0f, 0.5f), () => V(t.LocalScale), Vector4.Zero),
            "LocalRotateToFast" => (t.LocalRotateTo(new Vector3(0f, 0f, 270f), 0.5f), () => V(t.LocalEulerAngles), new Vector4(0f, 0f, 270f, 0f)),
            "LocalRotateToBeyond360" => (t.LocalRotateTo(new Vector3(0f, 720f, 0f), 0.5f, RotateMode.Beyond360), () => V(t.LocalEulerAngles), new Vector4(0f, 720f, 0f, 0f)),
            "LocalRotateToRelative" => (t.LocalRotateTo(new Vector3(0f, 0f, 400f), 0.5f, RotateMode.Relative), () => V(t.LocalEulerAngles), new Vector4(0f, 0f, 400f, 0f)),
            "PathTo" => (t.PathTo([new(12f, 5f, 6f), new(15f, 5f, 0f)], 0.5f), () => V(t.Position), new Vector4(15f, 5f, 0f, 0f)),
            "PunchPosition" => (t.PunchPosition(new Vector3(3f, 0f, 0f), 0.5f), () => V(t.LocalPosition), new Vector4(1f, 2f, 3f, 0f)),
            "PunchScale" => (t.PunchScale(new Vector3(0.5f), 0.5f), () => V(t.LocalScale), new Vector4(1f, 1f, 1f, 0f)),
            "ShakePosition" => (t.ShakePosition(0.5f, 2f), () => V(t.LocalPosition), new Vector4(1f, 2f, 3f, 0f)),
            "ShakeRotation" => (t.ShakeRotation(0.5f, 30f), () => V(t.LocalEulerAngles), Vector4.Zero),
            "ShakeScale" => (t.ShakeScale(0.5f, new Vector3(0.3f)), () => V(t.LocalScale), new Vector4(1f, 1f, 1f, 0f)),
            "ColorTo" => (swatch.ColorTo(new Color(0.2f, 0.4f, 0.6f, 0.8f), 0.5f), () => C(swatch.Color), new Vector4(0.2f, 0.4f, 0.6f, 0.8f)),
            "FadeToColor" => (swatch.FadeTo(0.25f, 0.5f), () => C(swatch.Color), new Vector4(1f, 1f, 1f, 0.25f)),
            "FadeToAlpha" => (glass.FadeTo(0f, 0.5f), () => new Vector4(glass.Alpha), Vector4.Zero),
            "FillTo" => (swatch.FillTo(0.75f, 0.5f), () => new Vector4(swatch.FillAmount), new Vector4(0.75f)),
            "VolumeTo" => (swatch.VolumeTo(0.3f, 0.5f), () => new Vector4(swatch.Volume), new Vector4(0.3f)),
            "Float" => (Tweens.To(() => f, v => f = v, 7.5f, 0.5f), () => new Vector4(f), new Vector4(7.5f)),
            "Int" => (Tweens.To(() => n, v => n = v, 1234, 0.5f), () => new Vector4(n), new Vector4(1234f)),
            "Vector2" => (Tweens.To(() => v2, v => v2 = v, new Vector2(3f, -4f), 0.5f), () => new Vector4(v2, 0f, 0f), new Vector4(3f, -4f, 0f, 0f)),
            "Vector3" => (Tweens.To(() => v3, v => v3 = v, new Vector3(1f, 2f, 3f), 0.5f), () => V(v3), new Vector4(1f, 2f, 3f, 0f)),
            "Color" => (Tweens.To(() => c, v => c = v, Color.Yellow, 0.5f), () => C(c), C(Color.Yellow)),
            _ => throw new ArgumentException(kind),
        };
        // OutBack runs past the end before settling, so a tween that merely stopped near its last
        // eased value would miss the target. Setting it here, after the switch, applies it to
        // whichever case was chosen.
        x.tween.SetEase(Ease.OutBack);
        return (x.read, x.end);
    }

    /// <summary>
    /// For punches and shakes the end value is the start value, for example local position (1, 2,
    /// 3). The rotation cases expect 720 and 400 degrees to be read back as such, not wrapped into
    /// one turn.
    /// </summary>
    [Theory]
    [InlineData("MoveTo"), InlineData("LocalMoveTo"), InlineData("MoveXTo"), InlineData("MoveYTo"), InlineData("MoveZTo")]
    [InlineData("LocalMoveXTo"), InlineData("LocalMoveYTo"), InlineData("LocalMoveZTo"), InlineData("LocalJumpTo"), InlineData("JumpTo")]
    [InlineData("ScaleTo"), InlineData("ScaleToUniform"), InlineData("LocalRotateToFast"), InlineData("LocalRotateToBeyond360")]
    [InlineData("LocalRotateToRelative"), InlineData("PathTo"), InlineData("PunchPosition"), InlineData("PunchScale")]
    [InlineData("ShakePosition"), InlineData("ShakeRotation"), InlineData("ShakeScale"), InlineData("ColorTo"), InlineData("FadeToColor")]
    [InlineData("FadeToAlpha"), InlineData("FillTo"), InlineData("VolumeTo"), InlineData("Float"), InlineData("Int")]
    [InlineData("Vector2"), InlineData("Vector3"), InlineData("Color")]
    public void Every_kind_of_tween_ends_on_its_end_value(string kind)
    {
        var (actual, expected) = Start(kind);
        // Read before time advances, so it holds the start value for the halfway comparison.
        var before = actual();
        RunSeconds(0.25f);
        // Halfway through, an ordinary tween must have left its start. Punches and shakes swing
        // around theirs and may be passing through it at this moment, so they are exempt by name
        // prefix; a new case of that sort needs the same prefix.
        if (!kind.StartsWith("Punch") && !kind.StartsWith("Shake")) Assert.NotEqual(before, actual());
        RunSeconds(0.25f);
        Assert.True(Vector4.Distance(expected, actual()) < 1e-4f, $"{kind}: expected {expected}, got {actual()}");
        // A finished tween must also have left the active list, not just hold the right value.
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// The end-value theory would pass for a punch or shake that did nothing, so this one looks at
    /// the way there.
    /// </summary>
    [Theory]
    [InlineData("PunchPosition"), InlineData("ShakePosition"), InlineData("ShakeRotation")]
    public void Punches_and_shakes_move_away_from_the_start_on_the_way(string kind)
    {
        var (actual, expected) = Start(kind);
        // Expected equals the start for these kinds, so the distance to it is the displacement.
        // The largest over eight steps is kept because any single step may catch the value near
        // its start. The 0.3 limit is in position units or in degrees, depending on the kind.
        float furthest = 0f;
        for (int i = 0; i < 8; i++)
        {
            host.Step();
            furthest = MathF.Max(furthest, Vector4.Distance(expected, actual()));
        }
        Assert.True(furthest > 0.3f, $"{kind} barely moved: {furthest}");
    }

    [Fact]
    public void Relative_and_snapped_value_tweens()
    {
        float f = 2f, g = 0f;
        // Relative adds the given value to the start: 2 + 3 = 5, where an absolute tween would end
        // on 3.
        Tweens.To(() => f, v => f = v, 3f, 0.5f).SetRelative();
        var seen = new List<float>();
        // The setter records each write, so the check covers the values on the way as well as the
        // last one.
        Tweens.To(() => g, v => { g = v; seen.Add(v); }, 10f, 0.5f).SetSnapping().SetEase(Ease.Linear);
        RunSeconds(0.5f);
        Assert.Equal(5f, f);
        Assert.Equal(10f, g);
        Assert.All(seen, v => Assert.Equal(MathF.Round(v), v));
    }

    /// <summary>
    /// With SetSpeedBased the second argument is a speed, not a duration: 4 units at 8 units per
    /// second take 0.5 s.
    /// </summary>
    [Fact]
    public void Speed_based_tween_takes_distance_over_speed()
    {
        // Starting from zero makes the distance exactly 4; the constructor's (1, 2, 3) would give
        // another duration.
        t.LocalPosition = Vector3.Zero;
        var tween = t.LocalMoveTo(new Vector3(0f, 4f, 0f), 8f).SetSpeedBased().SetEase(Ease.Linear);
        RunSeconds(0.25f);
        // Half of the 0.5 s with a linear ease gives half of the 4 units.
        Near(new Vector3(0f, 2f, 0f), t.LocalPosition);
        Assert.Equal(0.5f, tween.Duration);
        RunSeconds(0.25f);
        Assert.False(tween.IsActive);
    }
}
