namespace Foldway.Engine.Collision;

/// <summary>
/// Implemented by components that hear 2D trigger contacts of colliders on their object (or of colliders whose
/// body is on their object). Like the engine it stands in for, the calls also reach disabled behaviours.
/// </summary>
public interface ITriggerReceiver2D
{
    /// <summary>Another collider began to overlap one of this object's colliders.</summary>
    void OnTriggerEnter2D(Collider2D other);

    /// <summary>The overlap ended (also when either collider was disabled or destroyed).</summary>
    void OnTriggerExit2D(Collider2D other);
}
