namespace Foldway.Art;

/// <summary>How a shape combines with what the sprite already holds.</summary>
public enum ShapeBlend
{
    /// <summary>Painted over.</summary>
    Normal,

    /// <summary>Painted over, but only where the sprite is already opaque (gloss, sheen, patterns).</summary>
    Atop,

    /// <summary>Painted underneath what is already there (drop shadows).</summary>
    Behind,

    /// <summary>Clears what is already there by the shape's alpha (holes, glows that stay outside an outline).</summary>
    Erase,
}
