using System.Numerics;

namespace Foldway.Engine.Tweening;

public static partial class TweenExtensions
{
    /// <summary>
    /// Kicks the local position by <paramref name="punch"/> and springs it back to where it was:
    /// <paramref name="vibrato"/> swings per second, <paramref name="elasticity"/> (0..1) sizes the swings past the start.
    /// </summary>
    public static Tween PunchPosition(this Transform transform, Vector3 punch, float duration, float vibrato = 10f, float elasticity = 1f) =>
        Own(new PunchTween<TransformAccess.LocalPosition>(new(transform), punch, duration, vibrato, elasticity), transform);

    /// <summary>Kicks the local scale by <paramref name="punch"/> and springs it back (see <see cref="PunchPosition"/>).</summary>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float duration, float vibrato = 10f, float elasticity = 1f) =>
        Own(new PunchTween<TransformAccess.LocalScale>(new(transform), punch, duration, vibrato, elasticity), transform);

    /// <summary>
    /// Shakes the local position around where it was and puts it back: <paramref name="strength"/> per axis (0 keeps an
    /// axis still), <paramref name="vibrato"/> turns per second, <paramref name="randomness"/> degrees (0..180) of
    /// spread from straight back, shrinking to nothing with <paramref name="fadeOut"/>.
    /// </summary>
    public static Tween ShakePosition(this Transform transform, float duration, Vector3 strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        Own(new ShakeTween<TransformAccess.LocalPosition>(new(transform), duration, strength, vibrato, randomness, fadeOut), transform);

    /// <summary>Shakes the local position in the x-y plane (the screen plane) by <paramref name="strength"/>.</summary>
    public static Tween ShakePosition(this Transform transform, float duration, float strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        transform.ShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local Euler angles by up to <paramref name="strength"/> degrees per axis (see <see cref="ShakePosition(Transform, float, Vector3, float, float, bool)"/>).</summary>
    public static Tween ShakeRotation(this Transform transform, float duration, Vector3 strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        Own(new ShakeTween<TransformAccess.LocalEuler>(new(transform), duration, strength, vibrato, randomness, fadeOut), transform);

    /// <summary>Shakes the rotation about z (in the screen plane) by up to <paramref name="strength"/> degrees.</summary>
    public static Tween ShakeRotation(this Transform transform, float duration, float strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        transform.ShakeRotation(duration, new Vector3(0f, 0f, strength), vibrato, randomness, fadeOut);

    /// <summary>Shakes the local scale by up to <paramref name="strength"/> per axis (see <see cref="ShakePosition(Transform, float, Vector3, float, float, bool)"/>).</summary>
    public static Tween ShakeScale(this Transform transform, float duration, Vector3 strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        Own(new ShakeTween<TransformAccess.LocalScale>(new(transform), duration, strength, vibrato, randomness, fadeOut), transform);

    /// <summary>Shakes the local x and y scale by up to <paramref name="strength"/>.</summary>
    public static Tween ShakeScale(this Transform transform, float duration, float strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        transform.ShakeScale(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);
}
