using Foldway.Flow;

namespace Foldway.Player;

/// <summary>
/// What the player statistics record says: totals and recent counts of ads, cold starts and purchases, tenure, the
/// time since the last pause or app-open ad, and the player's segment. Reads the record its manager holds now.
/// </summary>
public sealed class PlayerStatsQueries(PlayerStatsManager owner)
{
    private const int SegmentDays = 2;
    private const int ActiveColdStarts = 2;
    private const int SemiActiveRewardedAds = 10;

    /// <summary>Interstitial stamps, none without a record.</summary>
    public IReadOnlyList<long>? interstitialTimeStamps => Stats?.interstitialTimeStamps;
    /// <summary>Rewarded-ad stamps, none without a record.</summary>
    public IReadOnlyList<long>? rvTimeStamps => Stats?.rvTimeStamps;
    /// <summary>App-open stamps, none without a record.</summary>
    public IReadOnlyList<long>? appOpenAdsTimeStamps => Stats?.appOpenAdsTimeStamps;
    /// <summary>Cold-start stamps, none without a record.</summary>
    public IReadOnlyList<long>? coldStartTimeStamps => Stats?.coldStartTimeStamps;
    /// <summary>App-open outcomes of cold starts, none without a record.</summary>
    public IReadOnlyList<bool>? coldStartsWithAppOpen => Stats?.coldStartsWithAppOpen;
    /// <summary>Purchase stamps, none without a record.</summary>
    public IReadOnlyList<long>? iapPurchaseTimeStamps => Stats?.iapPurchaseTimeStamps;

    /// <summary>Interstitials shown.</summary>
    public int GetTotalInterCount() => Stats?.interstitialTimeStamps.Count ?? 0;
    /// <summary>Rewarded ads paid out.</summary>
    public int GetTotalRvCount() => Stats?.rvTimeStamps.Count ?? 0;
    /// <summary>App-open stamps.</summary>
    public int GetTotalAppOpenAdsCount() => Stats?.appOpenAdsTimeStamps.Count ?? 0;
    public int GetTotalColdStartCount() => Stats?.coldStartTimeStamps.Count ?? 0;
    /// <summary>Store purchases.</summary>
    public int GetTotalIapPurchaseCount() => Stats?.iapPurchaseTimeStamps.Count ?? 0;

    /// <summary>Same as <see cref="GetTotalInterCount"/>.</summary>
    public int totalInterCount => GetTotalInterCount();
    /// <summary>Same as <see cref="GetTotalRvCount"/>.</summary>
    public int totalRVCount => GetTotalRvCount();
    /// <summary>Same as <see cref="GetTotalAppOpenAdsCount"/>.</summary>
    public int totalAppOpenAdsCount => GetTotalAppOpenAdsCount();
    /// <summary>Same as <see cref="GetTotalColdStartCount"/>.</summary>
    public int totalColdStartCount => GetTotalColdStartCount();

    /// <summary>Interstitials within the last <paramref name="dayWindow"/> days.</summary>
    public int GetInterCountInLastDays(int dayWindow) => GetCountInWindow(Stats?.interstitialTimeStamps, dayWindow);
    /// <summary>Rewarded ads within the last <paramref name="dayWindow"/> days.</summary>
    public int GetRVCountInLastDays(int dayWindow) => GetCountInWindow(Stats?.rvTimeStamps, dayWindow);
    /// <summary>App-open stamps within the last <paramref name="dayWindow"/> days.</summary>
    public int GetAppOpenCountInLastDays(int dayWindow) => GetCountInWindow(Stats?.appOpenAdsTimeStamps, dayWindow);
    /// <summary>Cold starts within the last <paramref name="dayWindow"/> days.</summary>
    public int GetColdStartCountInLastDays(int dayWindow) => GetCountInWindow(Stats?.coldStartTimeStamps, dayWindow);

    /// <summary>Days of tenure, 0 without a record.</summary>
    public int GetPlayerTenure() => Stats?.playerTenure ?? 0;
    /// <summary>Same as <see cref="GetPlayerTenure"/>.</summary>
    public int playerTenure => GetPlayerTenure();

    /// <summary>The stored last pause; the device's current time without a record.</summary>
    public DateTime lastPauseTime =>
        Stats is { } stats && TryDate(stats.lastPauseTime, out var pause) ? pause : GameClock.LocalNow;

    /// <summary>Minutes from the last pause to now on the device clock (halves to even); 0 when never paused.</summary>
    public int GetTimeSinceLastPauseInMinutes()
    {
        var pause = lastPauseTime;
        if (pause == DateTime.MinValue) return 0;
        return RoundToInt((GameClock.LocalNow - pause).TotalMinutes);
    }

    /// <summary>Minutes since the last app-open stamp (halves to even); without one, whole minutes since the application started.</summary>
    public int GetTimeSinceLastAppOpenAdsInMinutes() =>
        TryLastAppOpen(out var last) ? RoundToInt((GameClock.Now - last).TotalMinutes) : (int)(Time.RealtimeSinceStartup / 60d);

    /// <summary>Seconds since the last app-open stamp (halves to even); without one, whole seconds since the application started.</summary>
    public int GetTimeSinceLastAppOpenAdsInSeconds() =>
        TryLastAppOpen(out var last) ? RoundToInt((GameClock.Now - last).TotalSeconds) : (int)Time.RealtimeSinceStartup;

    /// <summary>The run of cold starts without an app-open ad at the end of the record.</summary>
    public int GetLastColdStartsWithoutAppOpenAdsCount()
    {
        if (Stats is not { } stats) return 0;
        var outcomes = stats.coldStartsWithAppOpen;
        var run = 0;
        for (var i = outcomes.Count - 1; i >= 0 && !outcomes[i]; i--) run++;
        return run;
    }

    /// <summary>The player's segment: purchaser, new, active, semi-active or passive.</summary>
    public PlayerStatsManager.UserSegment GetUserSegment()
    {
        var stats = Stats;
        if (stats is not null && stats.iapPurchaseTimeStamps.Count > 0) return PlayerStatsManager.UserSegment.Purchaser;
        if (stats is null || stats.coldStartTimeStamps.Count <= ActiveColdStarts) return PlayerStatsManager.UserSegment.NewUser;
        if (GetColdStartCountInLastDays(SegmentDays) > ActiveColdStarts) return PlayerStatsManager.UserSegment.Active;
        return GetRVCountInLastDays(SegmentDays) < SemiActiveRewardedAds ? PlayerStatsManager.UserSegment.Passive : PlayerStatsManager.UserSegment.SemiActive;
    }

    /// <summary>Same as <see cref="GetUserSegment"/>.</summary>
    public PlayerStatsManager.UserSegment userSegment => GetUserSegment();

    /// <summary>Stamps no older than <paramref name="dayWindow"/> days before now (stamps in the future count too).</summary>
    public static int GetCountInWindow(IReadOnlyList<long>? stamps, int dayWindow)
    {
        if (stamps is null) return 0;
        var now = GameClock.Now;
        var count = 0;
        foreach (var stamp in stamps)
            if (TryDate(stamp, out var date) && (now - date).TotalHours <= dayWindow * 24d) count++;
        return count;
    }

    private bool TryLastAppOpen(out DateTime last)
    {
        last = default;
        var stamps = Stats?.appOpenAdsTimeStamps;
        return stamps is { Count: > 0 } && TryDate(stamps[^1], out last);
    }

    private static int RoundToInt(double value) => (int)Math.Clamp(Math.Round(value, MidpointRounding.ToEven), int.MinValue, int.MaxValue);

    private PlayerStats? Stats => owner.stats;

    // A corrupt stamp must not stop the readers; it simply does not count.
    internal static bool TryDate(long stamp, out DateTime date)
    {
        try
        {
            date = DateTime.FromBinary(stamp);
            return true;
        }
        catch (ArgumentException)
        {
            date = default;
            return false;
        }
    }
}
