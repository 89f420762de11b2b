namespace Foldway.Engine.UI;

/// <summary>Measures text for layout. The host provides the real font's metrics; tests use a fixed advance.</summary>
public interface IFontMetrics
{
    /// <summary>The advance width of the characters at a font size.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>The height of one line at a font size.</summary>
    float LineHeight(float fontSize);
}
