using System.Reflection;

namespace Foldway.Engine.Timing;

/// <summary>Timed calls of a behaviour's methods by name; they die with their behaviour.</summary>
internal static class Invocations
{
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public string Name = "";
        public MethodInfo Method = null!;
        public double Due;
        public float Interval;
        public bool Cancelled;
    }

    private static readonly List<Entry> pending = new(32);
    // Swept entries are used again, so scheduling a call allocates nothing once play has warmed up.
    private static readonly Stack<Entry> spare = new(32);
    // Set with every cancelled entry, so the list is only swept on frames that left some behind.
    private static bool anyCancelled;
    // Resolved methods by type, each type's few names searched in turn: names are mostly the same interned
    // literal, which compares by reference, so no name is hashed per call.
    private static readonly Dictionary<Type, List<KeyValuePair<string, MethodInfo?>>> methods = new();

    public static void Schedule(Behaviour owner, string name, float delay, float interval)
    {
        var method = Resolve(owner.GetType(), name);
        if (method is null)
        {
            Log.Warning($"Invoke: {owner.GetType().Name} has no parameterless method '{name}'");
            return;
        }
        var entry = spare.Count > 0 ? spare.Pop() : new Entry();
        entry.Owner = owner;
        entry.Name = name;
        entry.Method = method;
        entry.Due = Time.TimeAsDouble + Math.Max(0f, delay);
        entry.Interval = interval;
        entry.Cancelled = false;
        pending.Add(entry);
    }

    private static MethodInfo? Resolve(Type type, string name)
    {
        if (!methods.TryGetValue(type, out var known)) methods[type] = known = new List<KeyValuePair<string, MethodInfo?>>(2);
        foreach (var (knownName, knownMethod) in known)
            if (string.Equals(knownName, name, StringComparison.Ordinal)) return knownMethod;
        MethodInfo? found = null;
        for (var t = type; t is not null && found is null; t = t.BaseType)
            found = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
        known.Add(new(name, found));
        return found;
    }

    public static void Cancel(Behaviour owner, string? name)
    {
        foreach (var e in pending)
            if (e.Owner == (object)owner && (name is null || e.Name == name)) e.Cancelled = anyCancelled = true;
    }

    public static bool IsPending(Behaviour owner, string? name)
    {
        foreach (var e in pending)
            if (!e.Cancelled && e.Owner == (object)owner && (name is null || e.Name == name)) return true;
        return false;
    }

    public static void Run()
    {
        if (pending.Count == 0) return;
        double now = Time.TimeAsDouble + 1e-6;
        for (int i = 0; i < pending.Count; i++)
        {
            var e = pending[i];
            if (e.Cancelled || e.Due > now) continue;
            if (e.Owner.destroyed) { e.Cancelled = anyCancelled = true; continue; }
            if (e.Interval > 0f) e.Due += e.Interval;
            else e.Cancelled = anyCancelled = true;
            if (!e.Owner.isEnabledNow && !e.Owner.GameObject.ActiveInHierarchy) continue;
            try
            {
                e.Method.Invoke(e.Owner, null);
            }
            catch (TargetInvocationException ex)
            {
                Lifecycle.Report(ex.InnerException ?? ex, e.Owner, e.Name);
            }
        }
        if (!anyCancelled) return;
        anyCancelled = false;
        Sweep();
    }

    // Drops the cancelled entries in place, keeping the others in order, and keeps them for reuse.
    private static void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < pending.Count; i++)
        {
            var e = pending[i];
            if (!e.Cancelled)
            {
                pending[kept++] = e;
                continue;
            }
            e.Owner = null!;
            e.Method = null!;
            spare.Push(e);
        }
        pending.RemoveRange(kept, pending.Count - kept);
    }

    public static void Reset()
    {
        pending.Clear();
        anyCancelled = false;
    }
}
