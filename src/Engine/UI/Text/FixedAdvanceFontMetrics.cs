namespace Foldway.Engine.UI;

/// <summary>Headless metrics: every character is 0.5 × size wide and a line is 1.2 × size high.</summary>
public sealed class FixedAdvanceFontMetrics : IFontMetrics
{
    /// <summary>The shared instance.</summary>
    public static readonly FixedAdvanceFontMetrics Instance = new();

    /// <inheritdoc/>
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * 0.5f * fontSize;

    /// <inheritdoc/>
    public float LineHeight(float fontSize) => 1.2f * fontSize;
}
