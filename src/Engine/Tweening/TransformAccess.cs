/*
 * Adapts one transform property per struct to the Get and Set pair that generic tweens call, so
 * one tween class can drive position, scale or angles. No value is kept between calls; the
 * transform is read afresh each time.
 */
using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>The transform values tweens animate.</summary>
internal static class TransformAccess
{
    public readonly struct Position(Transform t) : ITweenAccess<Vector3>
    {
        public Vector3 Get() => t.Position;
        public void Set(Vector3 value) => t.Position = value;
    }

    public readonly struct LocalPosition(Transform t) : ITweenAccess<Vector3>
    {
        public Vector3 Get() => t.LocalPosition;
        public void Set(Vector3 value) => t.LocalPosition = value;
    }

    public readonly struct LocalScale(Transform t) : ITweenAccess<Vector3>
    {
        public Vector3 Get() => t.LocalScale;
        public void Set(Vector3 value) => t.LocalScale = value;
    }

    /// <summary>
    /// Angles pass through as plain numbers, so interpolating from 0 to 720 about an axis sweeps
    /// two turns where a quaternion blend would not.
    /// </summary>
    public readonly struct Euler(Transform t) : ITweenAccess<Vector3>
    {
        public Vector3 Get() => t.EulerAngles;
        public void Set(Vector3 value) => t.EulerAngles = value;
    }

    public readonly struct LocalEuler(Transform t) : ITweenAccess<Vector3>
    {
        public Vector3 Get() => t.LocalEulerAngles;
        public void Set(Vector3 value) => t.LocalEulerAngles = value;
    }

    /// <summary>One axis (0 x, 1 y, 2 z) of the world or local position.</summary>
    public readonly struct PositionAxis(Transform t, int axis, bool local) : ITweenAccess<float>
    {
        public float Get() => Component(local ? t.LocalPosition : t.Position, axis);

        public void Set(float value)
        {
            // The whole vector is read again before each write, so tweens on different axes can
            // run together: at (1, 2, 3), writing 5 to axis 1 gives (1, 5, 3).
            var p = WithComponent(local ? t.LocalPosition : t.Position, axis, value);
            if (local) t.LocalPosition = p;
            else t.Position = p;
        }
    }

    /// <summary>
    /// An axis other than 0 or 1 counts as z, matching WithComponent.
    /// </summary>
    private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static Vector3 WithComponent(Vector3 v, int axis, float value)
    {
        switch (axis)
        {
            case 0: v.X = value; break;
            case 1: v.Y = value; break;
            default: v.Z = value; break;
        }
        return v;
    }
}
