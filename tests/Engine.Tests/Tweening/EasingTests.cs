/*
 * Pins the easing functions and the keyframed curve with plain calls that need no host or engine
 * state. The ends are compared exactly, so that a finished tween lands on its target, while values
 * in between get five decimals of tolerance.
 */
namespace Foldway.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// The second value is the ease at half time: InQuad gives 0.5² = 0.25, OutCubic 1 - 0.5³ =
    /// 0.875. The Back eases overshoot, so their values leave the range 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.OutSine, 0.70710677f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutCirc, 0.8660254f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    public void Eases_start_at_zero_pass_their_midpoint_and_end_at_one(Ease ease, float atHalf)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Fact]
    public void Every_ease_hits_both_ends_exactly()
    {
        // Walks the enum itself, so an ease missing from the table above still has its ends
        // checked, along with one inner point for NaN or infinity.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f));
            Assert.Equal(1f, Easing.Evaluate(ease, 1f));
            Assert.True(float.IsFinite(Easing.Evaluate(ease, 0.37f)), ease.ToString());
        }
    }

    [Fact]
    public void Keyframed_curve_runs_through_its_keys_and_holds_its_ends()
    {
        // The keys are given out of order on purpose; the curve has to sort them by time.
        var curve = new EaseCurve([new(1f, 1f), new(0f, 0f), new(0.5f, 0.8f)]);
        Assert.Equal(0f, curve.Evaluate(0f));
        Assert.Equal(0.8f, curve.Evaluate(0.5f), 5);
        Assert.Equal(1f, curve.Evaluate(1f));
        Assert.Equal(1f, curve.Evaluate(3f));
        // A loose range, since the exact shape of the smoothing is not fixed. Without smoothing
        // the value is exactly halfway from 0 to 0.8, hence 0.4 below.
        Assert.InRange(curve.Evaluate(0.25f), 0.2f, 0.8f);
        Assert.Equal(0.4f, new EaseCurve([new(0f, 0f), new(0.5f, 0.8f)], smooth: false).Evaluate(0.25f), 5);
    }
}
