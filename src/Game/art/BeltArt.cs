namespace Foldway.Art;

/// <summary>
/// The conveyor belt's pieces: "belt/surface" (a stretch of dark rubber belt, its length along the sprite's height),
/// "belt/rubber" and "belt/edge" (round dabs of rubber and of the steel edge, laid densely along the curve so its
/// turns stay smooth), "belt/slat" (one raised rib across the belt), "belt/roller" (the drum at either end of the belt) and "belt/tray" (the small deck's cardboard tray).
/// </summary>
public static class BeltArt
{
    /// <summary>The belt's rubber.</summary>
    public const string Surface = "belt/surface";

    /// <summary>A round dab of rubber.</summary>
    public const string RubberDab = "belt/rubber";

    /// <summary>A round dab of the steel edge.</summary>
    public const string EdgeDab = "belt/edge";

    /// <summary>A rib across the belt.</summary>
    public const string Slat = "belt/slat";

    /// <summary>An end drum.</summary>
    public const string Roller = "belt/roller";

    /// <summary>A small deck's tray.</summary>
    public const string Tray = "belt/tray";

    private static readonly ArtColor Rubber = ArtColor.Hex(0x3A3550);
    private static readonly ArtColor Steel = ArtColor.Hex(0xC9CEE0);
    private static readonly ArtColor Card = ArtColor.Hex(0xE9B874);

    /// <summary>Every belt recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe(Surface, 128, 64,
        [
            SpriteShape.Rect(0, 0, 128, 64, 0, Rubber),
            SpriteShape.Rect(0, 0, 24, 64, 0, ArtColor.Black.WithAlpha(0.28f)),
            SpriteShape.Rect(104, 0, 24, 64, 0, ArtColor.Black.WithAlpha(0.28f)),
            SpriteShape.Rect(24, 0, 80, 64, 0, ArtColor.White.WithAlpha(0.05f)),
            SpriteShape.Rect(60, 0, 8, 64, 0, ArtColor.White.WithAlpha(0.04f)),
        ]);
        yield return new SpriteRecipe(RubberDab, 64, 64,
        [
            SpriteShape.Circle(32, 32, 31, Rubber),
            SpriteShape.Circle(32, 32, 22, ArtColor.White.WithAlpha(0.04f)),
        ]);
        yield return new SpriteRecipe(EdgeDab, 64, 64,
        [
            SpriteShape.Circle(32, 32, 31, Steel).Fill(Steel.Lighten(0.2f), Steel.Darken(0.3f)),
        ]);
        yield return new SpriteRecipe(Slat, 128, 16,
        [
            SpriteShape.Rect(4, 3, 120, 11, 5, ArtColor.Black.WithAlpha(0.35f)).Soft(2),
            SpriteShape.Rect(4, 2, 120, 9, 4, Rubber.Lighten(0.25f)).Fill(Rubber.Lighten(0.38f), Rubber.Lighten(0.12f)),
            SpriteShape.Rect(6, 2, 116, 2, 1, ArtColor.White.WithAlpha(0.25f)),
        ]);
        yield return new SpriteRecipe(Roller, 48, 160,
        [
            SpriteShape.Rect(2, 2, 44, 156, 20, Steel.Darken(0.5f)),
            SpriteShape.Rect(6, 6, 36, 148, 16, Steel).Fill(Steel.Lighten(0.3f), Steel.Darken(0.35f)),
            SpriteShape.Rect(10, 10, 8, 140, 4, ArtColor.White.WithAlpha(0.55f)),
            SpriteShape.Circle(24, 80, 9, Steel.Darken(0.55f)),
            SpriteShape.Circle(24, 80, 5, ArtColor.Hex(0xFFD23F)),
        ]);
        yield return new SpriteRecipe(Tray, 100, 132,
        [
            SpriteShape.Rect(4, 8, 92, 122, 14, ArtColor.Black.WithAlpha(0.4f)).Soft(5),
            SpriteShape.Rect(4, 4, 92, 122, 14, Card).Fill(Card.Lighten(0.15f), Card.Darken(0.15f)),
            SpriteShape.Rect(12, 12, 76, 106, 9, Card.Darken(0.22f)).Fill(Card.Darken(0.3f), Card.Darken(0.12f)),
            SpriteShape.Rect(4, 4, 92, 122, 14, ArtColor.White.WithAlpha(0.45f)).Stroke(2),
            SpriteShape.Rect(36, 118, 28, 5, 2, Card.Darken(0.4f)),
        ], NineSlice.All(22));
    }
}
