namespace Foldway.Engine.Storage;

/// <summary>
/// One log line per stored key that did not read as expected (wrong type, out of range), however often it is read:
/// views read some keys every frame. Forgotten when the store switches backends.
/// </summary>
public static class StoredValueWarnings
{
    private static readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>
    /// True the first time <paramref name="key"/> is reported, when the caller logs it; the caller builds its line only
    /// then, so a value read every frame costs no text.
    /// </summary>
    public static bool FirstTime(string key) => reported.Add(key);

    /// <summary>Forgets the keys already reported.</summary>
    internal static void Clear() => reported.Clear();
}
