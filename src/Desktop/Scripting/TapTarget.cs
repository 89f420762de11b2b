using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Desktop.Scripting;

/// <summary>
/// Finds where to tap a named object: among the active objects of that name that take taps (a collider the
/// pointer's ray can hit, or an interface graphic that catches the pointer under a handler), in hierarchy order,
/// the screen centre of the one asked for.
/// </summary>
internal static class TapTarget
{
    /// <summary>The screen point (engine pixels, origin bottom-left) of the <paramref name="index"/>th such object; false when there is none.</summary>
    public static bool TryFind(string name, int index, out Vector2 screenPoint)
    {
        screenPoint = default;
        foreach (var transform in Object.FindObjectsOfType<Transform>())
        {
            var go = transform.GameObject;
            if (go.Name != name || !TryCentre(go, out var centre)) continue;
            if (index-- > 0) continue;
            screenPoint = centre;
            return true;
        }
        return false;
    }

    private static bool TryCentre(GameObject go, out Vector2 centre)
    {
        centre = default;
        if (go.Transform is RectTransform rect)
        {
            if (go.GetComponent<Graphic>() is not { IsActiveAndEnabled: true, RaycastTarget: true }) return false;
            if (go.GetComponentInParent<IEventSystemHandler>() is null) return false;
            centre = RectTransformUtility.ScreenCenterOf(rect);
            return true;
        }
        if (go.GetComponent<Collider>() is not { IsActiveAndEnabled: true } collider || Camera.Main is not { } camera) return false;
        var middle = collider is BoxCollider box ? go.Transform.TransformPoint(box.Center) : go.Transform.Position;
        var screen = camera.WorldToScreenPoint(middle);
        centre = new Vector2(screen.X, screen.Y);
        return true;
    }
}
