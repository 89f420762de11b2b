namespace Lumo;

/// <summary>A 64-bit counter on the map's tweens.</summary>
public sealed class TweenLongValue(GameObject? g, long initValue, float minTweenTime, float maxTweenTime, bool onlyPositive, Action<long>? onUpdate)
    : TweenCounter<long>(g, initValue, minTweenTime, maxTweenTime, onlyPositive, onUpdate)
{
    /// <inheritdoc />
    protected override long Lerp(long from, long to, float t) => MathQz.Lerp(from, to, t);
}
