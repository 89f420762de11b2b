namespace Foldway.Board.Energy;

/// <summary>Date sums and comparisons for stamps read from the store, which may lie anywhere in the calendar.</summary>
internal static class StoredClock
{
    /// <summary><paramref name="date"/> + <paramref name="span"/>, held to the calendar instead of failing.</summary>
    public static DateTime Add(DateTime date, TimeSpan span)
    {
        long ticks = date.Ticks;
        if (span.Ticks > 0 && ticks > DateTime.MaxValue.Ticks - span.Ticks) return new DateTime(DateTime.MaxValue.Ticks, date.Kind);
        if (span.Ticks < 0 && ticks < DateTime.MinValue.Ticks - span.Ticks) return new DateTime(DateTime.MinValue.Ticks, date.Kind);
        return date.Add(span);
    }

    /// <summary>Whether <paramref name="stamp"/> lies more than <paramref name="leeway"/> after <paramref name="now"/>.</summary>
    public static bool IsAhead(DateTime stamp, DateTime now, TimeSpan leeway) => stamp.Ticks - now.Ticks > leeway.Ticks;
}
