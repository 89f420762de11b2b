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

    internal static void Add(Tween tween) => running.Add(tween);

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
            if (!tween.alive || tween.parent is not null) continue;
            // Most frames end nothing: the list is only written from the first hole on.
            if (kept != i) running[kept] = tween;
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

    internal static void Reset()
    {
        running.Clear();
        running.Capacity = DefaultCapacity;
    }
}
