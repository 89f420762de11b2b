using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// Conversions between screen pixels (origin bottom-left, y up) and interface rectangles. Screen-space canvases
/// use one world unit per pixel; a world-space canvas is seen through its canvas's <see cref="Canvas.WorldCamera"/>.
/// </summary>
public static class RectTransformUtility
{
    /// <summary>The screen pixel of a world point: through the camera when given, else the point's x and y.</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint)
    {
        if (camera is null) return new Vector2(worldPoint.X, worldPoint.Y);
        var s = camera.WorldToScreenPoint(worldPoint);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The screen pixel of a world point on the rectangle's canvas.</summary>
    public static Vector2 WorldToScreenPoint(RectTransform rect, Vector3 worldPoint) => WorldToScreenPoint(CameraOf(rect), worldPoint);

    /// <summary>The screen pixel of the rectangle's centre.</summary>
    public static Vector2 ScreenCenterOf(RectTransform rect) => WorldToScreenPoint(rect, rect.TransformPoint(new Vector3(rect.Rect.Center, 0f)));

    /// <summary>Carries a screen point onto the rectangle's plane, in its local space; false when the plane is seen edge-on.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint) =>
        ScreenPointToLocal(rect, screenPoint, CameraOf(rect), out localPoint);

    internal static bool ScreenPointToLocal(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        var m = rect.WorldMatrix;
        var origin = WorldToScreenPoint(camera, Vector3.Transform(Vector3.Zero, m));
        var ex = WorldToScreenPoint(camera, Vector3.Transform(Vector3.UnitX, m)) - origin;
        var ey = WorldToScreenPoint(camera, Vector3.Transform(Vector3.UnitY, m)) - origin;
        float det = ex.X * ey.Y - ex.Y * ey.X;
        if (MathF.Abs(det) < 1e-9f)
        {
            localPoint = Vector2.Zero;
            return false;
        }
        var d = screenPoint - origin;
        localPoint = new Vector2((d.X * ey.Y - d.Y * ey.X) / det, (ex.X * d.Y - ex.Y * d.X) / det);
        return true;
    }

    /// <summary>Carries a screen point onto the rectangle's plane, in world space.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector3 worldPoint)
    {
        bool ok = ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local);
        worldPoint = ok ? rect.TransformPoint(new Vector3(local, 0f)) : Vector3.Zero;
        return ok;
    }

    /// <summary>True when the screen point falls inside the rectangle.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) => Contains(rect, screenPoint, CameraOf(rect));

    internal static bool Contains(RectTransform rect, Vector2 screenPoint, Camera? camera) =>
        ScreenPointToLocal(rect, screenPoint, camera, out var local) && rect.Rect.Contains(local);

    internal static void GetScreenCorners(RectTransform rect, Span<Vector2> corners)
    {
        Span<Vector3> world = stackalloc Vector3[4];
        rect.GetWorldCorners(world);
        var camera = CameraOf(rect);
        for (int i = 0; i < 4; i++) corners[i] = WorldToScreenPoint(camera, world[i]);
    }

    /// <summary>
    /// The camera of the world-space canvas above the transform, or none for screen-space canvases. A world canvas
    /// without a camera of its own is seen through the main camera, as the host draws it, so taps land where it shows.
    /// </summary>
    internal static Camera? CameraOf(Transform transform)
    {
        var canvas = Canvas.NearestCanvas(transform)?.RootCanvas;
        return canvas is { RenderMode: RenderMode.WorldSpace } ? canvas.WorldCamera ?? Camera.Main : null;
    }
}
