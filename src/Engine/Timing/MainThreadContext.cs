namespace Foldway.Engine.Timing;

/// <summary>
/// The frame loop's synchronisation context: work posted to it (await continuations) runs inside
/// <see cref="EngineLoop.Step"/> on the main thread.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly Queue<(SendOrPostCallback callback, object? state)> queue = new();
    private readonly object gate = new();
    // Written under the lock; read without it so that a frame with nothing queued takes no lock.
    private volatile int queued;

    /// <summary>The context the loop pumps.</summary>
    public static MainThreadContext Instance { get; private set; } = new();

    /// <inheritdoc/>
    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (gate)
        {
            queue.Enqueue((d, state));
            queued = queue.Count;
        }
    }

    /// <inheritdoc/>
    public override void Send(SendOrPostCallback d, object? state) => d(state);

    /// <inheritdoc/>
    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs queued work, including work queued while running, up to a bound.</summary>
    internal void Pump()
    {
        for (int guard = 0; guard < 100_000 && queued > 0; guard++)
        {
            (SendOrPostCallback callback, object? state) item;
            lock (gate)
            {
                if (queue.Count == 0) return;
                item = queue.Dequeue();
                queued = queue.Count;
            }
            try
            {
                item.callback(item.state);
            }
            catch (Exception e)
            {
                Log.Exception(e, "async continuation");
            }
        }
    }

    internal static void Reset() => Instance = new MainThreadContext();
}
