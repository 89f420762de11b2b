using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>Moves to an end point while hopping along the y axis: each hop peaks <c>power</c> above the straight way.</summary>
internal sealed class JumpTween<TAccess> : Tween where TAccess : struct, ITweenAccess<Vector3>
{
    private TAccess access;
    private Vector3 endSetting;
    private float power;
    private int jumps;
    private Vector3 start, end;

    public JumpTween(TAccess access, Vector3 end, float power, int jumps, float duration) : base(duration)
    {
        this.access = access;
        endSetting = end;
        this.power = power;
        this.jumps = Math.Max(1, jumps);
    }

    /// <summary>Makes this tween new again from now: a jump to <paramref name="end"/> through <paramref name="newAccess"/>.</summary>
    public void Reuse(TAccess newAccess, Vector3 end, float newPower, int newJumps, float newDuration)
    {
        access = newAccess;
        endSetting = end;
        power = newPower;
        jumps = Math.Max(1, newJumps);
        Rearm(newDuration);
    }

    private protected override void Capture()
    {
        start = access.Get();
        end = relative ? start + endSetting : endSetting;
    }

    private protected override void Apply(float eased, int loop)
    {
        if (eased == 1f) { access.Set(end); return; }
        float hop = eased * jumps;
        hop -= MathF.Floor(hop);
        var p = start + (end - start) * eased;
        p.Y += power * 4f * hop * (1f - hop);
        access.Set(p);
    }
}
