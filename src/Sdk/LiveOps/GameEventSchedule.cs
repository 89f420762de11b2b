using System.Text.Json;

namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The game events of published content that carry a time range ("Condition": {"TimeRange": {Start, Finish,
/// Repeat}}), checked against the administered clock once per clock second. Whenever the set of active events, or the
/// window one of them is in, changes, <see cref="Changed"/> runs. Hooked into the frame loop only once content is
/// published; a frame within the same second costs one clock read.
/// </summary>
internal sealed class GameEventSchedule
{
    private readonly AdministeredClock clock;
    private readonly Action changed;
    private readonly Action tick;
    private ScheduledGameEvent[] events = [];
    private List<string> active = new();
    private long[] windows = [];
    private long checkedSecond = long.MinValue;
    private bool hooked;

    public GameEventSchedule(AdministeredClock clock, Action changed)
    {
        this.clock = clock;
        this.changed = changed;
        tick = Tick;
    }

    /// <summary>The reference ids of the active events, in content order.</summary>
    public IReadOnlyList<string> Active => active;

    /// <summary>Takes the time-ranged events of <paramref name="content"/>'s tables, works out the active set and starts checking.</summary>
    public void Publish(ContentSet content, IReadOnlyList<string> tables)
    {
        var found = new List<ScheduledGameEvent>();
        foreach (var table in tables)
        {
            foreach (var record in content.GetRecords(table))
            {
                if (TryRead(record, out var scheduled)) found.Add(scheduled);
            }
        }
        events = found.ToArray();
        windows = new long[events.Length];
        Recompute(clock.GetUnixTime());
        if (hooked) return;
        hooked = true;
        EngineLoop.BeforeUpdates += tick;
    }

    /// <summary>Seconds until the event of that id deactivates; 0 when it is not active.</summary>
    public long SecondsLeft(string id)
    {
        var now = clock.GetUnixTime();
        foreach (var scheduled in events)
        {
            if (scheduled.Id == id && scheduled.Range.IsActiveAt(now, out _, out var left)) return left;
        }
        return 0;
    }

    /// <summary>Stops checking.</summary>
    public void Stop()
    {
        if (!hooked) return;
        hooked = false;
        EngineLoop.BeforeUpdates -= tick;
    }

    private void Tick()
    {
        var now = clock.GetUnixTime();
        if (now == checkedSecond) return;
        if (Recompute(now)) changed();
    }

    private bool Recompute(long now)
    {
        checkedSecond = now;
        var changedSet = false;
        var count = 0;
        for (var i = 0; i < events.Length; i++)
        {
            var isActive = events[i].Range.IsActiveAt(now, out var window, out _);
            var known = windows[i];
            var next = isActive ? window + 1 : 0;
            if (known != next) changedSet = true;
            windows[i] = next;
            if (isActive) count++;
        }
        if (!changedSet && count == active.Count) return false;
        var list = new List<string>(count);
        for (var i = 0; i < events.Length; i++)
        {
            if (windows[i] > 0) list.Add(events[i].Id);
        }
        active = list;
        return true;
    }

    private static bool TryRead(JsonElement record, out ScheduledGameEvent scheduled)
    {
        scheduled = default;
        if (!record.TryGetProperty("unnyId", out var id) || id.ValueKind != JsonValueKind.String) return false;
        if (!record.TryGetProperty("Condition", out var condition) || condition.ValueKind != JsonValueKind.Object) return false;
        if (!condition.TryGetProperty("TimeRange", out var range) || range.ValueKind != JsonValueKind.Object) return false;
        if (!TryNumber(range, "Start", out var start) || !TryNumber(range, "Finish", out var finish)) return false;
        var repeat = range.TryGetProperty("Repeat", out var r) && r.ValueKind == JsonValueKind.Number && r.TryGetInt32(out var seconds) ? seconds : 0;
        scheduled = new ScheduledGameEvent(id.GetString()!, new GameEventTimeRange(start, finish, repeat));
        return true;
    }

    private static bool TryNumber(JsonElement range, string name, out ulong value)
    {
        value = 0;
        return range.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.Number && member.TryGetUInt64(out value);
    }
}
