namespace Foldway.Engine.Randomness;

/// <summary>
/// A seedable random sequence of its own, for a feature whose draws must not shift the shared <see cref="Rng"/>
/// sequence that the board's deals follow. Made by <see cref="Rng.NewStream"/>, so a fixed seed repeats it too.
/// </summary>
public sealed class RandomStream(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>An integer from a (included) to b (excluded); a when they are equal; from [b, a) when a is greater.</summary>
    public int Range(int a, int b)
    {
        if (a == b) return a;
        return a < b ? source.Next(a, b) : source.Next(b, a);
    }

    /// <summary>A non-negative 32-bit draw.</summary>
    public int Next() => source.Next();

    /// <summary>Fills <paramref name="bytes"/> with random bytes.</summary>
    public void NextBytes(Span<byte> bytes) => source.NextBytes(bytes);
}
