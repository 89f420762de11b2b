namespace Foldway.Player;

/// <summary>
/// The ranges of the stored player statistics: every time stamp a date the clock can hold (the last pause may also
/// be 0, never paused), the tenure at least 0. A stamp out of range is dropped, the others read as 0.
/// </summary>
internal static class PlayerStatsRanges
{
    /// <summary>Sets every value of <paramref name="stats"/> out of its range to its default; answers the first one found, or none.</summary>
    public static string? Repair(PlayerStats stats)
    {
        string? found = null;
        Drop(stats.interstitialTimeStamps, "interstitialTimeStamps", ref found);
        Drop(stats.rvTimeStamps, "rvTimeStamps", ref found);
        Drop(stats.appOpenAdsTimeStamps, "appOpenAdsTimeStamps", ref found);
        Drop(stats.coldStartTimeStamps, "coldStartTimeStamps", ref found);
        Drop(stats.iapPurchaseTimeStamps, "iapPurchaseTimeStamps", ref found);
        if (stats.lastPauseTime != 0 && !PlayerStatsQueries.TryDate(stats.lastPauseTime, out _))
        {
            found ??= $"lastPauseTime {stats.lastPauseTime}";
            stats.lastPauseTime = 0;
        }
        if (stats.playerTenure < 0)
        {
            found ??= $"playerTenure {stats.playerTenure}";
            stats.playerTenure = 0;
        }
        return found;
    }

    private static void Drop(List<long> stamps, string field, ref string? found)
    {
        var bad = stamps.FindIndex(static stamp => !PlayerStatsQueries.TryDate(stamp, out _));
        if (bad < 0) return;
        found ??= $"{field} stamp {stamps[bad]}";
        stamps.RemoveAll(static stamp => !PlayerStatsQueries.TryDate(stamp, out _));
    }
}
