namespace Foldway.Engine.UserInput;

/// <summary>
/// Implemented by components that hear the pointer on their object's 3D collider. At a press, a ray from the
/// main camera through the pointer finds the nearest collider on any layer; that object hears the press, later
/// hears the release (wherever the pointer went), and hears a click when the release ray hits the same collider.
/// Calls reach enabled behaviours only, before this frame's updates.
/// </summary>
public interface IPointerHandler3D
{
    /// <summary>The pointer went down on this object's collider.</summary>
    void OnPointerDownOnCollider(RaycastHit hit) { }

    /// <summary>The pointer that went down on this object went up.</summary>
    void OnPointerUpOnCollider() { }

    /// <summary>The pointer went down and up on this object's collider.</summary>
    void OnPointerClickOnCollider(RaycastHit hit) { }
}
