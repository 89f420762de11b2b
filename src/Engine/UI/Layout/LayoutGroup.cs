using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// Base of the layout groups: padding, child alignment, the list of laid-out children (active, not ignoring
/// layout) and the helpers that place a child along an axis, measured from the top-left inside the padding.
/// Any change marks the layout for the next rebuild.
/// </summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement, ILayoutGroup
{
    private RectOffset padding;
    private TextAnchor childAlignment = TextAnchor.UpperLeft;
    private List<RectTransform> rectChildren = new();
    private Vector2 totalMin, totalPreferred, totalFlexible;

    /// <summary>Space kept free inside the edges.</summary>
    public RectOffset Padding { get => padding; set => Set(ref padding, value); }

    /// <summary>Where the children sit when they do not fill the space.</summary>
    public TextAnchor ChildAlignment { get => childAlignment; set => Set(ref childAlignment, value); }

    /// <summary>The children this group lays out, in sibling order (gathered by <see cref="CalculateLayoutInputHorizontal"/>).</summary>
    protected List<RectTransform> RectChildren => rectChildren;

    /// <summary>Gathers the children to lay out; derived groups compute their horizontal sizes after calling this.</summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        rectChildren.Clear();
        var kids = Transform.children;
        for (int i = 0; i < kids.Count; i++)
            if (kids[i] is RectTransform rt && !rt.destroyed && rt.GameObject.ActiveInHierarchy && !LayoutUtility.IsIgnored(rt))
                rectChildren.Add(rt);
    }

    /// <inheritdoc/>
    public abstract void CalculateLayoutInputVertical();

    /// <inheritdoc/>
    public abstract void SetLayoutHorizontal();

    /// <inheritdoc/>
    public abstract void SetLayoutVertical();

    /// <inheritdoc/>
    public virtual float MinWidth => totalMin.X;

    /// <inheritdoc/>
    public virtual float PreferredWidth => totalPreferred.X;

    /// <inheritdoc/>
    public virtual float FlexibleWidth => totalFlexible.X;

    /// <inheritdoc/>
    public virtual float MinHeight => totalMin.Y;

    /// <inheritdoc/>
    public virtual float PreferredHeight => totalPreferred.Y;

    /// <inheritdoc/>
    public virtual float FlexibleHeight => totalFlexible.Y;

    /// <inheritdoc/>
    public virtual int LayoutPriority => 0;

    /// <summary>The minimum size computed for an axis (0 horizontal, 1 vertical).</summary>
    protected float GetTotalMinSize(int axis) => AxisMath.Get(totalMin, axis);

    /// <summary>The preferred size computed for an axis.</summary>
    protected float GetTotalPreferredSize(int axis) => AxisMath.Get(totalPreferred, axis);

    /// <summary>The flexible size computed for an axis.</summary>
    protected float GetTotalFlexibleSize(int axis) => AxisMath.Get(totalFlexible, axis);

    /// <summary>Stores the sizes this group reports on an axis.</summary>
    protected void SetLayoutInputForAxis(float totalMinSize, float totalPreferredSize, float totalFlexibleSize, int axis)
    {
        totalMin = AxisMath.With(totalMin, axis, totalMinSize);
        totalPreferred = AxisMath.With(totalPreferred, axis, totalPreferredSize);
        totalFlexible = AxisMath.With(totalFlexible, axis, totalFlexibleSize);
    }

    /// <summary>The child alignment on an axis as a fraction: 0 start (left or top), 0.5 middle, 1 end.</summary>
    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size (padding excluded) starts on an axis, from the left or top edge.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? padding.Horizontal : padding.Vertical);
        float available = AxisMath.Get(RectTransform.Rect.Size, axis);
        return (axis == 0 ? padding.Left : padding.Top) + (available - required) * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child on an axis at a distance from the left (axis 0) or top (axis 1) edge, keeping its size.</summary>
    protected void SetChildAlongAxis(RectTransform rect, int axis, float pos) =>
        SetChildAlongAxis(rect, axis, pos, AxisMath.Get(rect.Rect.Size, axis));

    /// <summary>Places and sizes a child on an axis at a distance from the left (axis 0) or top (axis 1) edge.</summary>
    protected void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size)
    {
        if (rect is null) return;
        float pivot = AxisMath.Get(rect.Pivot, axis);
        if (axis == 0) rect.SetAxisPlacement(0, 0f, size, pos + size * pivot);
        else rect.SetAxisPlacement(1, 1f, size, -pos - size * (1f - pivot));
    }

    /// <summary>Marks this group's layout for the next rebuild.</summary>
    protected void SetDirty()
    {
        if (IsAttached && IsActiveAndEnabled) LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }

    /// <summary>Sets a field and marks the layout when the value changed.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => SetDirty();

    /// <inheritdoc/>
    protected internal override void OnDisable() => LayoutRebuilder.MarkLayoutForRebuild(RectTransform);

    /// <inheritdoc/>
    protected internal override void OnRectTransformDimensionsChange() => SetDirty();

    private protected override void OnCloned() => rectChildren = new();
}
