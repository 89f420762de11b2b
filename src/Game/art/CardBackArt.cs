namespace Foldway.Art;

/// <summary>
/// Card backs: one per family, named "card/{family}/back", shown while a card turns away from the camera. Every
/// back is the family's silhouette in one deep indigo with a light lattice, a gold rim and a gold medallion, so a
/// turning card never reads as a card of some colour, whatever colours a player tells apart.
/// </summary>
public static class CardBackArt
{
    private static readonly ArtColor DeepTop = ArtColor.Hex(0x3B3F9E);
    private static readonly ArtColor DeepBottom = ArtColor.Hex(0x1E2160);
    private static readonly ArtColor GoldTop = ArtColor.Hex(0xFFE58A);
    private static readonly ArtColor GoldBottom = ArtColor.Hex(0xD7922A);

    /// <summary>The sprite id of the back of family <paramref name="family"/> (0..10).</summary>
    public static string Id(int family) => $"card/{CardArt.Family(family).Name}/back";

    /// <summary>Every family's back, in family order.</summary>
    public static IEnumerable<SpriteRecipe> All() => Enumerable.Range(0, CardFamilies.All.Count).Select(Recipe);

    /// <summary>The recipe of one family's back.</summary>
    public static SpriteRecipe Recipe(int family)
    {
        var shape = CardArt.Family(family);
        var none = CardPalette.Of(CardPalette.None);
        var (top, bottom) = shape.BodySpan;
        var silhouette = shape.Under(none).Where(s => s.Blend == ShapeBlend.Normal).Take(1).Concat(shape.Body).ToList();
        var list = new List<SpriteShape>();
        if (shape.Depth > 0) list.AddRange(silhouette.Select(s => s.Move(0, shape.Depth).Fill(DeepBottom.Darken(0.4f))));
        list.AddRange(silhouette.Select(s => s.Fill(DeepTop, DeepBottom).Span(top, bottom)));
        list.AddRange(Lattice(shape));
        list.AddRange(shape.Body.Where(s => s.Thickness == 0).Select(s => s.Stroke(3f).Fill(GoldTop, GoldBottom).Span(top, bottom)));
        list.AddRange(Medallion(shape));
        list.AddRange(silhouette.Select(s => s.Move(0, shape.Depth + 3).Fill(ArtColor.Black.WithAlpha(0.32f)).Soft(5).Behind()));
        return new SpriteRecipe(Id(family), shape.Width, shape.Height, list);
    }

    // Thin crossing bands laid only over the painted silhouette.
    private static IEnumerable<SpriteShape> Lattice(CardFamilyShape shape)
    {
        float w = shape.Width, h = shape.Height;
        var band = ArtColor.White.WithAlpha(0.1f);
        for (var x = -h; x < w + h; x += 16)
        {
            yield return SpriteShape.Rect(x, -h * 0.3f, 3, h * 1.6f, 0, band).Rotate(45).Atop();
            yield return SpriteShape.Rect(x, -h * 0.3f, 3, h * 1.6f, 0, band).Rotate(-45).Atop();
        }
    }

    private static IEnumerable<SpriteShape> Medallion(CardFamilyShape shape)
    {
        // A family with no room for a symbol (the doughnut's middle is a hole) keeps its back plain.
        if (shape.Symbol is not var (x, y, size)) yield break;
        var r = MathF.Min(size * 0.55f, MathF.Min(shape.Width, shape.Height) * 0.3f);
        yield return SpriteShape.Circle(x, y + 1.5f, r, ArtColor.Black.WithAlpha(0.3f));
        yield return SpriteShape.Circle(x, y, r, DeepBottom).Fill(DeepBottom, DeepTop);
        yield return SpriteShape.Circle(x, y, r, GoldTop).Fill(GoldTop, GoldBottom).Stroke(2.5f);
        yield return SpriteShape.Star(x, y, r * 0.72f, 4, 0.38f, GoldTop).Fill(GoldTop, GoldBottom);
    }
}
