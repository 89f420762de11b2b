/*
 * Builds the whole default art catalogue into an atlas and checks that cards are neither blank nor
 * alike, that cached sprites keep their recipe's size, and that the font bank has the glyphs it
 * lists. xUnit makes a new instance for each test, so each one gets its own atlas and fonts from
 * the constructor and frees them in Dispose. The likeness test reduces every card to a Signature
 * and compares those with Distance.
 */
using Foldway.Art;
using Foldway.Desktop.Art;

namespace Foldway.Desktop.Tests.Art;

[Collection(WindowCollection.Name)]
public sealed class ArtAtlasWindowTests : IDisposable
{
    private readonly FontBank fonts = FontBank.Open();
    private readonly ArtAtlas atlas;

    public ArtAtlasWindowTests(WindowFixture window)
    {
        _ = window;
        atlas = ArtAtlas.Build(ArtCatalogue.Default.Recipes, fonts, keepPixels: true);
    }

    public void Dispose()
    {
        atlas.Dispose();
        fonts.Dispose();
    }

    [Fact]
    public void Every_card_sprite_is_painted_and_differs_from_every_other()
    {
        var cards = CardArt.All().Select(r => r.Id).ToList();
        var signatures = new Dictionary<string, float[]>();
        foreach (var id in cards)
        {
            var sprite = atlas[id];
            var px = atlas.Pixels(id);
            int w = (int)sprite.Source.Width, h = (int)sprite.Source.Height;
            // Pixels take four bytes with alpha last, so i * 4 + 3 is the alpha of pixel i.
            var covered = Enumerable.Range(0, w * h).Count(i => px[i * 4 + 3] > 0);
            Assert.True(covered > w * h / 5, $"{id} is nearly blank ({covered} of {w * h} pixels)");
            signatures[id] = Signature(px, w, h);
        }
        var closest = (Distance: float.MaxValue, A: "", B: "");
        // Starting j after i takes each pair once and never sets a card against itself, which
        // would give distance 0 and fail.
        for (var i = 0; i < cards.Count; i++)
            for (var j = i + 1; j < cards.Count; j++)
            {
                var d = Distance(signatures[cards[i]], signatures[cards[j]]);
                if (d < closest.Distance) closest = (d, cards[i], cards[j]);
            }
        Assert.True(closest.Distance > 1.5f, $"{closest.A} and {closest.B} look alike (distance {closest.Distance:F2})");
    }

    [Fact]
    public void Every_catalogue_sprite_is_cached_at_its_size()
    {
        foreach (var recipe in ArtCatalogue.Default.Recipes)
        {
            var sprite = atlas[recipe.Id];
            Assert.Equal(recipe.Width, sprite.Source.Width);
            Assert.Equal(recipe.Height, sprite.Source.Height);
            Assert.True(sprite.Texture.Id > 0);
        }
    }

    [Fact]
    public void The_bundled_font_has_every_glyph_the_game_shows()
    {
        var missing = FontBank.Codepoints.Where(c => !fonts.HasGlyph(c)).Select(c => $"U+{c:X4}").ToList();
        Assert.Empty(missing);
        Assert.False(fonts.HasGlyph(0x2603), "a codepoint never loaded must not count as present");
    }

    // Premultiplied colour averaged over an 8x8 grid: close pictures give close signatures.
    private static float[] Signature(byte[] px, int w, int h)
    {
        const int Grid = 8;
        var sig = new float[Grid * Grid * 4];
        var counts = new int[Grid * Grid];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // The division by h must come before the second Grid: in a 100-pixel square, y =
                // 99 gives 99 * 8 / 100 = 7, then 7 * 8 = 56, the first cell of the bottom row.
                var cell = y * Grid / h * Grid + x * Grid / w;
                var o = (y * w + x) * 4;
                var a = px[o + 3] / 255f;
                for (var k = 0; k < 3; k++) sig[cell * 4 + k] += px[o + k] * a;
                sig[cell * 4 + 3] += px[o + 3];
                counts[cell]++;
            }
        // A cell's four components share one count, hence i / 4. A sprite under 8 pixels wide or
        // high leaves cells without pixels, and the 1 keeps those at 0 instead of NaN.
        for (var i = 0; i < sig.Length; i++) sig[i] /= Math.Max(1, counts[i / 4]);
        return sig;
    }

    /// <summary>
    /// The mean absolute difference per component, on a 0 to 255 scale.
    /// </summary>
    private static float Distance(float[] a, float[] b)
    {
        var sum = 0f;
        for (var i = 0; i < a.Length; i++) sum += MathF.Abs(a[i] - b[i]);
        return sum / a.Length;
    }
}
