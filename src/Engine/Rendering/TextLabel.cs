namespace Foldway.Engine.Rendering;

/// <summary>
/// World-space text in its object's local XY plane, reading along +X, vertically centred on the origin, one
/// line <see cref="FontSize"/> world units tall (times the object's scale).
/// </summary>
public sealed class TextLabel : Renderer, IColorTarget
{
    /// <summary>The text; lines are separated by '\n'.</summary>
    public string Text { get; set; } = "";

    /// <summary>Line height in world units.</summary>
    public float FontSize { get; set; } = 1f;

    /// <summary>Text colour and opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Horizontal placement relative to the origin.</summary>
    public TextLabelAlignment Alignment { get; set; } = TextLabelAlignment.Center;
}
