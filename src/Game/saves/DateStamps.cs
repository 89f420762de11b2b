using System.Globalization;

namespace Foldway.Saves;

/// <summary>
/// Dates stored as the decimal text of their 64-bit serialised value. A stored value that is no such date is kept
/// under the key + ".unreadable" with one log line, so the caller can store a fresh date in its place.
/// </summary>
internal static class DateStamps
{
    /// <summary>The date under <paramref name="key"/>; false when it is missing or unreadable (an unreadable one is set aside).</summary>
    public static bool TryRead(string key, out DateTime date)
    {
        date = default;
        if (Prefs.KindOf(key) is not { } kind) return false;
        var text = Prefs.GetString(key);
        if (kind == PrefKind.String && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary))
        {
            try
            {
                date = DateTime.FromBinary(binary);
                return true;
            }
            catch (ArgumentException) { }
        }
        Log.Error($"Stored date under {key} ({LogText.Quote(text)}) does not read; kept under {key}.unreadable and set afresh");
        Prefs.SetString(key + ".unreadable", text);
        return false;
    }

    /// <summary>Stores <paramref name="date"/> under <paramref name="key"/>.</summary>
    public static void Write(string key, DateTime date) => Prefs.SetString(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary><paramref name="date"/> minus <paramref name="hours"/>, the earliest date when that lies before it.</summary>
    public static DateTime HoursBefore(DateTime date, int hours) =>
        hours <= 0 ? date : (date - DateTime.MinValue).TotalHours <= hours ? DateTime.MinValue : date.AddHours(-hours);
}
