namespace Foldway.Engine.UI;

/// <summary>A text laid out in its rectangle: the runs to draw, the font size used (after best fit) and the block's size.</summary>
public sealed class TextLayout
{
    internal static readonly TextLayout Empty = new([], 0, 0f, 0f, 0);

    internal TextLayout(TextRun[] runs, int lineCount, float width, float height, int fontSize)
    {
        Runs = runs;
        LineCount = lineCount;
        Width = width;
        Height = height;
        FontSize = fontSize;
    }

    /// <summary>The runs, line by line, left to right.</summary>
    public IReadOnlyList<TextRun> Runs { get; }

    /// <summary>Lines kept (after truncation).</summary>
    public int LineCount { get; }

    /// <summary>Width of the widest kept line.</summary>
    public float Width { get; }

    /// <summary>Height of the kept lines.</summary>
    public float Height { get; }

    /// <summary>The base font size used (the best-fit result when best fit is on).</summary>
    public int FontSize { get; }
}
