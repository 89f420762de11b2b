using System.Numerics;

namespace Foldway.Art;

/// <summary>
/// The bonus games' pieces: the arrow sign "bonus/arrow" (pointing up the picture), the grid cell "bonus/cell", the
/// refused card's outline "bonus/outline", the backdrop over the board "bonus/backdrop", the tile game's finish line
/// "bonus/finishline", its column marker "bonus/warning", its matcher slot "bonus/slot", and the cloud strip
/// "bonus/cloud" of the curtain.
/// </summary>
public static class BonusArt
{
    /// <summary>Art of the arrow sign, pointing to the top of the picture.</summary>
    public const string Arrow = "bonus/arrow";

    /// <summary>Art of an arrow-game cell.</summary>
    public const string Cell = "bonus/cell";

    /// <summary>Art of a refused card's outline.</summary>
    public const string Outline = "bonus/outline";

    /// <summary>Art of the backdrop laid over the board while a bonus game runs.</summary>
    public const string Backdrop = "bonus/backdrop";

    /// <summary>Art of the tile game's finish line.</summary>
    public const string FinishLine = "bonus/finishline";

    /// <summary>Art of a column's danger marker.</summary>
    public const string Warning = "bonus/warning";

    /// <summary>Art of a matcher slot.</summary>
    public const string Slot = "bonus/slot";

    /// <summary>Art of the cloud strip, tall and narrow.</summary>
    public const string Cloud = "bonus/cloud";

    private static readonly ArtColor Ink = ArtColor.Hex(0x2A205E);

    /// <summary>Every bonus recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe(Arrow, 128, 128,
        [
            SpriteShape.Path(0, 0, 128, 128, ArrowPoints(0.03f), Ink.WithAlpha(0.55f)),
            SpriteShape.Path(0, 0, 128, 128, ArrowPoints(0f), ArtColor.White),
        ]);
        yield return new SpriteRecipe(Cell, 128, 128,
        [
            SpriteShape.Rect(8, 8, 112, 112, 22, ArtColor.Hex(0x000000).WithAlpha(0.22f)),
            SpriteShape.Rect(8, 8, 112, 112, 22, ArtColor.White.WithAlpha(0.25f)).Stroke(4),
        ]);
        yield return new SpriteRecipe(Outline, 128, 128, [SpriteShape.Rect(4, 4, 120, 120, 26, ArtColor.Hex(0xFF3B3B)).Stroke(12)]);
        yield return new SpriteRecipe(Backdrop, 64, 64, [SpriteShape.Rect(0, 0, 64, 64, 0, ArtColor.Hex(0x3E3290)).Fill(ArtColor.Hex(0x5646B8), ArtColor.Hex(0x2C2270))]);
        yield return new SpriteRecipe(FinishLine, 256, 32,
        [
            SpriteShape.Rect(0, 0, 256, 32, 8, ArtColor.Hex(0xFF4A4A)),
            SpriteShape.Rect(0, 10, 256, 12, 6, ArtColor.White.WithAlpha(0.85f)),
        ]);
        yield return new SpriteRecipe(Warning, 128, 128,
        [
            SpriteShape.Polygon(64, 70, 58, 3, Ink.WithAlpha(0.5f)).Round(10),
            SpriteShape.Polygon(64, 66, 58, 3, ArtColor.Hex(0xFF3B30)).Fill(ArtColor.Hex(0xFF6A50), ArtColor.Hex(0xD01818)).Round(10),
            SpriteShape.Rect(58, 44, 12, 36, 5, ArtColor.White),
            SpriteShape.Circle(64, 92, 7, ArtColor.White),
        ]);
        yield return new SpriteRecipe(Slot, 128, 128,
        [
            SpriteShape.Rect(6, 6, 116, 116, 24, Ink.WithAlpha(0.45f)),
            SpriteShape.Rect(6, 6, 116, 116, 24, ArtColor.White.WithAlpha(0.7f)).Stroke(6),
        ]);
        yield return new SpriteRecipe(Cloud, 96, 512, CloudShapes());
    }

    // An arrow pointing up, in the unit box, grown by d on every side for its shadow.
    private static Vector2[] ArrowPoints(float d) =>
    [
        new(0.5f, 0.1f - d), new(0.86f + d, 0.5f), new(0.64f + d, 0.5f), new(0.64f + d, 0.9f + d),
        new(0.36f - d, 0.9f + d), new(0.36f - d, 0.5f), new(0.14f - d, 0.5f),
    ];

    private static SpriteShape[] CloudShapes()
    {
        var shapes = new List<SpriteShape> { SpriteShape.Rect(0, 96, 96, 320, 0, ArtColor.White) };
        for (int i = 0; i < 7; i++)
        {
            float y = 40 + i * 72;
            shapes.Add(SpriteShape.Circle(i % 2 == 0 ? 30 : 66, y, 46, ArtColor.White));
        }
        shapes.Add(SpriteShape.Circle(48, 30, 40, ArtColor.Hex(0xF2F0FF)));
        shapes.Add(SpriteShape.Circle(48, 482, 40, ArtColor.Hex(0xF2F0FF)));
        return [.. shapes];
    }
}
