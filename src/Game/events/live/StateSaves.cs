namespace KVDEvents;

/// <summary>
/// When the state file is written: the saves a frame asks for are written once, just before the frame's store
/// flush; focus loss, pause and quit write at once.
/// </summary>
internal static class StateSaves
{
    private static readonly Action AtFrameEnd = WriteNow;
    private static bool pending;

    static StateSaves() => EngineReset.Register(static () => (pending, Writes) = (false, 0));

    /// <summary>The number of writes so far in the run; read by the tests and the benchmark.</summary>
    public static int Writes { get; private set; }

    /// <summary>Asks for a write at the end of the frame.</summary>
    public static void Request()
    {
        if (pending) return;
        pending = true;
        EngineLoop.BeforeStoreFlush += AtFrameEnd;
    }

    /// <summary>Writes now, in place of any write the frame asked for.</summary>
    public static void WriteNow()
    {
        Cancel();
        Writes++;
        KVDEventSystem.WriteStateFile();
    }

    private static void Cancel()
    {
        if (!pending) return;
        pending = false;
        EngineLoop.BeforeStoreFlush -= AtFrameEnd;
    }
}
