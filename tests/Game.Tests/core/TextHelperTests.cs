/*
 * Pins the exact text that the number, time span and date helpers produce. Each test fixes the
 * culture through a CultureScope that is disposed at the end, since separators come from the
 * current culture and the machine's own setting would otherwise change the results.
 */
using global::Nimbra.Utils;

namespace Foldway.Game.Tests.Core;

[Collection("Game")]
public class TextHelperTests
{
    /// <summary>
    /// Compact form shortens from one million, short form from one thousand, with up to two
    /// decimals for M and one for K. The unit is picked before rounding, so 999999 becomes 999.999,
    /// rounds to 1000 and reads "1000K", not "1M". Negative numbers stay in long form.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0", "0")]
    [InlineData(999, "999", "999", "999")]
    [InlineData(1000, "1,000", "1,000", "1K")]
    [InlineData(1234, "1,234", "1,234", "1.2K")]
    [InlineData(15678, "15,678", "15,678", "15.7K")]
    [InlineData(999999, "999,999", "999,999", "1000K")]
    [InlineData(1000000, "1,000,000", "1M", "1M")]
    [InlineData(1234567, "1,234,567", "1.23M", "1.23M")]
    [InlineData(2000000, "2,000,000", "2M", "2M")]
    [InlineData(int.MaxValue, "2,147,483,647", "2147.48M", "2147.48M")]
    [InlineData(-5000, "-5,000", "-5,000", "-5,000")]
    public void Balances_read_in_long_compact_and_short_form(int num, string longForm, string compact, string shortForm)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(longForm, num.FormatBalanceLong());
        Assert.Equal(compact, num.FormatBalanceCompact());
        Assert.Equal(shortForm, num.FormatBalanceShort());
        Assert.Equal(shortForm, num.FormatNumber(true));
        Assert.Equal(longForm, num.FormatNumber(false));
    }

    [Theory]
    [InlineData(1234567, "1.234.567", "1,23M", "1,23M")]
    [InlineData(15678, "15.678", "15.678", "15,7K")]
    public void Balances_use_the_separators_of_the_current_culture(int num, string longForm, string compact, string shortForm)
    {
        using var culture = new CultureScope("de-DE");
        Assert.Equal(longForm, num.FormatBalanceLong());
        Assert.Equal(compact, num.FormatBalanceCompact());
        Assert.Equal(shortForm, num.FormatBalanceShort());
    }

    /// <summary>
    /// Below one day triple, quad and the default share the clock form; from one day on triple
    /// drops the seconds and the default matches duo. Duo shows the two largest units, but goes no
    /// lower than minutes and seconds, so 45 seconds reads "0m 45s".
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 45, "00:00:45", "0m 45s", "00:00:45", "00:00:45")]
    [InlineData(0, 1, 2, 3, "01:02:03", "1h 2m", "01:02:03", "01:02:03")]
    [InlineData(0, 0, 59, 59, "00:59:59", "59m 59s", "00:59:59", "00:59:59")]
    [InlineData(0, 23, 59, 59, "23:59:59", "23h 59m", "23:59:59", "23:59:59")]
    [InlineData(1, 0, 0, 0, "1d 0h 0m", "1d 0h", "1d 0h 0m 0s", "1d 0h")]
    [InlineData(2, 5, 6, 7, "2d 5h 6m", "2d 5h", "2d 5h 6m 7s", "2d 5h")]
    public void Time_spans_read_in_triple_duo_and_quad_form(int d, int h, int m, int s, string triple, string duo, string quad, string plain)
    {
        using var culture = new CultureScope("en-US");
        var span = new TimeSpan(d, h, m, s);
        Assert.Equal(triple, span.FormatTimeSpanTriple());
        Assert.Equal(duo, span.FormatTimeSpanDuo());
        Assert.Equal(quad, span.FormatTimeSpanQuad());
        Assert.Equal(plain, span.FormatTimeSpan());
        Assert.Equal(triple, span.FormatTimeSpan(3));
        Assert.Equal(quad, span.FormatTimeSpan(4));
        Assert.Equal(duo, span.FormatTimeSpan(2));
        // A part count other than 3 or 4 gives the duo form, as 7 does here.
        Assert.Equal(duo, span.FormatTimeSpan(7));
    }

    [Fact]
    public void A_countdown_past_its_end_shows_the_seconds_without_sign()
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal("0m 5s", TimeSpan.FromSeconds(-5).FormatTimeSpanDuo());
        Assert.Equal("00:00:05", TimeSpan.FromSeconds(-5).FormatTimeSpanTriple());
    }

    [Fact]
    public void Date_time_uses_the_culture_general_form()
    {
        using var culture = new CultureScope("");
        Assert.Equal("05/15/2024 15:04:05", new DateTime(2024, 5, 15, 15, 4, 5).FormatDateTime());
    }
}
