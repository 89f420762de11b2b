using System.Numerics;

namespace Foldway.Art;

/// <summary>
/// One drawing primitive of a sprite recipe: a kind, a box in sprite units (y down), a vertical
/// gradient fill and a few modifiers. Built with the static factories and the <c>with</c>-style helpers.
/// </summary>
public sealed record SpriteShape
{
    /// <summary>The primitive.</summary>
    public ShapeKind Kind { get; init; }

    /// <summary>Left of the box.</summary>
    public float X { get; init; }

    /// <summary>Top of the box.</summary>
    public float Y { get; init; }

    /// <summary>Width of the box.</summary>
    public float W { get; init; }

    /// <summary>Height of the box.</summary>
    public float H { get; init; }

    /// <summary>Corner rounding (rect corners; polygon, star and path corners are filleted).</summary>
    public float Radius { get; init; }

    /// <summary>Corners of a polygon or points of a star.</summary>
    public int Sides { get; init; }

    /// <summary>Inner radius of a star as a share of its outer radius.</summary>
    public float Inner { get; init; } = 0.5f;

    /// <summary>Rotation in degrees, clockwise, about the centre of the box.</summary>
    public float Rotation { get; init; }

    /// <summary>Start of an ellipse arc in degrees, clockwise from the right.</summary>
    public float StartAngle { get; init; }

    /// <summary>Extent of an ellipse arc in degrees; 360 is the whole ellipse.</summary>
    public float Sweep { get; init; } = 360f;

    /// <summary>0 fills the shape; above 0 paints only a band this wide inside its outline.</summary>
    public float Thickness { get; init; }

    /// <summary>Colour at the top of the shape.</summary>
    public ArtColor Top { get; init; }

    /// <summary>Colour at the bottom of the shape.</summary>
    public ArtColor Bottom { get; init; }

    /// <summary>How the shape combines with what is painted before it.</summary>
    public ShapeBlend Blend { get; init; }

    /// <summary>Width of a soft edge fading outwards (shadows, glows); 0 for a crisp edge.</summary>
    public float Blur { get; init; }

    /// <summary>Top of the gradient in sprite units when shapes share one gradient; NaN uses the shape's own extent.</summary>
    public float SpanTop { get; init; } = float.NaN;

    /// <summary>Bottom of a shared gradient in sprite units; NaN uses the shape's own extent.</summary>
    public float SpanBottom { get; init; } = float.NaN;

    /// <summary>Outline of a path, in unit-box coordinates.</summary>
    public IReadOnlyList<Vector2>? Points { get; init; }

    /// <summary>The text of a text shape.</summary>
    public string? Text { get; init; }

    /// <summary>A rounded rectangle.</summary>
    public static SpriteShape Rect(float x, float y, float w, float h, float radius, ArtColor color) =>
        new() { Kind = ShapeKind.Rect, X = x, Y = y, W = w, H = h, Radius = radius, Top = color, Bottom = color };

    /// <summary>An ellipse filling a box.</summary>
    public static SpriteShape Ellipse(float x, float y, float w, float h, ArtColor color) =>
        new() { Kind = ShapeKind.Ellipse, X = x, Y = y, W = w, H = h, Top = color, Bottom = color };

    /// <summary>A circle around a centre.</summary>
    public static SpriteShape Circle(float cx, float cy, float r, ArtColor color) => Ellipse(cx - r, cy - r, 2 * r, 2 * r, color);

    /// <summary>A regular polygon inscribed in a circle of radius <paramref name="r"/>.</summary>
    public static SpriteShape Polygon(float cx, float cy, float r, int sides, ArtColor color) =>
        new() { Kind = ShapeKind.Polygon, X = cx - r, Y = cy - r, W = 2 * r, H = 2 * r, Sides = sides, Top = color, Bottom = color };

    /// <summary>A star with <paramref name="points"/> points inscribed in a circle of radius <paramref name="r"/>.</summary>
    public static SpriteShape Star(float cx, float cy, float r, int points, float inner, ArtColor color) =>
        new() { Kind = ShapeKind.Star, X = cx - r, Y = cy - r, W = 2 * r, H = 2 * r, Sides = points, Inner = inner, Top = color, Bottom = color };

    /// <summary>A closed outline in unit-box coordinates mapped onto a box.</summary>
    public static SpriteShape Path(float x, float y, float w, float h, IReadOnlyList<Vector2> points, ArtColor color) =>
        new() { Kind = ShapeKind.Path, X = x, Y = y, W = w, H = h, Points = points, Top = color, Bottom = color };

    /// <summary>Text centred on a point; <paramref name="size"/> is the font size.</summary>
    public static SpriteShape Label(float cx, float cy, float size, string text, ArtColor color) =>
        new() { Kind = ShapeKind.Text, X = cx, Y = cy - size / 2, W = 0, H = size, Text = text, Top = color, Bottom = color };

    /// <summary>The shape with a vertical gradient.</summary>
    public SpriteShape Fill(ArtColor top, ArtColor bottom) => this with { Top = top, Bottom = bottom };

    /// <summary>The gradient laid over the rows <paramref name="top"/>..<paramref name="bottom"/>, so that several shapes share it.</summary>
    public SpriteShape Span(float top, float bottom) => this with { SpanTop = top, SpanBottom = bottom };

    /// <summary>The shape in one colour.</summary>
    public SpriteShape Fill(ArtColor color) => this with { Top = color, Bottom = color };

    /// <summary>The shape painted only where the sprite is already opaque.</summary>
    public SpriteShape Atop() => this with { Blend = ShapeBlend.Atop };

    /// <summary>The shape painted underneath what is already there.</summary>
    public SpriteShape Behind() => this with { Blend = ShapeBlend.Behind };

    /// <summary>The shape clearing what is already painted.</summary>
    public SpriteShape Erase() => this with { Blend = ShapeBlend.Erase };

    /// <summary>The shape rotated clockwise by <paramref name="degrees"/>.</summary>
    public SpriteShape Rotate(float degrees) => this with { Rotation = Rotation + degrees };

    /// <summary>Only a band of width <paramref name="thickness"/> inside the outline.</summary>
    public SpriteShape Stroke(float thickness) => this with { Thickness = thickness };

    /// <summary>The shape with a soft outer edge of width <paramref name="blur"/>.</summary>
    public SpriteShape Soft(float blur) => this with { Blur = blur };

    /// <summary>Corners rounded by <paramref name="radius"/>.</summary>
    public SpriteShape Round(float radius) => this with { Radius = radius };

    /// <summary>Only the arc from <paramref name="start"/> over <paramref name="sweep"/> degrees of an ellipse.</summary>
    public SpriteShape Arc(float start, float sweep) => this with { StartAngle = start, Sweep = sweep };

    /// <summary>The shape moved by an offset.</summary>
    public SpriteShape Move(float dx, float dy) => this with { X = X + dx, Y = Y + dy };

    /// <summary>The box grown by <paramref name="d"/> on every side (rounding grows with it).</summary>
    public SpriteShape Grow(float d) => this with
    {
        X = X - d, Y = Y - d, W = W + 2 * d, H = H + 2 * d,
        Radius = Kind == ShapeKind.Rect ? MathF.Max(0, Radius + d) : Radius,
    };
}
