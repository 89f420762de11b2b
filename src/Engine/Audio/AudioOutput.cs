namespace Foldway.Engine.Audio;

/// <summary>
/// The queue of sound requests the host plays. Requests are kept only while a host listens; without one the
/// game runs silently. The queue is bounded so a host that stops draining cannot make it grow without end.
/// </summary>
public static class AudioOutput
{
    /// <summary>Most requests kept between two drains; later ones are dropped and counted.</summary>
    public const int Capacity = 1024;

    private static readonly List<AudioRequest> queue = new(64);

    /// <summary>Host side: set while a host plays the requests.</summary>
    public static bool Listening { get; set; }

    /// <summary>Requests waiting for the host.</summary>
    public static int PendingCount => queue.Count;

    /// <summary>Requests dropped because the queue was full.</summary>
    public static int DroppedCount { get; private set; }

    /// <summary>Host side: moves every waiting request, oldest first, into <paramref name="into"/> (which is not cleared).</summary>
    public static void DrainRequests(List<AudioRequest> into)
    {
        for (int i = 0; i < queue.Count; i++) into.Add(queue[i]);
        queue.Clear();
    }

    internal static void Enqueue(in AudioRequest request)
    {
        if (!Listening) return;
        if (queue.Count >= Capacity)
        {
            DroppedCount++;
            return;
        }
        queue.Add(request);
    }

    internal static void Reset()
    {
        queue.Clear();
        Listening = false;
        DroppedCount = 0;
        AudioSource.ResetIds();
    }
}
