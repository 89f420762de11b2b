namespace Foldway.Art;

/// <summary>"board/giftbox": the wrapped box a bought deck may carry, a pink box with a gold ribbon and bow.</summary>
public static class GiftBoxArt
{
    /// <summary>The gift box recipe.</summary>
    public static SpriteRecipe Box()
    {
        var ribbon = ArtColor.Hex(0xFFD24A);
        var ribbonDark = ArtColor.Hex(0xE0961C);
        return new SpriteRecipe("board/giftbox", 120, 120,
        [
            SpriteShape.Rect(16, 48, 88, 64, 10, ArtColor.Hex(0x7A1E5A)),
            SpriteShape.Rect(16, 44, 88, 64, 10, ArtColor.Hex(0xFF5FA8)).Fill(ArtColor.Hex(0xFF7DBA), ArtColor.Hex(0xD8307E)),
            SpriteShape.Rect(10, 34, 100, 24, 8, ArtColor.Hex(0xFF8CC4)).Fill(ArtColor.Hex(0xFFA6D2), ArtColor.Hex(0xE8479A)),
            SpriteShape.Rect(10, 34, 100, 24, 8, ArtColor.White.WithAlpha(0.45f)).Stroke(2),
            SpriteShape.Rect(51, 34, 18, 74, 3, ribbon).Fill(ribbon, ribbonDark),
            SpriteShape.Ellipse(28, 12, 34, 26, ribbon).Fill(ribbon, ribbonDark),
            SpriteShape.Ellipse(58, 12, 34, 26, ribbon).Fill(ribbon, ribbonDark),
            SpriteShape.Ellipse(37, 19, 16, 12, ArtColor.Hex(0x9A5A10)),
            SpriteShape.Ellipse(67, 19, 16, 12, ArtColor.Hex(0x9A5A10)),
            SpriteShape.Circle(60, 30, 9, ArtColor.Hex(0xFFE680)).Fill(ArtColor.Hex(0xFFF2A6), ArtColor.Hex(0xE8A21E)),
            SpriteShape.Rect(16, 44, 88, 64, 10, ArtColor.Black.WithAlpha(0.35f)).Stroke(3),
        ]);
    }
}
