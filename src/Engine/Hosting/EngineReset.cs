namespace Foldway.Engine.Hosting;

/// <summary>Clears every static engine state, so each test starts from a fresh engine.</summary>
public static class EngineReset
{
    private static readonly List<Action> extra = new();

    /// <summary>Registers a reset of static state that lives outside the engine (the game's own statics).</summary>
    public static void Register(Action reset)
    {
        if (!extra.Contains(reset)) extra.Add(reset);
    }

    /// <summary>Resets the engine and every registered reset.</summary>
    public static void ResetAll()
    {
        foreach (var reset in extra.ToArray()) reset();
        SceneSingletons.Reset();
        Lifecycle.Reset();
        ObjectWorld.Reset();
        AudioSource.ForgetSpares();
        Routines.Reset();
        Invocations.Reset();
        EngineTask.Reset();
        MainThreadContext.Reset();
        TweenRunner.Reset();
        SceneManager.Reset();
        Time.Reset();
        Input.Reset();
        Letterbox.Reset();
        Screen.Reset();
        Rng.Reset();
        Application.Reset();
        EngineLoop.Reset();
        Prefs.Reset();
        DataFolder.Reset();
        Camera.ResetRegistry();
        Renderer.ResetRegistry();
        Sprites.Reset();
        SortingLayers.Reset();
        Physics.Reset();
        TriggerContacts2D.Reset();
        ColliderPointer.Reset();
        WorldHooks.Reset();
        AudioOutput.Reset();
        AudioClips.Reset();
        Templates.Reset();
        StateSections.Reset();
        UI.UiReset.ResetAll();
    }
}
