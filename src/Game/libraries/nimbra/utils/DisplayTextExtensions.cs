using System.Globalization;

namespace Nimbra.Utils;

/// <summary>Numbers, time spans and dates as the game shows them: balances with separators or in thousands and millions, countdowns and clock times.</summary>
public static class DisplayTextExtensions
{
    /// <summary>The number with group separators, no decimals (1,234,567).</summary>
    public static string FormatBalanceLong(this int num) => num.ToString("#,0", CultureInfo.CurrentCulture);

    /// <summary>Below a million with group separators; from a million on in millions with up to two decimals (1.23M).</summary>
    public static string FormatBalanceCompact(this int num) => num >= 1_000_000 ? Millions(num) : num.FormatBalanceLong();

    /// <summary>Below 1000 with group separators, then thousands with one decimal (15.7K), from a million on in millions (1.23M).</summary>
    public static string FormatBalanceShort(this int num)
    {
        if (num >= 1_000_000) return Millions(num);
        if (num < 1000) return num.FormatBalanceLong();
        return (num / 1000d).ToString("0.#", CultureInfo.CurrentCulture) + "K";
    }

    /// <summary>The short form when <paramref name="compact"/> is set, else the long form.</summary>
    public static string FormatNumber(this int num, bool compact) => compact ? num.FormatBalanceShort() : num.FormatBalanceLong();

    private static string Millions(int num) => (num / 1_000_000d).ToString("0.##", CultureInfo.CurrentCulture) + "M";

    /// <summary>Under a day "hh:mm:ss" (01:02:03), else days, hours and minutes (2d 5h 6m).</summary>
    public static string FormatTimeSpanTriple(this TimeSpan span) =>
        span.TotalDays < 1 ? Clock(span) : $"{span.Days}d {span.Hours}h {span.Minutes}m";

    /// <summary>Two units: minutes and seconds under an hour, hours and minutes under a day, else days and hours.</summary>
    public static string FormatTimeSpanDuo(this TimeSpan span)
    {
        if (span.TotalHours < 1) return $"{span.Minutes}m {Math.Abs(span.Seconds)}s";
        if (span.TotalDays < 1) return $"{span.Hours}h {span.Minutes}m";
        return $"{span.Days}d {span.Hours}h";
    }

    /// <summary>Under a day "hh:mm:ss", else all four units (2d 5h 6m 7s).</summary>
    public static string FormatTimeSpanQuad(this TimeSpan span) =>
        span.TotalDays < 1 ? Clock(span) : $"{span.Days}d {span.Hours}h {span.Minutes}m {Math.Abs(span.Seconds)}s";

    /// <summary>The triple form under a day, else the duo form.</summary>
    public static string FormatTimeSpan(this TimeSpan span) => span.TotalDays < 1 ? span.FormatTimeSpanTriple() : span.FormatTimeSpanDuo();

    /// <summary>The triple form for 3 units, the quad form for 4, the duo form for any other count.</summary>
    public static string FormatTimeSpan(this TimeSpan span, int itemCount) => itemCount switch
    {
        3 => span.FormatTimeSpanTriple(),
        4 => span.FormatTimeSpanQuad(),
        _ => span.FormatTimeSpanDuo(),
    };

    /// <summary>The culture's short date and long time.</summary>
    public static string FormatDateTime(this DateTime dateTime) => string.Format(CultureInfo.CurrentCulture, "{0:G}", dateTime);

    private static string Clock(TimeSpan span)
    {
        var culture = CultureInfo.CurrentCulture;
        return span.Hours.ToString("00", culture) + ":" + span.Minutes.ToString("00", culture) + ":" + Math.Abs(span.Seconds).ToString("00", culture);
    }
}
