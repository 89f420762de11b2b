using Balancy.Models;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Sdk.LiveOps;

namespace Foldway.Events.Collection.Screens;

/// <summary>
/// The text of a running event's time left, with a prefix, or "-" once it has none: formatted only when what it shows
/// changes (hours while days are left, minutes while hours are, then seconds), so a countdown refreshed every second
/// builds a new text once an hour for most of an event's week.
/// </summary>
public sealed class EventCountdown(string prefix)
{
    private long shown = long.MinValue;
    private string text = "-";

    /// <summary>The text for the event's time left now.</summary>
    public string Text(KVDGameEvent? gameEvent)
    {
        long seconds = gameEvent?.unnyId is { } id ? LiveOpsContent.Service.GetSecondsLeftBeforeDeactivation(id) : 0;
        if (seconds <= 0) seconds = 0;
        if (Shown(seconds) == shown) return text;
        shown = Shown(seconds);
        text = seconds > 0 ? prefix + TimeUtils.FormatTime((int)Math.Min(seconds, int.MaxValue)) : "-";
        return text;
    }

    // What the text shows of the seconds left, one value per distinct text: hours in days' band, minutes in hours', seconds below.
    private static long Shown(long seconds) => seconds >= 86400 ? -(seconds / 3600) - 1 : seconds >= 3600 ? (1L << 40) + seconds / 60 : seconds;
}
