namespace Foldway.Art;

/// <summary>
/// The twelve account avatars "avatar/00" .. "avatar/11": a round face on its own colour, each with its own mouth
/// and cheeks. Avatar 0 is the default face of a new player.
/// </summary>
public static class AvatarArt
{
    /// <summary>How many avatars there are.</summary>
    public const int Count = 12;

    private static readonly (uint Skin, uint Back, float Smile)[] Faces =
    [
        (0xFFD2A6, 0x7A6CFF, 180f), (0xF2B98A, 0x2EC4B6, 160f), (0xC98B5E, 0xFF6B8A, 200f), (0xFFE0C2, 0xFFB627, 140f),
        (0x8D5A3C, 0x4CC9F0, 180f), (0xFFC9A0, 0x9B5DE5, 220f), (0xE8A878, 0x06D6A0, 170f), (0xB5764A, 0xF15BB5, 150f),
        (0xFFD8B0, 0x3A86FF, 190f), (0xD99A6C, 0xFB5607, 160f), (0x6E4630, 0x8AC926, 200f), (0xFFE8D0, 0xEF476F, 180f),
    ];

    /// <summary>The art id of avatar <paramref name="index"/>.</summary>
    public static string Id(int index) => "avatar/" + index.ToString("D2", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Every avatar recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        for (int i = 0; i < Faces.Length; i++)
        {
            var (skin, back, smile) = Faces[i];
            yield return new SpriteRecipe(Id(i), 128, 128,
            [
                SpriteShape.Circle(64, 64, 62, ArtColor.Hex(back)).Fill(ArtColor.Hex(back).Mix(ArtColor.White, 0.3f), ArtColor.Hex(back)),
                SpriteShape.Circle(64, 70, 42, ArtColor.Black.WithAlpha(0.25f)).Soft(4).Behind(),
                SpriteShape.Circle(64, 66, 42, ArtColor.Hex(skin)),
                SpriteShape.Circle(50, 58, 6, ArtColor.Hex(0x2A205E)),
                SpriteShape.Circle(78, 58, 6, ArtColor.Hex(0x2A205E)),
                SpriteShape.Circle(42, 74, 6, ArtColor.Hex(0xFF7A8A).WithAlpha(0.5f)),
                SpriteShape.Circle(86, 74, 6, ArtColor.Hex(0xFF7A8A).WithAlpha(0.5f)),
                SpriteShape.Ellipse(48, 70, 32, 18, ArtColor.Hex(0x2A205E)).Arc((180f - smile) / 2f, smile).Stroke(4),
            ]);
        }
    }
}
