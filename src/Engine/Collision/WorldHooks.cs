namespace Foldway.Engine.Collision;

/// <summary>
/// Hooks the world's per-frame steps into the loop the first time a collider or body is enabled: before the
/// updates, bodies move and pointer presses on colliders are delivered; after the late updates, 2D trigger
/// contacts are found.
/// </summary>
internal static class WorldHooks
{
    private static bool installed;

    public static void Ensure()
    {
        if (installed) return;
        installed = true;
        EngineLoop.BeforeUpdates += BeforeUpdates;
        EngineLoop.AfterLateUpdates += AfterLateUpdates;
    }

    private static void BeforeUpdates()
    {
        Rigidbody.StepAll(Time.DeltaTime);
        ColliderPointer.Dispatch();
    }

    private static void AfterLateUpdates() => TriggerContacts2D.Step();

    public static void Reset()
    {
        if (!installed) return;
        installed = false;
        EngineLoop.BeforeUpdates -= BeforeUpdates;
        EngineLoop.AfterLateUpdates -= AfterLateUpdates;
    }
}
