using System.Numerics;

namespace Foldway.Engine.Rendering;

/// <summary>
/// Something the host can draw as a flat picture: a named procedural shape (drawn from the game's art
/// catalogue by <see cref="Name"/>) or an image file. Its size is in world units at scale 1.
/// </summary>
public sealed class Sprite
{
    /// <summary>Pixels per world unit the host uses when it needs a pixel size.</summary>
    public const float DefaultPixelsPerUnit = 100f;

    /// <summary>Creates a sprite.</summary>
    /// <param name="name">The id: a procedural shape's catalogue id, or a name for the image.</param>
    /// <param name="size">Width and height in world units.</param>
    /// <param name="pivot">The point the sprite is placed by, 0 to 1 from the bottom-left (centre when null).</param>
    /// <param name="imagePath">An image file to draw instead of a procedural shape.</param>
    public Sprite(string name, Vector2 size, Vector2? pivot = null, string? imagePath = null)
    {
        Name = name;
        Size = size;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        ImagePath = imagePath;
    }

    /// <summary>The id (procedural shape) or the image's name.</summary>
    public string Name { get; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size { get; }

    /// <summary>Placement point, 0 to 1 from the bottom-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The image file, or null for a procedural shape.</summary>
    public string? ImagePath { get; }

    /// <summary>Nine-slice borders in pixels (left, bottom, right, top); zero when the sprite does not stretch.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Pixels per world unit.</summary>
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>True for a procedural shape.</summary>
    public bool IsProcedural => ImagePath is null;

    public Vector2 PixelSize => Size * PixelsPerUnit;

    /// <inheritdoc/>
    public override string ToString() => Name;
}
