/*
 * Checks that card colours can be told apart by hue, by lightness and by symbol. Regular and
 * Premium hold palette indices, Pairs matches them up, and ColorScience measures the gap between
 * the Middle shades of each pair. The symbol test then ties every premium colour to a regular one.
 */
using Foldway.Art;

namespace Foldway.Desktop.Tests.Art;

public class CardPaletteTests
{
    private static readonly int[] Regular = [.. Enumerable.Range(0, CardPalette.RegularCount)];
    private static readonly int[] Premium = [.. Enumerable.Range(CardPalette.FirstPremium, CardPalette.RegularCount)];

    /// <summary>
    /// The a &lt; b condition gives each pair once and no colour with itself: 0, 1, 2 yield (0,1),
    /// (0,2) and (1,2).
    /// </summary>
    private static IEnumerable<(int A, int B)> Pairs(int[] colors) =>
        from a in colors from b in colors where a < b select (a, b);

    /// <summary>
    /// A pair must pass both limits: a colour gap of 20 with a lightness gap of 2 still fails.
    /// Failures are gathered first, so one run names all the pairs too close.
    /// </summary>
    [Fact]
    public void Regular_colours_stay_apart_in_colour_and_in_greyscale()
    {
        // Thresholds: a CIEDE2000 gap of 14 is plainly another colour; 2.5 L* units keeps every pair apart in greyscale too.
        var failures = Pairs(Regular)
            .Select(p => (p.A, p.B, E: ColorScience.DeltaE2000(CardPalette.Of(p.A).Middle, CardPalette.Of(p.B).Middle),
                L: Math.Abs(ColorScience.Lab(CardPalette.Of(p.A).Middle).L - ColorScience.Lab(CardPalette.Of(p.B).Middle).L)))
            .Where(p => p.E < 14 || p.L < 2.5)
            .Select(p => $"{CardPalette.Of(p.A).Name}/{CardPalette.Of(p.B).Name}: dE {p.E:F1}, dL {p.L:F1}")
            .ToList();
        Assert.Empty(failures);
    }

    /// <summary>
    /// Premium colours have a lower limit, 10 rather than 14, and no greyscale check.
    /// </summary>
    [Fact]
    public void Premium_colours_stay_apart_from_each_other()
    {
        var closest = Pairs(Premium).Min(p => ColorScience.DeltaE2000(CardPalette.Of(p.A).Middle, CardPalette.Of(p.B).Middle));
        Assert.True(closest >= 10, $"two premium colours are only {closest:F1} apart");
    }

    [Fact]
    public void Every_colour_carries_its_own_symbol_and_premium_shares_its_pairs()
    {
        var symbols = Regular.Select(c => CardPalette.Of(c).Symbol).ToList();
        Assert.DoesNotContain(ColorSymbol.None, symbols);
        Assert.Equal(symbols.Count, symbols.Distinct().Count());
        foreach (var p in Enumerable.Range(0, CardPalette.RegularCount))
        {
            var premium = CardPalette.Of(CardPalette.FirstPremium + p);
            Assert.True(premium.Premium);
            // Premium colours run backwards through the regular ones: p = 0 shares the symbol of
            // colour 20, p = 3 that of colour 17.
            Assert.Equal(CardPalette.Of(20 - p).Symbol, premium.Symbol);
        }
        Assert.DoesNotContain(CardPalette.Of(CardPalette.Event).Symbol, symbols);
        Assert.Equal(ColorSymbol.Lock, CardPalette.Of(CardPalette.Locked).Symbol);
        Assert.Equal(ColorSymbol.None, CardPalette.Of(CardPalette.None).Symbol);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(45)]
    public void Unknown_colour_is_refused(int color) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => CardPalette.Of(color));
}
