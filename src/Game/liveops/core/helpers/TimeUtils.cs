using System.Globalization;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Helpers;

/// <summary>The live-ops countdown text of shop timers and the timed no-ads view.</summary>
public static class TimeUtils
{
    private const int Day = 86400;
    private const int Hour = 3600;

    /// <summary>
    /// Two units at most, largest first: "2m 5s" under an hour, "1h 1m " under a day, "1d 1h " from a day up. Text
    /// without seconds keeps the trailing space of its last part.
    /// </summary>
    public static string FormatTime(int seconds)
    {
        var inDay = seconds % Day;
        var inHour = seconds % Hour;
        var fromDay = seconds >= Day;
        var fromHour = inDay >= Hour;
        var dayPart = fromDay ? string.Create(CultureInfo.InvariantCulture, $"{seconds / Day}d ") : "";
        var hourPart = fromDay || fromHour ? string.Create(CultureInfo.InvariantCulture, $"{inDay / Hour}h ") : "";
        var minutePart = fromDay || (!fromHour && inHour < 60) ? "" : string.Create(CultureInfo.InvariantCulture, $"{inHour / 60}m ");
        var secondPart = !fromDay && !fromHour ? string.Create(CultureInfo.InvariantCulture, $"{seconds % 60}s") : "";
        return dayPart + hourPart + minutePart + secondPart.Trim();
    }
}
