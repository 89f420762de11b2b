namespace Foldway.Sdk.LiveOps;

/// <summary>
/// When a game event of the content is active: from <see cref="Start"/> to <see cref="Finish"/> (Unix seconds), again
/// every <see cref="Repeat"/> seconds when that is above 0.
/// </summary>
public readonly record struct GameEventTimeRange(ulong Start, ulong Finish, int Repeat)
{
    /// <summary>
    /// True when <paramref name="now"/> lies in [Start + i·Repeat, Finish + i·Repeat) for some i ≥ 0; then
    /// <paramref name="window"/> is that i and <paramref name="secondsLeft"/> the seconds until the window closes.
    /// </summary>
    public bool IsActiveAt(long now, out long window, out long secondsLeft)
    {
        window = 0;
        secondsLeft = 0;
        if (now < 0 || (ulong)now < Start) return false;
        var since = (ulong)now - Start;
        if (Repeat > 0) window = (long)(since / (ulong)Repeat);
        var closes = Finish + (ulong)window * (ulong)Math.Max(Repeat, 0);
        if ((ulong)now >= closes) return false;
        secondsLeft = (long)(closes - (ulong)now);
        return true;
    }
}
