namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The content service's administered time: the device's clock plus an offset that debug tools can shift.
/// Time stamps for measuring intervals are the device's, unshifted.
/// </summary>
public sealed class AdministeredClock : TimeProvider
{
    private readonly TimeProvider device;

    /// <summary>A clock over the device's clock, with no offset.</summary>
    public AdministeredClock(TimeProvider device)
    {
        ArgumentNullException.ThrowIfNull(device);
        this.device = device;
    }

    /// <summary>How far the administered time is ahead of the device's clock (negative: behind).</summary>
    public TimeSpan Offset { get; set; }

    /// <inheritdoc />
    public override DateTimeOffset GetUtcNow() => device.GetUtcNow() + Offset;

    /// <inheritdoc />
    public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

    /// <inheritdoc />
    public override long TimestampFrequency => device.TimestampFrequency;

    /// <inheritdoc />
    public override long GetTimestamp() => device.GetTimestamp();

    /// <summary>
    /// The administered date and time on the device's local clock, so the game's time stamps read the same before
    /// and after the service starts.
    /// </summary>
    public DateTime GetAdminDate() =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(GetUtcNow().UtcDateTime, LocalTimeZone), DateTimeKind.Local);

    /// <summary>The administered date and time in UTC, as a server would give it.</summary>
    public DateTime GetServerDate() => GetUtcNow().UtcDateTime;

    /// <summary>The administered time in whole seconds since 1970-01-01 UTC.</summary>
    public long GetUnixTime() => GetUtcNow().ToUnixTimeSeconds();
}
