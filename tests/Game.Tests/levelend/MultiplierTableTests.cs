/*
 * Checks the static arithmetic of MultiplierTable and the label of MultiplierCell with plain
 * numbers. No game is booted, so the class stays out of the Game collection.
 */
using Foldway.Economy;
using Foldway.LevelEnd;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>The multiplier row's arithmetic: the extra amounts of each cell and the cell under the pin.</summary>
public class MultiplierTableTests
{
    /// <summary>
    /// The coin rows fit factors 1.1, 1.5, 2 and 3, mirrored around the middle: a base of 1000
    /// gives 100, 500, 1000 and 2000 extra. An earning of 40 pays as a base of 100 would, and
    /// SkipIt pays nothing.
    /// </summary>
    [Theory]
    [InlineData(40, Currency.Coin, "+10 +50 +100 +200 +100 +50 +10")]
    [InlineData(1000, Currency.Coin, "+100 +500 +1000 +2000 +1000 +500 +100")]
    [InlineData(250, Currency.Gem, "+50 +100 +200 +400 +200 +100 +50")]
    [InlineData(250, Currency.SkipIt, "+0 +0 +0 +0 +0 +0 +0")]
    public void Each_cell_pays_its_factor_less_one_of_the_base_in_single_precision(int earning, Currency currency, string expected)
    {
        int baseAmount = MultiplierTable.Base(earning, currency);
        var cells = Enumerable.Range(0, MultiplierTable.CellCount).Select(i => "+" + MultiplierTable.Extra(MultiplierTable.GetMultiplier(i, currency), baseAmount));
        Assert.Equal(expected, string.Join(" ", cells));
    }

    /// <summary>
    /// The rows fit (x + 420) / 120 cut to an integer: -421 gives -0.008, hence 0 and not -1.
    /// Results outside 0 to 6 are not clamped, so 420 gives 7 and -540 gives -1.
    /// </summary>
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(-421f, 0)]
    [InlineData(-420f, 0)]
    [InlineData(-300.5f, 0)]
    [InlineData(-300f, 1)]
    [InlineData(419.9f, 6)]
    [InlineData(420f, 7)]
    [InlineData(-540f, -1)]
    public void The_pin_highlights_the_cell_of_its_120_wide_slot_truncating_towards_zero(float x, int cell) =>
        Assert.Equal(cell, MultiplierTable.CellAt(x));

    [Theory]
    [InlineData(1.1f, "x1.1")]
    [InlineData(2f, "x2")]
    [InlineData(5f, "x5")]
    public void A_factor_reads_in_its_shortest_form(float factor, string text) => Assert.Equal(text, MultiplierCell.FactorText(factor));

    [Fact]
    public void The_pin_runs_from_end_to_end_and_back_in_one_period()
    {
        // With a period of 2 the pin reaches the far end at 1 and is back at 2.
        Assert.Equal(-400f, MultiplierTable.PinX(0f, -400f, 400f, 2f));
        Assert.Equal(400f, MultiplierTable.PinX(1f, -400f, 400f, 2f), 3);
        Assert.Equal(0f, MultiplierTable.PinX(0.5f, -400f, 400f, 2f), 3);
        Assert.Equal(-400f, MultiplierTable.PinX(2f, -400f, 400f, 2f), 3);
    }
}
