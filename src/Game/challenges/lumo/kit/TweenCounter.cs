using System.Numerics;

namespace Lumo;

/// <summary>
/// A whole number that counts toward each new value on the map's tweens, at a given pace and within a shortest and a
/// longest time; with <see cref="onlyPositive"/> a lower value is taken at once.
/// </summary>
public abstract class TweenCounter<T> where T : IBinaryInteger<T>
{
    /// <summary>The value shown now.</summary>
    public T value;

    /// <summary>The running tween's id.</summary>
    public int tweenId;

    /// <summary>The longest and shortest counting times, seconds.</summary>
    public float maxTweenTime, minTweenTime;

    /// <summary>Hears every value.</summary>
    public Action<T>? onUpdate;

    /// <summary>The object the tweens belong to.</summary>
    public GameObject? g;

    /// <summary>Lower values are taken at once.</summary>
    public bool onlyPositive;

    /// <summary>A counter at <paramref name="initValue"/>.</summary>
    protected TweenCounter(GameObject? owner, T initValue, float minTime, float maxTime, bool positiveOnly, Action<T>? update)
    {
        g = owner;
        value = initValue;
        maxTweenTime = maxTime <= 0f ? 0f : maxTime;
        minTweenTime = Math.Clamp(minTime, 0f, maxTweenTime);
        onlyPositive = positiveOnly;
        onUpdate = update;
    }

    /// <summary>Counts to <paramref name="newValue"/> at <paramref name="valuePerSecond"/> (at least 1), within the counter's times.</summary>
    public void Tween(T newValue, T valuePerSecond)
    {
        SimpleTween.Cancel(tweenId, false);
        if (onlyPositive && newValue - value <= T.Zero)
        {
            value = newValue;
            onUpdate?.Invoke(value);
            return;
        }
        T old = value;
        float change = float.CreateSaturating(T.Abs(newValue - old));
        float pace = MathF.Max(float.CreateSaturating(valuePerSecond), 1f);
        float duration = Math.Clamp(change / pace, minTweenTime, maxTweenTime);
        tweenId = SimpleTween.Value(g, 0f, 1f, duration).SetOnUpdate(t =>
        {
            value = Lerp(old, newValue, t);
            onUpdate?.Invoke(value);
        }).ID;
    }

    /// <summary>The rounded lerp of the counter's number kind.</summary>
    protected abstract T Lerp(T from, T to, float t);
}
