/*
 * Draws the currency icons as lists of layered vector shapes. Shapes picks a list by currency
 * number; CurrencyArt.All calls it with each index of its Names and adds a ground shadow, so the
 * two orders must agree. List order is paint order: dark, lowered copies come first, faces and
 * highlights later, and an Atop shape has to follow what it lies on. Coordinates are absolute in
 * the 64-unit square of CurrencyArt.Size. Numbers outside 0..10 throw, including the timed kinds
 * 11, 14 and 15, which CurrencyArt.Id maps to the icon name of kind 10.
 */
namespace Foldway.Art;

/// <summary>The shapes of each currency icon, drawn in a 64-unit square.</summary>
public static class CurrencyIcons
{
    private static ArtColor C(uint rgb) => ArtColor.Hex(rgb);

    /// <summary>
    /// A highlight that fades from 55% white to nothing. It is painted Atop, so callers list it
    /// after the shapes it should shine on.
    /// </summary>
    private static SpriteShape Gloss(float x, float y, float w, float h) =>
        SpriteShape.Ellipse(x, y, w, h, ArtColor.White).Fill(ArtColor.White.WithAlpha(0.55f), ArtColor.White.WithAlpha(0f)).Atop();

    /// <summary>The shapes of currency kind <paramref name="currency"/> (0..10).</summary>
    public static IEnumerable<SpriteShape> Shapes(int currency) => currency switch
    {
        0 => Coin(),
        1 => Gem(),
        2 => Energy(),
        3 => Magnet(),
        4 => Bomb(),
        5 => Pineapple(),
        6 => Ticket(),
        7 => Rainbow(),
        8 => AutoSort(),
        9 => Piggy(),
        10 => NoAds(),
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "no icon for this currency"),
    };

    /// <summary>
    /// The dark disc sits 3 units lower than the face of the same radius (centre y 34 against 31),
    /// so a thin crescent shows below it as the coin's thickness.
    /// </summary>
    private static IEnumerable<SpriteShape> Coin() =>
    [
        SpriteShape.Circle(32, 34, 26, C(0xC77A0E)),
        SpriteShape.Circle(32, 31, 26, C(0xFFD23F)).Fill(C(0xFFE57A), C(0xF0A81C)),
        SpriteShape.Circle(32, 31, 19, C(0xE89A14)).Fill(C(0xF0A81C), C(0xFFD85A)),
        SpriteShape.Star(32, 32, 12, 5, 0.48f, C(0xFFF3B0)).Fill(C(0xFFF8D0), C(0xFFD54A)).Round(1.5f),
        SpriteShape.Circle(32, 31, 26, ArtColor.White.WithAlpha(0.6f)).Stroke(1.5f),
        Gloss(12, 6, 30, 18),
    ];

    private static IEnumerable<SpriteShape> Gem()
    {
        var box = (X: 6f, Y: 10f, W: 52f, H: 44f);
        // Points are fractions of the box: (0.5, 1) lands at x 6 + 26 = 32, y 10 + 44 = 54. The
        // facets below repeat the 0.32 height of the widest corners, so a change there must be
        // made in them as well.
        System.Numerics.Vector2[] outline = [new(0.22f, 0), new(0.78f, 0), new(1, 0.32f), new(0.5f, 1), new(0, 0.32f)];
        return
        [
            SpriteShape.Path(box.X, box.Y + 3, box.W, box.H, outline, C(0x0F4FB0)).Round(3),
            SpriteShape.Path(box.X, box.Y, box.W, box.H, outline, C(0x3FB8FF)).Fill(C(0x8AE4FF), C(0x1F6FE8)).Round(3),
            SpriteShape.Path(box.X, box.Y, box.W, box.H, [new(0.22f, 0), new(0.78f, 0), new(1, 0.32f), new(0, 0.32f)], C(0xC8F4FF).WithAlpha(0.55f)).Atop(),
            SpriteShape.Path(box.X, box.Y, box.W, box.H, [new(0.3f, 0.32f), new(0.7f, 0.32f), new(0.5f, 1)], C(0x9FE8FF).WithAlpha(0.45f)).Atop(),
            SpriteShape.Path(box.X, box.Y, box.W, box.H, [new(0.5f, 0), new(0.7f, 0.32f), new(0.3f, 0.32f)], ArtColor.White.WithAlpha(0.5f)).Atop(),
            SpriteShape.Star(46, 14, 6, 4, 0.25f, ArtColor.White),
        ];
    }

    /// <summary>
    /// Kind 2, which CurrencyArt names "card". The white card and its blue panel share the centre
    /// (31, 29) and the turn of 8, which keeps the white border an even 4 units; move or turn them
    /// together.
    /// </summary>
    private static IEnumerable<SpriteShape> Energy() =>
    [
        SpriteShape.Rect(18, 9, 30, 42, 6, C(0x7C4DFF)).Fill(C(0xA98BFF), C(0x5A33D6)).Rotate(-12),
        SpriteShape.Rect(16, 8, 30, 42, 6, ArtColor.White).Fill(ArtColor.White, C(0xE4E8FF)).Rotate(8),
        SpriteShape.Rect(20, 12, 22, 34, 4, C(0x37C6FF)).Fill(C(0x6FDCFF), C(0x2A7BF0)).Rotate(8),
        SpriteShape.Path(24, 14, 20, 32, ArtPaths.Bolt, C(0x8A5A00)).Move(0, 2).Round(0.5f),
        SpriteShape.Path(24, 14, 20, 32, ArtPaths.Bolt, C(0xFFE040)).Fill(C(0xFFF27A), C(0xFFB020)).Round(0.5f),
    ];

    /// <summary>
    /// The light band spans x 2 to 66 while the horseshoe box spans 10 to 54, so it relies on Atop
    /// to show only across the magnet. Its -20 turn matches the horseshoe's and has to change with
    /// it.
    /// </summary>
    private static IEnumerable<SpriteShape> Magnet() =>
    [
        SpriteShape.Path(10, 12, 44, 42, ArtPaths.Horseshoe, C(0xA0101E)).Move(0, 3).Round(2).Rotate(-20),
        SpriteShape.Path(10, 12, 44, 42, ArtPaths.Horseshoe, C(0xF03A3A)).Fill(C(0xFF6A5A), C(0xD0182A)).Round(2).Rotate(-20),
        SpriteShape.Rect(2, 10, 64, 14, 0, C(0xDDE6F0)).Fill(ArtColor.White, C(0xAAB8C8)).Rotate(-20).Atop(),
        Gloss(14, 10, 14, 30),
    ];

    /// <summary>
    /// The fuse is painted first so that the neck and body cover its lower end. The spark's star
    /// and white core share the centre (52, 8).
    /// </summary>
    private static IEnumerable<SpriteShape> Bomb() =>
    [
        SpriteShape.Ellipse(35, 2, 26, 26, C(0x6A4A2A)).Arc(100, 110).Stroke(3).Rotate(-10),
        SpriteShape.Rect(31, 10, 12, 10, 2, C(0x7A8598)).Fill(C(0xB8C2D0), C(0x5A6478)).Rotate(35),
        SpriteShape.Circle(28, 37, 21, C(0x2C3350)).Fill(C(0x4A5578), C(0x1A1F33)),
        SpriteShape.Ellipse(14, 22, 14, 10, ArtColor.White.WithAlpha(0.45f)).Rotate(-35),
        SpriteShape.Star(52, 8, 9, 8, 0.42f, C(0xFF9A1F)).Fill(C(0xFFF27A), C(0xFF6A1F)),
        SpriteShape.Circle(52, 8, 3, ArtColor.White),
    ];

    /// <summary>
    /// The leaves reach down to y 24 and the body starts at 18, so the body must come after them to
    /// hide their bases. The lattice follows the body because its bars are painted Atop.
    /// </summary>
    private static IEnumerable<SpriteShape> Pineapple() =>
    [
        SpriteShape.Path(22, 2, 10, 22, ArtPaths.Leaf, C(0x4CB83A)).Rotate(-30),
        SpriteShape.Path(32, 2, 10, 22, ArtPaths.Leaf, C(0x4CB83A)).Rotate(30),
        SpriteShape.Path(27, 0, 11, 24, ArtPaths.Leaf, C(0x6FD04A)).Fill(C(0x9AE86A), C(0x3E9A2A)),
        SpriteShape.Ellipse(14, 18, 36, 40, C(0xFFB42E)).Fill(C(0xFFD54A), C(0xE8841C)),
        .. Lattice(),
        SpriteShape.Ellipse(20, 22, 10, 16, ArtColor.White.WithAlpha(0.4f)).Rotate(20),
    ];

    private static IEnumerable<SpriteShape> Lattice()
    {
        var line = C(0xB8600E).WithAlpha(0.55f);
        // Each pass adds one bar per direction, at x 6, 18, 30, 42 and at 14, 26, 38, 50. The bars
        // are 50 units long and overshoot the 40-unit body, so Atop is what trims them to it.
        for (var i = 0; i < 4; i++)
        {
            yield return SpriteShape.Rect(6 + i * 12, 14, 2, 50, 1, line).Rotate(40).Atop();
            yield return SpriteShape.Rect(14 + i * 12, 14, 2, 50, 1, line).Rotate(-40).Atop();
        }
    }

    /// <summary>
    /// The ticket's parts carry the same -10 tilt. The triangles first get a quarter turn of their
    /// own, and the second one is 9 units to the right and 1.5 higher, close to 9 * tan(10°) = 1.6,
    /// so the pair follows the slope.
    /// </summary>
    private static IEnumerable<SpriteShape> Ticket() =>
    [
        SpriteShape.Path(4, 17, 56, 34, ArtPaths.Ticket, C(0xC0501A)).Round(4).Rotate(-10),
        SpriteShape.Path(4, 14, 56, 34, ArtPaths.Ticket, C(0xFF8A2A)).Fill(C(0xFFB04A), C(0xF05A2A)).Round(4).Rotate(-10),
        SpriteShape.Polygon(25, 31, 8, 3, ArtColor.White).Rotate(90).Round(1.5f).Rotate(-10),
        SpriteShape.Polygon(34, 29.5f, 8, 3, ArtColor.White).Rotate(90).Round(1.5f).Rotate(-10),
        SpriteShape.Rect(40, 21, 4, 16, 2, ArtColor.White).Rotate(-10),
        Gloss(6, 10, 50, 18),
    ];

    private static IEnumerable<SpriteShape> Rainbow()
    {
        uint[] bands = [0xFF4A4A, 0xFFA12E, 0xFFE14A, 0x5CD65C, 0x3FA8FF, 0x8A5CFF];
        for (var i = 0; i < bands.Length; i++)
        {
            // Radii run 28, 24, 20, 16, 12, 8 around the centre (32, 44). The stroke of 4.4 is
            // wider than the step of 4, so neighbouring bands overlap slightly and leave no gaps.
            var r = 28f - i * 4f;
            yield return SpriteShape.Ellipse(32 - r, 44 - r, 2 * r, 2 * r, C(bands[i])).Arc(180, 180).Stroke(4.4f);
        }
        // The clouds come last because they cover the feet of the outer bands, which end at y 44.
        foreach (var cx in new[] { 10f, 54f })
        {
            yield return SpriteShape.Rect(cx - 10, 42, 20, 10, 5, ArtColor.White).Fill(ArtColor.White, C(0xDDE6F5));
            yield return SpriteShape.Circle(cx - 2, 42, 7, ArtColor.White);
            yield return SpriteShape.Circle(cx + 5, 44, 5, ArtColor.White);
        }
    }

    /// <summary>
    /// The white tip is painted Atop and so must come before the stars; placed after them, it would
    /// colour any star it crosses.
    /// </summary>
    private static IEnumerable<SpriteShape> AutoSort() =>
    [
        SpriteShape.Rect(28, 14, 8, 46, 4, C(0x3A2A5A)).Fill(C(0x5A4A8A), C(0x241A3A)).Rotate(40),
        SpriteShape.Rect(28, 14, 8, 12, 0, ArtColor.White).Rotate(40).Atop(),
        SpriteShape.Star(20, 20, 15, 5, 0.45f, C(0xFFD23F)).Fill(C(0xFFF27A), C(0xFFA41C)).Round(2),
        SpriteShape.Star(46, 12, 7, 4, 0.3f, C(0x7FE3FF)),
        SpriteShape.Star(52, 34, 5, 4, 0.3f, C(0xFF8AD0)),
        SpriteShape.Star(10, 44, 5, 4, 0.3f, C(0xA6FF7A)),
    ];

    /// <summary>
    /// The legs and the darker ear precede the body, which hides where they join it; the lighter
    /// ear follows and lies in front. Nostrils likewise have to come after the snout.
    /// </summary>
    private static IEnumerable<SpriteShape> Piggy()
    {
        var pink = C(0xFF9EC4);
        var deep = C(0xE8649A);
        return
        [
            SpriteShape.Rect(16, 44, 8, 12, 3, deep), SpriteShape.Rect(38, 44, 8, 12, 3, deep),
            SpriteShape.Polygon(22, 16, 8, 3, deep).Rotate(-15).Round(2),
            SpriteShape.Ellipse(4, 14, 50, 38, pink).Fill(C(0xFFC4DC), C(0xF07AAE)),
            SpriteShape.Polygon(36, 16, 8, 3, pink).Rotate(15).Round(2),
            SpriteShape.Ellipse(46, 26, 14, 14, C(0xFF86B4)).Fill(C(0xFFB0CE), deep),
            SpriteShape.Circle(51, 33, 1.6f, C(0x9A2A5A)), SpriteShape.Circle(56, 33, 1.6f, C(0x9A2A5A)),
            SpriteShape.Circle(42, 24, 2.6f, C(0x3A1A2A)),
            SpriteShape.Rect(20, 16, 16, 4, 2, C(0x9A2A5A)),
            SpriteShape.Ellipse(0, 24, 10, 10, deep).Arc(90, 240).Stroke(2),
            SpriteShape.Ellipse(12, 18, 20, 12, ArtColor.White.WithAlpha(0.4f)),
        ];
    }

    /// <summary>
    /// The label precedes the ring and bar so that the bar crosses the letters. The bar is centred
    /// on (32, 32), and its half length of 26 stays within the disc radius of 27 at any angle.
    /// </summary>
    private static IEnumerable<SpriteShape> NoAds() =>
    [
        SpriteShape.Circle(32, 34, 27, C(0x9A0A1A)),
        SpriteShape.Circle(32, 32, 27, ArtColor.White),
        SpriteShape.Label(32, 33, 22, "AD", C(0x2C3350)),
        SpriteShape.Circle(32, 32, 27, C(0xF02A3A)).Fill(C(0xFF5A5A), C(0xD0102A)).Stroke(6),
        SpriteShape.Rect(29, 6, 6, 52, 0, C(0xF02A3A)).Fill(C(0xFF5A5A), C(0xD0102A)).Rotate(-45),
    ];
}
