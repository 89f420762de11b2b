using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// One laid-out piece of text for the host to draw: its characters on one line in one style. <see cref="Position"/>
/// is the run's top-left corner in the text's local rectangle space (y up); the run is <see cref="Width"/> wide and
/// <see cref="Height"/> high. <see cref="Color"/> is the rich-text colour, or none for the text's own colour.
/// </summary>
public readonly record struct TextRun(string Text, Vector2 Position, float Width, float Height, float FontSize, Color? Color, bool Bold, int Line);
