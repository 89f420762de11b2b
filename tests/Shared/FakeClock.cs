namespace Foldway.Tests.Shared;

/// <summary>A wall clock that stands still until the test moves it.</summary>
internal sealed class FakeClock : TimeProvider
{
    /// <summary>A mid-June start, away from daylight-saving changes.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2025, 6, 10, 12, 0, 0, TimeSpan.Zero);

    public FakeClock(DateTimeOffset? start = null) => UtcNow = start ?? DefaultStart;

    public DateTimeOffset UtcNow { get; set; }

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan by) => UtcNow += by;
}
