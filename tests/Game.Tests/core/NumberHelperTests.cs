/*
 * Pins down the arithmetic of the number extension methods, including what they do with crossed
 * bounds, values outside the source range and numbers near int.MaxValue. The rows are the
 * specification: Clamp and Remap run for int and float with the same expected results.
 */
using global::Nimbra.Utils;

namespace Foldway.Game.Tests.Core;

[Collection("Game")]
public class NumberHelperTests
{
    /// <summary>
    /// The arguments come as max, then min. With the bounds crossed at max 0 and min 10, the value
    /// itself is tested against the minimum first: 5 is below 10 and gives 10, while 50 is not and
    /// is cut to 0.
    /// </summary>
    [Theory]
    [InlineData(15, 10, 0, 10)]
    [InlineData(-3, 10, 0, 0)]
    [InlineData(5, 10, 0, 5)]
    [InlineData(5, 0, 10, 10)]
    [InlineData(50, 0, 10, 0)]
    [InlineData(20000, 300, -9999, 300)]
    [InlineData(-20000, 300, -9999, -9999)]
    public void Clamp_takes_the_maximum_first_and_the_minimum_wins(int value, int max, int min, int expected)
    {
        Assert.Equal(expected, value.Clamp(max, min));
        Assert.Equal(expected, ((float)value).Clamp(max, min));
    }

    [Fact]
    public void Float_clamp_with_an_unbounded_minimum_caps_only_the_top() =>
        Assert.Equal(-1e9f, (-1e9f).Clamp(2.5f, float.NegativeInfinity));

    /// <summary>
    /// A falling target range works too: 5 in 0..10 mapped to 100..0 gives 50.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 50, 0, 1, 0.5f)]
    [InlineData(75, 0, 50, 0, 1, 1.5f)]
    [InlineData(-25, 0, 50, 0, 1, -0.5f)]
    [InlineData(5, 0, 10, 100, 0, 50f)]
    [InlineData(3, 2, 4, 10, 20, 15f)]
    public void Remap_is_linear_and_extrapolates(float value, float from1, float to1, float from2, float to2, float expected)
    {
        Assert.Equal(expected, value.Remap(from1, to1, from2, to2), 5);
        Assert.Equal(expected, ((int)value).Remap(from1, to1, from2, to2), 5);
    }

    /// <summary>
    /// The value is remapped first and bounded afterwards: 200 maps to -6 and is lifted to 2, and
    /// -50 maps to -0.5 and is lifted to 1.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 100, 10, 2, 6f)]
    [InlineData(0, 0, 100, 10, 2, 10f)]
    [InlineData(200, 0, 100, 10, 2, 2f)]
    [InlineData(-100, 0, 100, 10, 2, 18f)] // bounds are to1 and to2, so 18 lies inside [2, 100]
    [InlineData(150, 0, 100, 0, 1, 1.5f)] // inside [1, 100]
    [InlineData(-50, 0, 100, 0, 1, 1f)]
    public void RemapClamped_bounds_by_the_two_range_ends(float value, float from1, float to1, float from2, float to2, float expected) =>
        Assert.Equal(expected, value.RemapClamped(from1, to1, from2, to2), 5);

    /// <summary>
    /// The second argument is how many leading digits survive; the rest become zeros without
    /// rounding up, so 1999999 with 2 gives 1900000. A count at or beyond the number's length
    /// returns it unchanged, as 12 does for the ten digits of int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(12345, 2, 12000)]
    [InlineData(12345, 1, 10000)]
    [InlineData(56789, 3, 56700)]
    [InlineData(999, 2, 990)]
    [InlineData(100, 2, 100)]
    [InlineData(99, 2, 99)]
    [InlineData(7, 0, 7)]
    [InlineData(7, -1, 7)]
    [InlineData(1000, 3, 1000)]
    [InlineData(1000000, 2, 1000000)]
    [InlineData(1999999, 2, 1900000)]
    [InlineData(int.MaxValue, 2, 2100000000)]
    [InlineData(int.MaxValue, 10, int.MaxValue)]
    [InlineData(int.MaxValue, 12, int.MaxValue)]
    public void RoundToFirstDigit_truncates_below_the_leading_digits(int number, int digit, int expected) =>
        Assert.Equal(expected, number.RoundToFirstDigit(digit));

    [Theory]
    [InlineData(0)]
    [InlineData(-12345)]
    public void RoundToFirstDigit_refuses_a_non_positive_number(int number)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => number.RoundToFirstDigit(2));
        Assert.Equal("number", error.ParamName);
        Assert.StartsWith("Number must be positive.", error.Message);
    }
}
