namespace Foldway.Engine.UI;

/// <summary>Sizes its own rectangle to the minimum or preferred size of the layout elements on its object.</summary>
public sealed class ContentSizeFitter : UIBehaviour, ILayoutSelfController
{
    private FitMode horizontalFit, verticalFit;

    /// <summary>How the width is set.</summary>
    public FitMode HorizontalFit { get => horizontalFit; set { if (horizontalFit != value) { horizontalFit = value; SetDirty(); } } }

    /// <summary>How the height is set.</summary>
    public FitMode VerticalFit { get => verticalFit; set { if (verticalFit != value) { verticalFit = value; SetDirty(); } } }

    /// <inheritdoc/>
    public void SetLayoutHorizontal() => Fit(RectAxis.Horizontal, horizontalFit);

    /// <inheritdoc/>
    public void SetLayoutVertical() => Fit(RectAxis.Vertical, verticalFit);

    /// <inheritdoc/>
    protected internal override void OnEnable() => SetDirty();

    /// <inheritdoc/>
    protected internal override void OnDisable() => LayoutRebuilder.MarkLayoutForRebuild(RectTransform);

    /// <inheritdoc/>
    protected internal override void OnRectTransformDimensionsChange() => SetDirty();

    private void Fit(RectAxis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        var rt = RectTransform;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        rt.SetSizeWithCurrentAnchors(axis, size);
    }

    private void SetDirty()
    {
        if (IsAttached && IsActiveAndEnabled) LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }
}
