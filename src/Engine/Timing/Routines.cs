/*
 * Runs iterator routines from one shared list, frame by frame. Start and Run both enter through
 * Begin, which lists the routine and advances it at once; the two resume passes later pick those
 * that are due. Advance steps the innermost iterator until Park records a wait or the stack runs
 * empty. Stopping only marks a routine as done, and Compact drops marked entries after a pass, so
 * list positions hold while routine code starts or stops others.
 */
using System.Collections;

namespace Foldway.Engine.Timing;

/// <summary>Runs routines: the first step inside the starting call, later steps after the frame's updates.</summary>
internal static class Routines
{
    /// <summary>
    /// Lets a deadline count as reached despite rounding in summed frame times: a clock at
    /// 0.9999995 meets a deadline of 1.0.
    /// </summary>
    private const double Epsilon = 1e-6;
    private static readonly List<Coroutine> running = new(128);
    private static readonly Stack<Coroutine> pool = new();
    private static bool inEndOfFrame, holes;

    /// <summary>
    /// Not pooled, because the caller keeps the handle: reuse would turn its IsDone back to false.
    /// </summary>
    public static Coroutine Start(Behaviour? owner, IEnumerator body) => Begin(owner, new Coroutine(owner, body));

    /// <summary>Starts a routine nobody holds: its bookkeeping goes back to a pool when it ends.</summary>
    public static void Run(Behaviour? owner, IEnumerator body)
    {
        Coroutine co;
        if (pool.TryPop(out var spare))
        {
            co = spare;
            co.Reuse(owner, body);
        }
        else co = new Coroutine(owner, body) { pooled = true };
        Begin(owner, co);
    }

    private static Coroutine Begin(Behaviour? owner, Coroutine co)
    {
        if (owner is not null && (owner.destroyed || !owner.GameObject.ActiveInHierarchy))
        {
            Log.Warning($"Routine not started: {owner.Name}/{owner.GetType().Name} is inactive");
            co.IsDone = true;
            if (co.pooled) pool.Push(co);
            return co;
        }
        // Listed before its first step, so a StopAll made from inside that step finds it.
        running.Add(co);
        Advance(co);
        return co;
    }

    public static void Stop(Coroutine co)
    {
        if (co.IsDone) return;
        co.IsDone = true;
        holes = true;
    }

    public static void StopAll(Behaviour owner)
    {
        foreach (var co in running)
            if (co.Owner == (object)owner) Stop(co);
    }

    public static void ResumeAfterUpdates()
    {
        int frame = Time.FrameCount;
        for (int i = 0; i < running.Count; i++)
        {
            var co = running[i];
            // A routine that yielded in frame 7 has yieldFrame 7 and is skipped until frame 8;
            // this also holds back routines started during this loop.
            if (co.IsDone || co.atEndOfFrame || co.yieldFrame >= frame) continue;
            if (OwnerGone(co)) { Stop(co); continue; }
            if (Ready(co)) Advance(co);
        }
        Compact();
    }

    public static void ResumeEndOfFrame()
    {
        inEndOfFrame = true;
        int frame = Time.FrameCount;
        for (int i = 0; i < running.Count; i++)
        {
            var co = running[i];
            if (co.IsDone || !co.atEndOfFrame || co.yieldFrame > frame) continue;
            if (OwnerGone(co)) { Stop(co); continue; }
            // Cleared before the step, because Park may set it again during it.
            co.atEndOfFrame = false;
            Advance(co);
        }
        inEndOfFrame = false;
        Compact();
    }

    /// <summary>
    /// Disabling the behaviour alone does not end its routines: it must be destroyed, or be both
    /// not enabled and inactive in the hierarchy.
    /// </summary>
    private static bool OwnerGone(Coroutine co) => co.Owner is { } o && (o.destroyed || !o.isEnabledNow && !o.GameObject.ActiveInHierarchy);

    private static bool Ready(Coroutine co) => co.wait switch
    {
        null => true,
        WaitForSeconds => Time.TimeAsDouble + Epsilon >= co.deadline,
        WaitForSecondsRealtime => Time.RealtimeSinceStartup + Epsilon >= co.deadline,
        IRoutineWait w => !w.KeepWaiting,
        Coroutine other => other.IsDone,
        Task t => t.IsCompleted,
        _ => true,
    };

    private static void Advance(Coroutine co)
    {
        while (!co.IsDone)
        {
            var top = co.stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                if (co.Owner is not null) Lifecycle.Report(e, co.Owner, "routine");
                else Log.Exception(e, "routine");
                Stop(co);
                return;
            }
            // The body may have stopped its own routine during MoveNext; what it yielded is then
            // ignored.
            if (co.IsDone) return;
            if (!moved)
            {
                co.stack.RemoveAt(co.stack.Count - 1);
                if (co.stack.Count == 0) { Stop(co); return; }
                continue;
            }
            if (Park(co, top.Current)) return;
        }
    }

    /// <summary>Records what the routine waits for; false when the yielded value is a nested routine to run now.</summary>
    private static bool Park(Coroutine co, object? yielded)
    {
        co.wait = null;
        co.yieldFrame = Time.FrameCount;
        switch (yielded)
        {
            case IEnumerator nested:
                co.stack.Add(nested);
                return false;
            case WaitForSeconds w:
                co.wait = w;
                // The deadline is kept on the routine, so one wait object can serve several: 0.5
                // seconds yielded at 2.0 gives 2.5.
                co.deadline = Time.TimeAsDouble + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                co.wait = w;
                co.deadline = Time.RealtimeSinceStartup + w.Seconds;
                return true;
            case WaitForEndOfFrame:
                co.atEndOfFrame = true;
                // Pushed to the next frame, or a routine started during the pass would be resumed
                // again by that same pass.
                if (inEndOfFrame) co.yieldFrame = Time.FrameCount + 1;
                return true;
            default:
                co.wait = yielded;
                return true;
        }
    }

    /// <summary>
    /// Shifts live entries down in order: A, done B, C becomes A, C with kept at 2, and the tail is
    /// cut.
    /// </summary>
    private static void Compact()
    {
        if (!holes) return;
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var co = running[i];
            if (!co.IsDone) running[kept++] = co;
            else if (co.pooled)
            {
                co.stack.Clear();
                co.wait = null;
                pool.Push(co);
            }
        }
        running.RemoveRange(kept, running.Count - kept);
        holes = false;
    }

    public static void Reset()
    {
        running.Clear();
        pool.Clear();
        holes = false;
        inEndOfFrame = false;
    }
}
