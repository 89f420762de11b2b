namespace Foldway.Saves;

/// <summary>
/// Stored counts (power-up uses, piggy breaks and shows), one integer a key. A missing key reads 0 and is written as 0; a key
/// holding anything but an integer, or a negative one, reads 0, and its text is kept under the key + ".unreadable" with a log line.
/// </summary>
internal static class StoredCounts
{
    /// <summary>The count under <paramref name="key"/>.</summary>
    public static int Get(string key)
    {
        var kind = Prefs.KindOf(key);
        if (kind == PrefKind.Int)
        {
            int count = Prefs.GetInt(key);
            if (count >= 0) return count;
            Log.Error($"Stored count under {key} is negative; kept under {key}.unreadable, counting from 0");
            Prefs.SetString(key + ".unreadable", count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        else if (kind != null)
        {
            var text = Prefs.GetString(key);
            Log.Error($"Stored count under {key} does not read; kept under {key}.unreadable, counting from 0");
            Prefs.SetString(key + ".unreadable", text);
        }
        Prefs.SetInt(key, 0);
        return 0;
    }

    /// <summary>Stores the count + 1.</summary>
    public static void Increment(string key) => Prefs.SetInt(key, Get(key) + 1);

    /// <summary>Stores 0.</summary>
    public static void Reset(string key) => Prefs.SetInt(key, 0);
}
