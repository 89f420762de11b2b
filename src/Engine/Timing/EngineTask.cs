namespace Foldway.Engine.Timing;

/// <summary>
/// Awaitable waits on the frame loop. Their continuations run inside <see cref="EngineLoop.Step"/> on the
/// main thread, in the routine phase.
/// </summary>
public static class EngineTask
{
    private sealed class Pending
    {
        public required TaskCompletionSource Source;
        public double Deadline = double.NaN;
        public bool Realtime;
        public Func<bool>? Until;
        public int Frame;
        public CancellationToken Token;
    }

    private static readonly List<Pending> pending = new(16);

    /// <summary>Completes after <paramref name="seconds"/> of scaled game time (unscaled with <paramref name="realtime"/>).</summary>
    public static Task Delay(float seconds, CancellationToken token = default, bool realtime = false) =>
        Add(new Pending
        {
            Source = new TaskCompletionSource(),
            Deadline = (realtime ? Time.RealtimeSinceStartup : Time.TimeAsDouble) + seconds,
            Realtime = realtime,
            Frame = Time.FrameCount,
            Token = token,
        });

    /// <summary>Completes on the next frame.</summary>
    public static Task NextFrame(CancellationToken token = default) =>
        Add(new Pending { Source = new TaskCompletionSource(), Frame = Time.FrameCount, Token = token });

    /// <summary>Completes in the first frame in which the condition holds.</summary>
    public static Task WaitUntil(Func<bool> condition, CancellationToken token = default) =>
        Add(new Pending { Source = new TaskCompletionSource(), Until = condition, Frame = Time.FrameCount - 1, Token = token });

    /// <summary>Completes in the first frame in which the condition no longer holds.</summary>
    public static Task WaitWhile(Func<bool> condition, CancellationToken token = default) => WaitUntil(() => !condition(), token);

    private static Task Add(Pending p)
    {
        if (p.Token.IsCancellationRequested) return Task.FromCanceled(p.Token);
        pending.Add(p);
        return p.Source.Task;
    }

    internal static int Count => pending.Count;

    internal static void Run()
    {
        if (pending.Count == 0) return;
        int frame = Time.FrameCount;
        bool anyDone = false;
        for (int i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            if (p.Token.IsCancellationRequested) p.Source.TrySetCanceled(p.Token);
            else if (IsDue(p, frame)) p.Source.TrySetResult();
            anyDone |= p.Source.Task.IsCompleted;
        }
        if (anyDone) pending.RemoveAll(static p => p.Source.Task.IsCompleted);
    }

    private static bool IsDue(Pending p, int frame)
    {
        if (p.Until is not null)
        {
            try
            {
                return p.Until();
            }
            catch (Exception e)
            {
                p.Source.TrySetException(e);
                return false;
            }
        }
        if (frame <= p.Frame) return false;
        if (double.IsNaN(p.Deadline)) return true;
        double now = p.Realtime ? Time.RealtimeSinceStartup : Time.TimeAsDouble;
        return now + 1e-6 >= p.Deadline;
    }

    internal static void Reset() => pending.Clear();
}
