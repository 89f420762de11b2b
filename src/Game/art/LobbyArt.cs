/*
 * Builds the lobby carousel's sprites, with the outlines of the arrow and play triangle kept as
 * point arrays in fractions of the box they are drawn in. The arrow, lock and play sign each pair
 * a translucent dark copy with a face 4 to 6 units higher, so the face must come second.
 */
using System.Numerics;

namespace Foldway.Art;

/// <summary>
/// The lobby's board carousel pieces: "lobby/arrow" (a chevron pointing right; the left arrow is it mirrored),
/// "lobby/lock", "lobby/dot" and "lobby/dot/on" (page dots) and "lobby/play" (the play triangle).
/// </summary>
public static class LobbyArt
{
    /// <summary>
    /// The points go round the outline and mirror about y 0.5. In the arrow's face box the tip
    /// lands at y 12 + 36 = 48, the sprite's middle.
    /// </summary>
    private static readonly Vector2[] Chevron = [new(0.25f, 0.08f), new(0.82f, 0.5f), new(0.25f, 0.92f), new(0.1f, 0.78f), new(0.5f, 0.5f), new(0.1f, 0.22f)];
    private static readonly Vector2[] Triangle = [new(0.18f, 0.08f), new(0.92f, 0.5f), new(0.18f, 0.92f)];

    /// <summary>Every lobby recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("lobby/arrow", 96, 96,
        [
            SpriteShape.Path(14, 18, 72, 72, Chevron, ArtColor.Hex(0x1C1550).WithAlpha(0.45f)).Round(4),
            SpriteShape.Path(14, 12, 72, 72, Chevron, ArtColor.White).Fill(ArtColor.White, ArtColor.Hex(0xD8D0FF)).Round(4),
        ]);
        // Both calls must use the same symbol, x and size. The Select gives each shape of the
        // upper copy its own gold gradient.
        yield return new SpriteRecipe("lobby/lock", 96, 96,
        [
            .. SymbolArt.Shapes(ColorSymbol.Lock, 48, 51, 80, ArtColor.Hex(0x1C1550).WithAlpha(0.5f)),
            .. SymbolArt.Shapes(ColorSymbol.Lock, 48, 47, 80, ArtColor.Hex(0xFFE27A)).Select(s => s.Fill(ArtColor.Hex(0xFFF2A6), ArtColor.Hex(0xE09A1C))),
        ]);
        yield return new SpriteRecipe("lobby/dot", 32, 32, [SpriteShape.Circle(16, 16, 11, ArtColor.White.WithAlpha(0.35f))]);
        // Its radius is 14 against 11 for the plain dot in the same 32-unit sprite, so the active
        // dot looks larger without moving its neighbours.
        yield return new SpriteRecipe("lobby/dot/on", 32, 32,
        [
            SpriteShape.Circle(16, 16, 14, ArtColor.Hex(0xFFE066)).Fill(ArtColor.Hex(0xFFF2A6), ArtColor.Hex(0xF59A12)),
            SpriteShape.Circle(16, 16, 14, ArtColor.White.WithAlpha(0.6f)).Stroke(2),
        ]);
        yield return new SpriteRecipe("lobby/play", 64, 64,
        [
            SpriteShape.Path(8, 10, 52, 48, Triangle, ArtColor.Hex(0x1C1550).WithAlpha(0.4f)).Round(5),
            SpriteShape.Path(8, 6, 52, 48, Triangle, ArtColor.White).Round(5),
        ]);
    }
}
