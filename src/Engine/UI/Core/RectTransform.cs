using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// A transform with a rectangle placed by anchors on the parent's rectangle. The local position's x and y are
/// always the anchor reference point plus <see cref="AnchoredPosition"/>, so moving the transform (or a tween on
/// its world position) and setting the anchored position stay one and the same thing. When the parent's rectangle
/// changes, children keep their anchored positions and stretched children resize.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta = new(100f);
    private Vector2 appliedReference;
    private Rect rect = new(-50f, -50f, 100f, 100f);
    private Transform? layoutParent;
    internal bool layoutQueued;

    /// <summary>Lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { var a = AnchoredPosition; anchorMin = value; Apply(a); }
    }

    /// <summary>Upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { var a = AnchoredPosition; anchorMax = value; Apply(a); }
    }

    /// <summary>The point the rectangle is placed, rotated and scaled around, as a fraction of its own size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { var a = AnchoredPosition; pivot = value; Apply(a); }
    }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get { var p = LocalPosition; return new Vector2(p.X, p.Y) - appliedReference; }
        set { var p = LocalPosition; LocalPosition = new Vector3(appliedReference + value, p.Z); }
    }

    /// <summary>The rectangle's size minus the distance between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set { var a = AnchoredPosition; sizeDelta = value; Apply(a); }
    }

    /// <summary>Lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var a = AnchoredPosition;
            var change = value - (a - sizeDelta * pivot);
            sizeDelta -= change;
            Apply(a + change * (Vector2.One - pivot));
        }
    }

    /// <summary>Upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var a = AnchoredPosition;
            var change = value - (a + sizeDelta * (Vector2.One - pivot));
            sizeDelta += change;
            Apply(a + change * pivot);
        }
    }

    /// <summary>The rectangle in local space: its lower-left corner relative to the pivot, and its size.</summary>
    public Rect Rect => rect;

    /// <summary>Sets the size on one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        int i = (int)axis;
        var parentSize = ParentRect.Size;
        var a = AnchoredPosition;
        sizeDelta = AxisMath.With(sizeDelta, i, size - AxisMath.Get(parentSize, i) * (AxisMath.Get(anchorMax, i) - AxisMath.Get(anchorMin, i)));
        Apply(a);
    }

    /// <summary>Anchors one axis to a parent edge and places the rectangle at an inset from it with a size.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        int axis = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        bool fromEnd = edge is RectEdge.Top or RectEdge.Right;
        float p = AxisMath.Get(pivot, axis);
        SetAxisPlacement(axis, fromEnd ? 1f : 0f, size, fromEnd ? -inset - size * (1f - p) : inset + size * p);
    }

    /// <summary>The four corners in local space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        corners[0] = new Vector3(rect.XMin, rect.YMin, 0f);
        corners[1] = new Vector3(rect.XMin, rect.YMax, 0f);
        corners[2] = new Vector3(rect.XMax, rect.YMax, 0f);
        corners[3] = new Vector3(rect.XMax, rect.YMin, 0f);
    }

    /// <summary>The four corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        var m = WorldMatrix;
        for (int i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], m);
    }

    /// <summary>The screen-pixel bounds of the rectangle (origin bottom-left), as hit testing sees it.</summary>
    public Rect GetScreenRect()
    {
        Span<Vector2> s = stackalloc Vector2[4];
        RectTransformUtility.GetScreenCorners(this, s);
        float xMin = MathF.Min(MathF.Min(s[0].X, s[1].X), MathF.Min(s[2].X, s[3].X));
        float xMax = MathF.Max(MathF.Max(s[0].X, s[1].X), MathF.Max(s[2].X, s[3].X));
        float yMin = MathF.Min(MathF.Min(s[0].Y, s[1].Y), MathF.Min(s[2].Y, s[3].Y));
        float yMax = MathF.Max(MathF.Max(s[0].Y, s[1].Y), MathF.Max(s[2].Y, s[3].Y));
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }

    /// <summary>One batched placement on an axis (what layout groups do): collapsed anchors, size and anchored position.</summary>
    internal void SetAxisPlacement(int axis, float anchor, float size, float anchored)
    {
        var a = AxisMath.With(AnchoredPosition, axis, anchored);
        anchorMin = AxisMath.With(anchorMin, axis, anchor);
        anchorMax = AxisMath.With(anchorMax, axis, anchor);
        sizeDelta = AxisMath.With(sizeDelta, axis, size);
        Apply(a);
    }

    private Rect ParentRect => Parent is RectTransform p ? p.rect : Rect.Zero;
}
