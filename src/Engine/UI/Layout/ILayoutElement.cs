namespace Foldway.Engine.UI;

/// <summary>
/// Something that reports sizes to the layout above: minimum, preferred and flexible (share of extra space) per
/// axis; a negative value means "not set" and the highest <see cref="LayoutPriority"/> that sets a value wins.
/// </summary>
public interface ILayoutElement
{
    /// <summary>Smallest width.</summary>
    float MinWidth { get; }

    /// <summary>Width wanted when there is room.</summary>
    float PreferredWidth { get; }

    /// <summary>Relative share of extra width.</summary>
    float FlexibleWidth { get; }

    /// <summary>Smallest height.</summary>
    float MinHeight { get; }

    /// <summary>Height wanted when there is room.</summary>
    float PreferredHeight { get; }

    /// <summary>Relative share of extra height.</summary>
    float FlexibleHeight { get; }

    /// <summary>Which element's values win when several on one object set them.</summary>
    int LayoutPriority { get; }

    /// <summary>First pass of a rebuild, children before parents: work out the horizontal sizes.</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Third pass of a rebuild, children before parents: work out the vertical sizes (widths are final).</summary>
    void CalculateLayoutInputVertical();
}
