using System.Numerics;

namespace Foldway.Engine.Tweening;

public static partial class TweenExtensions
{
    /// <summary>Turns the world rotation to Euler degrees <paramref name="end"/>: the shortest way, literally (beyond 360), or by that much.</summary>
    public static Tween RotateTo(this Transform transform, Vector3 end, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(transform, end, duration, mode, local: false);

    /// <summary>Turns the local rotation to Euler degrees <paramref name="end"/>: the shortest way, literally (beyond 360), or by that much.</summary>
    public static Tween LocalRotateTo(this Transform transform, Vector3 end, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(transform, end, duration, mode, local: true);

    private static Tween Rotate(Transform transform, Vector3 end, float duration, RotateMode mode, bool local)
    {
        ArgumentNullException.ThrowIfNull(transform);
        Tween tween = mode == RotateMode.Fast
            ? new RotationTween(transform, end, duration, local)
            : local
                ? new PropertyTween<Vector3, Vector3Math, TransformAccess.LocalEuler>(new(transform), end, duration)
                : new PropertyTween<Vector3, Vector3Math, TransformAccess.Euler>(new(transform), end, duration);
        if (mode == RotateMode.Relative) tween.SetRelative();
        return Own(tween, transform);
    }
}
