namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animations;

/// <summary>A pluggable animation of an offer view's part; calls back when it has finished.</summary>
/// <typeparam name="T">What is animated: a transform, a slot view, an arrow.</typeparam>
public abstract class UIAnimation<T> : Behaviour
{
    /// <summary>Animates <paramref name="target"/>, then calls <paramref name="onCompleted"/> (when given).</summary>
    public abstract void Animate(T target, Action? onCompleted);
}
