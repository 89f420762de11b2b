using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>
/// The tweening entry point: value tweens through a getter and a setter, sequences, and control by target.
/// A tween starts at the time it is made and writes its first value in the frame's tween step (after
/// routines, before late updates). Transform tweens are in <see cref="TweenExtensions"/>; configuration in
/// <see cref="TweenSettings"/>.
/// </summary>
public static class Tweens
{
    /// <summary>The ease of a tween that sets none (sequences, punches and shakes use linear).</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Tweens a float from the getter's value at the start to <paramref name="end"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new PropertyTween<float, FloatMath, DelegateAccess<float>>(Access(getter, setter), end, duration);

    /// <summary>Tweens an integer (rounded to the nearest whole step) from the getter's value to <paramref name="end"/>.</summary>
    public static Tween To(Func<int> getter, Action<int> setter, int end, float duration) =>
        new PropertyTween<int, IntMath, DelegateAccess<int>>(Access(getter, setter), end, duration);

    /// <summary>Tweens a 2D vector (an anchored position, say) from the getter's value to <paramref name="end"/>.</summary>
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new PropertyTween<Vector2, Vector2Math, DelegateAccess<Vector2>>(Access(getter, setter), end, duration);

    /// <summary>Tweens a 3D vector from the getter's value to <paramref name="end"/>.</summary>
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new PropertyTween<Vector3, Vector3Math, DelegateAccess<Vector3>>(Access(getter, setter), end, duration);

    /// <summary>Tweens a colour channel by channel from the getter's value to <paramref name="end"/>.</summary>
    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new PropertyTween<Color, ColorMath, DelegateAccess<Color>>(Access(getter, setter), end, duration);

    /// <summary>Punches a 3D value towards <paramref name="punch"/> and springs it back (see <see cref="TweenExtensions.PunchPosition"/>).</summary>
    public static Tween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, float vibrato = 10f, float elasticity = 1f) =>
        new PunchTween<DelegateAccess<Vector3>>(Access(getter, setter), punch, duration, vibrato, elasticity);

    /// <summary>Shakes a 3D value around its start (see <see cref="TweenExtensions.ShakePosition(Transform, float, Vector3, float, float, bool)"/>).</summary>
    public static Tween Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true) =>
        new ShakeTween<DelegateAccess<Vector3>>(Access(getter, setter), duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes a 2D value (an anchored position, say) around its start.</summary>
    public static Tween Shake(Func<Vector2> getter, Action<Vector2> setter, float duration, Vector2 strength, float vibrato = 10f, float randomness = 90f, bool fadeOut = true)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new ShakeTween<PlanarDelegateAccess>(new PlanarDelegateAccess(getter, setter), duration, new Vector3(strength, 0f), vibrato, randomness, fadeOut);
    }

    /// <summary>A new empty sequence, playing from now.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Kills every top-level tween and sequence whose target is <paramref name="target"/>; answers how many.</summary>
    public static int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return TweenRunner.Kill(target, complete);
    }

    /// <summary>True while an active top-level tween or sequence (playing or paused) has this target.</summary>
    public static bool IsTweening(object target) => target is not null && TweenRunner.IsTweening(target);

    /// <summary>Number of active top-level tweens and sequences.</summary>
    public static int ActiveCount => TweenRunner.ActiveCount;

    /// <summary>
    /// Makes room for this many tweens and sequences running at once, so the frame loop never grows its
    /// lists while playing. Tween objects themselves are not recycled: a kept reference never turns into
    /// another tween.
    /// </summary>
    public static void SetCapacity(int tweens, int sequences) =>
        TweenRunner.EnsureCapacity(Math.Max(0, tweens) + Math.Max(0, sequences));

    private static DelegateAccess<T> Access<T>(Func<T> getter, Action<T> setter)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new DelegateAccess<T>(getter, setter);
    }
}
