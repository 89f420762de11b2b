/*
 * Checks how LogText shortens long values, with Quote adding quotation marks and Clip leaving them
 * out.
 */
namespace Foldway.Engine.Tests.Diagnostics;

public class LogTextTests
{
    [Theory]
    [InlineData(0, "\"\"")]
    [InlineData(80, "\"" + Eighty + "\"")]
    [InlineData(81, "\"" + Eighty + "…\" (81 characters)")]
    public void A_value_shows_whole_up_to_80_characters_and_beyond_that_its_first_80_and_its_length(int length, string quoted)
    {
        // Nine runs of ten digits give 90 characters, enough to slice the longest case of 81.
        var value = string.Concat(Enumerable.Repeat("0123456789", 9))[..length];
        Assert.Equal(quoted, LogText.Quote(value));
        Assert.Equal(quoted.Replace("\"", "", StringComparison.Ordinal), LogText.Clip(value));
    }

    [Fact]
    public void A_cut_never_splits_a_character_of_two_halves()
    {
        // The emoji fills positions 79 and 80, so cutting at 80 would halve it; only 79 characters
        // are kept. The stated length is 79 + 2 + 4 = 85.
        var value = new string('a', 79) + "😀" + "tail";
        Assert.Equal("\"" + new string('a', 79) + "…\" (85 characters)", LogText.Quote(value));
    }

    private const string Eighty = "01234567890123456789012345678901234567890123456789012345678901234567890123456789";
}
