using Foldway.Desktop.Art;
using Foldway.Engine.UI;

namespace Foldway.Desktop.Fonts;

/// <summary>The interface's text metrics from the bundled faces' real advances: regular text, and bold text in the bold face.</summary>
internal sealed class DesktopFontMetrics(TrueTypeMetrics regular, TrueTypeMetrics bold) : IFontMetrics
{
    /// <summary>The regular face.</summary>
    public TrueTypeMetrics Regular { get; } = regular;

    /// <summary>The bold face.</summary>
    public TrueTypeMetrics Bold { get; } = bold;

    /// <summary>Reads both faces from the bank's font files.</summary>
    public static DesktopFontMetrics Load(FontBank fonts) =>
        new(TrueTypeMetrics.Load(fonts.PathOf(FontFace.Regular)), TrueTypeMetrics.Load(fonts.PathOf(FontFace.Bold)));

    /// <summary>The metrics of one face.</summary>
    public TrueTypeMetrics Of(bool bold) => bold ? Bold : Regular;

    /// <inheritdoc/>
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => Of(bold).Measure(text) * fontSize;

    /// <inheritdoc/>
    public float LineHeight(float fontSize) => Regular.LineHeightFactor * fontSize;
}
