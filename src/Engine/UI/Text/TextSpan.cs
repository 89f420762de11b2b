namespace Foldway.Engine.UI;

/// <summary>
/// A piece of parsed text with one style: its characters (a line break is a span of exactly "\n"), the colour and
/// size set by rich-text tags (none means the text's own) and whether it is bold.
/// </summary>
public readonly record struct TextSpan(string Text, Color? Color = null, float? Size = null, bool Bold = false)
{
    /// <summary>True for a line break.</summary>
    public bool IsLineBreak => Text == "\n";
}
