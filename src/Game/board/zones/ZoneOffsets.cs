namespace Foldway.Board.Zones;

/// <summary>
/// A time zone's offset from UTC, worked out once per minute of UTC time instead of at every reading. A minute
/// in which the offset changes, or in which local times occur twice (around the hour repeated when the clocks go
/// back), or whose local times leave the calendar, is not kept: the caller converts those readings in full. Main
/// thread only, like the game's clock readings.
/// </summary>
internal sealed class ZoneOffsets(TimeZoneInfo zone)
{
    // The minute last looked at, its offset, and whether that offset holds for all of it.
    private long from = long.MaxValue, until = long.MinValue, offset;
    private bool kept;

    /// <summary>The zone the offsets are of.</summary>
    public TimeZoneInfo Zone => zone;

    /// <summary>The local ticks of a UTC instant; false when its minute is not kept.</summary>
    public bool TryLocalTicks(long utcTicks, out long localTicks)
    {
        if (utcTicks < from || utcTicks >= until) Learn(utcTicks);
        localTicks = utcTicks + offset;
        return kept;
    }

    private void Learn(long utcTicks)
    {
        long start = utcTicks - utcTicks % TimeSpan.TicksPerMinute, last = start + TimeSpan.TicksPerMinute - 1;
        long first = Steady(start, out bool firstSteady);
        kept = firstSteady && Steady(last, out bool lastSteady) == first && lastSteady
            && start + first >= DateTime.MinValue.Ticks && last + first <= DateTime.MaxValue.Ticks;
        (from, until, offset) = (start, last + 1, first);
    }

    private long Steady(long utcTicks, out bool steady)
    {
        var at = new DateTime(utcTicks, DateTimeKind.Utc);
        steady = !zone.IsAmbiguousTime(at);
        return zone.GetUtcOffset(at).Ticks;
    }
}
