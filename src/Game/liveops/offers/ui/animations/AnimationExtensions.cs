namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animations;

/// <summary>Plays an optional animation.</summary>
public static class AnimationExtensions
{
    /// <summary>Plays <paramref name="animation"/> on <paramref name="target"/>; without one, completes at once, within the call.</summary>
    public static void AnimateOrComplete<T>(this UIAnimation<T>? animation, T target, Action? onCompleted)
    {
        if (animation != null) animation.Animate(target, onCompleted);
        else onCompleted?.Invoke();
    }
}
