using System.Globalization;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// Unix-second conversion, millisecond dropping, elapsed shares and countdown texts of the leaderboards.
/// Dates are subtracted as raw clock values with no zone conversion, so a local date counts local-clock seconds.
/// </summary>
public static class TimeUtils
{
    /// <summary>1970-01-01 00:00:00.</summary>
    public static readonly DateTime EPOCH = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The device's local clock the leaderboards read; the game clock's local time unless replaced.</summary>
    public static Func<DateTime> LocalNow { get; set; } = static () => Foldway.Flow.GameClock.LocalNow;

    static TimeUtils() => Foldway.Flow.GameStatics.Register(static () => LocalNow = static () => Foldway.Flow.GameClock.LocalNow);

    /// <summary>The epoch plus that many seconds.</summary>
    public static DateTime FromUnixTime(long unixTime) => EPOCH.AddSeconds(unixTime);

    /// <summary>Whole seconds from the epoch, rounded to the nearest second with ties to the even second.</summary>
    public static long ToUnixTime(DateTime dateTime)
    {
        long ticks = dateTime.Ticks - EPOCH.Ticks;
        long seconds = Math.DivRem(ticks, TimeSpan.TicksPerSecond, out long rest);
        if (rest < 0) { seconds--; rest += TimeSpan.TicksPerSecond; }
        long twice = rest * 2;
        if (twice > TimeSpan.TicksPerSecond || (twice == TimeSpan.TicksPerSecond && (seconds & 1) != 0)) seconds++;
        return seconds;
    }

    /// <summary>The date without its millisecond component; finer ticks stay.</summary>
    public static DateTime Round(DateTime dateTime) => dateTime.AddMilliseconds(-dateTime.Millisecond);

    /// <summary>Whether the two dates are at most 2 s apart.</summary>
    public static bool IsSameTime(DateTime a, DateTime b) => Math.Abs((a - b).Ticks) <= 2 * TimeSpan.TicksPerSecond;

    /// <summary>The elapsed share of [start, end] at <paramref name="time"/>, milliseconds dropped, clamped to [0, 1].</summary>
    public static float GetTimeSpentRatio(DateTime start, DateTime end, DateTime time)
    {
        var origin = Round(start);
        float spent = (float)(Round(time) - origin).TotalSeconds;
        float whole = (float)(Round(end) - origin).TotalSeconds;
        return Math.Clamp(spent / whole, 0f, 1f);
    }

    /// <summary>The elapsed share of [start, end] now.</summary>
    public static float GetCurrentTimeSpentRatio(DateTime start, DateTime end) => GetTimeSpentRatio(start, end, LocalNow());

    /// <summary>A countdown with blanks between its units: "1d 1h ", "2h 0m ", "1m 5s", "5s".</summary>
    public static string FormatTime(int seconds)
    {
        var (d, h, m, x) = Split(seconds);
        var c = CultureInfo.InvariantCulture;
        if (seconds >= 86400) return string.Format(c, "{0}d {1}h ", d, h);
        if (seconds >= 3600) return string.Format(c, "{0}h {1}m ", h, m);
        if (seconds >= 60) return string.Format(c, "{0}m {1}s", m, x);
        return string.Format(c, "{0}s", x);
    }

    /// <summary>A two-unit countdown: "1d 1h", "1h 1m", "1m 5s", "59s".</summary>
    public static string FormatTimeShort(int seconds)
    {
        var (d, h, m, x) = Split(seconds);
        var c = CultureInfo.InvariantCulture;
        if (seconds >= 86400) return string.Format(c, "{0}d {1}h", d, h);
        if (seconds >= 3600) return string.Format(c, "{0}h {1}m", h, m);
        if (seconds >= 60) return string.Format(c, "{0}m {1}s", m, x);
        return string.Format(c, "{0}s", x);
    }

    /// <summary>Two units of a span taken from its magnitude: "1d 3h", "3h 5m", "5m 7s".</summary>
    public static string DynamicFormat(TimeSpan span)
    {
        var c = CultureInfo.InvariantCulture;
        if (span.TotalDays >= 1) return span.ToString(@"d\d\ h\h", c);
        if (span.TotalHours >= 1) return span.ToString(@"h\h\ m\m", c);
        return span.ToString(@"m\m\ s\s", c);
    }

    private static (int D, int H, int M, int X) Split(int s) => (s / 86400, s % 86400 / 3600, s % 3600 / 60, s % 60);
}
