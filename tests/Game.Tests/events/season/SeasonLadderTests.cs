/*
 * Checks the season ladder's generated costs, rewards and icons, its answers when it has no steps,
 * and the season's name and end. The ladder tests need only a plain SeasonLadder, while the name
 * also depends on whether a SeasonManager exists in the scene. Dispose therefore resets the
 * engine, so that a manager made by one test can't change the name another one expects.
 */
using Foldway.Economy;
using Foldway.Events;
using Foldway.Events.Season;

namespace Foldway.Game.Tests.Events.Season;

[Collection("Game")]
public sealed class SeasonLadderTests : IDisposable
{
    public void Dispose() => EngineReset.ResetAll();

    /// <summary>
    /// Up to step 7 the cost equals the step. After that it grows by about one every three steps:
    /// step 30 lies 23 steps further and costs 8 more, 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(8, 7)]
    [InlineData(9, 8)]
    [InlineData(30, 15)]
    public void Generated_costs_rise_by_one_then_by_a_third(int step, int cost) => Assert.Equal(cost, SeasonLadder.GetUnlockCostsForStep(step));

    /// <summary>
    /// From step 1 the five currencies repeat, so step 9 pays magnets like step 4, but 4 of them
    /// where step 4 pays 2. Premium is one and a half times the free amount, as in 150 and 225.
    /// </summary>
    [Theory]
    [InlineData(0, Currency.Coin, 0, 0)]
    [InlineData(1, Currency.Coin, 5000, 7500)]
    [InlineData(2, Currency.Gem, 60, 90)]
    [InlineData(3, Currency.Card, 150, 225)]
    [InlineData(4, Currency.Magnet, 2, 3)]
    [InlineData(5, Currency.Bomb, 2, 3)]
    [InlineData(9, Currency.Magnet, 4, 6)]
    public void Generated_rewards_cycle_the_currencies_and_premium_pays_half_again_rounded_to_even(int step, Currency currency, int free, int premium)
    {
        var ladder = new SeasonLadder();
        var f = ladder.GetRewardForStep(step, false).stepReward;
        var p = ladder.GetRewardForStep(step, true).stepReward;
        Assert.Equal((currency, free, currency, premium), (f.currency, f.amount, p.currency, p.amount));
    }

    [Fact]
    public void Step_zero_has_no_icon_and_a_late_step_takes_the_last_sprite_on_both_tracks()
    {
        var sprites = Enumerable.Range(0, 6).Select(i => new Sprite("coin" + i, new System.Numerics.Vector2(8, 8))).ToList();
        var ladder = new SeasonLadder { coinSprites = sprites };
        Assert.Null(ladder.GetRewardForStep(0, false).Icon);
        Assert.Same(sprites[5], ladder.GetRewardForStep(26, false).Icon);
        // In a cycle of five, step 26 is the sixth coin step, after 1, 6, 11, 16 and 21, and so
        // takes sprite 5.
        Assert.Same(sprites[5], ladder.GetRewardForStep(26, true).Icon);
    }

    [Fact]
    public void An_empty_track_costs_the_largest_value_and_its_step_is_logged_missing()
    {
        using var log = new LogCapture();
        var ladder = new SeasonLadder();
        // GetUnlockCostForStep looks in the ladder's own steps, unlike the static
        // GetUnlockCostsForStep, which computes a cost. The largest int stands for a step that
        // can't be bought.
        Assert.Equal(2147483647, ladder.GetUnlockCostForStep(3));
        Assert.Null(ladder.GetStep(3));
        Assert.Contains(log.Lines, l => l.Message == "Ladder empty!");
    }

    /// <summary>
    /// The number is the month's place in its season, and winter starts in December, so February is
    /// its third month.
    /// </summary>
    [Theory]
    [InlineData(2025, 4, 15, "SPRING SEASON 2")]
    [InlineData(2025, 12, 1, "WINTER SEASON 1")]
    [InlineData(2025, 2, 10, "WINTER SEASON 3")]
    public void Season_names_follow_the_month_and_number_it_within_the_season(int year, int month, int day, string name)
    {
        new GameObject("Season").AddComponent<SeasonManager>();
        Assert.Equal(name, SeasonManager.GetSeasonName(new DateTime(year, month, day)));
    }

    [Fact]
    public void Without_a_manager_the_season_name_ends_after_season() => Assert.Equal("SPRING SEASON", SeasonManager.GetSeasonName(new DateTime(2025, 4, 15)));

    [Fact]
    public void A_season_started_on_10_march_ends_on_1_april_and_its_time_left_never_goes_negative()
    {
        SeasonClock.SetSeasonStartTime(new DateTime(2025, 3, 10, 15, 0, 0));
        Assert.Equal(new DateTime(2025, 4, 1), SeasonClock.GetSeasonEndTime());
        // The end is already past, so the span is zero and not negative.
        Assert.Equal(TimeSpan.Zero, SeasonClock.SpanUntilSeasonEnd);
    }
}
