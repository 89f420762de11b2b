using System.Globalization;

namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The offers the content service has active: activated by the rows of the bundle's "Offers.Schedule" table when
/// content is published (or directly), each activation a new instance; purchases are counted per instance, and an
/// instance ends at its purchase limit or, checked once per administered second, when its time is up. The running
/// instances with their purchases are stored on every change and restored at the next publish, so a restart
/// neither starts an offer afresh nor resets its purchase limit. Every change raises <see cref="Changed"/>.
/// </summary>
public sealed class OfferActivations
{
    /// <summary>The bundle table of scheduled offers.</summary>
    public const string ScheduleTable = "Offers.Schedule";

    /// <summary>The preferences key the activations are stored under.</summary>
    public const string StoreKey = OfferActivationStore.Key;

    private readonly AdministeredClock clock;
    private readonly List<ActiveOffer> active = new();
    private readonly Action tick;
    private List<OfferScheduleRow> schedule = new();
    private OfferActivationsRecord? stored;
    private long checkedSecond = long.MinValue;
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

    /// <summary>The player's level, which schedule rows "from a level" wait for; none counts as level 0.</summary>
    public Func<int>? PlayerLevel { get; set; }

    /// <summary>Activates an offer (or group) for <paramref name="durationSeconds"/> (0: no end) with a purchase limit (0: none).</summary>
    public ActiveOffer Activate(string offerId, string gameEventId, bool isGroup, long durationSeconds, int limit)
    {
        var offer = Start(offerId, gameEventId, isGroup, durationSeconds, limit, 0);
        Save();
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
        Save();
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
        Save();
        Changed?.Invoke();
        return true;
    }

    /// <summary>Whether item <paramref name="index"/> of a chain instance was bought; chains are bought in order, one purchase per item.</summary>
    public bool WasBought(ActiveOffer group, int index) => index >= 0 && index < group.Purchases;

    /// <summary>Whether item <paramref name="index"/> of a chain instance can be bought now: the instance runs and it is the chain's next item.</summary>
    public bool CanBuy(ActiveOffer group, int index) => index >= 0 && index == group.Purchases && active.Contains(group);

    /// <summary>Seconds the instance has left; 0 when it has ended, <see cref="long.MaxValue"/> when it never ends by time.</summary>
    public long SecondsLeft(ActiveOffer offer)
    {
        if (!active.Contains(offer)) return 0;
        return offer.EndsAt == 0 ? long.MaxValue : Math.Max(0, offer.EndsAt - clock.GetUnixTime());
    }

    /// <summary>
    /// Restores the stored instances that are still running, then activates every schedule row of
    /// <paramref name="content"/> that is due; unreadable rows are skipped with a log line.
    /// </summary>
    internal void Publish(ContentSet content)
    {
        var record = Stored();
        var now = clock.GetUnixTime();
        var restored = false;
        foreach (var kept in record.Active)
        {
            if (Find(kept.InstanceId) is not null) continue;
            var offer = new ActiveOffer(kept.InstanceId, kept.OfferId, kept.GameEventId, kept.IsGroup, kept.StartedAt, kept.EndsAt, kept.Limit) { Purchases = Math.Max(0, kept.Purchases) };
            if (offer.HasEnded(now)) continue;
            active.Add(offer);
            restored = true;
        }
        schedule = OfferScheduleRow.Read(content.GetRecords(ScheduleTable));
        foreach (var row in schedule)
        {
            foreach (var mark in record.Scheduled)
            {
                if (mark.Row == row.Key) row.LastWindow = mark.Window;
            }
        }
        var started = StartDue(now);
        Save();
        Hook();
        if (restored || started) Changed?.Invoke();
    }

    /// <summary>Stops checking the time.</summary>
    internal void Stop()
    {
        if (!hooked) return;
        hooked = false;
        EngineLoop.BeforeUpdates -= tick;
    }

    private OfferActivationsRecord Stored() => stored ??= OfferActivationStore.Load();

    private ActiveOffer Start(string offerId, string gameEventId, bool isGroup, long durationSeconds, int limit, long closesAt)
    {
        var record = Stored();
        var now = clock.GetUnixTime();
        record.Activations++;
        var instanceId = string.Create(CultureInfo.InvariantCulture, $"{offerId}-{now}-{record.Activations}");
        var endsAt = durationSeconds > 0 ? now + durationSeconds : 0;
        if (closesAt > 0 && (endsAt == 0 || closesAt < endsAt)) endsAt = closesAt;
        var offer = new ActiveOffer(instanceId, offerId, gameEventId, isGroup, now, endsAt, limit);
        active.Add(offer);
        return offer;
    }

    // Rows are few and a steady second finds none due, so this costs a comparison per row and allocates nothing.
    private bool StartDue(long now)
    {
        var started = false;
        var level = -1;
        foreach (var row in schedule)
        {
            if (row.FromLevel > 0 && level < 0) level = PlayerLevel?.Invoke() ?? 0;
            if (!row.IsDue(now, Math.Max(level, 0), out var window, out var closesAt)) continue;
            row.LastWindow = window;
            Mark(row.Key, window);
            Start(row.OfferId, row.GameEventId, row.IsGroup, row.Duration, row.Limit, closesAt);
            started = true;
        }
        return started;
    }

    private void Mark(string row, long window)
    {
        var record = Stored();
        foreach (var mark in record.Scheduled)
        {
            if (mark.Row != row) continue;
            mark.Window = window;
            return;
        }
        record.Scheduled.Add(new OfferActivationsRecord.Mark { Row = row, Window = window });
    }

    private void Save() => OfferActivationStore.Save(Stored(), active);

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
        var changed = false;
        for (int i = active.Count - 1; i >= 0; i--)
        {
            if (active[i].EndsAt == 0 || active[i].EndsAt > now) continue;
            active.RemoveAt(i);
            changed = true;
        }
        if (StartDue(now)) changed = true;
        if (!changed) return;
        Save();
        Changed?.Invoke();
    }
}
