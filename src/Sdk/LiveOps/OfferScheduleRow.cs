using System.Globalization;
using System.Text.Json;

namespace Foldway.Sdk.LiveOps;

/// <summary>
/// One row of the bundle's offer schedule: which offer (or group) of which game event, active from the start,
/// from a player level ("FromLevel") and/or within a time window ("Window": {Start, Finish, Repeat} in Unix
/// seconds), for how long ("Duration", 0: until the window closes or for good) and up to how many purchases
/// ("Limit", 0: none). Each window is activated once, so a repeating window gives a new instance each time.
/// </summary>
internal sealed class OfferScheduleRow
{
    private OfferScheduleRow(string key, string offerId, string gameEventId, bool isGroup, long duration, int limit, int fromLevel, GameEventTimeRange? window)
    {
        Key = key;
        OfferId = offerId;
        GameEventId = gameEventId;
        IsGroup = isGroup;
        Duration = duration;
        Limit = limit;
        FromLevel = fromLevel;
        Window = window;
    }

    /// <summary>The row's stored name: offer and event, numbered when the schedule repeats them.</summary>
    public string Key { get; }

    public string OfferId { get; }

    public string GameEventId { get; }

    public bool IsGroup { get; }

    public long Duration { get; }

    public int Limit { get; }

    public int FromLevel { get; }

    public GameEventTimeRange? Window { get; }

    /// <summary>The last window activated; -1 before the first activation.</summary>
    public long LastWindow { get; set; } = -1;

    /// <summary>
    /// True when the row is due a new activation at <paramref name="now"/> for a player at <paramref name="level"/>;
    /// then <paramref name="window"/> is the window's number and <paramref name="closesAt"/> when it closes (0: never).
    /// </summary>
    public bool IsDue(long now, int level, out long window, out long closesAt)
    {
        window = 0;
        closesAt = 0;
        if (FromLevel > 0 && level < FromLevel) return false;
        if (Window is { } range)
        {
            if (!range.IsActiveAt(now, out window, out var left)) return false;
            closesAt = now + left;
        }
        return window > LastWindow;
    }

    /// <summary>The rows of the schedule table; unreadable rows are skipped with a log line each.</summary>
    public static List<OfferScheduleRow> Read(IReadOnlyList<JsonElement> records)
    {
        var rows = new List<OfferScheduleRow>(records.Count);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var record in records)
        {
            if (record.ValueKind != JsonValueKind.Object || !record.TryGetProperty("Offer", out var id) || id.ValueKind != JsonValueKind.String || id.GetString() is not { Length: > 0 } offerId)
            {
                Log.Warning("LiveOps: an offer schedule row without an offer id is skipped");
                continue;
            }
            GameEventTimeRange? window = null;
            if (record.TryGetProperty("Window", out var w))
            {
                if (!TryWindow(w, out var range))
                {
                    Log.Warning($"LiveOps: the offer schedule row of {LogText.Clip(offerId)} has a window without a Start before its Finish; skipped");
                    continue;
                }
                window = range;
            }
            var gameEvent = record.TryGetProperty("Event", out var e) && e.ValueKind == JsonValueKind.String ? e.GetString()! : "";
            var key = offerId + "/" + gameEvent;
            for (var n = 2; !keys.Add(key); n++) key = string.Create(CultureInfo.InvariantCulture, $"{offerId}/{gameEvent}#{n}");
            var group = record.TryGetProperty("Group", out var g) && g.ValueKind == JsonValueKind.True;
            rows.Add(new OfferScheduleRow(key, offerId, gameEvent, group, Number(record, "Duration"), (int)Math.Min(int.MaxValue, Number(record, "Limit")),
                (int)Math.Min(int.MaxValue, Number(record, "FromLevel")), window));
        }
        return rows;
    }

    private static bool TryWindow(JsonElement window, out GameEventTimeRange range)
    {
        range = default;
        if (window.ValueKind != JsonValueKind.Object) return false;
        var start = Number(window, "Start");
        var finish = Number(window, "Finish");
        if (finish <= start) return false;
        range = new GameEventTimeRange((ulong)start, (ulong)finish, (int)Math.Min(int.MaxValue, Number(window, "Repeat")));
        return true;
    }

    private static long Number(JsonElement record, string name) =>
        record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number) ? Math.Max(0, number) : 0;
}
