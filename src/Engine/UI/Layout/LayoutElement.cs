namespace Foldway.Engine.UI;

/// <summary>Overrides the sizes a rectangle reports to its parent's layout, or takes it out of that layout.</summary>
public sealed class LayoutElement : UIBehaviour, ILayoutElement, ILayoutIgnorer
{
    private bool ignoreLayout;
    private float minWidth = -1f, minHeight = -1f, preferredWidth = -1f, preferredHeight = -1f, flexibleWidth = -1f, flexibleHeight = -1f;
    private int layoutPriority = 1;

    /// <inheritdoc/>
    public bool IgnoreLayout { get => ignoreLayout; set => Set(ref ignoreLayout, value); }

    /// <summary>Smallest width; negative leaves it unset.</summary>
    public float MinWidth { get => minWidth; set => Set(ref minWidth, value); }

    /// <summary>Smallest height; negative leaves it unset.</summary>
    public float MinHeight { get => minHeight; set => Set(ref minHeight, value); }

    /// <summary>Wanted width; negative leaves it unset.</summary>
    public float PreferredWidth { get => preferredWidth; set => Set(ref preferredWidth, value); }

    /// <summary>Wanted height; negative leaves it unset.</summary>
    public float PreferredHeight { get => preferredHeight; set => Set(ref preferredHeight, value); }

    /// <summary>Share of extra width; negative leaves it unset.</summary>
    public float FlexibleWidth { get => flexibleWidth; set => Set(ref flexibleWidth, value); }

    /// <summary>Share of extra height; negative leaves it unset.</summary>
    public float FlexibleHeight { get => flexibleHeight; set => Set(ref flexibleHeight, value); }

    /// <summary>Priority over other elements on the object (text and groups are 0).</summary>
    public int LayoutPriority { get => layoutPriority; set => Set(ref layoutPriority, value); }

    /// <inheritdoc/>
    public void CalculateLayoutInputHorizontal() { }

    /// <inheritdoc/>
    public void CalculateLayoutInputVertical() { }

    /// <inheritdoc/>
    protected internal override void OnEnable() => LayoutRebuilder.MarkLayoutForRebuild(RectTransform);

    /// <inheritdoc/>
    protected internal override void OnDisable() => LayoutRebuilder.MarkLayoutForRebuild(RectTransform);

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (IsAttached) LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }
}
