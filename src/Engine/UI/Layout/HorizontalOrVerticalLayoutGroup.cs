using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// Lays children out in a row or a column: along the main axis each child gets its size between minimum and
/// preferred (as space allows) plus its share of extra space by flexibility; across it, the space inside the
/// padding limited by the child's sizes. With size control off a child keeps its own size and is only placed.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float spacing;
    private bool forceExpandWidth = true, forceExpandHeight = true, controlWidth = true, controlHeight = true;
    private List<Vector3> sizesX = new(), sizesY = new();

    /// <summary>Gap between neighbouring children.</summary>
    public float Spacing { get => spacing; set => Set(ref spacing, value); }

    /// <summary>Children take a share of extra width even when they are not flexible.</summary>
    public bool ChildForceExpandWidth { get => forceExpandWidth; set => Set(ref forceExpandWidth, value); }

    /// <summary>Children take a share of extra height even when they are not flexible.</summary>
    public bool ChildForceExpandHeight { get => forceExpandHeight; set => Set(ref forceExpandHeight, value); }

    /// <summary>The group sets the children's widths (else it only places them).</summary>
    public bool ChildControlWidth { get => controlWidth; set => Set(ref controlWidth, value); }

    /// <summary>The group sets the children's heights (else it only places them).</summary>
    public bool ChildControlHeight { get => controlHeight; set => Set(ref controlHeight, value); }

    /// <summary>Computes this group's sizes on an axis.</summary>
    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        bool across = isVertical ^ (axis == 1);
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0f;
        var children = RectChildren;
        var sizes = axis == 0 ? sizesX : sizesY;
        sizes.Clear();
        for (int i = 0; i < children.Count; i++)
        {
            ChildSizes(children[i], axis, out float min, out float preferred, out float flexible);
            sizes.Add(new Vector3(min, preferred, flexible));
            if (across)
            {
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        if (!across && children.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    /// <summary>Places (and with size control, sizes) the children on an axis.</summary>
    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = AxisMath.Get(RectTransform.Rect.Size, axis);
        bool control = axis == 0 ? controlWidth : controlHeight;
        float alignment = GetAlignmentOnAxis(axis);
        bool across = isVertical ^ (axis == 1);
        var children = RectChildren;
        var sizes = axis == 0 ? sizesX : sizesY;
        if (sizes.Count != children.Count) CalcAlongAxis(axis, isVertical);
        if (across)
        {
            float inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            for (int i = 0; i < children.Count; i++)
            {
                var child = children[i];
                var (min, preferred, flexible) = (sizes[i].X, sizes[i].Y, sizes[i].Z);
                float max = flexible > 0f ? size : MathF.Max(min, preferred);
                float required = inner < min ? min : MathF.Min(inner, max);
                float start = GetStartOffset(axis, required);
                if (control) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - AxisMath.Get(child.Rect.Size, axis)) * alignment);
            }
            return;
        }
        float pos = axis == 0 ? Padding.Left : Padding.Top;
        float flexibleMultiplier = 0f;
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0f)
        {
            if (GetTotalFlexibleSize(axis) == 0f) pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            else flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        float minToPreferred = 0f;
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minToPreferred = Mathf.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var (min, preferred, flexible) = (sizes[i].X, sizes[i].Y, sizes[i].Z);
            float childSize = Mathf.LerpUnclamped(min, preferred, minToPreferred) + flexible * flexibleMultiplier;
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - AxisMath.Get(child.Rect.Size, axis)) * alignment);
            pos += childSize + spacing;
        }
    }

    private protected override void OnCloned()
    {
        base.OnCloned();
        sizesX = new();
        sizesY = new();
    }

    private void ChildSizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        bool control = axis == 0 ? controlWidth : controlHeight;
        bool expand = axis == 0 ? forceExpandWidth : forceExpandHeight;
        if (control) LayoutUtility.GetSizes(child, axis, out min, out preferred, out flexible);
        else
        {
            min = preferred = AxisMath.Get(child.Rect.Size, axis);
            flexible = 0f;
        }
        if (expand) flexible = MathF.Max(flexible, 1f);
    }
}
