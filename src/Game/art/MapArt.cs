namespace Foldway.Art;

/// <summary>
/// The journey map's pieces: three painted biomes "map/biome/{0|1|2}" (meadow, desert, snow), the level button faces
/// "map/button/{current|done|locked}", the path dot "map/dot", the current-button ring "map/ring" and the player's
/// avatar "map/avatar".
/// </summary>
public static class MapArt
{
    /// <summary>How many biome paintings there are.</summary>
    public const int BiomeCount = 3;

    /// <summary>Art of the current challenge's button.</summary>
    public const string CurrentButton = "map/button/current";

    /// <summary>Art of a passed challenge's button.</summary>
    public const string DoneButton = "map/button/done";

    /// <summary>Art of a challenge not reached yet.</summary>
    public const string LockedButton = "map/button/locked";

    /// <summary>Art of a path piece between buttons.</summary>
    public const string Dot = "map/dot";

    /// <summary>Art of the ring around the current button.</summary>
    public const string Ring = "map/ring";

    /// <summary>Art of the player's avatar.</summary>
    public const string Avatar = "map/avatar";

    private static readonly (uint Sky, uint Ground, uint Hill, uint Spot)[] Biomes =
    [
        (0x8FE3FF, 0x5CC45A, 0x3E9E44, 0xFFF3A0),
        (0xFFE2A8, 0xF2B866, 0xD08E3E, 0x7FC96A),
        (0xCFE8FF, 0xF4F8FF, 0xB8D2F0, 0x6FA6E0),
    ];

    /// <summary>The painting of biome <paramref name="i"/>, repeating over the three.</summary>
    public static string Biome(int i) => $"map/biome/{((i % BiomeCount) + BiomeCount) % BiomeCount}";

    /// <summary>Every map recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        for (int i = 0; i < BiomeCount; i++) yield return BiomeRecipe(i);
        yield return ButtonFace(CurrentButton, ArtColor.Hex(0xFFD24A), ArtColor.Hex(0xF08A18));
        yield return ButtonFace(DoneButton, ArtColor.Hex(0x7DEB5A), ArtColor.Hex(0x2FA84A));
        yield return ButtonFace(LockedButton, ArtColor.Hex(0xB8BFCC), ArtColor.Hex(0x7D8698));
        yield return new SpriteRecipe(Dot, 32, 32,
        [
            SpriteShape.Circle(16, 18, 12, ArtColor.Black.WithAlpha(0.25f)).Soft(2).Behind(),
            SpriteShape.Circle(16, 16, 12, ArtColor.White),
        ]);
        yield return new SpriteRecipe(Ring, 128, 128, [SpriteShape.Circle(64, 64, 58, ArtColor.Hex(0xFFF6B0)).Stroke(8).Soft(2)]);
        yield return new SpriteRecipe(Avatar, 128, 128,
        [
            SpriteShape.Circle(64, 70, 56, ArtColor.Black.WithAlpha(0.3f)).Soft(5).Behind(),
            SpriteShape.Circle(64, 64, 56, ArtColor.White),
            SpriteShape.Circle(64, 64, 50, ArtColor.Hex(0xFF8AA0)).Fill(ArtColor.Hex(0xFFB0C0), ArtColor.Hex(0xE0506E)),
            SpriteShape.Circle(46, 56, 7, ArtColor.Hex(0x2A205E)),
            SpriteShape.Circle(82, 56, 7, ArtColor.Hex(0x2A205E)),
            SpriteShape.Ellipse(44, 76, 40, 16, ArtColor.Hex(0x2A205E)).Arc(0f, 180f),
        ]);
    }

    private static SpriteRecipe BiomeRecipe(int i)
    {
        var (sky, ground, hill, spot) = Biomes[i];
        var hillColor = ArtColor.Hex(hill);
        return new SpriteRecipe(Biome(i), 270, 450,
        [
            SpriteShape.Rect(0, 0, 270, 450, 0, ArtColor.Hex(ground)).Fill(ArtColor.Hex(sky).Mix(ArtColor.Hex(ground), 0.35f), ArtColor.Hex(ground)),
            SpriteShape.Ellipse(-60, 40, 200, 110, hillColor.WithAlpha(0.55f)),
            SpriteShape.Ellipse(150, 150, 190, 100, hillColor.WithAlpha(0.5f)),
            SpriteShape.Ellipse(-40, 270, 170, 90, hillColor.WithAlpha(0.45f)),
            SpriteShape.Ellipse(160, 360, 180, 100, hillColor.WithAlpha(0.5f)),
            SpriteShape.Circle(40, 130, 14, ArtColor.Hex(spot).WithAlpha(0.8f)),
            SpriteShape.Circle(230, 70, 10, ArtColor.Hex(spot).WithAlpha(0.8f)),
            SpriteShape.Circle(215, 300, 16, ArtColor.Hex(spot).WithAlpha(0.8f)),
            SpriteShape.Circle(60, 400, 12, ArtColor.Hex(spot).WithAlpha(0.8f)),
        ]);
    }

    private static SpriteRecipe ButtonFace(string id, ArtColor top, ArtColor bottom) => new(id, 128, 128,
    [
        SpriteShape.Circle(64, 70, 58, ArtColor.Black.WithAlpha(0.3f)).Soft(4).Behind(),
        SpriteShape.Circle(64, 64, 58, ArtColor.White),
        SpriteShape.Circle(64, 64, 51, top).Fill(top, bottom),
        SpriteShape.Ellipse(30, 22, 68, 30, ArtColor.White.WithAlpha(0.35f)),
    ]);
}
