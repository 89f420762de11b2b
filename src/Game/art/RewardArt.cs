/*
 * Builds the sprite recipes for the reward chests and the prize wheel as lists of shapes, drawing
 * nothing itself. All is a lazy iterator: it walks the two colour tables, hands each entry to a
 * private builder and adds the one-off sprites inline. It names chests and numbered wedges through
 * the public id helpers, so a recipe and a lookup spell the id the same way. Shapes paint first to
 * last, except that one marked Behind goes under what is already there, which lets shadows stand
 * last in a list. WedgeRecipe and Rim must agree on eight slots of 45 degrees.
 */
using System.Numerics;

namespace Foldway.Art;

/// <summary>
/// The level rewards' pieces: the chest of each chest level ("reward/chest/body/{level}", "reward/chest/lid/{level}"),
/// the prize wheel's wedges ("reward/wheel/wedge/{0..3}", gold "reward/wheel/wedge/jackpot"), rim with pegs, hub and
/// pointer, a soft burst of light ("reward/glow") and the rewarded-ad play badge ("reward/ad").
/// </summary>
public static class RewardArt
{
    /// <summary>How many chest looks there are.</summary>
    public const int ChestLooks = 20;

    /// <summary>Side of the wheel sprites.</summary>
    public const int WheelSize = 512;

    /// <summary>
    /// Indexed by chest level, so it needs at least ChestLooks entries: All reads indices 0 to 19
    /// and a shorter table would throw there. Main and Dark make the body's gradient, while Trim
    /// colours the bands, straps and lock plate.
    /// </summary>
    private static readonly (uint Main, uint Dark, uint Trim)[] ChestPalette =
    [
        (0xB5773A, 0x7A4A22, 0xD9A441), (0xD98A4E, 0x9A5527, 0xF2C46B), (0xC7904A, 0x8A5E2A, 0xF5D36A), (0x8C96A8, 0x5B6375, 0xD0D6E0),
        (0xC9D3E0, 0x8793A8, 0xFFFFFF), (0xFFC93A, 0xD98A12, 0xFFF1A8), (0xDCE6F2, 0xA1B0C8, 0x9FE8FF), (0x9FE8FF, 0x4FB0E0, 0xFFFFFF),
        (0xE8344A, 0x9A1428, 0xFFD36A), (0x3A6EF0, 0x1E3AA0, 0xFFD36A), (0x2FC46A, 0x167A3C, 0xFFE37A), (0xBFF4FF, 0x6CC8E8, 0xFFFFFF),
        (0xF6ECE0, 0xCBB8A8, 0xF5D36A), (0x3A3450, 0x1A1628, 0xB48AFF), (0x8A4DFF, 0x4E2AB0, 0xFFD36A), (0xFF6A2A, 0xB0300E, 0xFFE066),
        (0x2AC8C0, 0x127A78, 0xFFE8A0), (0x8AD4FF, 0x4A8CE0, 0xFFFFFF), (0x5A2AB0, 0x28105A, 0xFF8AF0), (0xFFB21F, 0xE05A0E, 0xFFF6C0),
    ];

    /// <summary>
    /// The length also sets the wrap in Wedge: with four entries index 5 gives 5 % 4 = 1, so adding
    /// an entry changes which colour index 4 and many later ones get.
    /// </summary>
    private static readonly (uint Top, uint Bottom)[] Wedges =
        [(0x7C4DFF, 0x5A2FD6), (0x2FB3FF, 0x1A7AD8), (0xFF5A8A, 0xD8306A), (0x3FD06A, 0x23A04A)];

    /// <summary>The chest body of a chest level (0 the first).</summary>
    public static string ChestBody(int level) => $"reward/chest/body/{Math.Clamp(level, 0, ChestLooks - 1)}";

    /// <summary>The chest lid of a chest level (0 the first).</summary>
    public static string ChestLid(int level) => $"reward/chest/lid/{Math.Clamp(level, 0, ChestLooks - 1)}";

    /// <summary>A wedge of the wheel, by colour index (wrapping).</summary>
    public static string Wedge(int index) => $"reward/wheel/wedge/{index % Wedges.Length}";

    /// <summary>Every reward recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        for (int level = 0; level < ChestLooks; level++)
        {
            var (main, dark, trim) = ChestPalette[level];
            yield return ChestBodyRecipe(ChestBody(level), ArtColor.Hex(main), ArtColor.Hex(dark), ArtColor.Hex(trim));
            yield return ChestLidRecipe(ChestLid(level), ArtColor.Hex(main), ArtColor.Hex(dark), ArtColor.Hex(trim));
        }
        for (int i = 0; i < Wedges.Length; i++) yield return WedgeRecipe(Wedge(i), ArtColor.Hex(Wedges[i].Top), ArtColor.Hex(Wedges[i].Bottom));
        // The gold wedge has a fixed id outside Wedge's numbering, so it must be asked for by
        // name.
        yield return WedgeRecipe("reward/wheel/wedge/jackpot", ArtColor.Hex(0xFFE066), ArtColor.Hex(0xF59A12));
        yield return Rim();
        yield return new SpriteRecipe("reward/wheel/hub", 128, 128,
        [
            SpriteShape.Circle(64, 64, 56, ArtColor.Hex(0xFFE066)).Fill(ArtColor.Hex(0xFFF1A8), ArtColor.Hex(0xF59A12)),
            SpriteShape.Circle(64, 64, 56, ArtColor.Hex(0xB0600E)).Stroke(6),
            SpriteShape.Star(64, 64, 30, 5, 0.5f, ArtColor.White.WithAlpha(0.9f)),
            SpriteShape.Circle(64, 70, 56, ArtColor.Black.WithAlpha(0.35f)).Soft(6).Behind(),
        ]);
        // The unit triangle maps to (8, 8), (88, 8) and (48, 120), so the tip points down. The
        // shadow is the same triangle 6 units lower.
        yield return new SpriteRecipe("reward/wheel/pointer", 96, 128,
        [
            SpriteShape.Path(8, 8, 80, 112, [new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 1f)], ArtColor.Hex(0xFF5A4A)).Fill(ArtColor.Hex(0xFF7A6A), ArtColor.Hex(0xC81E2C)).Round(8),
            SpriteShape.Path(8, 8, 80, 112, [new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 1f)], ArtColor.White).Round(8).Stroke(5),
            SpriteShape.Circle(48, 34, 14, ArtColor.White.WithAlpha(0.85f)),
            SpriteShape.Path(8, 14, 80, 112, [new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 1f)], ArtColor.Black.WithAlpha(0.35f)).Soft(5).Behind(),
        ]);
        // The disc's radius of 80 plus its soft edge of 46 reaches 126, just inside the 128 from
        // centre to side, so its light fades out before the sprite ends.
        yield return new SpriteRecipe("reward/glow", 256, 256,
        [
            SpriteShape.Circle(128, 128, 80, ArtColor.Hex(0xFFF3B0).WithAlpha(0.75f)).Soft(46),
            SpriteShape.Star(128, 128, 124, 12, 0.35f, ArtColor.Hex(0xFFE98A).WithAlpha(0.35f)).Soft(6),
        ]);
        yield return new SpriteRecipe("reward/ad", 64, 64,
        [
            SpriteShape.Rect(4, 10, 56, 44, 10, ArtColor.Hex(0x7C4DFF)).Fill(ArtColor.Hex(0xC48AFF), ArtColor.Hex(0x7C4DFF)),
            SpriteShape.Path(24, 20, 20, 24, [new Vector2(0f, 0f), new Vector2(1f, 0.5f), new Vector2(0f, 1f)], ArtColor.White).Round(2),
        ]);
    }

    /// <summary>
    /// The dark outline follows the trim so that it runs over the straps too, and the keyhole
    /// follows the plate it sits on. Fill replaces both gradient colours, so the colour given to
    /// Rect has no effect where Fill comes after it.
    /// </summary>
    private static SpriteRecipe ChestBodyRecipe(string id, ArtColor main, ArtColor dark, ArtColor trim) => new(id, 256, 160,
    [
        SpriteShape.Rect(12, 8, 232, 140, 18, main).Fill(main, dark),
        SpriteShape.Rect(12, 8, 232, 14, 6, trim).Fill(trim, trim),
        SpriteShape.Rect(12, 8, 24, 140, 8, trim).Fill(trim, dark),
        SpriteShape.Rect(220, 8, 24, 140, 8, trim).Fill(trim, dark),
        SpriteShape.Rect(104, 22, 48, 58, 10, trim).Fill(trim, dark),
        SpriteShape.Circle(128, 48, 9, ArtColor.Hex(0x2A205E)),
        SpriteShape.Rect(124, 50, 8, 18, 3, ArtColor.Hex(0x2A205E)),
        SpriteShape.Rect(12, 8, 232, 140, 18, ArtColor.Black.WithAlpha(0.25f)).Stroke(4),
        SpriteShape.Ellipse(20, 142, 216, 18, ArtColor.Black.WithAlpha(0.3f)).Soft(6).Behind(),
    ]);

    /// <summary>
    /// At 240 wide against the body's 232, the lid overhangs by 4 on each side when both sprites
    /// are centred alike. Its lock plate spans x 104 to 152, as the body's does, so the two must
    /// move together.
    /// </summary>
    private static SpriteRecipe ChestLidRecipe(string id, ArtColor main, ArtColor dark, ArtColor trim) => new(id, 256, 112,
    [
        SpriteShape.Rect(8, 8, 240, 96, 44, main).Fill(main.Mix(ArtColor.White, 0.2f), main),
        SpriteShape.Rect(8, 86, 240, 18, 6, trim).Fill(trim, dark),
        SpriteShape.Rect(36, 8, 22, 96, 8, trim).Fill(trim, dark),
        SpriteShape.Rect(198, 8, 22, 96, 8, trim).Fill(trim, dark),
        SpriteShape.Rect(104, 70, 48, 34, 10, trim).Fill(trim, dark),
        SpriteShape.Ellipse(60, 18, 120, 22, ArtColor.White.WithAlpha(0.3f)),
        SpriteShape.Rect(8, 8, 240, 96, 44, ArtColor.Black.WithAlpha(0.25f)).Stroke(4),
    ]);

    private static SpriteRecipe WedgeRecipe(string id, ArtColor top, ArtColor bottom)
    {
        const float Half = WheelSize / 2f, Slot = 360f / 8f;
        // Angles run clockwise from the right, so -90 is straight up, and starting half a slot
        // earlier, at -112.5, centres the wedge on the top. Span lays the gradient over rows 16 to
        // 256, from the outer edge to the wheel's centre, instead of the shape's own extent.
        return new SpriteRecipe(id, WheelSize, WheelSize,
        [
            SpriteShape.Ellipse(16, 16, WheelSize - 32, WheelSize - 32, top).Fill(top, bottom).Arc(-90f - Slot / 2f, Slot).Span(16, Half),
            SpriteShape.Ellipse(16, 16, WheelSize - 32, WheelSize - 32, ArtColor.White.WithAlpha(0.55f)).Arc(-90f - Slot / 2f, Slot).Stroke(3),
        ]);
    }

    private static SpriteRecipe Rim()
    {
        const float C = WheelSize / 2f;
        // A stroke lies inside its outline, so the gold band covers radii 228 to 250, edged by
        // brown lines at 246 to 250 and 227 to 230.
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Circle(C, C, C - 6, ArtColor.Hex(0xFFC53A)).Fill(ArtColor.Hex(0xFFE066), ArtColor.Hex(0xE08A12)).Stroke(22),
            SpriteShape.Circle(C, C, C - 6, ArtColor.Hex(0xA0560E)).Stroke(4),
            SpriteShape.Circle(C, C, C - 26, ArtColor.Hex(0xA0560E).WithAlpha(0.8f)).Stroke(3),
            SpriteShape.Circle(C, C + 8, C - 6, ArtColor.Black.WithAlpha(0.35f)).Soft(10).Behind(),
        };
        // Eight pegs stand on the wedge borders, the first at -112.5 degrees and the rest 45
        // apart. Their radius, 239, is the middle of the gold band.
        for (int i = 0; i < 8; i++)
        {
            float a = (-90f - 22.5f + 45f * i) * MathF.PI / 180f, r = C - 17f;
            shapes.Add(SpriteShape.Circle(C + r * MathF.Cos(a), C + r * MathF.Sin(a), 8, ArtColor.White));
            shapes.Add(SpriteShape.Circle(C + r * MathF.Cos(a), C + r * MathF.Sin(a), 8, ArtColor.Hex(0xA0560E)).Stroke(2));
        }
        for (int i = 0; i < 16; i++)
        {
            float a = (-90f + 22.5f * i) * MathF.PI / 180f, r = C - 17f;
            // Even steps fall on the wedge centres (-90, -45, 0 and so on). Odd ones would land on
            // pegs: step 1 is -67.5, the second peg's angle.
            if (i % 2 == 1) continue;
            shapes.Add(SpriteShape.Circle(C + r * MathF.Cos(a), C + r * MathF.Sin(a), 4, ArtColor.Hex(0xFFF6C0)));
        }
        return new SpriteRecipe("reward/wheel/rim", WheelSize, WheelSize, shapes);
    }
}
