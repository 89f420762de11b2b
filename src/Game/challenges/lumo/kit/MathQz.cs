using System.Numerics;

namespace Lumo;

/// <summary>The map package's lerps, clamped to 0..1 and rounded to whole numbers for integers (halves to even), and its full angle.</summary>
public static class MathQz
{
    /// <summary>a + the rounded share t of b − a.</summary>
    public static int Lerp(int a, int b, float t) => RoundedLerp(a, b, t);

    /// <summary>a + the rounded share t of b − a.</summary>
    public static long Lerp(long a, long b, float t) => RoundedLerp(a, b, t);

    /// <summary>(b − a) × t + a.</summary>
    public static double Lerp(double a, double b, float t) => (b - a) * Math.Clamp(t, 0f, 1f) + a;

    /// <summary>a + (b − a) × t.</summary>
    public static decimal Lerp(decimal a, decimal b, float t) => a + (b - a) * (decimal)Math.Clamp(t, 0f, 1f);

    /// <summary>The angle of <paramref name="v"/> from the x axis, 0 to 360 degrees counter-clockwise; 0 for a vector of no length.</summary>
    public static float GetFullAngleOX(Vector2 v)
    {
        float length = v.Length();
        if (length < 1e-15f) return 0f;
        float a = MathF.Acos(Math.Clamp(v.X / length, -1f, 1f)) * 180f / MathF.PI;
        return v.Y >= 0f ? a : 360f - a;
    }

    // The product is taken in single precision, as the map's counters always did.
    private static T RoundedLerp<T>(T a, T b, float t) where T : IBinaryInteger<T> =>
        a + T.CreateSaturating(MathF.Round(Math.Clamp(t, 0f, 1f) * float.CreateSaturating(b - a), MidpointRounding.ToEven));
}
