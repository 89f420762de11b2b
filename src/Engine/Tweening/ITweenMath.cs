namespace Foldway.Engine.Tweening;

/// <summary>The arithmetic a value tween needs, as static members so tweens of any value type run without boxing.</summary>
internal interface ITweenMath<T>
{
    /// <summary>start + change × t, without clamping (eases may overshoot).</summary>
    static abstract T Lerp(T start, T change, float t);

    static abstract T Add(T a, T b);

    static abstract T Subtract(T a, T b);

    /// <summary>Each component to the nearest whole number.</summary>
    static abstract T Round(T value);

    /// <summary>The size of a change, for speed-based tweens.</summary>
    static abstract float Magnitude(T change);
}
