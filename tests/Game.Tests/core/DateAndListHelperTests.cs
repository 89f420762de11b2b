/*
 * Pins down the edge cases of small extension helpers: week and month boundaries, picking the
 * first, last or a random element, and replacing the saturation, value or alpha of a colour. Each
 * test calls the helper directly on literal input, and only the random one needs preparation, a
 * fixed seed. Empty input is expected to throw rather than return a default.
 */
using global::Nimbra.Utils;

namespace Foldway.Game.Tests.Core;

[Collection("Game")]
public class DateAndListHelperTests
{
    /// <summary>
    /// 15 May 2024 is a Wednesday, so a Monday week goes back two days to the 13th. Sunday the 19th
    /// goes back six days when weeks start on Monday and none when they start on Sunday. The last
    /// row crosses into the previous year.
    /// </summary>
    [Theory]
    [InlineData("2024-05-15T15:00:00", DayOfWeek.Monday, "2024-05-13T00:00:00")]
    [InlineData("2024-05-13T09:30:00", DayOfWeek.Monday, "2024-05-13T00:00:00")]
    [InlineData("2024-05-19T23:59:59", DayOfWeek.Monday, "2024-05-13T00:00:00")]
    [InlineData("2024-05-19T10:00:00", DayOfWeek.Sunday, "2024-05-19T00:00:00")]
    [InlineData("2024-05-18T10:00:00", DayOfWeek.Sunday, "2024-05-12T00:00:00")]
    [InlineData("2024-01-02T08:00:00", DayOfWeek.Monday, "2024-01-01T00:00:00")]
    [InlineData("2025-01-01T08:00:00", DayOfWeek.Monday, "2024-12-30T00:00:00")]
    public void StartOfWeek_is_midnight_of_the_latest_start_day(string date, DayOfWeek start, string expected) =>
        Assert.Equal(DateTime.Parse(expected), DateTime.Parse(date).StartOfWeek(start));

    /// <summary>
    /// The result is the first moment after the month, so it suits a comparison with "less than". A
    /// date already at the start of March gives 1 April, not itself.
    /// </summary>
    [Theory]
    [InlineData("2024-02-10T13:00:00", "2024-03-01T00:00:00")]
    [InlineData("2024-02-29T23:59:59", "2024-03-01T00:00:00")]
    [InlineData("2024-12-31T10:00:00", "2025-01-01T00:00:00")]
    [InlineData("2024-03-01T00:00:00", "2024-04-01T00:00:00")]
    public void EndOfMonth_is_midnight_starting_the_next_month(string date, string expected)
    {
        var end = DateTime.SpecifyKind(DateTime.Parse(date), DateTimeKind.Utc).EndOfMonth();
        Assert.Equal(DateTime.Parse(expected), end);
        // DateTime equality compares ticks and ignores the kind, so the loss of the Utc kind needs
        // its own assertion.
        Assert.Equal(DateTimeKind.Unspecified, end.Kind);
    }

    [Fact]
    public void First_and_last_pick_the_ends()
    {
        var list = new List<long> { 3, 5, 8 };
        Assert.Equal(3, list.First());
        Assert.Equal(8, list.Last());
        Assert.Equal("c", new[] { "a", "b", "c" }.Last());
    }

    [Fact]
    public void Random_reaches_every_element_and_nothing_else()
    {
        // With a fixed seed the draws repeat from run to run, and 400 draws over four elements
        // make missing one by chance practically impossible.
        Rng.InitState(1234);
        var list = new List<int> { 10, 20, 30, 40 };
        var array = list.ToArray();
        var seenList = new HashSet<int>();
        var seenArray = new HashSet<int>();
        for (var i = 0; i < 400; i++)
        {
            seenList.Add(list.Random());
            seenArray.Add(array.Random());
        }
        Assert.Equal(list, seenList.Order());
        Assert.Equal(list, seenArray.Order());
        Assert.Equal(7, new List<int> { 7 }.Random());
    }

    [Fact]
    public void Empty_sequences_fail_with_an_index_error()
    {
        // LINQ's First and Last would throw InvalidOperationException here, so this type shows
        // that the List helpers are the ones called. The array cases below throw the runtime's own
        // index error instead.
        Assert.ThrowsAny<ArgumentException>(() => new List<int>().First());
        Assert.ThrowsAny<ArgumentException>(() => new List<int>().Last());
        Assert.ThrowsAny<ArgumentException>(() => new List<int>().Random());
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<int>().Last());
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<int>().Random());
    }

    /// <summary>
    /// In the second row the largest channel is 0.8, and at saturation 0 the other two rise to meet
    /// it. The input alpha is ignored.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 0.5f, 1f, 0.5f, 0.5f)]
    [InlineData(0.2f, 0.4f, 0.8f, 0.3f, 0f, 0.8f, 0.8f, 0.8f)]
    [InlineData(0.5f, 0.5f, 0.5f, 1f, 1f, 0.5f, 0f, 0f)] // grey has no hue, so saturating it gives red
    public void SetSaturation_replaces_saturation_and_sets_alpha_1(float r, float g, float b, float alpha, float s, float er, float eg, float eb)
    {
        var result = new Color(r, g, b, alpha).SetSaturation(s);
        AssertColor(new Color(er, eg, eb, 1f), result);
    }

    /// <summary>
    /// Lowering the value from 0.8 to 0.4 halves each channel. Black has no saturation, so raising
    /// its value gives a grey.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0.3f, 0.5f, 0.5f, 0f, 0f)]
    [InlineData(0.2f, 0.4f, 0.8f, 0.5f, 0.4f, 0.1f, 0.2f, 0.4f)]
    [InlineData(0f, 0f, 0f, 1f, 0.7f, 0.7f, 0.7f, 0.7f)]
    public void SetValue_replaces_value_and_sets_alpha_1(float r, float g, float b, float alpha, float v, float er, float eg, float eb)
    {
        var result = new Color(r, g, b, alpha).SetValue(v);
        AssertColor(new Color(er, eg, eb, 1f), result);
    }

    [Fact]
    public void SetAlpha_keeps_the_colour() =>
        Assert.Equal(new Color(0.2f, 0.4f, 0.8f, 0.25f), new Color(0.2f, 0.4f, 0.8f, 0.9f).SetAlpha(0.25f));

    /// <summary>
    /// Compares each channel to four decimals, because the colour arithmetic leaves small float
    /// errors.
    /// </summary>
    private static void AssertColor(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 4);
        Assert.Equal(expected.G, actual.G, 4);
        Assert.Equal(expected.B, actual.B, 4);
        Assert.Equal(expected.A, actual.A, 4);
    }
}
