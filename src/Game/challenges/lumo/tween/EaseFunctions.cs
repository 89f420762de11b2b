/*
 * Supplies the curve maths behind the map's tweens. SetEase looks a function up in one table
 * through Of and keeps the delegate; UpdateValue then calls it with the elapsed time, once for a
 * float or once per axis for a position, and adds the start itself. The functions keep no state,
 * so many tweens can share one delegate. A tween whose time is up in Update takes its end value
 * directly, so there the curves see only times before the end.
 */
namespace Lumo;

/// <summary>
/// The eased change from a start of 0, as f(t, c, d): t the elapsed time, c the whole change, d the duration. The
/// classic curves give 1 for a duration of 0; the elastic ones are this package's own, shorter springs.
/// </summary>
public static class EaseFunctions
{
    private const float Back = 1.70158f;
    private const float HalfPi = MathF.PI / 2f;

    /// <summary>
    /// Indexed by the number of the EaseAnim value, so the order must match the enum: EaseInBack is
    /// 22 and InBack sits at index 22. A new ease needs an entry in both places.
    /// </summary>
    private static readonly Func<float, float, float, float>[] ByEase =
    [
        Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
        InQuart, OutQuart, InOutQuart, InQuint, OutQuint, InOutQuint, InExpo, OutExpo, InOutExpo,
        InCirc, OutCirc, InOutCirc, InBack, OutBack, InOutBack, InElastic, OutElastic, InOutElastic,
        InBounce, OutBounce, InOutBounce,
    ];

    /// <summary>The function of an ease; linear for a value outside the list.</summary>
    public static Func<float, float, float, float> Of(EaseAnim ease) => (int)ease >= 0 && (int)ease < ByEase.Length ? ByEase[(int)ease] : ByEase[0];

    /// <summary>c × t / d.</summary>
    public static float Linear(float t, float c, float d) => c * t / d;

    private static float InSine(float t, float c, float d) => d == 0f ? 1f : -c * MathF.Cos(t / d * HalfPi) + c;

    private static float OutSine(float t, float c, float d) => d == 0f ? 1f : c * MathF.Sin(t / d * HalfPi);

    private static float InOutSine(float t, float c, float d) => d == 0f ? 1f : -c / 2f * (MathF.Cos(MathF.PI * t / d) - 1f);

    private static float InQuad(float t, float c, float d) => d == 0f ? 1f : c * Pow(t / d, 2);

    private static float OutQuad(float t, float c, float d)
    {
        if (d == 0f) return 1f;
        t /= d;
        // With c = 8 and half the time gone, -8 × 0.5 × -1.5 gives 6.
        return -c * t * (t - 2f);
    }

    private static float InOutQuad(float t, float c, float d)
    {
        if (d == 0f) return 1f;
        t /= d / 2f;
        if (t < 1f) return c / 2f * t * t;
        t -= 1f;
        return -c / 2f * (t * (t - 2f) - 1f);
    }

    private static float InCubic(float t, float c, float d) => d == 0f ? 1f : c * Pow(t / d, 3);

    private static float OutCubic(float t, float c, float d) => d == 0f ? 1f : c * (Pow(t / d - 1f, 3) + 1f);

    private static float InOutCubic(float t, float c, float d) => InOutPower(t, c, d, 3);

    private static float InQuart(float t, float c, float d) => d == 0f ? 1f : c * Pow(t / d, 4);

    /// <summary>
    /// The fourth power loses the sign of t / d - 1, hence the leading minus, which the odd-powered
    /// out curves don't need.
    /// </summary>
    private static float OutQuart(float t, float c, float d) => d == 0f ? 1f : -c * (Pow(t / d - 1f, 4) - 1f);

    private static float InOutQuart(float t, float c, float d) => InOutPower(t, c, d, 4);

    private static float InQuint(float t, float c, float d) => d == 0f ? 1f : c * Pow(t / d, 5);

    private static float OutQuint(float t, float c, float d) => d == 0f ? 1f : c * (Pow(t / d - 1f, 5) + 1f);

    private static float InOutQuint(float t, float c, float d) => InOutPower(t, c, d, 5);

    // The in-and-out of a power: the in half doubled in speed, then the out half (even powers mirror with a minus).
    private static float InOutPower(float t, float c, float d, int power)
    {
        if (d == 0f) return 1f;
        t /= d / 2f;
        if (t < 1f) return c / 2f * Pow(t, power);
        // Runs from -1 at halfway to 0 at the end. For power 4, c = 8, d = 2 and t = 1.5, u is
        // -0.5 and the result is -4 × (0.0625 - 2) = 7.75.
        float u = t - 2f;
        return power % 2 == 0 ? -c / 2f * (Pow(u, power) - 2f) : c / 2f * (Pow(u, power) + 2f);
    }

    /// <summary>
    /// The power alone would start at c / 1024, so time 0 is answered separately.
    /// </summary>
    private static float InExpo(float t, float c, float d) => d == 0f ? 1f : t == 0f ? 0f : c * MathF.Pow(2f, 10f * (t / d - 1f));

    /// <summary>
    /// The power never quite reaches 0, so the end returns c exactly.
    /// </summary>
    private static float OutExpo(float t, float c, float d) => d == 0f ? 1f : t == d ? c : c * (1f - MathF.Pow(2f, -10f * t / d));

    private static float InOutExpo(float t, float c, float d)
    {
        if (d == 0f) return 1f;
        if (t == 0f) return 0f;
        if (t == d) return c;
        t /= d / 2f;
        if (t < 1f) return c / 2f * MathF.Pow(2f, 10f * (t - 1f));
        return c / 2f * (2f - MathF.Pow(2f, -10f * (t - 1f)));
    }

    /// <summary>
    /// Needs t within the duration: past it the root's argument turns negative and the result is
    /// NaN.
    /// </summary>
    private static float InCirc(float t, float c, float d) => d == 0f ? 1f : -c * (MathF.Sqrt(1f - Pow(t / d, 2)) - 1f);

    private static float OutCirc(float t, float c, float d) => d == 0f ? 1f : c * MathF.Sqrt(1f - Pow(t / d - 1f, 2));

    private static float InOutCirc(float t, float c, float d)
    {
        if (d == 0f) return 1f;
        t /= d / 2f;
        if (t < 1f) return -c / 2f * (MathF.Sqrt(1f - t * t) - 1f);
        t -= 2f;
        return c / 2f * (MathF.Sqrt(1f - t * t) + 1f);
    }

    private static float InBack(float t, float c, float d)
    {
        if (d == 0f) return 1f;
        t /= d;
        // The bracket is negative until about 63% of the time, so the value first backs away from
        // the target: about -0.088 × c at halfway.
        return c * t * t * ((Back + 1f) * t - Back);
    }

    private static float OutBack(float t, float c, float d)
    {
        if (d == 0f) return 1f;
        t = t / d - 1f;
        return c * (t * t * ((Back + 1f) * t + Back) + 1f);
    }

    private static float InOutBack(float t, float c, float d)
    {
        if (d == 0f) return 1f;
        // Each half covers only c / 2, so the overshoot constant is enlarged here. Both halves
        // still meet at c / 2.
        const float S = Back * 1.525f;
        t /= d / 2f;
        if (t < 1f) return c / 2f * (t * t * ((S + 1f) * t - S));
        t -= 2f;
        return c / 2f * (t * t * ((S + 1f) * t + S) + 2f);
    }

    private static float InElastic(float t, float c, float d)
    {
        // Avoids dividing by a zero p below; the curve itself tends to 0 there.
        if (t == 0f) return 0f;
        float p = t / d;
        return c * (1f + (0.04f - 0.04f / p) * MathF.Sin(25f * p));
    }

    private static float OutElastic(float t, float c, float d)
    {
        float p = t / d, q = p - 1f;
        if (q == 0f) return 0f;
        return c * (0.04f * p / q) * MathF.Sin(25f * q);
    }

    private static float InOutElastic(float t, float c, float d)
    {
        float q = t / d - 0.5f;
        if (q == 0f) return 0f;
        if (q < 0f) return c * (0.02f + 0.01f / q) * MathF.Sin(50f * q);
        return c * (1f + (0.02f - 0.01f / q) * MathF.Sin(50f * q));
    }

    /// <summary>
    /// OutBounce run backwards in time and subtracted from the whole change.
    /// </summary>
    private static float InBounce(float t, float c, float d) => d == 0f ? 1f : c - OutBounce(d - t, c, d);

    private static float OutBounce(float t, float c, float d)
    {
        if (d == 0f) return 1f;
        t /= d;
        // 7.5625 is 2.75 squared, so this first arc reaches c exactly at 1 / 2.75 of the time. The
        // later arcs are centred on 1.5, 2.25 and 2.625 over 2.75, dip to 0.75, 0.9375 and
        // 0.984375 of c, and touch c at their edges. At half time t becomes about -0.045, giving
        // 0.766 × c.
        if (t < 1f / 2.75f) return c * 7.5625f * t * t;
        if (t < 2f / 2.75f)
        {
            t -= 1.5f / 2.75f;
            return c * (7.5625f * t * t + 0.75f);
        }
        if (t < 2.5f / 2.75f)
        {
            t -= 2.25f / 2.75f;
            return c * (7.5625f * t * t + 0.9375f);
        }
        t -= 2.625f / 2.75f;
        return c * (7.5625f * t * t + 0.984375f);
    }

    private static float InOutBounce(float t, float c, float d)
    {
        if (d == 0f) return 1f;
        // Each half plays a full bounce at double speed and half height; at exactly d / 2 the
        // second branch gives c / 2.
        return t < d / 2f ? InBounce(t * 2f, c, d) * 0.5f : OutBounce(t * 2f - d, c, d) * 0.5f + c * 0.5f;
    }

    /// <summary>
    /// Repeated multiplication keeps a negative x negative for odd n, which the out curves rely on.
    /// </summary>
    private static float Pow(float x, int n)
    {
        float r = 1f;
        for (int i = 0; i < n; i++) r *= x;
        return r;
    }
}
