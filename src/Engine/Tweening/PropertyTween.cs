namespace Foldway.Engine.Tweening;

/// <summary>A tween from the value found at its start to an end value (or by an amount, when relative).</summary>
internal sealed class PropertyTween<T, TMath, TAccess> : Tween
    where TMath : struct, ITweenMath<T>
    where TAccess : struct, ITweenAccess<T>
{
    private TAccess access;
    private T endSetting;
    private T start = default!, end = default!, change = default!;

    public PropertyTween(TAccess access, T end, float duration) : base(duration)
    {
        this.access = access;
        endSetting = end;
    }

    /// <summary>Makes this tween new again from now towards <paramref name="end"/> through <paramref name="newAccess"/>.</summary>
    public void Reuse(TAccess newAccess, T end, float newDuration)
    {
        access = newAccess;
        endSetting = end;
        Rearm(newDuration);
    }

    private protected override void Capture()
    {
        start = access.Get();
        end = relative ? TMath.Add(start, endSetting) : endSetting;
        change = TMath.Subtract(end, start);
        if (speedBased) duration = duration > 0f ? TMath.Magnitude(change) / duration : 0f;
    }

    private protected override void Apply(float eased, int loop)
    {
        T value;
        if (loopType == LoopType.Incremental) value = TMath.Lerp(start, change, eased + loop);
        else value = eased == 1f ? end : eased == 0f ? start : TMath.Lerp(start, change, eased);
        access.Set(snapping ? TMath.Round(value) : value);
    }
}
