namespace Foldway.Art;

/// <summary>
/// Wrapped gift boxes with a gold ribbon and bow: "board/giftbox", the pink box a bought deck may carry, and the
/// collection event's milestone gifts "event/gift/{0|1|2}" in green, blue and purple.
/// </summary>
public static class GiftBoxArt
{
    /// <summary>A box's colours: its shadow, body light and dark, lid light and dark.</summary>
    public readonly record struct Wrapping(uint Shadow, uint Body, uint BodyLight, uint BodyDark, uint Lid, uint LidLight, uint LidDark);

    /// <summary>The collection event's milestone gift ids, one per wrapping.</summary>
    public static IReadOnlyList<string> EventGifts { get; } = ["event/gift/0", "event/gift/1", "event/gift/2"];

    private static readonly Wrapping Pink = new(0x7A1E5A, 0xFF5FA8, 0xFF7DBA, 0xD8307E, 0xFF8CC4, 0xFFA6D2, 0xE8479A);

    private static readonly Wrapping[] EventWrappings =
    [
        new(0x1E6A3A, 0x4FCF6A, 0x74E38A, 0x23A04A, 0x7AE88E, 0x9CF2AA, 0x3CBF5C),
        new(0x1A3F8A, 0x4C9BFF, 0x74B6FF, 0x2A66E0, 0x80BEFF, 0xA2D2FF, 0x3D85F0),
        new(0x3E1E8A, 0x9A64FF, 0xB48AFF, 0x6A3AE0, 0xBE96FF, 0xD2B6FF, 0x8452F0),
    ];

    /// <summary>The gift box recipe.</summary>
    public static SpriteRecipe Box() => Painted("board/giftbox", Pink);

    /// <summary>The collection event's milestone gifts.</summary>
    public static IEnumerable<SpriteRecipe> EventGiftRecipes()
    {
        for (int i = 0; i < EventWrappings.Length; i++) yield return Painted(EventGifts[i], EventWrappings[i]);
    }

    private static SpriteRecipe Painted(string id, Wrapping wrap)
    {
        var ribbon = ArtColor.Hex(0xFFD24A);
        var ribbonDark = ArtColor.Hex(0xE0961C);
        return new SpriteRecipe(id, 120, 120,
        [
            SpriteShape.Rect(16, 48, 88, 64, 10, ArtColor.Hex(wrap.Shadow)),
            SpriteShape.Rect(16, 44, 88, 64, 10, ArtColor.Hex(wrap.Body)).Fill(ArtColor.Hex(wrap.BodyLight), ArtColor.Hex(wrap.BodyDark)),
            SpriteShape.Rect(10, 34, 100, 24, 8, ArtColor.Hex(wrap.Lid)).Fill(ArtColor.Hex(wrap.LidLight), ArtColor.Hex(wrap.LidDark)),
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
