using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Screens.Widgets;

/// <summary>Visibility tests for interface rectangles.</summary>
public static class RendererExtensions
{
    /// <summary>True when all four corners of <paramref name="rect"/>, seen from <paramref name="camera"/>, lie on the screen.</summary>
    public static bool IsFullyVisibleFrom(this RectTransform rect, Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        int visible = 0;
        foreach (var corner in corners)
        {
            var point = camera.WorldToScreenPoint(corner);
            if (point.X >= 0f && point.X < Screen.Width && point.Y >= 0f && point.Y < Screen.Height) visible++;
        }
        return visible == corners.Length;
    }
}
