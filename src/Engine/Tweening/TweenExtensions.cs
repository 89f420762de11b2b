using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>
/// Tweens of transforms (moves, jumps, rotations, scales, punches, shakes, paths) and of anything with a
/// colour, alpha, fill or volume. Each tween's target is the transform or object it animates, so
/// <see cref="Tweens.Kill"/> of it stops them and destroying it ends them. Names say the space: "Local..."
/// works in the parent's space, the others in world space; punches and shakes work in local space.
/// </summary>
public static partial class TweenExtensions
{
    /// <summary>Moves the world position to <paramref name="end"/>.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 end, float duration) =>
        Own(new PropertyTween<Vector3, Vector3Math, TransformAccess.Position>(new(transform), end, duration), transform);

    /// <summary>Moves the local position to <paramref name="end"/>.</summary>
    public static Tween LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Own(new PropertyTween<Vector3, Vector3Math, TransformAccess.LocalPosition>(new(transform), end, duration), transform);

    /// <summary>Moves the world x only.</summary>
    public static Tween MoveXTo(this Transform transform, float end, float duration) => Axis(transform, 0, false, end, duration);

    /// <summary>Moves the world y only.</summary>
    public static Tween MoveYTo(this Transform transform, float end, float duration) => Axis(transform, 1, false, end, duration);

    /// <summary>Moves the world z only.</summary>
    public static Tween MoveZTo(this Transform transform, float end, float duration) => Axis(transform, 2, false, end, duration);

    /// <summary>Moves the local x only.</summary>
    public static Tween LocalMoveXTo(this Transform transform, float end, float duration) => Axis(transform, 0, true, end, duration);

    /// <summary>Moves the local y only.</summary>
    public static Tween LocalMoveYTo(this Transform transform, float end, float duration) => Axis(transform, 1, true, end, duration);

    /// <summary>Moves the local z only.</summary>
    public static Tween LocalMoveZTo(this Transform transform, float end, float duration) => Axis(transform, 2, true, end, duration);

    /// <summary>Moves the world position to <paramref name="end"/> in <paramref name="jumps"/> hops along world y, each peaking <paramref name="power"/> above the straight way.</summary>
    public static Tween JumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Own(new JumpTween<TransformAccess.Position>(new(transform), end, power, jumps, duration), transform);

    /// <summary>Moves the local position to <paramref name="end"/> in <paramref name="jumps"/> hops along local y, each peaking <paramref name="power"/> above the straight way.</summary>
    public static Tween LocalJumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration) =>
        Own(new JumpTween<TransformAccess.LocalPosition>(new(transform), end, power, jumps, duration), transform);

    /// <summary>Scales the local scale to <paramref name="end"/>.</summary>
    public static Tween ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Own(new PropertyTween<Vector3, Vector3Math, TransformAccess.LocalScale>(new(transform), end, duration), transform);

    /// <summary>Scales the local scale to <paramref name="end"/> on every axis.</summary>
    public static Tween ScaleTo(this Transform transform, float end, float duration) => transform.ScaleTo(new Vector3(end), duration);

    /// <summary>Moves the world position through <paramref name="wayPoints"/> at an even speed, on a Catmull-Rom curve or straight segments; <paramref name="resolution"/> samples per segment measure the curve.</summary>
    public static Tween PathTo(this Transform transform, Vector3[] wayPoints, float duration, bool catmullRom = true, int resolution = 10) =>
        Own(new PathTween<TransformAccess.Position>(new(transform), Points(wayPoints), duration, catmullRom, resolution), transform);

    /// <summary>Moves the local position through <paramref name="wayPoints"/> (local points) at an even speed, like <see cref="PathTo"/>.</summary>
    public static Tween LocalPathTo(this Transform transform, Vector3[] wayPoints, float duration, bool catmullRom = true, int resolution = 10) =>
        Own(new PathTween<TransformAccess.LocalPosition>(new(transform), Points(wayPoints), duration, catmullRom, resolution), transform);

    private static Tween Axis(Transform transform, int axis, bool local, float end, float duration) =>
        Own(new PropertyTween<float, FloatMath, TransformAccess.PositionAxis>(new(transform, axis, local), end, duration), transform);

    private static Vector3[] Points(Vector3[] wayPoints)
    {
        ArgumentNullException.ThrowIfNull(wayPoints);
        return wayPoints;
    }

    private static Tween Own(Tween tween, object? target)
    {
        if (target is null)
        {
            tween.alive = false;
            throw new ArgumentNullException(nameof(target), "A tween needs the object it animates.");
        }
        return tween.SetTarget(target);
    }
}
