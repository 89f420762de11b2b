namespace Foldway.Sdk.Mediation;

/// <summary>
/// Work run on the main thread at the start of a later frame, once a given engine time has come. It is hooked into
/// the frame loop only while work waits, so an idle service costs the frame nothing.
/// </summary>
internal sealed class LaterFrames
{
    private readonly List<(int Frame, double Time, Action Work)> waiting = new();
    private readonly Action tick;
    private bool hooked;

    public LaterFrames() => tick = Tick;

    /// <summary>Runs <paramref name="work"/> in the next frame that starts at least <paramref name="delaySeconds"/> from now.</summary>
    public void Run(Action work, double delaySeconds = 0)
    {
        waiting.Add((Time.FrameCount + 1, Time.TimeAsDouble + delaySeconds, work));
        if (hooked) return;
        hooked = true;
        EngineLoop.BeforeUpdates += tick;
    }

    /// <summary>Drops every waiting piece of work.</summary>
    public void Clear()
    {
        waiting.Clear();
        if (hooked) EngineLoop.BeforeUpdates -= tick;
        hooked = false;
    }

    private void Tick()
    {
        // Work queued while this runs has a later frame, so it waits for the next tick.
        for (int i = 0; i < waiting.Count;)
        {
            var (frame, time, work) = waiting[i];
            if (frame > Time.FrameCount || time > Time.TimeAsDouble)
            {
                i++;
                continue;
            }
            waiting.RemoveAt(i);
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.Error("Ad mediation: a callback threw: " + e);
            }
        }
        if (waiting.Count > 0) return;
        EngineLoop.BeforeUpdates -= tick;
        hooked = false;
    }
}
