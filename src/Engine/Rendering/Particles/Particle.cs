using System.Numerics;

namespace Foldway.Engine.Rendering;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    /// <summary>World position.</summary>
    public Vector3 Position;

    /// <summary>World velocity, units per second.</summary>
    public Vector3 Velocity;

    /// <summary>Size in world units (the sprite's width and height).</summary>
    public float Size;

    /// <summary>Tint and opacity.</summary>
    public Color Color;

    /// <summary>Seconds since it was emitted.</summary>
    public float Age;

    /// <summary>Seconds it lives.</summary>
    public float Lifetime;

    /// <summary>Share of its life left, 1 at birth to 0 at death.</summary>
    public readonly float Remaining => Lifetime > 0f ? Math.Clamp(1f - Age / Lifetime, 0f, 1f) : 0f;
}
