/*
 * Tracks the root objects and takes destroyed ones away in two steps. MarkDestroyed flags an
 * object and its tree at once and queues it; ProcessDestroys, or DestroySceneRoots for an
 * unloading scene, later runs the teardown and unlinks it. Delayed destroys wait in their own list
 * until their time comes and then join the same queue. Searches start from the root list and walk
 * down, while Transform.SetParent keeps that list current through RootChanged.
 */
namespace Foldway.Engine.Objects;

/// <summary>Every live root object, the survivors of scene loads, and the deferred destroys.</summary>
internal static class ObjectWorld
{
    /// <summary>
    /// Roots stamped with this handle are passed over when DestroySceneRoots is given any other
    /// one.
    /// </summary>
    internal const int SurvivorScene = 0;
    private static readonly List<GameObject> roots = new(256);
    private static readonly List<Object> pendingDestroy = new(64);
    private static readonly List<(Object target, float at)> delayedDestroy = new(16);

    public static IReadOnlyList<GameObject> Roots => roots;

    public static void Register(GameObject go)
    {
        go.sceneHandle = SceneManager.CurrentHandleForNewObjects;
        roots.Add(go);
        GameObjectCensus.Note(go);
    }

    /// <summary>
    /// Runs on each re-parent, so a move from one parent to another finds no entry and changes
    /// nothing. An object that becomes a root takes the current scene's handle: a child detached
    /// from a survivor no longer counts as one by itself.
    /// </summary>
    public static void RootChanged(GameObject go, bool isRoot)
    {
        int at = IndexOfRoot(go);
        if (isRoot)
        {
            if (at < 0) roots.Add(go);
            go.sceneHandle = SceneManager.CurrentHandleForNewObjects;
        }
        else if (at >= 0) roots.RemoveAt(at);
    }

    // From the end: an object is re-parented most often right after it was created.
    private static int IndexOfRoot(GameObject go) => ReferenceSearch.LastIndexOf(roots, go);

    public static void MarkSurvivor(GameObject root) => root.sceneHandle = SurvivorScene;

    public static void MarkDestroyed(Object obj)
    {
        if (obj.destroyed) return;
        // Destroying a transform means destroying its whole game object.
        if (obj is Transform t) obj = t.GameObject;
        if (obj is GameObject go) MarkTree(go);
        else obj.destroyed = true;
        // Only the top object is queued, since its teardown walks the tree. Marking one of its
        // children afterwards returns early on the destroyed flag.
        pendingDestroy.Add(obj);
    }

    private static void MarkTree(GameObject go)
    {
        go.destroyed = true;
        foreach (var c in go.components) c.destroyed = true;
        foreach (var child in go.Transform.children) MarkTree(child.GameObject);
    }

    public static void DestroyLater(Object obj, float delay) => delayedDestroy.Add((obj, Time.TimeNow + delay));

    /// <summary>Runs the final callbacks of everything destroyed this frame.</summary>
    public static void ProcessDestroys()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. A delay of 2
        // asked for at time 10 is stored as 12 and waits while the time is below 12.
        for (int i = delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (delayedDestroy[i].at > Time.TimeNow) continue;
            var target = delayedDestroy[i].target;
            delayedDestroy.RemoveAt(i);
            MarkDestroyed(target);
        }
        // Each pass handles what the previous pass's callbacks destroyed. The limit of 64 ends a
        // chain that keeps destroying more; what is left stays queued for the next call.
        for (int guard = 0; pendingDestroy.Count > 0 && guard < 64; guard++) TeardownPending();
    }

    /// <summary>Tears down what is marked so far; destroys made by the callbacks wait for the next pass.</summary>
    private static void TeardownPending()
    {
        // The queue is copied and emptied first because callbacks may add to it.
        var batch = pendingDestroy.ToArray();
        pendingDestroy.Clear();
        foreach (var obj in batch) Teardown(obj);
    }

    /// <summary>
    /// An object that is neither a game object nor an attached component needs nothing beyond its
    /// flag.
    /// </summary>
    private static void Teardown(Object obj)
    {
        if (obj is GameObject go)
        {
            TeardownTree(go);
            // If a child and then its parent were queued, the child is unlinked here before the
            // parent's walk, so its behaviours are not torn down again.
            go.Transform.DetachFromParentForDestroy();
            ReferenceSearch.Remove(roots, go);
        }
        else if (obj is Component c && c.IsAttached)
        {
            if (c is Behaviour b) Lifecycle.Teardown(b);
            c.GameObject.components.Remove(c);
        }
    }

    /// <summary>
    /// Children go before their parent. Both lists are walked as snapshots because callbacks may
    /// change them.
    /// </summary>
    private static void TeardownTree(GameObject go)
    {
        foreach (var child in go.Transform.children.ToArray()) TeardownTree(child.GameObject);
        foreach (var c in go.components.ToArray())
            if (c is Behaviour b) Lifecycle.Teardown(b);
    }

    /// <summary>Destroys at once every root of a scene (scene unload).</summary>
    public static void DestroySceneRoots(int sceneHandle)
    {
        // All the scene's roots are marked before any callback runs, so a callback already sees
        // the others as destroyed. The single pass also takes what was queued earlier, and leaves
        // destroys made by its callbacks to ProcessDestroys.
        foreach (var go in roots.ToArray())
            if (go.sceneHandle == sceneHandle) MarkDestroyed(go);
        TeardownPending();
    }

    /// <summary>
    /// Includes behaviours on inactive objects and returns a separate list, so later changes to the
    /// roots do not disturb the caller's loop.
    /// </summary>
    public static IEnumerable<Behaviour> AllBehaviours()
    {
        var found = new List<Behaviour>();
        foreach (var root in roots.ToArray()) root.CollectInChildren(found, true);
        return found;
    }

    public static T? FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public static T[] FindAll<T>(bool includeInactive) where T : class
    {
        var found = new List<T>();
        foreach (var root in roots) root.CollectInChildren(found, includeInactive);
        return [.. found];
    }

    public static GameObject? FindByName(string name) => FindObject(roots, go => go.Name == name);

    public static GameObject? FindByTag(string tag) => FindObject(roots, go => go.Tag == tag);

    /// <summary>
    /// Searches depth first, finishing one root's tree before the next: a match below the first
    /// root wins over the second root itself. A destroyed or inactive object hides everything below
    /// it.
    /// </summary>
    private static GameObject? FindObject(IEnumerable<GameObject> level, Func<GameObject, bool> match)
    {
        foreach (var go in level)
        {
            if (go.destroyed || !go.activeSelf) continue;
            if (match(go)) return go;
            var found = FindObject(go.Transform.children.Select(c => c.GameObject), match);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Forgets the objects without marking them destroyed or running their callbacks.
    /// </summary>
    public static void Reset()
    {
        roots.Clear();
        pendingDestroy.Clear();
        delayedDestroy.Clear();
    }
}
