/*
 * Checks that StoredDate turns dates into text and back without losing ticks or kind, and falls
 * back on text it cannot read.
 */
namespace Foldway.Engine.Tests.Storage;

public sealed class StoredDateTests
{
    [Theory]
    [InlineData(DateTimeKind.Utc, false)]
    [InlineData(DateTimeKind.Local, true)]
    [InlineData(DateTimeKind.Unspecified, false)]
    public void Dates_of_every_kind_round_trip_and_local_ones_are_negative(DateTimeKind kind, bool negative)
    {
        var date = new DateTime(2024, 5, 17, 12, 34, 56, 789, kind).AddTicks(1234);

        var stored = StoredDate.ToStored(date);
        var back = StoredDate.Parse(stored, DateTime.MinValue);

        Assert.Equal(negative, stored.StartsWith('-'));
        // DateTime equality compares ticks and ignores the kind, hence the separate check of Kind.
        Assert.Equal(date, back);
        Assert.Equal(kind, back.Kind);
        Assert.Equal(date.ToUniversalTime(), back.ToUniversalTime());
    }

    [Fact]
    public void A_plain_date_is_its_tick_count()
    {
        Assert.Equal("638396640000000000", StoredDate.ToStored(new DateTime(2024, 1, 1)));
        Assert.Equal(new DateTime(2024, 1, 1), StoredDate.Parse("638396640000000000", DateTime.MaxValue));
    }

    /// <summary>
    /// The last two are whole numbers that do not fit: 99999999999999999999 overflows a long, and
    /// 4611686018427387903 fits one but exceeds DateTime.MaxValue's 3155378975999999999 ticks.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    public void Text_that_is_no_stored_date_gives_the_fallback(string? text)
    {
        var fallback = new DateTime(2000, 1, 1);

        Assert.False(StoredDate.TryParse(text, out _));
        Assert.Equal(fallback, StoredDate.Parse(text, fallback));
    }
}
