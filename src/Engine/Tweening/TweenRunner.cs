namespace Foldway.Engine.Tweening;

/// <summary>
/// Advances every running top-level tween once per frame (sequences advance their own entries). Tweens
/// made during the step are first advanced by the next frame's step. Ended and nested tweens are dropped
/// from the list in place, so a steady frame allocates nothing.
/// </summary>
internal static class TweenRunner
{
    private const int DefaultCapacity = 256;
    private static readonly List<Tween> running = new(DefaultCapacity);

    // Holds the old place of a tween that was made new again; a dead tween, dropped by the next compaction.
    private static readonly Tween Vacated = new VacatedSlot();

    internal static void Add(Tween tween)
    {
        tween.listed = true;
        tween.listIndex = running.Count;
        running.Add(tween);
    }

    /// <summary>Puts a tween made new again last, where a new tween goes, so tweens of one value keep their order.</summary>
    internal static void MoveToEnd(Tween tween)
    {
        if (tween.listed && tween.listIndex < running.Count && ReferenceEquals(running[tween.listIndex], tween)) running[tween.listIndex] = Vacated;
        Add(tween);
    }

    internal static void Tick()
    {
        double scaled = Time.TimeAsDouble, unscaled = Time.RealtimeSinceStartup;
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = running[i];
            if (!tween.alive || tween.paused || tween.parent is not null) continue;
            try
            {
                tween.Tick(tween.unscaled ? unscaled : scaled);
            }
            catch (Exception e)
            {
                Log.Exception(e, "tween");
                tween.Stop();
            }
        }
        Compact();
    }

    private static void Compact()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (!tween.alive || tween.parent is not null)
            {
                tween.listed = false;
                continue;
            }
            // Most frames end nothing: the list is only written from the first hole on.
            if (kept != i)
            {
                running[kept] = tween;
                tween.listIndex = kept;
            }
            kept++;
        }
        if (kept < running.Count) running.RemoveRange(kept, running.Count - kept);
    }

    internal static int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var tween in running)
                if (tween.alive && tween.parent is null) n++;
            return n;
        }
    }

    internal static int Kill(object target, bool complete)
    {
        int killed = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (!tween.alive || tween.parent is not null || !ReferenceEquals(tween.target, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal static bool IsTweening(object target)
    {
        foreach (var tween in running)
            if (tween.alive && tween.parent is null && ReferenceEquals(tween.target, target)) return true;
        return false;
    }

    internal static void EnsureCapacity(int capacity) => running.EnsureCapacity(capacity);

    private sealed class VacatedSlot : Tween
    {
        public VacatedSlot() : base(0f) => alive = false;

        private protected override void Capture() { }

        private protected override void Apply(float eased, int loop) { }
    }

    internal static void Reset()
    {
        foreach (var tween in running) tween.listed = false;
        running.Clear();
        running.Capacity = DefaultCapacity;
    }
}
