namespace Foldway.Engine.Objects;

/// <summary>
/// Counts the game objects still held in memory, destroyed or not, for leak checks. Off unless started: while it
/// runs each new object is noted by a weak reference, which costs an allocation, so only tests and benches start it.
/// </summary>
public static class GameObjectCensus
{
    private static List<WeakReference<GameObject>>? noted;

    /// <summary>Notes every object made from now on (those made earlier are not counted).</summary>
    public static void Start() => noted ??= new List<WeakReference<GameObject>>(4096);

    /// <summary>Stops noting and forgets what was noted.</summary>
    public static void Stop() => noted = null;

    /// <summary>
    /// The noted objects not yet collected. Run a full collection first (<see cref="CollectAll"/>) to count only
    /// those something still holds.
    /// </summary>
    public static int CountHeld()
    {
        if (noted is not { } list) return 0;
        list.RemoveAll(static w => !w.TryGetTarget(out _));
        return list.Count;
    }

    /// <summary>
    /// A full blocking collection, finalisers run, the notes of collected objects dropped, then another collection;
    /// the managed heap's size after it (the census's own notes of held objects included).
    /// </summary>
    public static long CollectAll()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        CountHeld();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(false);
    }

    internal static void Note(GameObject go) => noted?.Add(new WeakReference<GameObject>(go));
}
