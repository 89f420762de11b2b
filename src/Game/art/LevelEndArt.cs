/*
 * Builds the level-end sprites: round checkpoint badges, two multiplier cells and a pin. All
 * passes each badge's colours and a symbol from one of the helper methods to Badge, which wraps
 * the symbol in a common disc and gloss and forms the id through Icon. Symbols are drawn in the
 * badge's own 128-unit space, so they need no later placement. Most have an Ink copy behind them,
 * grown or lowered, to stand out from the disc.
 */
using System.Numerics;

namespace Foldway.Art;

/// <summary>
/// The level end's pieces: the level bar's checkpoint icons "levelend/icon/{state}" (a gold level star, a chest,
/// a prize wheel, a face-down new card, a power-up bolt, a trophy, a gift), the multiplier cells
/// "levelend/cell" and "levelend/cell/on" and the sweeping pin "levelend/pin".
/// </summary>
public static class LevelEndArt
{
    /// <summary>Icon id of a checkpoint state's name.</summary>
    public static string Icon(string state) => "levelend/icon/" + state;

    /// <summary>The checkpoint icon names, one per checkpoint state (level, chest, wheel, card, cardsOther, overallProgression, powerupCard, bonus).</summary>
    public static readonly string[] IconNames = ["level", "chest", "wheel", "card", "cardsOther", "overallProgression", "powerupCard", "bonus"];

    /// <summary>
    /// The badge side. Badge and the symbol helpers use literal coordinates around 64, half of it,
    /// so changing this value alone would leave the drawing off centre.
    /// </summary>
    private const int S = 128;
    private static ArtColor C(uint rgb) => ArtColor.Hex(rgb);
    private static readonly ArtColor Ink = C(0x2A205E);

    /// <summary>Every level-end recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        // The names passed to Badge repeat the entries of IconNames, which is not read here. A new
        // state needs both an entry there and a Badge line here.
        yield return Badge("level", C(0x6A5AE0), C(0x4330B8), Star(C(0xFFE27A), C(0xF5A21A)));
        yield return Badge("chest", C(0xFF9F43), C(0xD9651A), Chest());
        yield return Badge("wheel", C(0x3FC0FF), C(0x1F6FE8), Wheel());
        yield return Badge("card", C(0x7CF0A0), C(0x23A85A), NewCard(C(0xFF5A6E)));
        // Shares the green disc of "card"; only the violet card face tells the two apart.
        yield return Badge("cardsOther", C(0x7CF0A0), C(0x23A85A), NewCard(C(0xB06AFF)));
        yield return Badge("overallProgression", C(0xFFD23F), C(0xE08A10), Trophy());
        yield return Badge("powerupCard", C(0xF07CFF), C(0x9A2BD0), Bolt());
        yield return Badge("bonus", C(0xFF6A8A), C(0xD02B5A), Gift());
        // The 28-unit slice border contains the 22-unit corner radius, so stretching affects only
        // the middle 96 - 56 = 40 units. The lit cell keeps the same size and border, so one can
        // replace the other without a layout change.
        yield return new SpriteRecipe("levelend/cell", 96, 96,
        [
            SpriteShape.Rect(0, 0, 96, 96, 22, C(0x2A2460)).Fill(C(0x3A3480), C(0x231E50)),
            SpriteShape.Rect(4, 4, 88, 88, 18, C(0x4A44A0).WithAlpha(0.6f)).Stroke(3),
        ], new NineSlice(28, 28, 28, 28));
        yield return new SpriteRecipe("levelend/cell/on", 96, 96,
        [
            SpriteShape.Rect(0, 0, 96, 96, 22, C(0xFFB020)).Fill(C(0xFFE07A), C(0xF59A12)),
            SpriteShape.Rect(5, 5, 86, 86, 18, ArtColor.White).Stroke(5),
        ], new NineSlice(28, 28, 28, 28));
        // The triangle points down, with its tip at x 6 + 26 = 32, the middle of the sprite.
        // Growing the ink copy by 4 brings its top edge from y 4 to 0, so there is no room for a
        // thicker outline.
        yield return new SpriteRecipe("levelend/pin", 64, 96,
        [
            SpriteShape.Path(6, 4, 52, 88, [new(0, 0), new(1, 0), new(0.5f, 1)], Ink).Grow(4).Round(4),
            SpriteShape.Path(6, 4, 52, 88, [new(0, 0), new(1, 0), new(0.5f, 1)], C(0xFF5A4A)).Fill(C(0xFF7A5A), C(0xD0202E)).Round(4),
        ]);
    }

    /// <summary>
    /// The ink disc is 4 units lower and reaches y 68 + 58 = 126, just inside the sprite. The white
    /// disc shows as a ring of 58 - 51 = 7 units. The gloss comes after the symbol so that it
    /// shines over both.
    /// </summary>
    private static SpriteRecipe Badge(string name, ArtColor light, ArtColor dark, IEnumerable<SpriteShape> symbol) =>
        new(Icon(name), S, S,
        [
            SpriteShape.Circle(64, 68, 58, Ink),
            SpriteShape.Circle(64, 64, 58, ArtColor.White),
            SpriteShape.Circle(64, 64, 51, light).Fill(light, dark),
            .. symbol,
            SpriteShape.Ellipse(28, 18, 56, 26, ArtColor.White).Fill(ArtColor.White.WithAlpha(0.4f), ArtColor.White.WithAlpha(0f)).Atop(),
        ]);

    private static IEnumerable<SpriteShape> Star(ArtColor top, ArtColor bottom) =>
    [
        SpriteShape.Star(64, 68, 36, 5, 0.48f, Ink).Round(3),
        SpriteShape.Star(64, 64, 36, 5, 0.48f, top).Fill(top, bottom).Round(3),
    ];

    /// <summary>
    /// The lid and its outline are painted over the body. The gold band from y 56 to 64 then covers
    /// the lid's lower edge at 60 and the 4 units of ink beneath it.
    /// </summary>
    private static IEnumerable<SpriteShape> Chest() =>
    [
        SpriteShape.Rect(26, 52, 76, 50, 8, Ink).Grow(4),
        SpriteShape.Rect(26, 52, 76, 50, 8, C(0xB0602A)).Fill(C(0xC8773A), C(0x8A4520)),
        SpriteShape.Rect(26, 34, 76, 26, 12, Ink).Grow(4),
        SpriteShape.Rect(26, 34, 76, 26, 12, C(0xD88A48)).Fill(C(0xE8A060), C(0xB0602A)),
        SpriteShape.Rect(26, 56, 76, 8, 2, C(0xFFD23F)),
        SpriteShape.Rect(56, 50, 16, 22, 4, C(0xFFD23F)).Fill(C(0xFFF0A0), C(0xF0A81C)),
    ];

    private static IEnumerable<SpriteShape> Wheel()
    {
        var shapes = new List<SpriteShape> { SpriteShape.Circle(64, 64, 40, Ink) };
        ArtColor[] slices = [C(0xFF5A6E), C(0xFFD23F), C(0x7CF0A0), C(0xB06AFF), C(0xFF9F43), C(0x3FC0FF)];
        // Arc takes a start and a sweep: slice 0 covers 0 to 60 degrees and slice 5 covers 300 to
        // 360. The sweep is 360 / 6, so adding or removing a colour means changing both 60s.
        for (int i = 0; i < slices.Length; i++) shapes.Add(SpriteShape.Circle(64, 64, 36, slices[i]).Arc(i * 60f, 60f));
        shapes.Add(SpriteShape.Circle(64, 64, 10, ArtColor.White));
        // The pointer's tip reaches y 10 + 22 = 32, 4 units inside the slices, whose top is at 64
        // - 36 = 28, so it has to be added after them.
        shapes.Add(SpriteShape.Path(54, 10, 20, 22, [new(0, 0), new(1, 0), new(0.5f, 1)], ArtColor.White));
        return shapes;
    }

    /// <summary>
    /// The card's centre is (64, 64), the label's own position, so the question mark stays in the
    /// middle although only the card is turned.
    /// </summary>
    private static IEnumerable<SpriteShape> NewCard(ArtColor face) =>
    [
        SpriteShape.Rect(38, 26, 52, 76, 10, Ink).Grow(4).Rotate(8),
        SpriteShape.Rect(38, 26, 52, 76, 10, face).Fill(face, face).Rotate(8),
        SpriteShape.Label(64, 64, 52, "?", ArtColor.White),
    ];

    /// <summary>
    /// The stem overlaps the cup by 2 units (72 to 74), which avoids a gap, and the base's ink,
    /// painted later, covers the stem's foot.
    /// </summary>
    private static IEnumerable<SpriteShape> Trophy() =>
    [
        SpriteShape.Rect(40, 30, 48, 44, 20, Ink).Grow(4),
        SpriteShape.Rect(40, 30, 48, 44, 20, C(0xFFF0A0)).Fill(C(0xFFF8D0), C(0xF0B020)),
        SpriteShape.Rect(58, 72, 12, 16, 2, C(0xF0B020)),
        SpriteShape.Rect(44, 88, 40, 12, 4, Ink).Grow(3),
        SpriteShape.Rect(44, 88, 40, 12, 4, C(0xC8773A)),
        SpriteShape.Star(64, 50, 12, 5, 0.5f, C(0xF59A12)),
    ];

    private static IEnumerable<SpriteShape> Bolt()
    {
        // Corners in order round the outline, as fractions of the 56 by 84 box; the ink copy and
        // the face use the same array so that they stay aligned.
        Vector2[] bolt = [new(0.6f, 0), new(0.1f, 0.58f), new(0.45f, 0.58f), new(0.35f, 1), new(0.9f, 0.4f), new(0.55f, 0.4f)];
        return
        [
            SpriteShape.Path(36, 22, 56, 84, bolt, Ink).Grow(4),
            SpriteShape.Path(36, 22, 56, 84, bolt, C(0xFFE27A)).Fill(C(0xFFF8D0), C(0xF5A21A)),
        ];
    }

    /// <summary>
    /// The ribbon runs from y 40 to 100, the lid's top to the box's bottom, so it must follow both.
    /// The bow's circles reach y 43 and overlap the lid by 3 units.
    /// </summary>
    private static IEnumerable<SpriteShape> Gift() =>
    [
        SpriteShape.Rect(32, 54, 64, 46, 6, Ink).Grow(4),
        SpriteShape.Rect(32, 54, 64, 46, 6, C(0x7CF0A0)).Fill(C(0x9CF8B8), C(0x23A85A)),
        SpriteShape.Rect(28, 40, 72, 18, 5, Ink).Grow(3),
        SpriteShape.Rect(28, 40, 72, 18, 5, C(0x9CF8B8)),
        SpriteShape.Rect(58, 40, 12, 60, 2, C(0xFFD23F)),
        SpriteShape.Circle(52, 34, 9, C(0xFFD23F)),
        SpriteShape.Circle(76, 34, 9, C(0xFFD23F)),
    ];
}
