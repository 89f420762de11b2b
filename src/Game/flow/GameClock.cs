using Foldway.Board.Zones;

namespace Foldway.Flow;

/// <summary>
/// Wall clocks of the game, read through one <see cref="TimeProvider"/> so tests can set the time.
/// <see cref="Now"/> is the clock every time stamp uses; it reads the device's local time until the game root
/// routes <c>GameManager.Now</c> through here with the live-ops administered time.
/// </summary>
public static class GameClock
{
    static GameClock() => GameStatics.Register(static () => Provider = TimeProvider.System);

    /// <summary>The wall-clock source; the system clock unless a test or the game root replaces it.</summary>
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>
    /// A clock that always reads <see cref="Provider"/>, whichever it is at the time of reading, for services that
    /// keep the clock they were given (the live-ops administered time).
    /// </summary>
    public static TimeProvider Following { get; } = new FollowingClock();

    /// <summary>The game's current time for time stamps (the device's local time for now).</summary>
    public static DateTime Now => LocalNow;

    /// <summary>The device's local time, as a local date.</summary>
    public static DateTime LocalNow
    {
        get
        {
            var now = Provider.GetUtcNow();
            // Views read the clock every frame; the zone's offset is kept per minute (a new zone starts over).
            var zone = Provider.LocalTimeZone;
            if (!ReferenceEquals(localOffsets.Zone, zone)) localOffsets = new ZoneOffsets(zone);
            return localOffsets.TryLocalTicks(now.UtcTicks, out long local) ? new DateTime(local, DateTimeKind.Local) : now.LocalDateTime;
        }
    }

    private static ZoneOffsets localOffsets = new(TimeZoneInfo.Local);

    /// <summary>The current UTC time.</summary>
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}

internal sealed class FollowingClock : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => GameClock.Provider.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => GameClock.Provider.LocalTimeZone;

    public override long GetTimestamp() => GameClock.Provider.GetTimestamp();

    public override long TimestampFrequency => GameClock.Provider.TimestampFrequency;
}
