using System.Globalization;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services;

/// <summary>
/// Timed no-ads seconds granted before the profile that holds the entitlement has loaded, kept in the preferences.
/// A stored value that does not read is kept aside under its key + ".unreadable", logged, and counts as none.
/// </summary>
public static class PendingNoAds
{
    /// <summary>The preferences key of the waiting seconds.</summary>
    public const string Key = "pendingNoAdsSeconds";

    /// <summary>Adds seconds to those waiting.</summary>
    public static void Add(long seconds)
    {
        if (seconds <= 0) return;
        Prefs.SetString(Key, (Read() + seconds).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The seconds waiting, removed from the preferences; none when nothing waits.</summary>
    public static long? Take()
    {
        if (!Prefs.HasKey(Key)) return null;
        long seconds = Read();
        Prefs.DeleteKey(Key);
        return seconds;
    }

    private static long Read()
    {
        if (!Prefs.HasKey(Key)) return 0;
        var text = Prefs.GetString(Key);
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)) return seconds;
        Log.Warning($"LiveOps: the waiting timed no-ads '{LogText.Clip(text)}' does not read; it is kept aside and counts as none");
        Prefs.SetString(Key + ".unreadable", text);
        Prefs.DeleteKey(Key);
        return 0;
    }
}
