
namespace Foldway.Sdk.LiveOps;

/// <summary>
/// Hands queued reports to a receiver, one every few engine frames (all in one frame when the gap is 0). It is
/// hooked into the frame loop only while reports wait, so an idle service costs the frame nothing.
/// </summary>
internal sealed class FrameReportQueue<T>
{
    private readonly Queue<T> waiting = new();
    private readonly int framesBetween;
    private readonly Action<T> deliver;
    private readonly Action tick;
    private bool hooked;
    private int framesWaited;

    public FrameReportQueue(int framesBetween, Action<T> deliver)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(framesBetween);
        this.framesBetween = framesBetween;
        this.deliver = deliver;
        tick = Tick;
    }

    /// <summary>Queues reports after those already waiting; the first comes a full gap after the queue was idle.</summary>
    public void Enqueue(params T[] reports)
    {
        foreach (var report in reports) waiting.Enqueue(report);
        if (hooked || waiting.Count == 0) return;
        hooked = true;
        framesWaited = 0;
        EngineLoop.BeforeUpdates += tick;
    }

    /// <summary>Drops every waiting report.</summary>
    public void Clear()
    {
        waiting.Clear();
        Unhook();
    }

    private void Tick()
    {
        if (++framesWaited < framesBetween) return;
        framesWaited = 0;
        do
        {
            deliver(waiting.Dequeue());
        }
        while (framesBetween == 0 && waiting.Count > 0);
        if (waiting.Count == 0) Unhook();
    }

    private void Unhook()
    {
        if (!hooked) return;
        hooked = false;
        EngineLoop.BeforeUpdates -= tick;
    }
}
