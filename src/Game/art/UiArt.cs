/*
 * Builds interface sprites as shape lists with nine-slice insets, so that edges keep their form
 * while the middle stretches. All lazily yields them, using Panel, ButtonRecipe and Badge for the
 * repeated looks and the two colour tables for the variants. Geometry and insets belong together:
 * changing a margin or corner radius usually means changing the insets as well.
 */
namespace Foldway.Art;

/// <summary>
/// Stretchable interface sprites: "ui/panel", "ui/panel/dark", "ui/panel/inset",
/// "ui/button/{green|blue|orange|red|purple|grey}", "ui/badge/{red|gold}",
/// "ui/progress/track" and "ui/progress/fill/{green|gold|blue}". All carry nine-slice insets.
/// </summary>
public static class UiArt
{
    /// <summary>Button colour names.</summary>
    public static IReadOnlyList<string> ButtonColors { get; } = ["green", "blue", "orange", "red", "purple", "grey"];

    /// <summary>
    /// Needs a key for each name in ButtonColors, since All looks them up and a missing one throws.
    /// A key that is only here yields no sprite.
    /// </summary>
    private static readonly Dictionary<string, (uint Top, uint Bottom, uint Edge)> Buttons = new()
    {
        ["green"] = (0x7DEB5A, 0x2FB34A, 0x1E7A34), ["blue"] = (0x5CC8FF, 0x2A72F0, 0x1A4AA8),
        ["orange"] = (0xFFC53A, 0xFF8A1F, 0xC0560E), ["red"] = (0xFF7A6A, 0xE8303C, 0xA01424),
        ["purple"] = (0xC48AFF, 0x7C4DFF, 0x4E2AB0), ["grey"] = (0xD6DCE6, 0xA8B2C2, 0x7A8498),
    };

    private static readonly Dictionary<string, (uint Top, uint Bottom)> Fills = new()
    {
        ["green"] = (0x9CF56A, 0x3FC24A), ["gold"] = (0xFFE66A, 0xFFA21F), ["blue"] = (0x7FDCFF, 0x2F86F5),
    };

    /// <summary>The id of a button of one of <see cref="ButtonColors"/>.</summary>
    public static string Button(string color) => $"ui/button/{color}";

    /// <summary>Every interface recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        yield return Panel("ui/panel", ArtColor.White, ArtColor.Hex(0xF1EDFF), 0.28f);
        yield return Panel("ui/panel/dark", ArtColor.Hex(0x3A3470).WithAlpha(0.92f), ArtColor.Hex(0x231E4A).WithAlpha(0.92f), 0.3f);
        // The border fades from a darker top to the fill's own colour at the bottom, where it
        // vanishes, so the panel looks sunken.
        yield return new SpriteRecipe("ui/panel/inset", 64, 64,
        [
            SpriteShape.Rect(2, 2, 60, 60, 16, ArtColor.Hex(0xE3DDF6)),
            SpriteShape.Rect(2, 2, 60, 60, 16, ArtColor.Hex(0xB8AEE0)).Fill(ArtColor.Hex(0xB8AEE0), ArtColor.Hex(0xE3DDF6)).Stroke(3),
        ], NineSlice.All(20));
        foreach (var name in ButtonColors) yield return ButtonRecipe(name, Buttons[name]);
        yield return Badge("ui/badge/red", ArtColor.Hex(0xFF5A4A), ArtColor.Hex(0xE0202E));
        yield return Badge("ui/badge/gold", ArtColor.Hex(0xFFE066), ArtColor.Hex(0xF59A12));
        // The pale bar sits one unit lower than the track painted over it, so just a thin light
        // lip shows below.
        yield return new SpriteRecipe("ui/progress/track", 64, 28,
        [
            SpriteShape.Rect(2, 3, 60, 22, 11, ArtColor.White.WithAlpha(0.5f)),
            SpriteShape.Rect(2, 2, 60, 22, 11, ArtColor.Hex(0x2A2150)).Fill(ArtColor.Hex(0x1E1840), ArtColor.Hex(0x3A3070)),
        ], new NineSlice(14, 12, 14, 12));
        // Runs over the table itself, so a new entry is enough to add a fill. The bar sits 3 units
        // inside the track on each side, and both sprites share size and insets so that they
        // stretch alike.
        foreach (var (name, (top, bottom)) in Fills)
            yield return new SpriteRecipe($"ui/progress/fill/{name}", 64, 28,
            [
                SpriteShape.Rect(5, 5, 54, 16, 8, ArtColor.Hex(top)).Fill(ArtColor.Hex(top), ArtColor.Hex(bottom)),
                SpriteShape.Rect(9, 7, 46, 5, 2.5f, ArtColor.White.WithAlpha(0.45f)),
            ], new NineSlice(14, 12, 14, 12));
    }

    /// <summary>
    /// The rounded corners end 32 units from the sides and at most 34 from the top or bottom, so
    /// insets of 34 keep them whole. The shadow's lowest row, 90 plus a blur of 6, just fits the
    /// height of 96.
    /// </summary>
    private static SpriteRecipe Panel(string id, ArtColor top, ArtColor bottom, float shadow) => new(id, 96, 96,
    [
        SpriteShape.Rect(8, 6, 80, 80, 24, top).Fill(top, bottom),
        SpriteShape.Rect(8, 6, 80, 80, 24, ArtColor.White.WithAlpha(0.5f)).Fill(ArtColor.White.WithAlpha(0.6f), ArtColor.White.WithAlpha(0f)).Stroke(2),
        SpriteShape.Rect(8, 10, 80, 80, 24, ArtColor.Black.WithAlpha(shadow)).Soft(6).Behind(),
    ], NineSlice.All(34));

    /// <summary>
    /// The face lies 6 units above the edge-coloured slab, which shows beneath it as the button's
    /// thickness.
    /// </summary>
    private static SpriteRecipe ButtonRecipe(string name, (uint Top, uint Bottom, uint Edge) c) => new(Button(name), 120, 72,
    [
        SpriteShape.Rect(6, 10, 108, 52, 24, ArtColor.Hex(c.Edge)),
        SpriteShape.Rect(6, 4, 108, 52, 24, ArtColor.Hex(c.Top)).Fill(ArtColor.Hex(c.Top), ArtColor.Hex(c.Bottom)),
        SpriteShape.Rect(14, 8, 92, 20, 10, ArtColor.White).Fill(ArtColor.White.WithAlpha(0.45f), ArtColor.White.WithAlpha(0.08f)),
        SpriteShape.Rect(6, 4, 108, 52, 24, ArtColor.White.WithAlpha(0.35f)).Stroke(2),
        SpriteShape.Rect(6, 12, 108, 52, 24, ArtColor.Black.WithAlpha(0.3f)).Soft(5).Behind(),
    ], new NineSlice(30, 26, 30, 30));

    /// <summary>
    /// The coloured disc is 3 units smaller in radius than the white one, leaving a white ring.
    /// Insets of 21 leave a 2 unit middle to stretch, so a wider badge becomes a pill.
    /// </summary>
    private static SpriteRecipe Badge(string id, ArtColor top, ArtColor bottom) => new(id, 44, 44,
    [
        SpriteShape.Circle(22, 21, 18, ArtColor.White),
        SpriteShape.Circle(22, 21, 15, top).Fill(top, bottom),
        SpriteShape.Ellipse(12, 9, 20, 11, ArtColor.White.WithAlpha(0.35f)),
        SpriteShape.Circle(22, 23, 18, ArtColor.Black.WithAlpha(0.3f)).Soft(3).Behind(),
    ], NineSlice.All(21));
}
