namespace Foldway.Tests.Shared;

/// <summary>A wall clock that stands still until the test moves it.</summary>
internal sealed class FakeClock : TimeProvider
{
    /// <summary>A mid-June start, away from daylight-saving changes.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2025, 6, 10, 12, 0, 0, TimeSpan.Zero);

    public FakeClock(DateTimeOffset? start = null) => UtcNow = start ?? DefaultStart;

    public DateTimeOffset UtcNow { get; set; }

    /// <summary>The clock's local time zone; the machine's unless a test sets one.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public void Advance(TimeSpan by) => UtcNow += by;
}
