namespace Foldway.Engine.UI;

/// <summary>Something that sets rectangles during a rebuild, parents before children.</summary>
public interface ILayoutController
{
    /// <summary>Second pass: set widths and horizontal positions.</summary>
    void SetLayoutHorizontal();

    /// <summary>Fourth pass: set heights and vertical positions.</summary>
    void SetLayoutVertical();
}
