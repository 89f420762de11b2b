using System.Globalization;

namespace Foldway.Saves;

/// <summary>
/// Stored integers that have a range (a balance, a level, a step mark). A value outside its range reads as the
/// default: the original is kept aside as unreadable records are (<see cref="StoredRecord.KeepAside"/>), one log
/// line names the key, and the value read is stored in its place.
/// </summary>
internal static class StoredRange
{
    /// <summary>The integer under <paramref name="key"/> when it lies in <paramref name="min"/>..<paramref name="max"/>; otherwise <paramref name="fallback"/>.</summary>
    public static int Read(string key, int min, int max, int fallback)
    {
        var value = Prefs.GetInt(key, fallback);
        if (value >= min && value <= max) return value;
        Reject(key, value.ToString(CultureInfo.InvariantCulture), $"{min}..{max}", fallback);
        return fallback;
    }

    /// <summary>
    /// The integer under <paramref name="key"/> cut to <paramref name="min"/>..<paramref name="max"/>, for values whose
    /// nearest end is the one the game has always read; a value outside is kept aside and logged all the same.
    /// </summary>
    public static int ReadClamped(string key, int min, int max, int fallback)
    {
        var value = Prefs.GetInt(key, fallback);
        if (value >= min && value <= max) return value;
        var kept = Math.Clamp(value, min, max);
        Reject(key, value.ToString(CultureInfo.InvariantCulture), $"{min}..{max}", kept);
        return kept;
    }

    /// <summary>Keeps <paramref name="original"/> aside, logs that it is outside <paramref name="range"/> and stores <paramref name="fallback"/> instead.</summary>
    public static void Reject(string key, string original, string range, int fallback)
    {
        var aside = StoredRecord.KeepAside(key, original);
        Log.Error($"Stored value \"{key}\" holds {LogText.Quote(original)}, outside {range}; kept it under \"{aside}\" and read it as {fallback}");
        Prefs.SetInt(key, fallback);
    }
}
