using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>
/// Kicks a value towards <c>punch</c> and lets it spring back: a sine wave of <c>vibrato</c> swings per second
/// whose swings shrink to nothing by the end; <c>elasticity</c> (0..1) scales the swings past the start.
/// Ends exactly at the start value.
/// </summary>
internal sealed class PunchTween<TAccess> : Tween where TAccess : struct, ITweenAccess<Vector3>
{
    private readonly TAccess access;
    private readonly Vector3 punch;
    private readonly float vibrato, elasticity;
    private Vector3 origin;
    private int swings;

    public PunchTween(TAccess access, Vector3 punch, float duration, float vibrato, float elasticity) : base(duration)
    {
        this.access = access;
        this.punch = punch;
        this.vibrato = vibrato;
        this.elasticity = Math.Clamp(elasticity, 0f, 1f);
        ease = Ease.Linear;
    }

    private protected override void Capture()
    {
        origin = access.Get();
        swings = Math.Max(1, (int)MathF.Round(vibrato * duration));
    }

    private protected override void Apply(float eased, int loop)
    {
        if (eased >= 1f || eased <= 0f) { access.Set(origin); return; }
        float wave = MathF.Sin(2f * MathF.PI * swings * eased);
        if (wave < 0f) wave *= elasticity;
        access.Set(origin + punch * (wave * (1f - eased)));
    }
}
