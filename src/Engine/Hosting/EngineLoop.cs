namespace Foldway.Engine.Hosting;

/// <summary>
/// One frame of the engine: input, finished asynchronous scene loads, first frames (Start), updates,
/// routines and timed calls, tweens, late updates, end-of-frame routines, deferred destroys and
/// requested scene loads, then the store flush.
/// </summary>
public static class EngineLoop
{
    /// <summary>Extra work the host or a subsystem runs at fixed points of the frame, without allocating.</summary>
    public static event Action? BeforeUpdates, AfterLateUpdates;

    /// <summary>
    /// Runs last in the frame, just before the store writes the frame's changes: what a frame changed and must be
    /// stored with them (a record built from live objects) is written here, so it lands in the same batch.
    /// </summary>
    public static event Action? BeforeStoreFlush;

    /// <summary>Steps one frame of <paramref name="deltaSeconds"/> unscaled seconds.</summary>
    public static void Step(float deltaSeconds)
    {
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThreadContext.Instance);
        try
        {
            Time.Advance(deltaSeconds);
            Input.BeginFrame();
            UI.EventSystem.ProcessFrame();
            SceneManager.AdvanceAsyncLoads();
            Lifecycle.RunStarts();
            BeforeUpdates?.Invoke();
            Lifecycle.Updates.Run();
            Routines.ResumeAfterUpdates();
            Invocations.Run();
            EngineTask.Run();
            MainThreadContext.Instance.Pump();
            TweenRunner.Tick();
            Lifecycle.LateUpdates.Run();
            UI.CanvasUpdate.AfterLateUpdates();
            AfterLateUpdates?.Invoke();
            Routines.ResumeEndOfFrame();
            ObjectWorld.ProcessDestroys();
            SceneManager.ProcessPendingLoad();
            ObjectWorld.ProcessDestroys();
            BeforeStoreFlush?.Invoke();
            Prefs.EndOfFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    internal static void Reset()
    {
        BeforeUpdates = null;
        AfterLateUpdates = null;
        BeforeStoreFlush = null;
    }
}
