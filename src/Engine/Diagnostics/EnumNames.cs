using System.Collections.Concurrent;

namespace Foldway.Engine.Diagnostics;

/// <summary>
/// Enum members as <see cref="Enum.ToString()"/> names them, worked out once per value. The runtime's own lookup
/// costs microseconds once a collection has cooled its caches, and reports name members on hot paths (a payout).
/// </summary>
public static class EnumNames
{
    private static readonly ConcurrentDictionary<Enum, string> boxed = new();

    /// <summary>The name of <paramref name="value"/>, exactly as <see cref="Enum.ToString()"/> gives it.</summary>
    public static string Of<T>(T value) where T : struct, Enum => Cache<T>.Names.GetOrAdd(value, static v => v.ToString());

    /// <summary>The name of a boxed member, exactly as <see cref="Enum.ToString()"/> gives it.</summary>
    public static string Of(Enum value) => boxed.GetOrAdd(value, static v => v.ToString());

    private static class Cache<T> where T : struct, Enum
    {
        public static readonly ConcurrentDictionary<T, string> Names = new();
    }
}
