/*
 * Handles a press before a release, so a tap that begins and ends between two frames still sends
 * down, up and click in that order. The collider hit by the press is kept in a static field until
 * the release, which may come many frames later, and Reset forgets it. Both steps find colliders
 * through Hit and reach an object's components through Send.
 */
namespace Foldway.Engine.UserInput;

/// <summary>Turns this frame's pointer press and release into calls on the collider they hit.</summary>
internal static class ColliderPointer
{
    private static Collider? pressed;

    public static void Dispatch()
    {
        if (Input.PointerDown)
        {
            pressed = null;
            // Only the press asks whether the interface took the pointer, so a release over the
            // interface still reaches the collider pressed earlier.
            if (!UI.EventSystem.PointerConsumedByUI && Hit(out var hit))
            {
                pressed = hit.Collider;
                Send(hit.GameObject, 0, hit);
            }
        }
        if (!Input.PointerUp) return;
        var downOn = pressed;
        pressed = null;
        if (downOn is null || downOn.destroyed) return;
        Send(downOn.GameObject, 1, default);
        if (Hit(out var upHit) && ReferenceEquals(upHit.Collider, downOn)) Send(downOn.GameObject, 2, upHit);
    }

    private static bool Hit(out RaycastHit hit)
    {
        hit = default;
        var camera = Camera.Main;
        return camera is not null && Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out hit);
    }

    private static void Send(GameObject go, int kind, RaycastHit hit)
    {
        if (go.destroyed) return;
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not IPointerHandler3D handler || c.destroyed || (c is Behaviour b && !b.IsActiveAndEnabled)) continue;
            // Caught per component, so one handler that throws does not keep the rest from hearing
            // the call.
            try
            {
                if (kind == 0) handler.OnPointerDownOnCollider(hit);
                else if (kind == 1) handler.OnPointerUpOnCollider();
                else handler.OnPointerClickOnCollider(hit);
            }
            catch (Exception e)
            {
                Lifecycle.Report(e, c, kind == 0 ? "OnPointerDownOnCollider" : kind == 1 ? "OnPointerUpOnCollider" : "OnPointerClickOnCollider");
            }
        }
    }

    public static void Reset() => pressed = null;
}
