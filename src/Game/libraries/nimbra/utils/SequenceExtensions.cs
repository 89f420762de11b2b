
namespace Nimbra.Utils;

/// <summary>Picks from lists and arrays: the first, the last and a random element.</summary>
public static class SequenceExtensions
{
    /// <summary>Element 0; the list must not be empty.</summary>
    public static T First<T>(this List<T> list) => list[0];

    /// <summary>The last element; the list must not be empty.</summary>
    public static T Last<T>(this List<T> list) => list[list.Count - 1];

    /// <summary>The last element; the array must not be empty.</summary>
    public static T Last<T>(this T[] array) => array[array.Length - 1];

    /// <summary>An element picked uniformly with the engine's random source; the list must not be empty.</summary>
    public static T Random<T>(this List<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>An element picked uniformly with the engine's random source; the array must not be empty.</summary>
    public static T Random<T>(this T[] array) => array[Rng.Range(0, array.Length)];
}
