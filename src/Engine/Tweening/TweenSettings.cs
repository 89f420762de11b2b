namespace Foldway.Engine.Tweening;

/// <summary>
/// Fluent configuration of a tween or sequence; each call answers the same tween (as its own type, so a
/// sequence stays a sequence). Set things in the frame the tween is made, before adding it to a sequence.
/// </summary>
public static class TweenSettings
{
    /// <summary>Shapes progress with a named ease.</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        tween.curve = null;
        return tween;
    }

    /// <summary>Shapes progress with a function from progress (0..1) to eased progress (0 start, 1 end value; may overshoot).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(curve);
        tween.curve = curve;
        return tween;
    }

    /// <summary>Shapes progress with a keyframed curve evaluated at progress 0..1.</summary>
    public static T SetEase<T>(this T tween, EaseCurve curve) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(curve);
        tween.curve = curve.Evaluate;
        return tween;
    }

    /// <summary>Waits this many seconds before starting; start values are read when the delay ends.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> passes (-1 forever) of the given kind.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.loops = count < 0 ? -1 : Math.Max(1, count);
        tween.loopType = type;
        return tween;
    }

    /// <summary>Treats the end value as an amount added to the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween
    {
        tween.relative = relative;
        return tween;
    }

    /// <summary>Runs on unscaled time (unaffected by <see cref="Time.TimeScale"/>) when set; scaled game time otherwise.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        if (tween.unscaled == unscaled) return tween;
        double local = tween.Clock - tween.clockOrigin;
        tween.unscaled = unscaled;
        if (!tween.paused) tween.clockOrigin = tween.Clock - local;
        return tween;
    }

    /// <summary>Rounds written values to whole numbers (value, move and scale tweens).</summary>
    public static T SetSnapping<T>(this T tween, bool snapping = true) where T : Tween
    {
        tween.snapping = snapping;
        return tween;
    }

    /// <summary>
    /// Reads the duration as a speed in units per second; the real duration follows from the distance when the
    /// tween starts (value, move and scale tweens; ignored inside a sequence).
    /// </summary>
    public static T SetSpeedBased<T>(this T tween, bool speedBased = true) where T : Tween
    {
        tween.speedBased = speedBased;
        return tween;
    }

    /// <summary>Makes the tween belong to a target: killed by <see cref="Tweens.Kill"/> of it, and when it is a destroyed engine object.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.target = target;
        tween.engineTarget = target as Object;
        return tween;
    }

    /// <summary>Runs once, when the tween first starts playing (after its delay).</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.onStart = callback;
        return tween;
    }

    /// <summary>Runs after every value the tween writes.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.onUpdate = callback;
        return tween;
    }

    /// <summary>Runs when the tween reaches its end (once; in a looping sequence, once per pass of the sequence).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.onComplete = callback;
        return tween;
    }

    /// <summary>Runs once when the tween ends for good: after completing, when killed, or when its target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.onKill = callback;
        return tween;
    }
}
