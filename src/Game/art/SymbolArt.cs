/*
 * Turns a symbol into one or more shapes whose measures are shares of a single size, so the
 * proportions hold at any scale. Shapes is a lazy iterator, so an unknown symbol throws only once
 * the result is enumerated. Its local helpers Box and PathIn build pieces centred on the given
 * point, and the cases then move, turn or round them. Symbols made of several pieces rely on
 * overlaps in one shared colour to read as a single figure.
 */
namespace Foldway.Art;

/// <summary>Draws a <see cref="ColorSymbol"/> as shapes inside a square of side <c>size</c> around a centre.</summary>
public static class SymbolArt
{
    /// <summary>The shapes of <paramref name="symbol"/>, all in <paramref name="color"/>.</summary>
    public static IEnumerable<SpriteShape> Shapes(ColorSymbol symbol, float cx, float cy, float size, ArtColor color)
    {
        var s = size;
        // Takes shares of the size, but a later Move takes sprite units, hence the factor s in
        // those calls. PathIn's dy is still a share.
        SpriteShape Box(float w, float h) => SpriteShape.Rect(cx - w * s / 2, cy - h * s / 2, w * s, h * s, 0, color);
        SpriteShape PathIn(IReadOnlyList<System.Numerics.Vector2> p, float w, float h, float dy = 0) =>
            SpriteShape.Path(cx - w * s / 2, cy - h * s / 2 + dy * s, w * s, h * s, p, color);
        switch (symbol)
        {
            case ColorSymbol.None: yield break;
            case ColorSymbol.Circle: yield return SpriteShape.Circle(cx, cy, 0.4f * s, color); break;
            case ColorSymbol.Square: yield return Box(0.72f, 0.72f).Round(0.14f * s); break;
            // With a corner up, the triangle reaches 0.54 above its centre but only 0.27 below, so
            // it is lowered by 0.08 to span -0.46 to 0.35 before rounding.
            case ColorSymbol.Triangle: yield return SpriteShape.Polygon(cx, cy + 0.08f * s, 0.54f * s, 3, color).Round(0.08f * s); break;
            case ColorSymbol.Diamond: yield return PathIn(ArtPaths.Rhombus, 0.74f, 0.98f).Round(0.06f * s); break;
            case ColorSymbol.Star: yield return SpriteShape.Star(cx, cy + 0.03f * s, 0.54f * s, 5, 0.46f, color).Round(0.04f * s); break;
            case ColorSymbol.Heart: yield return PathIn(ArtPaths.Heart, 0.94f, 0.84f); break;
            case ColorSymbol.Plus:
                yield return Box(0.3f, 0.9f).Round(0.07f * s);
                yield return Box(0.9f, 0.3f).Round(0.07f * s);
                break;
            case ColorSymbol.Moon: yield return PathIn(ArtPaths.Moon, 0.9f, 0.9f).Round(0.03f * s); break;
            case ColorSymbol.Drop: yield return PathIn(ArtPaths.Drop, 0.7f, 0.96f).Round(0.04f * s); break;
            case ColorSymbol.Hexagon: yield return SpriteShape.Polygon(cx, cy, 0.5f * s, 6, color).Round(0.06f * s); break;
            case ColorSymbol.Bolt: yield return PathIn(ArtPaths.Bolt, 0.66f, 0.98f).Round(0.02f * s); break;
            case ColorSymbol.Ring: yield return SpriteShape.Circle(cx, cy, 0.44f * s, color).Stroke(0.2f * s); break;
            case ColorSymbol.Clover:
                yield return Box(0.12f, 0.5f).Move(0, 0.22f * s).Round(0.05f * s);
                // Up, lower right and lower left, as y grows downward. Leaf centres lie about 0.38
                // apart, less than two radii (0.42), so neighbours overlap.
                foreach (var a in new[] { -90f, 30f, 150f })
                {
                    var r = a * MathF.PI / 180f;
                    yield return SpriteShape.Circle(cx + 0.22f * s * MathF.Cos(r), cy - 0.06f * s + 0.22f * s * MathF.Sin(r), 0.21f * s, color);
                }
                break;
            case ColorSymbol.Leaf: yield return PathIn(ArtPaths.Leaf, 0.5f, 1.02f).Rotate(40).Round(0.03f * s); break;
            case ColorSymbol.Arrow: yield return PathIn(ArtPaths.Arrow, 0.84f, 0.92f).Round(0.05f * s); break;
            case ColorSymbol.Sparkle: yield return SpriteShape.Star(cx, cy, 0.56f * s, 4, 0.32f, color).Round(0.03f * s); break;
            case ColorSymbol.Crown:
                yield return PathIn(ArtPaths.Crown, 0.94f, 0.7f, 0.06f).Round(0.04f * s);
                break;
            case ColorSymbol.Cloud:
                // Rounding by half the height gives the base pill ends. It reaches down to 0.30,
                // below both puffs (0.28 and 0.22), so the underside stays flat.
                yield return Box(0.86f, 0.32f).Move(0, 0.14f * s).Round(0.16f * s);
                yield return SpriteShape.Circle(cx - 0.2f * s, cy + 0.06f * s, 0.22f * s, color);
                yield return SpriteShape.Circle(cx + 0.06f * s, cy - 0.06f * s, 0.28f * s, color);
                break;
            case ColorSymbol.Cross:
                yield return Box(0.28f, 0.98f).Rotate(45).Round(0.07f * s);
                yield return Box(0.28f, 0.98f).Rotate(-45).Round(0.07f * s);
                break;
            case ColorSymbol.Bowtie:
                // The quarter turns point both triangles inward, and each tip passes the centre by
                // 0.06, where the knot covers them.
                yield return SpriteShape.Polygon(cx - 0.24f * s, cy, 0.3f * s, 3, color).Rotate(90).Round(0.05f * s);
                yield return SpriteShape.Polygon(cx + 0.24f * s, cy, 0.3f * s, 3, color).Rotate(-90).Round(0.05f * s);
                yield return Box(0.26f, 0.34f).Round(0.08f * s);
                break;
            case ColorSymbol.Bell:
                yield return PathIn(ArtPaths.Bell, 0.82f, 0.78f, -0.06f).Round(0.04f * s);
                // The clapper's top, at 0.27, tucks into the bell's box, which ends at 0.33.
                yield return SpriteShape.Circle(cx, cy + 0.38f * s, 0.11f * s, color);
                break;
            case ColorSymbol.Trophy:
                // A round cup with ring handles on a stem and a wide base, so it reads as a trophy even small.
                yield return SpriteShape.Circle(cx - 0.36f * s, cy - 0.1f * s, 0.15f * s, color).Stroke(0.08f * s);
                yield return SpriteShape.Circle(cx + 0.36f * s, cy - 0.1f * s, 0.15f * s, color).Stroke(0.08f * s);
                // Sweeping 180 degrees from the right passes through the bottom, leaving the lower
                // half as the cup, from -0.22 to 0.26. The bar after it covers the flat cut.
                yield return SpriteShape.Ellipse(cx - 0.34f * s, cy - 0.7f * s, 0.68f * s, 0.96f * s, color).Arc(0, 180);
                yield return Box(0.76f, 0.1f).Move(0, -0.22f * s).Round(0.04f * s);
                yield return Box(0.14f, 0.3f).Move(0, 0.2f * s);
                yield return Box(0.56f, 0.14f).Move(0, 0.4f * s).Round(0.05f * s);
                break;
            case ColorSymbol.Lock:
                // The upper half of an ellipse makes the shackle, ending at -0.19. The legs
                // continue its band (0.14 to 0.27 from the centre) from -0.22 down to -0.02,
                // inside the body, which starts at -0.08.
                yield return SpriteShape.Ellipse(cx - 0.27f * s, cy - 0.5f * s, 0.54f * s, 0.62f * s, color).Arc(180, 180).Stroke(0.13f * s);
                yield return Box(0.13f, 0.2f).Move(-0.205f * s, -0.12f * s);
                yield return Box(0.13f, 0.2f).Move(0.205f * s, -0.12f * s);
                yield return Box(0.8f, 0.56f).Move(0, 0.2f * s).Round(0.1f * s);
                break;
            default: throw new ArgumentOutOfRangeException(nameof(symbol), symbol, null);
        }
    }
}
