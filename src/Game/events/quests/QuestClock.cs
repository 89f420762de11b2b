namespace Nimbra.Quests;

/// <summary>
/// The device's own clock and time zone, which the daily and weekly quests follow (not the game's administered
/// time, nor its debug offset). Local readings are wall-clock dates of <see cref="Zone"/>.
/// </summary>
public static class QuestClock
{
    private const long LocalMask = unchecked((long)0x8000000000000000);
    private const long KindMask = unchecked((long)0xC000000000000000);
    private const long UtcMask = 0x4000000000000000;

    static QuestClock() => Foldway.Flow.GameStatics.Register(static () => Provider = Foldway.Flow.GameClock.Following);

    /// <summary>The clock and zone read; the device clock behind the game clock unless a test replaces it.</summary>
    public static TimeProvider Provider { get; set; } = Foldway.Flow.GameClock.Following;

    /// <summary>The zone local readings are in.</summary>
    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    /// <summary>The current UTC instant.</summary>
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The current local wall-clock time.</summary>
    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>The local wall-clock time of a UTC instant.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Local);

    /// <summary>The UTC instant of a local wall-clock time; a time skipped by a clock change moves past the gap.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var zone = Zone;
        for (var i = 0; i < 4 && zone.IsInvalidTime(wall); i++) wall = wall.AddMinutes(30);
        return TimeZoneInfo.ConvertTimeToUtc(wall, zone);
    }

    /// <summary>
    /// The stored text of a local time: the serialised date value of a local-clock reading (top bit set, the UTC
    /// ticks below), as decimal text.
    /// </summary>
    public static string ToStored(DateTime local) =>
        (ToUtc(local).Ticks | LocalMask).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Reads a stored date back as local time; false when the text is not a serialised date.</summary>
    public static bool TryParse(string? text, out DateTime local)
    {
        local = default;
        if (!long.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var value))
            return false;
        var ticks = value & ~KindMask;
        if (ticks > DateTime.MaxValue.Ticks) return false;
        var kind = value & KindMask;
        if (kind == LocalMask || kind == UtcMask) local = ToLocal(new DateTime(ticks, DateTimeKind.Utc));
        else if (kind == 0) local = new DateTime(ticks, DateTimeKind.Local);
        else return false;
        return true;
    }

    /// <summary>Midnight of the most recent <paramref name="first"/> weekday; the date itself when it is one.</summary>
    public static DateTime StartOfWeek(DateTime date, DayOfWeek first)
    {
        var back = (7 + (date.DayOfWeek - first)) % 7;
        return date.Date.AddDays(-back);
    }
}
