using Balancy.Models;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Sdk.LiveOps;

namespace Foldway.Events.Collection.Screens;

/// <summary>
/// The text of a running event's time left, with a prefix, or "-" once it has none: formatted only when the whole
/// seconds left change, so a countdown refreshed every second builds one text a second.
/// </summary>
public sealed class EventCountdown(string prefix)
{
    private long shownSeconds = long.MinValue;
    private string text = "-";

    /// <summary>The text for the event's time left now.</summary>
    public string Text(KVDGameEvent? gameEvent)
    {
        long seconds = gameEvent?.unnyId is { } id ? LiveOpsContent.Service.GetSecondsLeftBeforeDeactivation(id) : 0;
        if (seconds <= 0) seconds = 0;
        if (seconds == shownSeconds) return text;
        shownSeconds = seconds;
        text = seconds > 0 ? prefix + TimeUtils.FormatTime((int)Math.Min(seconds, int.MaxValue)) : "-";
        return text;
    }
}
