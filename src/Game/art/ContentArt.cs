/*
 * Builds the sprite recipes for remote content: round footer icons and stretchable gradient
 * panels. All yields the footer icons first, each a Disc with the FooterGlyph for its name on top,
 * then one panel per Backgrounds row. It is an iterator, so recipes are built only as the caller
 * enumerates them. Footer forms the icon ids, while panel ids get their "content/" prefix inside
 * All.
 */
namespace Foldway.Art;

/// <summary>
/// The pictures the remote content names by image id: lobby footer icons ("content/footer/{name}") and the
/// backgrounds of offers, the shop and live events ("content/{offer|shop|event}/{part}").
/// </summary>
public static class ContentArt
{
    /// <summary>Footer icon names: one per footer action.</summary>
    public static IReadOnlyList<string> FooterIcons { get; } = ["home", "journey", "quests", "dailyChallenge", "shop", "battlePass"];

    /// <summary>
    /// Sizes the footer icons only. Disc and FooterGlyph use literal coordinates around 48, half
    /// this value, so they must change with it.
    /// </summary>
    private const int IconSize = 96;

    private static readonly (string Name, uint Top, uint Bottom)[] Backgrounds =
    [
        ("offer/background", 0x8E5CFF, 0x4B2AB8), ("offer/header", 0xFFC53A, 0xFF8A1F), ("offer/inner", 0xF1EDFF, 0xD9D0F7),
        ("offer/button", 0x7DEB5A, 0x2FB34A), ("offer/timer", 0x3A3470, 0x231E4A), ("offer/badge", 0xFF7A6A, 0xE8303C),
        ("shop/header", 0x5CC8FF, 0x2A72F0), ("shop/section", 0xE3DDF6, 0xB8AEE0), ("shop/slot", 0xFFFFFF, 0xF1EDFF),
        ("event/background", 0xFF9AD5, 0xC04A9A), ("event/header", 0xFFE066, 0xF59A12), ("event/step", 0x9CF56A, 0x3FC24A),
    ];

    /// <summary>The id of a footer icon.</summary>
    public static string Footer(string name) => $"content/footer/{name}";

    /// <summary>Every content recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        foreach (var name in FooterIcons) yield return new SpriteRecipe(Footer(name), IconSize, IconSize, [.. Disc(), FooterGlyph(name)]);
        // The rounded corners end 6 + 22 = 28 units in from the edge, inside the 32-unit slice
        // border, so stretching keeps their shape; only the middle 96 - 2 * 32 = 32 units stretch.
        // A larger inset or radius needs a larger border.
        foreach (var (name, top, bottom) in Backgrounds)
            yield return new SpriteRecipe($"content/{name}", 96, 96,
            [
                SpriteShape.Rect(6, 6, 84, 84, 22, ArtColor.Hex(top)).Fill(ArtColor.Hex(top), ArtColor.Hex(bottom)),
                SpriteShape.Rect(6, 6, 84, 84, 22, ArtColor.White.WithAlpha(0.4f)).Stroke(2),
                SpriteShape.Rect(6, 10, 84, 84, 22, ArtColor.Black.WithAlpha(0.25f)).Soft(5).Behind(),
            ], NineSlice.All(32));
    }

    private static SpriteShape[] Disc() =>
    [
        SpriteShape.Circle(48, 48, 40, ArtColor.Hex(0x5CC8FF)).Fill(ArtColor.Hex(0x7FDCFF), ArtColor.Hex(0x2A72F0)),
        SpriteShape.Circle(48, 48, 40, ArtColor.White.WithAlpha(0.5f)).Stroke(3),
    ];

    /// <summary>
    /// "battlePass" has no arm of its own and takes the bolt from the default arm. A name added to
    /// FooterIcons without an arm here gets the bolt too, with no error.
    /// </summary>
    private static SpriteShape FooterGlyph(string name) => name switch
    {
        "home" => SpriteShape.Path(26, 22, 44, 48, ArtPaths.Arrow, ArtColor.White),
        "journey" => SpriteShape.Star(48, 48, 24, 5, 0.45f, ArtColor.Hex(0xFFE066)),
        "quests" => SpriteShape.Path(28, 24, 40, 44, ArtPaths.Bell, ArtColor.White),
        "dailyChallenge" => SpriteShape.Path(26, 26, 44, 40, ArtPaths.Crown, ArtColor.Hex(0xFFE066)),
        "shop" => SpriteShape.Path(28, 24, 40, 48, ArtPaths.Heart, ArtColor.Hex(0xFF7A6A)),
        _ => SpriteShape.Path(28, 24, 40, 48, ArtPaths.Bolt, ArtColor.Hex(0xFFE066)),
    };
}
