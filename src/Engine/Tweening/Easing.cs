/*
 * Maps a tween's linear progress to a shaped one without keeping state. Evaluate settles both ends
 * first, then picks a formula by ease. The power eases build on multiplied-out powers, which Out
 * and InOut mirror, and the three bounce eases all come from OutBounce. Between the ends, back and
 * elastic results can leave the range 0 to 1.
 */
namespace Foldway.Engine.Tweening;

/// <summary>The easing functions behind <see cref="Ease"/>: progress in [0, 1] to eased progress, 0 at 0 and 1 at 1.</summary>
public static class Easing
{
    /// <summary>
    /// Sets the depth of the pull-back: InBack falls to about -0.1 near t = 0.42 and is negative
    /// until about 0.63.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// Larger because each half of InOutBack is scaled by one half; the dip is then again about
    /// 0.1.
    /// </summary>
    private const float BackInOut = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    /// <summary>The eased value of <paramref name="t"/>; exactly 0 at or below 0 and exactly 1 at or above 1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Needed for an exact start: at 0 the InExpo formula would give 2^-10, about 0.001.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => (1f - MathF.Cos(MathF.PI * t)) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(InPower(1f - t, 2)),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(InPower(1f - t, 3)),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => InPower(t, 4),
            Ease.OutQuart => Out(InPower(1f - t, 4)),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => InPower(t, 5),
            Ease.OutQuint => Out(InPower(1f - t, 5)),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f) / 2f,
            Ease.InBack => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t,
            Ease.OutBack => 1f + (BackOvershoot + 1f) * (t - 1f) * (t - 1f) * (t - 1f) + BackOvershoot * (t - 1f) * (t - 1f),
            Ease.InOutBack => t < 0.5f
                ? 2f * t * 2f * t * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
                : ((2f * t - 2f) * (2f * t - 2f) * ((BackInOut + 1f) * (2f * t - 2f) + BackInOut) + 2f) / 2f,
            Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod)) / 2f
                : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod) / 2f + 1f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    private static float InPower(float t, int power)
    {
        float r = t;
        for (int i = 1; i < power; i++) r *= t;
        return r;
    }

    /// <summary>
    /// Expects the In curve already taken at 1 - t: OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(float mirroredIn) => 1f - mirroredIn;

    /// <summary>
    /// Both halves meet at 0.5. With power 3, 0.25 gives 4 * 0.015625 = 0.0625 and 0.75 gives 1 -
    /// 0.125 / 2 = 0.9375.
    /// </summary>
    private static float InOut(float t, int power) =>
        t < 0.5f ? InPower(2f, power - 1) * InPower(t, power) : 1f - InPower(-2f * t + 2f, power) / 2f;

    /// <summary>
    /// Four parabolas joined at height 1. Scale is Span squared, so the first one reaches 1 at t =
    /// 1 / Span.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float Scale = 7.5625f, Span = 2.75f;
        if (t < 1f / Span) return Scale * t * t;
        // Moving t to the arc's middle puts the low point, 0.75, there; at either edge 7.5625 *
        // (0.5 / 2.75)^2 adds 0.25 and gives 1.
        if (t < 2f / Span) { t -= 1.5f / Span; return Scale * t * t + 0.75f; }
        if (t < 2.5f / Span) { t -= 2.25f / Span; return Scale * t * t + 0.9375f; }
        t -= 2.625f / Span;
        return Scale * t * t + 0.984375f;
    }
}
