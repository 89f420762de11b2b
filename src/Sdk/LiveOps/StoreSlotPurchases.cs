namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The default store's purchase limits and cool-downs, slot by slot, on the administered clock. Every purchase is
/// written to the preferences store at once, so it goes with the frame's batch that holds its grant. A stored text
/// that does not read is logged, kept aside under the key + ".unreadable", and the slots start afresh.
/// </summary>
public sealed class StoreSlotPurchases
{
    /// <summary>The preferences key of the stored purchases.</summary>
    public const string Key = "LiveOps.StoreSlots";

    private readonly AdministeredClock clock;
    private StoreSlotsRecord? record;
    private string? readText;

    internal StoreSlotPurchases(AdministeredClock clock) => this.clock = clock;

    /// <summary>A slot's purchases changed; the slot's reference id.</summary>
    public event Action<string>? Changed;

    /// <summary>Purchases of the slot in its current cycle of <paramref name="cycleSeconds"/> (0: one cycle for ever).</summary>
    public int Purchases(string slotId, int cycleSeconds) =>
        Find(slotId) is { } entry && !CycleOver(entry, cycleSeconds) ? entry.Purchases : 0;

    /// <summary>Seconds until the slot's current cycle ends; 0 when it has no purchases or the cycle has no end.</summary>
    public long SecondsLeftInCycle(string slotId, int cycleSeconds)
    {
        if (cycleSeconds <= 0 || Find(slotId) is not { } entry || CycleOver(entry, cycleSeconds)) return 0;
        return Math.Max(0, entry.CycleStart + cycleSeconds - clock.GetUnixTime());
    }

    /// <summary>Seconds left of the cool-down of <paramref name="cooldownSeconds"/> after the slot's last purchase.</summary>
    public long SecondsLeftInCooldown(string slotId, int cooldownSeconds)
    {
        if (cooldownSeconds <= 0 || Find(slotId) is not { } entry) return 0;
        var left = entry.LastPurchase + cooldownSeconds - clock.GetUnixTime();
        // A stamp ahead of the clock by more than the cool-down is no purchase of this clock's; it keeps no one waiting.
        return left > cooldownSeconds ? 0 : Math.Max(0, left);
    }

    /// <summary>Counts one purchase of the slot now, in a cycle of <paramref name="cycleSeconds"/>, and stores it.</summary>
    public void Record(string slotId, int cycleSeconds)
    {
        var now = clock.GetUnixTime();
        var entry = Find(slotId);
        if (entry is null)
        {
            entry = new StoreSlotsRecord.Entry { SlotId = slotId, CycleStart = now };
            Load().Slots.Add(entry);
        }
        if (CycleOver(entry, cycleSeconds))
        {
            entry.Purchases = 0;
            entry.CycleStart = now;
        }
        entry.Purchases++;
        entry.LastPurchase = now;
        readText = JsonRecord.ToJson(Load());
        Prefs.SetString(Key, readText);
        Changed?.Invoke(slotId);
    }

    private bool CycleOver(StoreSlotsRecord.Entry entry, int cycleSeconds)
    {
        if (cycleSeconds <= 0) return false;
        var now = clock.GetUnixTime();
        return now >= entry.CycleStart + cycleSeconds || now < entry.CycleStart - cycleSeconds;
    }

    private StoreSlotsRecord.Entry? Find(string slotId)
    {
        foreach (var entry in Load().Slots)
            if (string.Equals(entry.SlotId, slotId, StringComparison.Ordinal)) return entry;
        return null;
    }

    // Read again whenever the stored text is not the one last read or written (another store, or the store reset).
    private StoreSlotsRecord Load()
    {
        var text = Prefs.GetString(Key);
        if (record is not null && ReferenceEquals(text, readText)) return record;
        readText = text;
        if (text.Length == 0) return record = new StoreSlotsRecord();
        if (JsonRecord.TryFromJson<StoreSlotsRecord>(text, out var stored, out var error) && stored is not null)
        {
            stored.Slots.RemoveAll(e => e is null || e.SlotId.Length == 0 || e.Purchases < 0);
            return record = stored;
        }
        Log.Error($"LiveOps: the stored store slots under {Key} do not read ({error}); kept under {Key}.unreadable, starting afresh");
        Prefs.SetString(Key + ".unreadable", text);
        return record = new StoreSlotsRecord();
    }
}
