namespace Foldway.Game.Tests.Fixtures;

/// <summary>A wall clock that stands still until the test moves it; installed as the game clock's source.</summary>
public sealed class FakeClock : TimeProvider
{
    /// <summary>A mid-June start, away from daylight-saving changes.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2025, 6, 10, 12, 0, 0, TimeSpan.Zero);

    public FakeClock(DateTimeOffset? start = null) => UtcNow = start ?? DefaultStart;

    public DateTimeOffset UtcNow { get; set; }

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan by) => UtcNow += by;

    /// <summary>A fake clock that the game clock reads from now on.</summary>
    public static FakeClock Install(DateTimeOffset? start = null)
    {
        var clock = new FakeClock(start);
        GameClock.Provider = clock;
        return clock;
    }
}
