namespace Foldway.Art;

/// <summary>The drawing primitives a sprite recipe is made of.</summary>
public enum ShapeKind
{
    /// <summary>A rectangle with rounded corners (<see cref="SpriteShape.Radius"/>).</summary>
    Rect,

    /// <summary>An ellipse filling the box; an arc or ring through sweep and thickness.</summary>
    Ellipse,

    /// <summary>A regular polygon inscribed in the box, first corner up.</summary>
    Polygon,

    /// <summary>A star inscribed in the box, first point up.</summary>
    Star,

    /// <summary>A closed outline given in unit-box coordinates (0..1), mapped onto the box.</summary>
    Path,

    /// <summary>A line of text centred in the box, the box height being the font size.</summary>
    Text,
}
