namespace Foldway.Engine.Storage;

/// <summary>
/// One log line per stored key that did not read as expected (wrong type, out of range), however often it is read:
/// views read some keys every frame. Forgotten when the store switches backends.
/// </summary>
public static class StoredValueWarnings
{
    private static readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>Logs <paramref name="message"/> as a warning the first time <paramref name="key"/> is reported.</summary>
    public static void Once(string key, string message)
    {
        if (reported.Add(key)) Log.Warning(message);
    }

    /// <summary>Forgets the keys already reported.</summary>
    internal static void Clear() => reported.Clear();
}
