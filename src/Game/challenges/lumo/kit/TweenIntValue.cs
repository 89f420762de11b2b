namespace Lumo;

/// <summary>A 32-bit counter on the map's tweens.</summary>
public sealed class TweenIntValue(GameObject? g, int initValue, float minTweenTime, float maxTweenTime, bool onlyPositive, Action<int>? onUpdate)
    : TweenCounter<int>(g, initValue, minTweenTime, maxTweenTime, onlyPositive, onUpdate)
{
    /// <inheritdoc />
    protected override int Lerp(int from, int to, float t) => MathQz.Lerp(from, to, t);
}
