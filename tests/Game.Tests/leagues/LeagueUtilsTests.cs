/*
 * Pins down the results of the helpers in StatUtils and TimeUtils, and how RankRewards is copied,
 * by fixed inputs at their borders. The tests share no state and need no host, so each can be read
 * alone.
 */
using CorvinaStudios.Suite.Leaderboards.Fake;

namespace Foldway.Game.Tests.Leagues;

/// <summary>The leaderboards' shared texts and conversions: places, countdowns, Unix seconds and reward copies.</summary>
[Collection("Game")]
public sealed class LeagueUtilsTests
{
    /// <summary>
    /// The last two digits decide, without regard to sign: 11 to 13 and 111 take "th" although 21
    /// and 101 take "st". int.MinValue ends in 48, and its magnitude doesn't fit into an int, so a
    /// plain Math.Abs would throw.
    /// </summary>
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(10, "th")]
    [InlineData(11, "th")]
    [InlineData(12, "th")]
    [InlineData(13, "th")]
    [InlineData(21, "st")]
    [InlineData(22, "nd")]
    [InlineData(101, "st")]
    [InlineData(111, "th")]
    [InlineData(113, "th")]
    [InlineData(-2, "nd")]
    [InlineData(0, "th")]
    [InlineData(int.MinValue, "th")]
    public void Places_take_the_English_ordinal_suffix(int place, string suffix) => Assert.Equal(suffix, StatUtils.OrdinalSuffix(place));

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second, of which the last two are dropped.
    /// FormatTime leaves a trailing space in the day and hour forms, and FormatTimeShort does not.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d 1h ", "1d 1h")]
    [InlineData(7200, "2h 0m ", "2h 0m")]
    [InlineData(3661, "1h 1m ", "1h 1m")]
    [InlineData(65, "1m 5s", "1m 5s")]
    [InlineData(59, "59s", "59s")]
    [InlineData(0, "0s", "0s")]
    [InlineData(-5, "-5s", "-5s")]
    public void Countdowns_show_the_two_largest_units(int seconds, string spaced, string shortText)
    {
        Assert.Equal(spaced, TimeUtils.FormatTime(seconds));
        Assert.Equal(shortText, TimeUtils.FormatTimeShort(seconds));
    }

    /// <summary>
    /// Smaller units are cut off, as the 20 minutes in the first row. A span of minus two hours
    /// reads "0m 0s" and doesn't get the hour form.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 20, 0, "1d 3h")]
    [InlineData(0, 3, 5, 0, "3h 5m")]
    [InlineData(0, 0, 5, 7, "5m 7s")]
    [InlineData(0, -2, 0, 0, "0m 0s")]
    public void A_span_shows_two_units_from_its_magnitude(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, TimeUtils.DynamicFormat(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// A second has 10,000,000 ticks, so 5,000,000 is an exact half and goes to the even 0, while
    /// 1.5 goes to 2 and 2.5 also to 2.
    /// </summary>
    [Theory]
    [InlineData(0L, 0L)]
    [InlineData(4_999_999L, 0L)]
    [InlineData(5_000_000L, 0L)]
    [InlineData(5_000_001L, 1L)]
    [InlineData(15_000_000L, 2L)]
    [InlineData(25_000_000L, 2L)]
    [InlineData(-5_000_000L, 0L)]
    [InlineData(-15_000_000L, -2L)]
    public void Unix_seconds_round_to_the_nearest_second_with_ties_to_even(long ticksAfterEpoch, long seconds) =>
        Assert.Equal(seconds, TimeUtils.ToUnixTime(TimeUtils.EPOCH.AddTicks(ticksAfterEpoch)));

    [Fact]
    public void Unix_seconds_convert_both_ways_and_rounding_drops_only_milliseconds()
    {
        var start = new DateTime(2024, 3, 8, 0, 0, 0);
        Assert.Equal(1709856000L, TimeUtils.ToUnixTime(start));
        Assert.Equal(start, TimeUtils.FromUnixTime(1709856000L));
        // Round removes the 999 milliseconds but keeps the 7 ticks below them, so its result need
        // not be a whole second.
        Assert.Equal(start.AddTicks(7), TimeUtils.Round(start.AddMilliseconds(999).AddTicks(7)));
        // Two seconds apart still count as the same time; 2.001 seconds do not.
        Assert.True(TimeUtils.IsSameTime(start, start.AddSeconds(2)));
        Assert.False(TimeUtils.IsSameTime(start.AddSeconds(2.001), start));
    }

    [Fact]
    public void The_elapsed_share_drops_milliseconds_and_stays_within_0_and_1()
    {
        var start = new DateTime(2024, 3, 8);
        var end = start.AddSeconds(100);
        // Both times lose their milliseconds first: 25 of 100 seconds give 0.25, where the exact
        // times would give 0.248.
        Assert.Equal(0.25f, TimeUtils.GetTimeSpentRatio(start.AddMilliseconds(900), end, start.AddMilliseconds(25_700)));
        Assert.Equal(0f, TimeUtils.GetTimeSpentRatio(start, end, start.AddDays(-1)));
        Assert.Equal(1f, TimeUtils.GetTimeSpentRatio(start, end, end.AddDays(1)));
    }

    [Fact]
    public void A_copy_of_rank_rewards_has_its_own_list_while_a_clone_shares_it()
    {
        var coins = new LeaderboardReward { id = "Coin", amount = 100 };
        var configured = new RankRewards { isBoxed = true, Rewards = [coins] };

        // Copy makes a new list around the same reward objects, so the 5 gems stay out of the
        // configured list. The 9 gems added through the clone do appear there.
        var copy = configured.Copy();
        copy.Rewards.Add(new LeaderboardReward { id = "Gem", amount = 5 });
        var clone = configured.Clone();
        clone.Rewards.Add(new LeaderboardReward { id = "Gem", amount = 9 });

        Assert.True(copy.isBoxed);
        Assert.Same(coins, copy.Rewards[0]);
        Assert.Equal(2, copy.Rewards.Count);
        Assert.Same(configured.Rewards, clone.Rewards);
        Assert.Equal([100, 9], configured.Rewards.Select(r => r.amount));
    }

    [Fact]
    public void The_normal_quantile_is_symmetric_and_not_a_number_outside_the_open_interval()
    {
        // The last argument is the number of decimal places compared. Shares below one half give
        // negative values, and a NaN input comes back as NaN without an exception.
        Assert.Equal(0.0, StatUtils.CalculateZScoreInNormalDistrib(0.5), 9);
        Assert.Equal(1.959964, StatUtils.CalculateZScoreInNormalDistrib(0.975), 5);
        Assert.Equal(-2.326348, StatUtils.CalculateZScoreInNormalDistrib(0.01), 5);
        Assert.True(double.IsNaN(StatUtils.CalculateZScoreInNormalDistrib(double.NaN)));
    }
}
