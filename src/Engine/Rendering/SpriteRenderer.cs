namespace Foldway.Engine.Rendering;

/// <summary>
/// Draws a sprite in its object's local XY plane, placed by the sprite's pivot at the object's origin and
/// sized by the sprite's size times the object's scale, tinted by <see cref="Color"/>.
/// </summary>
public sealed class SpriteRenderer : Renderer, IColorTarget
{
    /// <summary>The sprite drawn; nothing is drawn without one.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite top to bottom.</summary>
    public bool FlipY { get; set; }
}
