using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Saves;

namespace Foldway.Challenges.Journey;

/// <summary>
/// The repeating countdown on the lobby's journey button, on the device's UTC clock. Its end is stored in Unix
/// seconds, so a running countdown survives restarts; once it has passed, the next query starts a new period.
/// </summary>
public sealed class JourneyBadgeCountdown
{
    /// <summary>The end of the current countdown; the minimum date until the first query renews it.</summary>
    public DateTime ExpireTimeUtc = DateTime.MinValue;

    /// <summary>Whether a countdown runs.</summary>
    public bool Enabled;

    /// <summary>
    /// The time left, renewing an ended countdown with a period of <paramref name="periodSeconds"/> (none: keep the last
    /// one). A period of 0 or less switches it off. A stored end that has passed, does not read, or lies more than one
    /// period ahead (the clock went back) starts a fresh period.
    /// </summary>
    public bool TryGetTimeout(int? periodSeconds, DateTime nowUtc, out TimeSpan remaining)
    {
        if (ExpireTimeUtc < nowUtc && periodSeconds is { } d) Renew(d, nowUtc);
        remaining = Enabled ? ExpireTimeUtc - nowUtc : TimeSpan.Zero;
        return Enabled;
    }

    private void Renew(int d, DateTime nowUtc)
    {
        if (d <= 0)
        {
            Enabled = false;
            ExpireTimeUtc = DateTime.MaxValue;
            return;
        }
        Enabled = true;
        var latest = nowUtc.AddSeconds(d);
        long stored = Prefs.GetInt(PersistentKeys.challengeBadgeTimeout);
        var storedEnd = stored == 0 ? DateTime.MinValue : TimeUtils.FromUnixTime(stored);
        if (storedEnd > nowUtc && storedEnd <= latest)
        {
            ExpireTimeUtc = storedEnd;
            return;
        }
        ExpireTimeUtc = latest;
        Prefs.SetInt(PersistentKeys.challengeBadgeTimeout, (int)TimeUtils.ToUnixTime(latest));
    }
}
