/*
 * Checks the default catalogue's recipes against the ids that the card, back, currency and
 * interface art hand out, without painting anything. Each test asks an art class for an id, or
 * spells one out, and looks it up in the shared Catalogue, so an id without a recipe fails here.
 * Sizes, stretch margins and text glyphs are judged from the recipes alone.
 */
using Foldway.Art;
using Foldway.Desktop.Art;

namespace Foldway.Desktop.Tests.Art;

public class ArtCatalogueTests
{
    private static readonly ArtCatalogue Catalogue = ArtCatalogue.Default;

    [Fact]
    public void Every_family_has_a_card_of_every_colour()
    {
        // The position in this list is the family number, so reordering the families fails the
        // test even when no name changes.
        var names = new[] { "standard", "diamond", "hexagon", "brick", "shirt", "fruit", "star", "doughnut", "cassette", "iceCream", "flower" };
        for (var family = 0; family < names.Length; family++)
            for (var color = 0; color < CardPalette.Count; color++)
            {
                var id = CardArt.Id(family, color);
                Assert.Equal($"card/{names[family]}/{color}", id);
                Assert.True(Catalogue.TryGet(id, out _), id);
            }
        Assert.Equal(Catalogue.Recipes.Count, Catalogue.Recipes.Select(r => r.Id).Distinct().Count());
    }

    // A back lies exactly over its card's face, so a turning card keeps its outline.
    [Fact]
    public void Every_family_has_a_back_the_size_of_its_faces()
    {
        for (var family = 0; family < CardFamilies.All.Count; family++)
        {
            var back = Catalogue[CardBackArt.Id(family)];
            // Colour 0 stands for the whole family here; the other colours' sizes are not
            // compared.
            var face = Catalogue[CardArt.Id(family, 0)];
            Assert.Equal($"card/{CardFamilies.All[family].Name}/back", back.Id);
            Assert.Equal((face.Width, face.Height), (back.Width, back.Height));
        }
    }

    /// <summary>
    /// 11 is one past the last of the eleven families (0 to 10), and colours stop before 45. An
    /// exception is expected rather than an id that no recipe has.
    /// </summary>
    [Theory]
    [InlineData(11, 0)]
    [InlineData(0, 45)]
    [InlineData(-1, 0)]
    public void Unknown_family_or_colour_is_refused(int family, int color) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => CardArt.Id(family, color));

    /// <summary>
    /// Four kinds (10, 11, 14 and 15) share the noAds icon, while 12, 13 and 16 have none and must
    /// give null instead of an id.
    /// </summary>
    [Theory]
    [InlineData(0, "currency/coin")]
    [InlineData(1, "currency/gem")]
    [InlineData(2, "currency/card")]
    [InlineData(5, "currency/fruit")]
    [InlineData(6, "currency/skipIt")]
    [InlineData(9, "currency/piggyBank")]
    [InlineData(10, "currency/noAds")]
    [InlineData(11, "currency/noAds")]
    [InlineData(14, "currency/noAds")]
    [InlineData(15, "currency/noAds")]
    [InlineData(12, null)]
    [InlineData(13, null)]
    [InlineData(16, null)]
    public void Currency_kinds_name_their_icon(int currency, string? id)
    {
        Assert.Equal(id, CurrencyArt.Id(currency));
        if (id != null) Assert.True(Catalogue.TryGet(id, out _));
    }

    [Fact]
    public void Panels_buttons_badges_and_bars_stretch_within_their_own_size()
    {
        string[] sliced = ["ui/panel", "ui/panel/dark", "ui/panel/inset", "ui/badge/red", "ui/progress/track", "ui/progress/fill/green", "deck/base", "deck/selected"];
        foreach (var id in sliced.Concat(UiArt.ButtonColors.Select(UiArt.Button)))
        {
            var recipe = Catalogue[id];
            var slice = Assert.NotNull(recipe.Slice);
            // Strictly less, so at least one pixel is left between opposite margins to stretch.
            Assert.True(slice.Left + slice.Right < recipe.Width && slice.Top + slice.Bottom < recipe.Height, id);
        }
    }

    [Fact]
    public void Sprite_text_uses_only_glyphs_the_font_bank_loads()
    {
        var loaded = FontBank.Codepoints.ToHashSet();
        // Text is compared by rune, not by char, so a character stored as a surrogate pair counts
        // as the one codepoint the font bank would load.
        var missing = Catalogue.Recipes.SelectMany(r => r.Shapes).Where(s => s.Kind == ShapeKind.Text)
            .SelectMany(s => s.Text!.EnumerateRunes()).Where(r => !loaded.Contains(r.Value)).Distinct().ToList();
        Assert.Empty(missing);
    }
}
