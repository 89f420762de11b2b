/*
 * Moves behaviours through Awake, OnEnable, Start, the update lists, OnDisable and OnDestroy,
 * using the flags stored on each behaviour. Activate wakes and enables; Enable queues a behaviour
 * for RunStarts, or puts it straight on the update lists if it has already started. While a Defer
 * scope is open, activations collect in deferredAwake and run when the outermost scope closes. The
 * state is static and has no locks, so calls must come from one thread.
 */
namespace Foldway.Engine.Objects;

/// <summary>Drives the behaviour callbacks in the engine's order.</summary>
internal static class Lifecycle
{
    internal static readonly UpdateList Updates = new(false);
    internal static readonly UpdateList LateUpdates = new(true);
    private static readonly List<Behaviour> startQueue = new(64);
    private static readonly List<Behaviour> deferredAwake = new(64);
    private static int deferDepth;

    /// <summary>While open, added components wait to be awoken until the outermost scope closes (authored fields are set first).</summary>
    public static DeferScope Defer()
    {
        deferDepth++;
        return new DeferScope();
    }

    internal readonly struct DeferScope : IDisposable
    {
        public void Dispose()
        {
            if (--deferDepth > 0) return;
            // Count is read on each pass because callbacks can change the list: a scope opened and
            // closed inside one runs and clears it, which also ends this loop.
            for (int i = 0; i < deferredAwake.Count; i++)
            {
                var b = deferredAwake[i];
                if (!b.destroyed && !b.awoken && b.GameObject.ActiveInHierarchy) Activate(b);
            }
            deferredAwake.Clear();
        }
    }

    public static void ComponentAdded(Component c)
    {
        // A behaviour on an inactive object is left alone here; HierarchyActivationChanged wakes
        // it once the object becomes active.
        if (c is not Behaviour b || !b.GameObject.ActiveInHierarchy) return;
        if (deferDepth > 0) deferredAwake.Add(b);
        else Activate(b);
    }

    private static void Activate(Behaviour b)
    {
        if (!b.awoken)
        {
            // Set before the call, so an Awake that switches its own object off and on cannot run
            // twice.
            b.awoken = true;
            Call(b, static x => x.Awake(), "Awake");
        }
        // Checked after Awake, which may have disabled or destroyed the behaviour or deactivated
        // its object; in those cases OnEnable does not run.
        if (b.Enabled && !b.isEnabledNow && !b.destroyed && b.GameObject.ActiveInHierarchy) Enable(b);
    }

    private static void Enable(Behaviour b)
    {
        // Set before the callback, so an OnEnable that disables its own behaviour goes through
        // Disable; the check after the call then keeps it out of the queue and lists.
        b.isEnabledNow = true;
        Call(b, static x => x.OnEnable(), "OnEnable");
        if (!b.isEnabledNow) return;
        if (b.started) AddToLists(b);
        else if (!b.startQueued)
        {
            b.startQueued = true;
            startQueue.Add(b);
        }
    }

    private static void Disable(Behaviour b)
    {
        b.isEnabledNow = false;
        Updates.Remove(b);
        LateUpdates.Remove(b);
        Call(b, static x => x.OnDisable(), "OnDisable");
    }

    private static void AddToLists(Behaviour b)
    {
        if (b.updatesParked) return;
        var (update, late) = CallbackOverrides.Of(b.GetType());
        if (update) Updates.Add(b);
        if (late) LateUpdates.Add(b);
    }

    // A behaviour not yet started, or disabled, joins the lists (or not) when it starts or is enabled again.
    public static void ReceivesUpdatesChanged(Behaviour b)
    {
        if (!b.isEnabledNow || !b.started || b.destroyed) return;
        if (!b.updatesParked) AddToLists(b);
        else
        {
            Updates.Remove(b);
            LateUpdates.Remove(b);
        }
    }

    public static void EnabledChanged(Behaviour b)
    {
        // Before Awake only the Enabled value changes; Activate reads it later.
        if (!b.awoken || b.destroyed || !b.GameObject.ActiveInHierarchy) return;
        if (b.Enabled && !b.isEnabledNow) Enable(b);
        else if (!b.Enabled && b.isEnabledNow) Disable(b);
    }

    public static void HierarchyActivationChanged(GameObject go, bool active)
    {
        if (active && deferDepth > 0)
        {
            QueueSubtree(go);
            return;
        }
        // Snapshots from the shared pool: a callback may add or remove components and children, and a shown or
        // hidden object (a card's outline, every selection) must not allocate.
        var components = go.components;
        int count = components.Count;
        var snapshot = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (snapshot[i] is not Behaviour b || b.destroyed) continue;
                if (active) Activate(b);
                else
                {
                    if (b.isEnabledNow) Disable(b);
                    // Deactivation stops routines even on a disabled behaviour, whereas clearing
                    // Enabled alone leaves them running.
                    Routines.StopAll(b);
                }
            }
        }
        finally
        {
            // Cleared so the pooled array does not keep components alive; it may be longer than
            // count, so only the used part is touched.
            Array.Clear(snapshot, 0, count);
            System.Buffers.ArrayPool<Component>.Shared.Return(snapshot);
        }
        var children = go.Transform.children;
        count = children.Count;
        if (count == 0) return;
        var kids = System.Buffers.ArrayPool<Transform>.Shared.Rent(count);
        children.CopyTo(kids);
        try
        {
            // A child whose own flag is off was inactive before and stays so, hence its whole
            // subtree is skipped.
            for (int i = 0; i < count; i++)
                if (kids[i].GameObject.activeSelf) HierarchyActivationChanged(kids[i].GameObject, active);
        }
        finally
        {
            Array.Clear(kids, 0, count);
            System.Buffers.ArrayPool<Transform>.Shared.Return(kids);
        }
    }

    private static void QueueSubtree(GameObject go)
    {
        foreach (var c in go.components)
            if (c is Behaviour b && !b.destroyed) deferredAwake.Add(b);
        foreach (var child in go.Transform.children)
            if (child.GameObject.activeSelf) QueueSubtree(child.GameObject);
    }

    /// <summary>Runs Start for behaviours created before this frame.</summary>
    public static void RunStarts()
    {
        // The count is fixed first, so behaviours queued by a Start wait for the next call. With 3
        // queued and 2 added meanwhile, the first 3 are removed and 2 remain.
        int count = startQueue.Count;
        if (count == 0) return;
        for (int i = 0; i < count; i++)
        {
            var b = startQueue[i];
            // Cleared even when the entry is skipped, so a behaviour disabled before its Start can
            // queue again when next enabled.
            b.startQueued = false;
            if (b.destroyed || !b.isEnabledNow || b.started) continue;
            b.started = true;
            Call(b, static x => x.Start(), "Start");
            if (b.isEnabledNow && !b.destroyed) AddToLists(b);
        }
        startQueue.RemoveRange(0, count);
    }

    /// <summary>Final callbacks of a destroyed behaviour.</summary>
    public static void Teardown(Behaviour b)
    {
        // OnDisable comes before OnDestroy, and a behaviour that was never awoken gets neither.
        // The token is cancelled last, after OnDestroy has run.
        if (b.isEnabledNow) Disable(b);
        Routines.StopAll(b);
        Invocations.Cancel(b, null);
        if (b.awoken) Call(b, static x => x.OnDestroy(), "OnDestroy");
        if (b.destroyBoundListeners is { } bound)
        {
            b.destroyBoundListeners = null;
            bound.LeaveAll();
        }
        if (b.releaseFromHolder is { } release)
        {
            b.releaseFromHolder = null;
            release(b);
        }
        if (b.destroyTokenSource is { } cts)
        {
            cts.Cancel();
            cts.Dispose();
        }
    }

    /// <summary>Sends a callback to every live behaviour (application focus, pause and quit).</summary>
    public static void Broadcast(Action<Behaviour> callback, string name)
    {
        foreach (var b in ObjectWorld.AllBehaviours())
            if (b.awoken && !b.destroyed) Call(b, callback, name);
    }

    public static void Call(Behaviour b, Action<Behaviour> callback, string name)
    {
        // An exception is logged and goes no further, so the remaining behaviours still get their
        // callbacks; one whose Start throws still counts as started and joins the update lists.
        try
        {
            callback(b);
        }
        catch (Exception e)
        {
            Report(e, b, name);
        }
    }

    public static void Report(Exception e, Component c, string callback) =>
        Log.Exception(e, $"{(c.IsAttached ? c.GameObject.Name : "?")}/{c.GetType().Name}.{callback}");

    /// <summary>
    /// Empties the lists and queues without running any callbacks, and leaves the flags on the
    /// behaviours as they are.
    /// </summary>
    public static void Reset()
    {
        Updates.Clear();
        LateUpdates.Clear();
        startQueue.Clear();
        deferredAwake.Clear();
        deferDepth = 0;
    }
}
