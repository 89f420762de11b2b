using System.Numerics;

namespace Foldway.Engine.Randomness;

/// <summary>The engine's one seedable random source.</summary>
public static class Rng
{
    private static int seed = Environment.TickCount;
    private static Random source = new(seed);

    /// <summary>Reseeds the source; equal seeds give equal sequences.</summary>
    public static void InitState(int newSeed)
    {
        seed = newSeed;
        source = new Random(newSeed);
    }

    /// <summary>
    /// A sequence of its own for one feature, seeded from this source's seed and <paramref name="salt"/>: repeatable
    /// under a fixed seed, and its draws leave this sequence where it was.
    /// </summary>
    public static RandomStream NewStream(int salt) => new(unchecked(seed * 31 + salt));

    /// <summary>An integer from a (included) to b (excluded); a when they are equal; from [b, a) when a is greater.</summary>
    public static int Range(int a, int b)
    {
        if (a == b) return a;
        return a < b ? source.Next(a, b) : source.Next(b, a);
    }

    /// <summary>A float from a to b, both ends included.</summary>
    public static float Range(float a, float b) => a + (b - a) * Value;

    /// <summary>A float from 0 to 1, both ends included.</summary>
    public static float Value => (float)(source.Next(0, 16_777_217) / 16_777_216.0);

    /// <summary>A random point inside the unit circle.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            double angle = source.NextDouble() * Math.Tau, radius = Math.Sqrt(source.NextDouble());
            return new Vector2((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius));
        }
    }

    internal static void Reset()
    {
        seed = 0;
        source = new Random(0);
    }
}
