using System.Reflection;

namespace Foldway.Engine;

/// <summary>Timed calls of a behaviour's methods by name; they die with their behaviour.</summary>
internal static class Invocations
{
    private sealed class Entry
    {
        public required Behaviour Owner;
        public required string Name;
        public required MethodInfo Method;
        public double Due;
        public float Interval;
        public bool Cancelled;
    }

    private static readonly List<Entry> pending = new(32);
    // Set with every cancelled entry, so the list is only swept on frames that left some behind.
    private static bool anyCancelled;
    private static readonly Dictionary<(Type, string), MethodInfo?> methods = new();

    public static void Schedule(Behaviour owner, string name, float delay, float interval)
    {
        var method = Resolve(owner.GetType(), name);
        if (method is null)
        {
            Log.Warning($"Invoke: {owner.GetType().Name} has no parameterless method '{name}'");
            return;
        }
        pending.Add(new Entry { Owner = owner, Name = name, Method = method, Due = Time.TimeAsDouble + Math.Max(0f, delay), Interval = interval });
    }

    private static MethodInfo? Resolve(Type type, string name)
    {
        if (methods.TryGetValue((type, name), out var known)) return known;
        MethodInfo? found = null;
        for (var t = type; t is not null && found is null; t = t.BaseType)
            found = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
        return methods[(type, name)] = found;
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
        pending.RemoveAll(static e => e.Cancelled);
    }

    public static void Reset()
    {
        pending.Clear();
        anyCancelled = false;
    }
}
