/*
 * Describes the deck and collector pictures as layered shapes, which All yields one recipe at a
 * time for ArtCatalogue. The catalogue keys recipes by id and throws on a duplicate, so each id
 * here must be unique across the other art classes too. DeckSlot, Lock and Collector hold the
 * layers that several recipes share, and within a recipe the order of the shapes matters.
 */
namespace Foldway.Art;

/// <summary>
/// Board sprites: "deck/base", "deck/locked", "deck/selected" (nine-slice, stretched to the family's
/// card size), "collector/base", "collector/locked" and "collector/price" (the dark pill a locked collector's price
/// sits on, so the price reads on the grey lock) and the gift box of a bought deck.
/// </summary>
public static class BoardArt
{
    private static readonly ArtColor Slot = ArtColor.Hex(0x1C1550).WithAlpha(0.3f);

    /// <summary>Every board recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        // The slice border must cover the rounded corners, or they would stretch with the card:
        // inset 6 plus radius 16 is 22, within the 26.
        yield return new SpriteRecipe("deck/base", 100, 132, [.. DeckSlot(Slot)], NineSlice.All(26));
        yield return new SpriteRecipe("deck/locked", 100, 132,
        [
            .. DeckSlot(ArtColor.Hex(0x1C1550).WithAlpha(0.45f)),
            .. Lock(50, 62, 34),
        ], NineSlice.All(26));
        // The erasing shape has to come after the glow and before the ring: it hollows out the
        // glow, leaving a see-through middle inside the frame.
        yield return new SpriteRecipe("deck/selected", 100, 132,
        [
            SpriteShape.Rect(8, 8, 84, 116, 16, ArtColor.Hex(0xFFE040).WithAlpha(0.85f)).Soft(8),
            SpriteShape.Rect(10, 10, 80, 112, 14, ArtColor.White).Erase(),
            SpriteShape.Rect(8, 8, 84, 116, 16, ArtColor.Hex(0xFFF6A0)).Fill(ArtColor.Hex(0xFFFBD0), ArtColor.Hex(0xFFD83A)).Stroke(4),
        ], NineSlice.All(30));
        yield return GiftBoxArt.Box();
        yield return Collector("collector/base", ArtColor.Hex(0x8E6BFF), ArtColor.Hex(0x5836D8), false);
        yield return Collector("collector/locked", ArtColor.Hex(0x9AA4BA), ArtColor.Hex(0x646E88), true);
        // The radius 22 is half the height of 44, so both ends are full half circles.
        yield return new SpriteRecipe("collector/price", 160, 48,
        [
            SpriteShape.Rect(2, 2, 156, 44, 22, ArtColor.Hex(0x2A2256)).Fill(ArtColor.Hex(0x2E2660), ArtColor.Hex(0x1B1540)),
            SpriteShape.Rect(2, 2, 156, 44, 22, ArtColor.White.WithAlpha(0.3f)).Stroke(2),
        ]);
    }

    /// <summary>
    /// Shading that is dark at the top edge and light at the bottom edge makes the slot look sunk
    /// into the board.
    /// </summary>
    private static IEnumerable<SpriteShape> DeckSlot(ArtColor fill) =>
    [
        SpriteShape.Rect(6, 6, 88, 120, 16, fill),
        SpriteShape.Rect(6, 6, 88, 120, 16, ArtColor.Black).Fill(ArtColor.Black.WithAlpha(0.2f), ArtColor.Black.WithAlpha(0f)).Stroke(5).Atop(),
        SpriteShape.Rect(6, 6, 88, 120, 16, ArtColor.White).Fill(ArtColor.White.WithAlpha(0f), ArtColor.White.WithAlpha(0.35f)).Stroke(2),
    ];

    /// <summary>
    /// Lays the symbol down twice: a dark copy 2.5 lower as its shadow, then the gold one with a
    /// gradient on each of its shapes.
    /// </summary>
    private static IEnumerable<SpriteShape> Lock(float cx, float cy, float size) =>
    [
        .. SymbolArt.Shapes(ColorSymbol.Lock, cx, cy + 2.5f, size, ArtColor.Hex(0x1C1550).WithAlpha(0.6f)),
        .. SymbolArt.Shapes(ColorSymbol.Lock, cx, cy, size, ArtColor.Hex(0xFFE27A)).Select(s => s.Fill(ArtColor.Hex(0xFFF2A6), ArtColor.Hex(0xE09A1C))),
    ];

    /// <summary>
    /// The first rectangle sits 6 lower than the face, so its darker strip shows below as
    /// thickness. The lock is centred on the window (16 + 88 / 2 = 60, 14 + 84 / 2 = 56) and the
    /// coin on the bar beneath it (60, 112), so moving either part means moving both.
    /// </summary>
    private static SpriteRecipe Collector(string id, ArtColor top, ArtColor bottom, bool locked)
    {
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Rect(6, 12, 108, 120, 22, bottom.Darken(0.35f)),
            SpriteShape.Rect(6, 6, 108, 120, 22, top).Fill(top, bottom),
            SpriteShape.Rect(6, 6, 108, 120, 22, ArtColor.White.WithAlpha(0.4f)).Fill(ArtColor.White.WithAlpha(0.5f), ArtColor.White.WithAlpha(0.05f)).Stroke(2.5f),
            SpriteShape.Rect(16, 14, 88, 84, 14, ArtColor.Hex(0x1C1550).WithAlpha(0.35f)),
            SpriteShape.Rect(16, 14, 88, 84, 14, ArtColor.Black).Fill(ArtColor.Black.WithAlpha(0.3f), ArtColor.Black.WithAlpha(0f)).Stroke(5).Atop(),
            SpriteShape.Rect(30, 106, 60, 12, 6, bottom.Darken(0.25f)),
        };
        if (locked) shapes.AddRange(Lock(60, 56, 36));
        else
        {
            shapes.Add(SpriteShape.Circle(60, 112, 12, ArtColor.Hex(0xC77A0E)));
            shapes.Add(SpriteShape.Circle(60, 111, 11, ArtColor.Hex(0xFFD23F)).Fill(ArtColor.Hex(0xFFE57A), ArtColor.Hex(0xF0A81C)));
            shapes.Add(SpriteShape.Star(60, 111.5f, 6, 5, 0.48f, ArtColor.Hex(0xFFF3B0)));
        }
        // Added last, yet Behind places this shadow under the shapes above.
        shapes.Add(SpriteShape.Rect(6, 14, 108, 120, 22, ArtColor.Black.WithAlpha(0.3f)).Soft(6).Behind());
        return new SpriteRecipe(id, 120, 144, shapes);
    }
}
