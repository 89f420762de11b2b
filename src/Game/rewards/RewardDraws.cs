using Foldway.Flow;

namespace Foldway.Rewards;

/// <summary>
/// The random draws of the level rewards (which surprise a level end opens, chest amounts, wheel slots and
/// landings), on a stream of their own so they never shift the board's deal sequence; a fixed seed repeats them.
/// </summary>
public static class RewardDraws
{
    private const int Salt = 0x5EED25;
    private static RandomStream? stream;

    static RewardDraws() => GameStatics.Register(() => stream = null);

    private static RandomStream Stream => stream ??= Rng.NewStream(Salt);

    /// <summary>An integer from a (included) to b (excluded); a when they are equal.</summary>
    public static int Range(int a, int b) => Stream.Range(a, b);

    /// <summary>A float from a to b, both ends included.</summary>
    public static float Range(float a, float b) => a + (b - a) * (Stream.Range(0, 16_777_217) / 16_777_216f);

    /// <summary>True half of the time.</summary>
    public static bool Coin() => Stream.Range(0, 2) == 0;
}
