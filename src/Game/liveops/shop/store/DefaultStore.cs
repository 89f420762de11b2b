using Balancy.Models.LiveOps.Store;
using Foldway.Sdk.LiveOps;

namespace Balancy.LiveOps.Store;

/// <summary>
/// The content service's default store: its pages in content order, each page's active slots (a slot whose store
/// item the content does not hold is logged once and left out), and each slot's availability by its purchase limit,
/// cycle and cool-down on the administered clock. Rebuilt from the content at each publish, which is the store's
/// update; a purchase recorded on a slot is its page's update.
/// </summary>
public sealed class DefaultStore
{
    /// <summary>What a slot answers when it never becomes available again.</summary>
    public const int Never = int.MaxValue;

    private readonly StoreSlotPurchases purchases;
    private readonly List<Page> pages = new();
    private readonly Dictionary<Page, List<Slot>> activeSlots = new();

    /// <summary>A store over the content service's slot purchases; empty until <see cref="Refresh"/>.</summary>
    public DefaultStore(StoreSlotPurchases purchases)
    {
        this.purchases = purchases;
        purchases.Changed += OnSlotChanged;
    }

    /// <summary>The store was rebuilt from newly published content.</summary>
    public event Action<DefaultStore>? OnStoreUpdated;

    /// <summary>A page's slots changed (a slot of it was bought).</summary>
    public event Action<Page>? OnPageUpdated;

    /// <summary>The store's pages, in content order.</summary>
    public IReadOnlyList<Page> ActivePages => pages;

    /// <summary>The page's slots that sell an item the content holds, in page order; none for a page not in the store.</summary>
    public IReadOnlyList<Slot> GetActiveSlots(Page page) => activeSlots.TryGetValue(page, out var slots) ? slots : [];

    /// <summary>Rebuilds the pages and their slots from the registry's shop pages, then raises <see cref="OnStoreUpdated"/>.</summary>
    public void Refresh()
    {
        pages.Clear();
        activeSlots.Clear();
        foreach (var page in DataEditor.Shop.MyShopSections)
        {
            var slots = new List<Slot>();
            var ids = page.unnyIdSlots ?? [];
            var records = page.Slots;
            for (int i = 0; i < records.Length; i++)
            {
                if (records[i] is not { } slot) Log.Warning($"LiveOps: store page {page.unnyId} names a slot {ids[i]} the content does not hold; left out");
                else if (slot.StoreItem is null) Log.Warning($"LiveOps: store slot {slot.unnyId} sells an item {slot.unnyIdStoreItem} the content does not hold; left out");
                else slots.Add(slot);
            }
            pages.Add(page);
            activeSlots[page] = slots;
        }
        OnStoreUpdated?.Invoke(this);
    }

    /// <summary>Whether the slot's purchases wait on the clock: a cool-down, or a limit that starts again.</summary>
    public static bool HasTimingLogic(Slot slot) => slot.Cooldown > 0 || (slot.Limit > 0 && slot.LimitSeconds > 0);

    /// <summary>Whether the slot can be bought now.</summary>
    public bool IsAvailable(Slot slot) => GetSecondsLeftUntilAvailable(slot) <= 0;

    /// <summary>Seconds until the slot can be bought again: 0 when it can now, <see cref="Never"/> when its limit has no new cycle.</summary>
    public int GetSecondsLeftUntilAvailable(Slot slot)
    {
        long left = purchases.SecondsLeftInCooldown(slot.unnyId, slot.Cooldown);
        if (slot.Limit > 0 && purchases.Purchases(slot.unnyId, slot.LimitSeconds) >= slot.Limit)
        {
            if (slot.LimitSeconds <= 0) return Never;
            left = Math.Max(left, purchases.SecondsLeftInCycle(slot.unnyId, slot.LimitSeconds));
        }
        return (int)Math.Min(left, Never - 1);
    }

    /// <summary>Purchases left in the slot's current cycle; none for a slot without a limit.</summary>
    public int? GetPurchasesLeft(Slot slot) =>
        slot.Limit > 0 ? Math.Max(0, slot.Limit - purchases.Purchases(slot.unnyId, slot.LimitSeconds)) : null;

    /// <summary>Counts one purchase of the slot now.</summary>
    public void RecordPurchase(Slot slot) => purchases.Record(slot.unnyId, slot.LimitSeconds);

    private void OnSlotChanged(string slotId)
    {
        foreach (var page in pages)
        {
            foreach (var slot in activeSlots[page])
            {
                if (!string.Equals(slot.unnyId, slotId, StringComparison.Ordinal)) continue;
                OnPageUpdated?.Invoke(page);
                break;
            }
        }
    }
}
