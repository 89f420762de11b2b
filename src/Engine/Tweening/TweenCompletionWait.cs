namespace Foldway.Engine.Tweening;

/// <summary>Keeps a routine waiting until a tween has completed once or was killed.</summary>
internal sealed class TweenCompletionWait(Tween tween) : IRoutineWait
{
    public bool KeepWaiting => tween.alive && !tween.completedOnce;
}
