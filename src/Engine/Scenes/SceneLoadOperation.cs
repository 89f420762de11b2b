namespace Foldway.Engine.Scenes;

/// <summary>An asynchronous scene load: progress up to 0.9 while loading, 1 once the scene is built.</summary>
public sealed class SceneLoadOperation : IRoutineWait
{
    internal SceneLoadOperation(SceneDefinition scene) => Scene = scene;

    internal SceneDefinition Scene { get; }

    /// <summary>Load progress from 0 to 1; it holds at 0.9 while activation is not allowed.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false, the loaded scene waits at 0.9 and is not activated.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>True once the new scene has been built.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Raised when the load has finished.</summary>
    public event Action<SceneLoadOperation>? Completed;

    /// <inheritdoc/>
    public bool KeepWaiting => !IsDone;

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
