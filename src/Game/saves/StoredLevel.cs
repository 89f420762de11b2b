
namespace Foldway.Saves;

/// <summary>
/// The stored level counter as every reader sees it: a counter outside the levels a player can reach reads as the
/// first level, is kept aside and is logged once, so a damaged value never sends the board tables out of their range.
/// </summary>
internal static class StoredLevel
{
    /// <summary>The highest level counter taken as real; far beyond any player's progress.</summary>
    public const int Highest = 999_999;

    /// <summary>The stored counter, or 1 when it is missing or out of range.</summary>
    public static int Read()
    {
        int level = Prefs.GetInt(PersistentKeys.levelCount, 1);
        if (level is >= 1 and <= Highest) return level;
        if (StoredValueWarnings.FirstTime(PersistentKeys.levelCount))
        {
            var aside = StoredRecord.KeepAside(PersistentKeys.levelCount, level.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Log.Warning($"Prefs: key '{PersistentKeys.levelCount}' holds level {level}, outside 1..{Highest}; kept it under \"{aside}\" and read it as level 1");
        }
        return 1;
    }
}
