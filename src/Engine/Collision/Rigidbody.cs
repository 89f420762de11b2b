using System.Numerics;

namespace Foldway.Engine.Collision;

/// <summary>
/// A minimal moving body: once per frame, before the updates, a body that is not kinematic gains gravity (when it
/// uses it) and the forces added since the last frame, then moves its object by its velocity. Bodies do not collide.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private static readonly List<Rigidbody> bodies = new(64);
    private Vector3 pendingAcceleration;

    /// <summary>Mass for forces and impulses.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>Whether gravity pulls the body.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved only by its transform; forces are ignored.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Velocity in world units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Adds a force, an acceleration, an impulse or a velocity change; ignored while kinematic.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic) return;
        float mass = Mass > 0f ? Mass : 1f;
        switch (mode)
        {
            case ForceMode.Force: pendingAcceleration += force / mass; break;
            case ForceMode.Acceleration: pendingAcceleration += force; break;
            case ForceMode.Impulse: Velocity += force / mass; break;
            case ForceMode.VelocityChange: Velocity += force; break;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (!bodies.Contains(this)) bodies.Add(this);
        WorldHooks.Ensure();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => bodies.Remove(this);

    internal static void StepAll(float dt)
    {
        if (dt <= 0f) return;
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.destroyed || b.IsKinematic) continue;
            b.Velocity += ((b.UseGravity ? Physics.Gravity : Vector3.Zero) + b.pendingAcceleration) * dt;
            b.pendingAcceleration = Vector3.Zero;
            b.Transform.Position += b.Velocity * dt;
        }
    }

    internal static void ResetRegistry() => bodies.Clear();
}
