namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// The tournament windows [start + n × duration, start + (n + 1) × duration) on the device's local clock, counted
/// in 64-bit seconds with no zone conversion.
/// </summary>
public static class TournamentClock
{
    /// <summary>Start of the window holding <paramref name="now"/>, milliseconds dropped; before the first start it lies ahead of now.</summary>
    public static DateTime LastStart(DateTime start, int durationSeconds, DateTime now)
    {
        long elapsed = (now - start).Ticks / TimeSpan.TicksPerSecond;
        long intoWindow = elapsed % durationSeconds;
        return TimeUtils.Round(now.AddTicks(-intoWindow * TimeSpan.TicksPerSecond));
    }
}
