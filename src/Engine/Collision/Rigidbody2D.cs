namespace Foldway.Engine.Collision;

/// <summary>
/// Marks an object as a body for 2D trigger contacts. The engine runs no 2D dynamics: every body behaves as
/// kinematic and moves only with its transform.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    /// <summary>Kept for authored scenes; bodies are always moved by their transform.</summary>
    public bool IsKinematic { get; set; } = true;
}
