/*
 * Builds card faces as ordered lists of shapes. Recipe joins a family's geometry with a palette
 * look, then takes one of two paths: Ghost for the "none" colour, Face for the rest. List order
 * matters, because Atop shapes land only on what is already painted, and Behind shapes go
 * underneath it. Symbols, Sheen, Confetti and Stripes are lazy helpers that Face splices in at
 * fixed places.
 */
namespace Foldway.Art;

/// <summary>Card sprites: one per family and colour, named "card/{family}/{colour index}".</summary>
public static class CardArt
{
    private static readonly ArtColor GoldTop = ArtColor.Hex(0xFFF2A6);
    private static readonly ArtColor GoldBottom = ArtColor.Hex(0xE09A1C);

    /// <summary>The sprite id of a card of family <paramref name="family"/> (0..10) and colour <paramref name="color"/> (0..44).</summary>
    public static string Id(int family, int color)
    {
        // The cast to uint folds both bounds into one test: -1 becomes 4294967295 and fails the
        // same check as 45.
        if ((uint)color >= CardPalette.Count) throw new ArgumentOutOfRangeException(nameof(color), color, "no such card colour");
        return $"card/{Family(family).Name}/{color}";
    }

    /// <summary>The shape of family <paramref name="family"/> (0..10).</summary>
    public static CardFamilyShape Family(int family) =>
        (uint)family < CardFamilies.All.Count ? CardFamilies.All[family]
            : throw new ArgumentOutOfRangeException(nameof(family), family, "no such card family");

    /// <summary>Every card recipe, family by family, colour by colour.</summary>
    public static IEnumerable<SpriteRecipe> All() =>
        Enumerable.Range(0, CardFamilies.All.Count).SelectMany(f => Enumerable.Range(0, CardPalette.Count).Select(c => Recipe(f, c)));

    /// <summary>The recipe of one card.</summary>
    public static SpriteRecipe Recipe(int family, int color)
    {
        var shape = Family(family);
        var look = CardPalette.Of(color);
        var shapes = color == CardPalette.None ? Ghost(shape) : Face(shape, look, color);
        return new SpriteRecipe(Id(family, color), shape.Width, shape.Height, shapes);
    }

    /// <summary>
    /// Under and Over are called with the "none" look just for their geometry, since the shapes
    /// kept here are recoloured to translucent white. No symbol or badge is added.
    /// </summary>
    private static List<SpriteShape> Ghost(CardFamilyShape shape)
    {
        var outline = ArtColor.White.WithAlpha(0.55f);
        var fill = ArtColor.White.WithAlpha(0.16f);
        var none = CardPalette.Of(CardPalette.None);
        // Translucent layers add up, so one under-shape is enough: the doughnut's dough is two
        // nearly equal rings, and painting both would brighten it. The Normal filter leaves out
        // clipped details such as the cone's waffle lines.
        var silhouette = shape.Under(none).Where(s => s.Blend == ShapeBlend.Normal).Take(1).Concat(shape.Body);
        // A shape that is already a stroke, like the doughnut's ring, gets only the faint fill,
        // because Stroke(2.5f) would replace its own width.
        var ghost = silhouette.SelectMany(s => s.Thickness > 0 ? [s.Fill(fill)] : new[] { s.Fill(fill), s.Stroke(2.5f).Fill(outline) }).ToList();
        // The family's details show faintly, so an empty slot still reads as that family.
        ghost.AddRange(shape.Over(none).Where(s => s.Blend == ShapeBlend.Normal).Select(s => s.Fill(ArtColor.White.WithAlpha(0.14f))));
        return ghost;
    }

    private static List<SpriteShape> Face(CardFamilyShape shape, CardColorArt look, int color)
    {
        var (top, bottom) = shape.BodySpan;
        var list = new List<SpriteShape>();
        if (shape.Depth > 0)
            list.AddRange(shape.Body.Select(s => s.Move(0, shape.Depth).Fill(look.Bottom.Darken(0.32f))));
        // Kept as a list because the shadow at the end reuses these shapes. They go in after the
        // darker edge and before the body, so the scoop overlaps its cone.
        var under = shape.Under(look).ToList();
        list.AddRange(under);
        // Span gives all body shapes one common gradient range; without it each flower petal would
        // run from top to bottom colour by itself.
        list.AddRange(shape.Body.Select(s => s.Fill(look.Top, look.Bottom).Span(top, bottom)));
        // The gloss ends at 0.42 of the height (-0.58 + 1), so on a 128-high card its lower edge
        // is near row 54. Atop trims the oversized ellipse to the card.
        list.Add(SpriteShape.Ellipse(-shape.Width * 0.3f, -shape.Height * 0.58f, shape.Width * 1.6f, shape.Height, ArtColor.White)
            .Fill(ArtColor.White.WithAlpha(0.3f), ArtColor.White.WithAlpha(0.06f)).Atop());
        var rim = look.Premium ? (GoldTop, GoldBottom) : (ArtColor.White.WithAlpha(0.4f), ArtColor.White.WithAlpha(0.12f));
        list.AddRange(shape.Body.Where(s => s.Thickness == 0).Select(s => s.Stroke(look.Premium ? 3.5f : 2.5f).Fill(rim.Item1, rim.Item2).Span(top, bottom)));
        if (look.Premium) list.AddRange(Sheen(shape));
        if (color == CardPalette.Event) list.AddRange(Confetti(shape));
        if (color == CardPalette.Locked) list.AddRange(Stripes(shape));
        list.AddRange(shape.Over(look));
        list.AddRange(Symbols(shape, look, color));
        // The shadow follows every Normal under-shape plus the body, so a cone casts one too. It
        // drops Depth + 3: a standard card's body ends at row 114 and its shadow at 122, before
        // blur, which must still fit the height of 128.
        var silhouette = under.Where(s => s.Blend == ShapeBlend.Normal).Concat(shape.Body);
        list.AddRange(silhouette.Select(s => s.Move(0, shape.Depth + 3).Fill(ArtColor.Black.WithAlpha(0.32f)).Soft(5).Behind()));
        return list;
    }

    private static IEnumerable<SpriteShape> Symbols(CardFamilyShape shape, CardColorArt look, int color)
    {
        if (color == CardPalette.Locked)
        {
            // The doughnut has no symbol spot, so its lock falls back to (56, 52) at size 34, the
            // middle of the dough ring.
            var (lx, ly, ls) = shape.Symbol ?? (shape.Width / 2f, shape.Height / 2f - 4, 34);
            foreach (var s in SymbolArt.Shapes(ColorSymbol.Lock, lx, ly + 2, ls, look.Bottom.Darken(0.45f))) yield return s;
            foreach (var s in SymbolArt.Shapes(ColorSymbol.Lock, lx, ly, ls, GoldTop)) yield return s.Fill(GoldTop, GoldBottom);
            yield break;
        }
        // The pattern does not match null, so a family without a symbol spot skips this block and
        // shows its colour symbol on the badge alone.
        if (shape.Symbol is var (x, y, size))
        {
            // Dark ink is used on a light patch or a light face. A light face needs the stronger
            // deepening, 0.45 against 0.12, to stand out.
            var inked = shape.InkSymbol || look.IsLight;
            var ink = inked ? look.Bottom.Deepen(look.IsLight ? 0.45f : 0.12f) : look.Top.Mix(ArtColor.White, 0.9f);
            // Light symbols sit raised on a darker shadow; ink symbols look pressed in, with a light lip below.
            var shadow = inked ? ArtColor.White.WithAlpha(0.55f) : look.Bottom.Darken(0.35f);
            foreach (var s in SymbolArt.Shapes(look.Symbol, x, y + (inked ? 1.5f : 2f), size, shadow)) yield return s;
            foreach (var s in SymbolArt.Shapes(look.Symbol, x, y, size, ink)) yield return look.Premium && !inked ? s.Fill(ArtColor.White, GoldTop) : s;
        }
        var (bx, by) = shape.Badge;
        yield return SpriteShape.Circle(bx, by + 1.5f, 11.5f, ArtColor.Black.WithAlpha(0.22f));
        yield return look.Premium
            ? SpriteShape.Circle(bx, by, 11.5f, GoldTop).Fill(GoldTop, GoldBottom)
            : SpriteShape.Circle(bx, by, 11.5f, ArtColor.White).Fill(ArtColor.White, ArtColor.Hex(0xE8ECF6));
        // This limit is lower than the 0.42 of IsLight because the badge is pale: a face of
        // luminance 0.35 keeps a light large symbol but gets deepened ink here.
        var badgeInk = look.Middle.Luminance > 0.3f ? look.Bottom.Deepen(0.4f) : look.Bottom;
        foreach (var s in SymbolArt.Shapes(look.Symbol, bx, by, 15, badgeInk)) yield return s;
    }

    private static IEnumerable<SpriteShape> Sheen(CardFamilyShape shape)
    {
        float w = shape.Width, h = shape.Height;
        yield return SpriteShape.Rect(w * 0.28f, -h * 0.2f, w * 0.2f, h * 1.4f, 0, ArtColor.White.WithAlpha(0.32f)).Rotate(28).Atop();
        yield return SpriteShape.Rect(w * 0.54f, -h * 0.2f, w * 0.07f, h * 1.4f, 0, ArtColor.White.WithAlpha(0.24f)).Rotate(28).Atop();
        yield return SpriteShape.Star(w * 0.8f, h * 0.2f, 7, 4, 0.25f, ArtColor.White);
        yield return SpriteShape.Star(w * 0.24f, h * 0.78f, 5, 4, 0.25f, ArtColor.White.WithAlpha(0.9f));
    }

    private static IEnumerable<SpriteShape> Confetti(CardFamilyShape shape)
    {
        uint[] colours = [0xFFFFFF, 0xFFF27A, 0x6FE3FF, 0x9CFF7A];
        // An evenly spread two-dimensional sequence: the flecks scatter over the face instead of lining up.
        for (var i = 0; i < 14; i++)
        {
            // The remainder by 1 keeps the fraction inside the sprite: i = 0 gives 0.31 and i = 1
            // gives 1.065, wrapped to 0.065. Nothing is random, so a recipe comes out the same
            // each time.
            var x = shape.Width * ((i * 0.7548777f + 0.31f) % 1f);
            var y = shape.Height * ((i * 0.5698403f + 0.13f) % 1f);
            var c = ArtColor.Hex(colours[i % colours.Length]).WithAlpha(0.85f);
            yield return (i % 2 == 0 ? SpriteShape.Circle(x, y, 2.4f, c) : SpriteShape.Rect(x - 1.5f, y - 4, 3, 8, 1.5f, c).Rotate(i * 37)).Atop();
        }
    }

    private static IEnumerable<SpriteShape> Stripes(CardFamilyShape shape)
    {
        // Starting one height to the left and ending one height to the right leaves no bare
        // corners once the bands tilt. A 96 by 128 card gets 20 bands, from x = -128 to 214.
        for (var x = -shape.Height; x < shape.Width + shape.Height; x += 18)
            yield return SpriteShape.Rect(x, -shape.Height * 0.2f, 7, shape.Height * 1.4f, 0, ArtColor.White.WithAlpha(0.07f)).Rotate(35).Atop();
    }
}
