/*
 * Keeps the cached rectangle, the anchor reference point and the local position in step with the
 * parent. Anchor, pivot, size and parent changes go through Apply, which passes a changed
 * rectangle on to child rectangles and the object's UI components. Hierarchy order and activity
 * changes mark a layout rebuild instead, while the copy methods write the cached fields directly.
 */
using System.Numerics;

namespace Foldway.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>Recomputes the rectangle and the local position for the given anchored position, and tells dependants.</summary>
    private void Apply(Vector2 anchored)
    {
        var parentRect = ParentRect;
        var parentSize = parentRect.Size;
        // With a parent 200 wide starting at -100, anchors 0 to 1, size delta -20 and pivot 0.5,
        // the width is 180, the rectangle starts at -90 and the reference is 0.
        var size = parentSize * (anchorMax - anchorMin) + sizeDelta;
        var newRect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        appliedReference = parentRect.Min + parentSize * (anchorMin + (anchorMax - anchorMin) * pivot);
        var p = LocalPosition;
        var target = appliedReference + anchored;
        if (p.X != target.X || p.Y != target.Y) LocalPosition = new Vector3(target, p.Z);
        // A pure move stops here, which also ends the recursion through children.
        if (newRect == rect) return;
        rect = newRect;
        RectChanged();
    }

    private void RectChanged()
    {
        var kids = children;
        for (int i = 0; i < kids.Count; i++)
            if (kids[i] is RectTransform child) child.ParentRectChanged();
        var components = GameObject.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UIBehaviour ui && !ui.destroyed) ui.OnRectTransformDimensionsChange();
    }

    /// <summary>
    /// The argument is read against the old reference before Apply replaces it, so the anchored
    /// offset survives.
    /// </summary>
    private void ParentRectChanged() => Apply(AnchoredPosition);

    internal override void ParentChanged(bool worldPositionStays)
    {
        if (!worldPositionStays)
        {
            Apply(AnchoredPosition);
            return;
        }
        // Measuring the current local position from the new parent's reference makes Apply's
        // target equal that position, so only the anchored position and size change.
        var parentRect = ParentRect;
        var reference = parentRect.Min + parentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        var p = LocalPosition;
        Apply(new Vector2(p.X, p.Y) - reference);
    }

    /// <inheritdoc/>
    protected override void OnHierarchyOrderChanged()
    {
        // The former parent needs a rebuild too, since it lost a child.
        if (layoutParent != Parent && layoutParent is RectTransform old) LayoutRebuilder.MarkLayoutForRebuild(old);
        layoutParent = Parent;
        LayoutRebuilder.MarkLayoutForRebuild(this);
    }

    internal override void ActiveSelfChanged() => LayoutRebuilder.MarkLayoutForRebuild(this);

    internal override void CopyFrom(Transform other)
    {
        base.CopyFrom(other);
        layoutParent = Parent;
        var parentRect = ParentRect;
        appliedReference = parentRect.Min + parentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        var size = parentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        // Set without RectChanged, so only the children are updated here.
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        foreach (var c in children)
            if (c is RectTransform child) child.ParentRectChanged();
    }

    internal override void CloneLocalStateFrom(Transform other)
    {
        base.CloneLocalStateFrom(other);
        if (other is not RectTransform source) return;
        anchorMin = source.anchorMin;
        anchorMax = source.anchorMax;
        pivot = source.pivot;
        sizeDelta = source.sizeDelta;
        appliedReference = source.appliedReference;
        rect = source.rect;
    }
}
