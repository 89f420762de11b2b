using System.Globalization;
using System.Text.Json;

namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The offers the content service has active: activated from the bundle's "Offers.Schedule" table when content is
/// published (or directly), each activation a new instance; purchases are counted per instance, and an instance
/// ends at its purchase limit or, checked once per administered second, when its time is up. Every change raises
/// <see cref="Changed"/>.
/// </summary>
public sealed class OfferActivations
{
    /// <summary>The bundle table of offers active from the start.</summary>
    public const string ScheduleTable = "Offers.Schedule";

    private readonly AdministeredClock clock;
    private readonly List<ActiveOffer> active = new();
    private readonly Action tick;
    private long checkedSecond = long.MinValue;
    private int activations;
    private bool hooked;

    internal OfferActivations(AdministeredClock clock)
    {
        this.clock = clock;
        tick = Tick;
    }

    /// <summary>An offer was activated, bought or deactivated.</summary>
    public event Action? Changed;

    /// <summary>The active instances in activation order.</summary>
    public IReadOnlyList<ActiveOffer> Active => active;

    /// <summary>Activates an offer (or group) for <paramref name="durationSeconds"/> (0: no end) with a purchase limit (0: none).</summary>
    public ActiveOffer Activate(string offerId, string gameEventId, bool isGroup, long durationSeconds, int limit)
    {
        var now = clock.GetUnixTime();
        activations++;
        var instanceId = string.Create(CultureInfo.InvariantCulture, $"{offerId}-{now}-{activations}");
        var offer = new ActiveOffer(instanceId, offerId, gameEventId, isGroup, durationSeconds > 0 ? now + durationSeconds : 0, limit);
        active.Add(offer);
        Hook();
        Changed?.Invoke();
        return offer;
    }

    /// <summary>Ends the instance; false when it was not active.</summary>
    public bool Deactivate(string instanceId)
    {
        var index = active.FindIndex(o => o.InstanceId == instanceId);
        if (index < 0) return false;
        active.RemoveAt(index);
        Changed?.Invoke();
        return true;
    }

    /// <summary>The active instance of that id, or none.</summary>
    public ActiveOffer? Find(string instanceId) => active.Find(o => o.InstanceId == instanceId);

    /// <summary>Counts one purchase of the instance, ending it at its limit; false when it was not active.</summary>
    public bool RecordPurchase(string instanceId)
    {
        if (Find(instanceId) is not { } offer) return false;
        offer.Purchases++;
        if (offer.Limit > 0 && offer.Purchases >= offer.Limit) active.Remove(offer);
        Changed?.Invoke();
        return true;
    }

    /// <summary>Seconds the instance has left; 0 when it has ended, <see cref="long.MaxValue"/> when it never ends by time.</summary>
    public long SecondsLeft(ActiveOffer offer)
    {
        if (!active.Contains(offer)) return 0;
        return offer.EndsAt == 0 ? long.MaxValue : Math.Max(0, offer.EndsAt - clock.GetUnixTime());
    }

    /// <summary>Activates every offer of the schedule table of <paramref name="content"/>; unreadable rows are skipped with a log line.</summary>
    internal void Publish(ContentSet content)
    {
        foreach (var record in content.GetRecords(ScheduleTable))
        {
            if (record.ValueKind != JsonValueKind.Object || !record.TryGetProperty("Offer", out var id) || id.ValueKind != JsonValueKind.String)
            {
                Log.Warning("LiveOps: an offer schedule row without an offer id is skipped");
                continue;
            }
            var gameEvent = record.TryGetProperty("Event", out var e) && e.ValueKind == JsonValueKind.String ? e.GetString()! : "";
            var group = record.TryGetProperty("Group", out var g) && g.ValueKind == JsonValueKind.True;
            Activate(id.GetString()!, gameEvent, group, Number(record, "Duration"), (int)Number(record, "Limit"));
        }
    }

    /// <summary>Stops checking the time.</summary>
    internal void Stop()
    {
        if (!hooked) return;
        hooked = false;
        EngineLoop.BeforeUpdates -= tick;
    }

    private static long Number(JsonElement record, string name) =>
        record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number) ? Math.Max(0, number) : 0;

    private void Hook()
    {
        if (hooked) return;
        hooked = true;
        EngineLoop.BeforeUpdates += tick;
    }

    private void Tick()
    {
        var now = clock.GetUnixTime();
        if (now == checkedSecond) return;
        checkedSecond = now;
        var removed = false;
        for (int i = active.Count - 1; i >= 0; i--)
        {
            if (active[i].EndsAt == 0 || active[i].EndsAt > now) continue;
            active.RemoveAt(i);
            removed = true;
        }
        if (removed) Changed?.Invoke();
    }
}
