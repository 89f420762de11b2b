using Foldway.Art;
using Foldway.Desktop.Art;
using Raylib_cs;

namespace Foldway.Desktop.Tests.Art;

[Collection(WindowCollection.Name)]
public sealed unsafe class SpriteStripWindowTests(WindowFixture window)
{
    private readonly WindowFixture display = window;

    // The cache paints a strip of rows at a time and a tall sprite strip by strip; each must come out as the one
    // pass over a whole page paints it. Placed elsewhere, an edge may catch one sample of the nine more or less in a
    // few pixels, and no more: a strip out of line or a row lost would differ everywhere along it.
    [Fact]
    public void Sprites_painted_in_strips_match_one_pass_over_the_page()
    {
        _ = display;
        using var fonts = FontBank.Open();
        var recipes = ArtCatalogue.Default.Recipes.Where(r => r.Height > 200).OrderByDescending(r => r.Height).Take(2)
            .Concat(ArtCatalogue.Default.Recipes.Where(r => r.Height < 60).Take(6)).ToList();
        Assert.Contains(recipes, r => r.Height > 200);
        using var whole = ArtAtlas.Build(recipes, fonts, keepPixels: true);
        var cache = new SpriteCache(ArtCatalogue.Default, fonts);
        try
        {
            foreach (var recipe in recipes) cache.Request(recipe.Id);
            cache.PaintPending();
            foreach (var recipe in recipes)
            {
                Assert.True(cache.TryGet(recipe.Id, out var sprite));
                AssertAlike(recipe.Id, whole.Pixels(recipe.Id), TextureRegion.Read(sprite.Texture, sprite.Source));
            }
        }
        finally
        {
            cache.Dispose();
        }
    }

    // The cache keeps no copy of a page, so a sprite's opaque shape is measured from the pass that painted it, and
    // a tall sprite's from the rows gathered out of its strips: each must come out as measured on the page itself.
    [Fact]
    public void A_painted_sprite_is_measured_as_its_page_holds_it_short_or_tall()
    {
        _ = display;
        using var fonts = FontBank.Open();
        var recipes = ArtCatalogue.Default.Recipes.Where(r => r.Height > 200).OrderByDescending(r => r.Height).Take(2)
            .Concat(ArtCatalogue.Default.Recipes.Where(r => r.Height < 60).Take(6)).ToList();
        var cache = new SpriteCache(ArtCatalogue.Default, fonts);
        try
        {
            foreach (var recipe in recipes) cache.Request(recipe.Id);
            cache.PaintPending();
            foreach (var recipe in recipes)
            {
                Assert.True(cache.TryGet(recipe.Id, out var sprite));
                Assert.True(cache.Opaque.TryGet(recipe.Id, out var measured), recipe.Id);
                var s = sprite.Source;
                var page = TextureRegion.Read(sprite.Texture, new Rectangle(s.X - 1, s.Y - 1, s.Width + 2, s.Height + 2));
                Assert.Equal(OpaqueRect.Measure(page, (int)s.Width + 2, 1, 1, (int)s.Width, (int)s.Height), measured);
            }
        }
        finally
        {
            cache.Dispose();
        }
    }

    private static void AssertAlike(string id, byte[] expected, byte[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        int most = 0, differ = 0;
        for (int i = 0; i < expected.Length; i += 4)
        {
            bool seen = expected[i + 3] > 8 || actual[i + 3] > 8;
            for (int k = seen ? 0 : 3; k < 4; k++)
            {
                int d = Math.Abs(expected[i + k] - actual[i + k]);
                most = Math.Max(most, d);
                if (d > 0) differ++;
            }
        }
        const int OneSample = 255 / 9 + 1;
        Assert.True(most <= OneSample && differ * 200 < expected.Length, $"{id}: {differ} channels differ, by up to {most}");
    }
}
