using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>
/// The same tweens, made again in an object the caller made earlier: pass as <c>reuse</c> a tween that this caller
/// got from the same call and holds alone. It is killed when still running and made new from now with default
/// settings, so an object that tweens again and again (a card lifted, flown, turned) allocates nothing for it.
/// Anything else passed (none, a tween of another kind, one inside a sequence) makes a new tween.
/// </summary>
public static partial class TweenExtensions
{
    /// <summary><see cref="MoveTo(Transform, Vector3, float)"/> in <paramref name="reuse"/> when it can be.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 end, float duration, Tween? reuse) =>
        Again<Vector3, Vector3Math, TransformAccess.Position>(transform, new(transform), end, duration, reuse);

    /// <summary><see cref="LocalMoveYTo(Transform, float, float)"/> in <paramref name="reuse"/> when it can be.</summary>
    public static Tween LocalMoveYTo(this Transform transform, float end, float duration, Tween? reuse) =>
        Again<float, FloatMath, TransformAccess.PositionAxis>(transform, new(transform, 1, true), end, duration, reuse);

    /// <summary><see cref="LocalMoveZTo(Transform, float, float)"/> in <paramref name="reuse"/> when it can be.</summary>
    public static Tween LocalMoveZTo(this Transform transform, float end, float duration, Tween? reuse) =>
        Again<float, FloatMath, TransformAccess.PositionAxis>(transform, new(transform, 2, true), end, duration, reuse);

    /// <summary>A literal local turn (<see cref="RotateMode.Beyond360"/>) to <paramref name="end"/>, in <paramref name="reuse"/> when it can be.</summary>
    public static Tween LocalRotateBeyond360To(this Transform transform, Vector3 end, float duration, Tween? reuse) =>
        Again<Vector3, Vector3Math, TransformAccess.LocalEuler>(transform, new(transform), end, duration, reuse);

    /// <summary><see cref="LocalJumpTo(Transform, Vector3, float, int, float)"/> in <paramref name="reuse"/> when it can be.</summary>
    public static Tween LocalJumpTo(this Transform transform, Vector3 end, float power, int jumps, float duration, Tween? reuse)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (reuse is JumpTween<TransformAccess.LocalPosition> { MayRearm: true } again && ReferenceEquals(again.target, transform))
        {
            again.Reuse(new(transform), end, power, jumps, duration);
            return again;
        }
        return transform.LocalJumpTo(end, power, jumps, duration);
    }

    private static Tween Again<T, TMath, TAccess>(Transform transform, TAccess access, T end, float duration, Tween? reuse)
        where TMath : struct, ITweenMath<T>
        where TAccess : struct, ITweenAccess<T>
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (reuse is PropertyTween<T, TMath, TAccess> { MayRearm: true } again && ReferenceEquals(again.target, transform))
        {
            again.Reuse(access, end, duration);
            return again;
        }
        return Own(new PropertyTween<T, TMath, TAccess>(access, end, duration), transform);
    }
}
