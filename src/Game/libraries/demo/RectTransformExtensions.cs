using System.Numerics;
using Foldway.Engine.UI;

namespace Demo.Scripts;

/// <summary>Sets one edge of a rectangle's offsets from its anchors, measured inwards.</summary>
public static class RectTransformExtensions
{
    /// <summary>The left edge <paramref name="left"/> in from the lower-left anchor.</summary>
    public static void SetLeft(this RectTransform rect, float left) => rect.OffsetMin = new Vector2(left, rect.OffsetMin.Y);

    /// <summary>The right edge <paramref name="right"/> in from the upper-right anchor.</summary>
    public static void SetRight(this RectTransform rect, float right) => rect.OffsetMax = new Vector2(-right, rect.OffsetMax.Y);

    /// <summary>The bottom edge <paramref name="bottom"/> up from the lower-left anchor.</summary>
    public static void SetBottom(this RectTransform rect, float bottom) => rect.OffsetMin = new Vector2(rect.OffsetMin.X, bottom);

    /// <summary>The top edge <paramref name="top"/> down from the upper-right anchor.</summary>
    public static void SetTop(this RectTransform rect, float top) => rect.OffsetMax = new Vector2(rect.OffsetMax.X, -top);

    /// <summary>Stretches the rectangle over its whole parent.</summary>
    public static void StretchOverParent(this RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SetLeft(0f);
        rect.SetRight(0f);
        rect.SetBottom(0f);
        rect.SetTop(0f);
    }
}
