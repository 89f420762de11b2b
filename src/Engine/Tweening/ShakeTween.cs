using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>
/// Shakes a value around where it started: <c>vibrato</c> turns per second between random offsets, each turn
/// heading roughly back the way it came (within <c>randomness</c> degrees of straight back), scaled per axis by
/// the strength (an axis with strength 0 does not move) and, with fade-out, shrinking to nothing.
/// Starts and ends exactly at the start value. Offsets come from the engine's seeded random source.
/// </summary>
internal sealed class ShakeTween<TAccess> : Tween where TAccess : struct, ITweenAccess<Vector3>
{
    private readonly TAccess access;
    private readonly Vector3 strength;
    private readonly float vibrato, randomness;
    private readonly bool fadeOut;
    private Vector3 origin;
    private Vector3[] offsets = [];

    public ShakeTween(TAccess access, float duration, Vector3 strength, float vibrato, float randomness, bool fadeOut) : base(duration)
    {
        this.access = access;
        this.strength = strength;
        this.vibrato = vibrato;
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.fadeOut = fadeOut;
        ease = Ease.Linear;
    }

    private protected override void Capture()
    {
        origin = access.Get();
        int turns = Math.Max(2, (int)MathF.Round(vibrato * duration));
        offsets = new Vector3[turns + 1];
        var mask = new Vector3(strength.X != 0f ? 1f : 0f, strength.Y != 0f ? 1f : 0f, strength.Z != 0f ? 1f : 0f);
        var direction = Masked(RandomDirection(), mask);
        for (int i = 1; i < turns; i++)
        {
            float size = fadeOut ? 1f - (i - 1) / (float)(turns - 1) : 1f;
            offsets[i] = direction * strength * size;
            direction = Masked(TurnBack(direction), mask);
        }
    }

    private protected override void Apply(float eased, int loop)
    {
        if (eased >= 1f || eased <= 0f) { access.Set(origin); return; }
        float at = eased * (offsets.Length - 1);
        int i = (int)at;
        access.Set(origin + Vector3.Lerp(offsets[i], offsets[i + 1], at - i));
    }

    private Vector3 TurnBack(Vector3 direction)
    {
        var axis = Vector3.Cross(direction, RandomDirection());
        if (axis.LengthSquared() < 1e-6f) return -direction;
        float angle = Rng.Range(0f, randomness) * MathF.PI / 180f;
        return Vector3.Transform(-direction, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle));
    }

    private static Vector3 RandomDirection()
    {
        var v = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        return v.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(v);
    }

    private static Vector3 Masked(Vector3 direction, Vector3 mask)
    {
        var m = direction * mask;
        if (m.LengthSquared() > 1e-6f) return Vector3.Normalize(m);
        return mask.LengthSquared() > 0f ? Vector3.Normalize(mask) : Vector3.Zero;
    }
}
