namespace Foldway.Engine.Collision;

/// <summary>How <see cref="Rigidbody.AddForce"/> applies its vector.</summary>
public enum ForceMode
{
    /// <summary>A force over the coming frame, scaled by mass.</summary>
    Force,

    /// <summary>An acceleration over the coming frame, ignoring mass.</summary>
    Acceleration,

    /// <summary>An instant kick, scaled by mass.</summary>
    Impulse,

    /// <summary>An instant change of velocity, ignoring mass.</summary>
    VelocityChange,
}
