namespace Nimbra.Utils;

/// <summary>Calendar steps: the start of a week and the end of a month.</summary>
public static class DateExtensions
{
    /// <summary>Midnight of the latest <paramref name="startOfWeek"/> day on or before the date.</summary>
    public static DateTime StartOfWeek(this DateTime dateTime, DayOfWeek startOfWeek)
    {
        var daysBack = ((int)dateTime.DayOfWeek - (int)startOfWeek + 7) % 7;
        return dateTime.AddDays(-daysBack).Date;
    }

    /// <summary>Midnight starting the first day of the following month, without a time-zone kind.</summary>
    public static DateTime EndOfMonth(this DateTime dateTime) =>
        new DateTime(dateTime.Year, dateTime.Month, 1, 0, 0, 0, DateTimeKind.Unspecified).AddMonths(1);
}
