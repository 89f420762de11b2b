namespace Foldway.Engine.Objects;

/// <summary>
/// An ordered list of behaviours called once per frame. Removal leaves a hole that is closed after the
/// pass, so behaviours can be enabled, disabled or destroyed while the list is being walked.
/// </summary>
internal sealed class UpdateList(bool late)
{
    private readonly List<Behaviour?> items = new(256);
    private bool holes;

    public void Add(Behaviour b)
    {
        ref int slot = ref Slot(b);
        if (slot >= 0) return;
        slot = items.Count;
        items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        ref int slot = ref Slot(b);
        if (slot < 0) return;
        items[slot] = null;
        slot = -1;
        holes = true;
    }

    public void Run()
    {
        for (int i = 0; i < items.Count; i++)
        {
            var b = items[i];
            if (b is null || b.destroyed || !b.isEnabledNow) continue;
            try
            {
                if (late) b.LateUpdate(); else b.Update();
            }
            catch (Exception e)
            {
                Lifecycle.Report(e, b, late ? "LateUpdate" : "Update");
            }
        }
        if (holes) Compact();
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < items.Count; read++)
        {
            var b = items[read];
            if (b is null) continue;
            items[write] = b;
            Slot(b) = write++;
        }
        items.RemoveRange(write, items.Count - write);
        holes = false;
    }

    private ref int Slot(Behaviour b) => ref late ? ref b.lateUpdateSlot : ref b.updateSlot;

    public void Clear()
    {
        foreach (var b in items)
            if (b is not null) Slot(b) = -1;
        items.Clear();
        holes = false;
    }
}
