using System.Numerics;
using Foldway.Audio;

namespace Foldway.Rewards.Wheel;

/// <summary>The wheel's pointer: it flicks each time a peg (a slot edge) passes under it, with a tick.</summary>
public class WheelPopupPin : Behaviour
{
    private const float FlickSeconds = 0.1f, FlickDegrees = -10f;

    /// <summary>The turning wheel whose pegs the pointer meets.</summary>
    public Transform? wheel;

    /// <summary>The running flick, or none.</summary>
    public Tween? pinTween;

    private int lastPeg;

    /// <inheritdoc />
    protected override void Update()
    {
        if (wheel == null) return;
        int peg = (int)MathF.Floor((-wheel.LocalEulerAngles.Z + 180f / WheelLanding.SlotCount) / (360f / WheelLanding.SlotCount));
        if (peg == lastPeg) return;
        lastPeg = peg;
        OnPeg();
    }

    /// <summary>A peg passed: the pointer flicks and ticks.</summary>
    public void OnPeg()
    {
        if (pinTween is { IsActive: true })
        {
            pinTween.Kill();
            Transform.LocalEulerAngles = Vector3.Zero;
        }
        var seq = Tweens.Sequence();
        seq.Append(Transform.LocalRotateTo(new Vector3(0f, 0f, FlickDegrees), FlickSeconds));
        seq.Append(Transform.LocalRotateTo(Vector3.Zero, FlickSeconds));
        seq.OnComplete(() => pinTween = null);
        pinTween = seq;
        SoundManager.Instance?.SpinTheWheelPinSound();
    }
}
