/*
 * Holds the fixed geometry of the card families, in pixels of each family's own sprite. CardArt
 * and CardBackArt look a family up by its position in All, so reordering entries changes which
 * card an index draws, and a changed name changes its sprite ids. Body shapes are built once, when
 * the class is initialised, and get their real colours from the callers. The Under and Over
 * functions run on each call with the card's look, and the helpers below supply their repeated
 * details. Each Body needs at least one shape, because BodySpan takes a minimum and maximum over
 * it.
 */
namespace Foldway.Art;

/// <summary>The eleven card families, indexed like the game's card type (standard 0 .. flower 10).</summary>
public static class CardFamilies
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and the body shapes read this
    /// value while All is being built. In a body it is only a placeholder that Fill replaces, while
    /// in Under and Over details it is the white that shows.
    /// </summary>
    private static readonly ArtColor Ink = ArtColor.White;

    /// <summary>All families in card-type order.</summary>
    public static IReadOnlyList<CardFamilyShape> All { get; } =
    [
        new("standard", 96, 128, [SpriteShape.Rect(4, 4, 88, 110, 14, Ink)], 5, CardFamilyShape.Nothing,
            c => [SpriteShape.Rect(10, 10, 76, 98, 9, Ink.WithAlpha(0.3f)).Stroke(2)], (48, 60, 44), false, (20, 20)),

        new("diamond", 104, 124, [SpriteShape.Path(4, 4, 96, 108, ArtPaths.Rhombus, Ink).Round(12)], 5, CardFamilyShape.Nothing,
            c => [
                SpriteShape.Path(4, 4, 96, 108, Facet(0.5f, 0f, 0f, 0.5f, 0.5f, 0.5f), Ink.WithAlpha(0.16f)).Atop(),
                SpriteShape.Path(4, 4, 96, 108, Facet(1f, 0.5f, 0.5f, 1f, 0.5f, 0.5f), ArtColor.Black.WithAlpha(0.1f)).Atop(),
                SpriteShape.Path(22, 24, 60, 68, ArtPaths.Rhombus, Ink.WithAlpha(0.35f)).Round(6).Stroke(2),
            ], (52, 58, 32), false, (18, 18)),

        new("hexagon", 112, 108, [SpriteShape.Path(4, 4, 104, 90, ArtPaths.FlatHexagon, Ink).Round(10)], 5, CardFamilyShape.Nothing,
            c => [SpriteShape.Path(14, 13, 84, 72, ArtPaths.FlatHexagon, Ink.WithAlpha(0.3f)).Round(7).Stroke(2)], (56, 49, 40), false, (18, 16)),

        new("brick", 124, 84, [SpriteShape.Rect(4, 4, 116, 64, 9, Ink)], 5, CardFamilyShape.Nothing,
            c => [
                SpriteShape.Rect(10, 9, 104, 54, 5, Ink.WithAlpha(0.22f)).Stroke(2),
                .. Speckles(c, [(30, 52), (44, 16), (92, 20), (104, 50), (84, 56), (24, 34)]),
            ], (62, 36, 32), false, (18, 18)),

        new("shirt", 112, 112, [SpriteShape.Path(4, 4, 104, 96, ArtPaths.Shirt, Ink).Round(5)], 4, CardFamilyShape.Nothing,
            c => [
                SpriteShape.Ellipse(42, -6, 28, 20, c.Bottom.Darken(0.25f)).Arc(0, 180).Stroke(3),
                SpriteShape.Rect(26, 86, 60, 3, 1.5f, c.Bottom.Darken(0.2f).WithAlpha(0.5f)),
            ], (56, 56, 32), false, (20, 22)),

        new("fruit", 108, 116, [SpriteShape.Path(6, 16, 96, 88, ArtPaths.Apple, Ink)], 4, CardFamilyShape.Nothing,
            c => [
                SpriteShape.Rect(51, 4, 7, 22, 3.5f, ArtColor.Hex(0x7A4A22)).Fill(ArtColor.Hex(0x9A6232), ArtColor.Hex(0x5E3515)).Rotate(10),
                SpriteShape.Path(58, 2, 14, 28, ArtPaths.Leaf, ArtColor.Hex(0x6FD04A)).Fill(ArtColor.Hex(0x8EE860), ArtColor.Hex(0x3E9A2A)).Rotate(55),
                SpriteShape.Ellipse(22, 30, 16, 24, Ink.WithAlpha(0.35f)).Rotate(25),
            ], (54, 64, 36), false, (16, 20)),

        new("star", 116, 112, [SpriteShape.Star(58, 54, 54, 5, 0.56f, Ink).Round(9)], 5, CardFamilyShape.Nothing,
            c => [SpriteShape.Star(58, 55, 40, 5, 0.56f, Ink.WithAlpha(0.3f)).Round(6).Stroke(2)], (58, 59, 28), false, (16, 16)),

        new("doughnut", 112, 112, [
                SpriteShape.Ellipse(10, 8, 92, 84, Ink).Stroke(26),
            ], 0,
            c => [
                SpriteShape.Ellipse(4, 9, 104, 96, ArtColor.Hex(0xB06A2E)).Stroke(34),
                SpriteShape.Ellipse(4, 4, 104, 96, ArtColor.Hex(0xEDBB78)).Fill(ArtColor.Hex(0xF2C98A), ArtColor.Hex(0xCF8A45)).Stroke(34),
            ],
            c => Sprinkles(c), null, false, (16, 16)),

        new("cassette", 124, 86, [SpriteShape.Rect(4, 4, 116, 68, 10, Ink)], 5, CardFamilyShape.Nothing,
            c => [
                SpriteShape.Rect(26, 9, 88, 28, 6, ArtColor.Hex(0xFFF8EA)).Fill(ArtColor.Hex(0xFFFCF4), ArtColor.Hex(0xF0E4CC)),
                SpriteShape.Rect(40, 31, 64, 2, 1, c.Middle.WithAlpha(0.6f)),
                SpriteShape.Path(28, 60, 68, 12, ArtPaths.Trapezoid, c.Bottom.Darken(0.25f)).Round(3),
                SpriteShape.Rect(34, 41, 56, 18, 9, ArtColor.Hex(0x2A2540)),
                .. Reel(47, 50), .. Reel(77, 50),
                SpriteShape.Circle(11, 64, 2.2f, c.Bottom.Darken(0.35f)), SpriteShape.Circle(113, 64, 2.2f, c.Bottom.Darken(0.35f)),
            ], (70, 23, 20), true, (15, 17)),

        new("iceCream", 96, 128, [SpriteShape.Path(10, 8, 76, 76, ArtPaths.Scoop, Ink).Round(3)], 3,
            c => [
                SpriteShape.Path(20, 62, 56, 60, ArtPaths.Cone, ArtColor.Hex(0xE7A85A)).Fill(ArtColor.Hex(0xF5C98A), ArtColor.Hex(0xC8843C)).Round(5),
                .. Waffle(),
            ],
            c => [SpriteShape.Circle(64, 16, 8, ArtColor.Hex(0xE8283C)).Fill(ArtColor.Hex(0xFF5A5A), ArtColor.Hex(0xC0102A)),
                  SpriteShape.Ellipse(61, 11, 4, 5, Ink.WithAlpha(0.7f))],
            (46, 48, 30), false, (14, 16)),

        new("flower", 112, 112, Petals(56, 54, 6), 4, CardFamilyShape.Nothing,
            c => [
                SpriteShape.Circle(56, 55, 23, c.Bottom.Darken(0.3f)),
                SpriteShape.Circle(56, 54, 22, ArtColor.Hex(0xFFF6D8)).Fill(ArtColor.Hex(0xFFFDF0), ArtColor.Hex(0xFFE49A)),
            ], (56, 54, 26), true, (16, 16)),
    ];

    /// <summary>
    /// Gives a triangle as fractions of the box it is drawn in, not as pixels. In the diamond's box
    /// at (4, 4), 96 by 108, the corner (0.5, 0) lands at (52, 4) and (0.5, 0.5) at (52, 58).
    /// </summary>
    private static IReadOnlyList<System.Numerics.Vector2> Facet(float ax, float ay, float bx, float by, float cx, float cy) =>
        [new(ax, ay), new(bx, by), new(cx, cy)];

    /// <summary>
    /// The radius cycles with the position in the list, 1.6, 2.2, 2.8 and again, so the brick's six
    /// specks come in three sizes, two of each.
    /// </summary>
    private static IEnumerable<SpriteShape> Speckles(CardColorArt c, (float X, float Y)[] at) =>
        at.Select((p, i) => SpriteShape.Circle(p.X, p.Y, 1.6f + i % 3 * 0.6f, c.Bottom.Darken(0.3f).WithAlpha(0.35f)));

    /// <summary>
    /// The star repeats the dark colour of the cassette's window, so it reads as a hole in the pale
    /// hub. With radius 7.5 around row 50 the hub covers rows 42.5 to 57.5, inside the window's 41
    /// to 59. Reels must be listed after the window or it would cover them.
    /// </summary>
    private static IEnumerable<SpriteShape> Reel(float cx, float cy) =>
    [
        SpriteShape.Circle(cx, cy, 7.5f, ArtColor.Hex(0xF4F0FF)),
        SpriteShape.Star(cx, cy, 4.5f, 6, 0.6f, ArtColor.Hex(0x2A2540)),
    ];

    /// <summary>
    /// Must follow the cone in the Under list, since Atop bars show only where something is already
    /// painted. Being Atop also keeps them out of the ghost outline and the drop shadow, which take
    /// Normal shapes only.
    /// </summary>
    private static IEnumerable<SpriteShape> Waffle()
    {
        var line = ArtColor.Hex(0x9A5A22).WithAlpha(0.45f);
        // Four bars lean each way, 16 apart, and the second set starts 16 further right so that
        // the two cross over the cone. Each is 70 long against the cone's 60, and the overrun is
        // clipped.
        for (var i = 0; i < 4; i++)
        {
            yield return SpriteShape.Rect(14 + i * 16, 58, 2.4f, 70, 1.2f, line).Rotate(32).Atop();
            yield return SpriteShape.Rect(30 + i * 16, 58, 2.4f, 70, 1.2f, line).Rotate(-32).Atop();
        }
    }

    /// <summary>
    /// Spreads the petals evenly around (cx, cy), the first one straight up. The list is built at
    /// once because it becomes the flower's Body, which is read many times.
    /// </summary>
    private static IReadOnlyList<SpriteShape> Petals(float cx, float cy, int count)
    {
        var petals = new List<SpriteShape>();
        for (var i = 0; i < count; i++)
        {
            // Rotate takes degrees while MathF takes radians, so both forms are kept. With six
            // petals the step is 60: petal 1 has its centre near (81.1, 39.5).
            var a = 360f / count * i;
            var r = a * MathF.PI / 180f;
            var px = cx + 29 * MathF.Sin(r);
            // Rows grow downwards, so the cosine is subtracted: angle 0 puts the centre at row 54
            // - 29 = 25, and growing angles run clockwise.
            var py = cy - 29 * MathF.Cos(r);
            // Subtracting 19 and 25, half of 38 by 50, centres the ellipse on its point. Turned by
            // the same angle, a petal reaches from 4 to 54 pixels off the middle, and the flower's
            // centre disc of radius 23 hides the inner ends.
            petals.Add(SpriteShape.Ellipse(px - 19, py - 25, 38, 50, Ink).Rotate(a));
        }
        return petals;
    }

    /// <summary>
    /// The positions are fixed pixels on the doughnut's ring, each with its own angle in degrees,
    /// so they must be moved by hand if the ring's size or place changes.
    /// </summary>
    private static IEnumerable<SpriteShape> Sprinkles(CardColorArt c)
    {
        uint[] colours = [0xFFFFFF, 0xFFE14A, 0x5CD6FF, 0xFF7AB8, 0x7CE36A];
        (float X, float Y, float A)[] at =
        [
            (34, 22, 20), (56, 15, -30), (78, 22, 60), (91, 42, -10), (88, 66, 40), (72, 82, -50),
            (44, 83, 15), (22, 66, -40), (17, 44, 70), (68, 10, 80), (25, 30, -70), (95, 55, 5),
        ];
        for (var i = 0; i < at.Length; i++)
        {
            var colour = ArtColor.Hex(colours[i % colours.Length]);
            // White sprinkles would vanish on light icing, so there the first colour of the cycle
            // turns pink-red. With 12 sprinkles and 5 colours that affects numbers 0, 5 and 10.
            if (c.IsLight && i % colours.Length == 0) colour = ArtColor.Hex(0xFF5A7A);
            // The offsets are half of 3.6 by 9, which centres the bar on its point, and the corner
            // radius of 1.8 is half its width, which makes the ends round.
            yield return SpriteShape.Rect(at[i].X - 1.8f, at[i].Y - 4.5f, 3.6f, 9, 1.8f, colour).Rotate(at[i].A);
        }
    }
}
