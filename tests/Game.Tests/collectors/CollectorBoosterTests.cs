/*
 * Checks how long a collector's boost lasts and what the level text and boost badge show
 * meanwhile. A CollectorBed supplies a running game, and time moves only when a test steps
 * bed.Host, so durations can be checked to the half second. Both tests open collector 0 at level
 * 3, where a boost adds six levels.
 */
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Game.Tests.Collectors;

[Collection("Game")]
public sealed class CollectorBoosterTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own bed
    /// and disposes it afterwards.
    /// </summary>
    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Boosts_of_one_visit_last_120_then_240_then_360_seconds_and_a_second_boost_does_not_extend_one()
    {
        var collector = bed.Open(0, 3);
        var booster = collector.collectorBooster!;
        var ended = 0;
        collector.BoostEndedEvent.AddListener(() => ended++);

        // The repeated 360 shows that the length stops growing at the third boost.
        foreach (var seconds in new[] { 120f, 240f, 360f, 360f })
        {
            collector.Boost();
            Assert.Equal(9, collector.UpgradeLevel + collector.GetBoostMultiplier());
            bed.Host.RunSeconds(seconds / 2f);
            // If this call restarted the timer, the 120 s boost would still be active at 60 + 59.5
            // + 1 = 120.5 s, where it must be over.
            collector.Boost();
            bed.Host.RunSeconds(seconds / 2f - 0.5f);
            Assert.True(booster.IsActive, $"a {seconds} s boost ended early");
            bed.Host.RunSeconds(1f);
            Assert.False(booster.IsActive, $"a {seconds} s boost ran on");
        }

        Assert.Equal((4, 0, 3), (ended, collector.GetBoostMultiplier(), collector.UpgradeLevel));
    }

    [Fact]
    public void The_boost_badge_stays_hidden_for_the_whole_visit_and_the_boosted_level_shows_only_while_it_runs()
    {
        GameManager.SetLevel(2);
        var collector = bed.Open(0, 3);
        var badge = collector.collectorBooster!.collectorBoosterUI!;
        var text = collector.GetComponentsInChildren<CollectorLevelText>(true).Single();

        collector.Boost();
        bed.Host.Step();
        Assert.Equal("9", text.collectorLevelText!.Value);
        bed.Host.RunSeconds(1300f);

        Assert.False(badge.CanShow());
        Assert.False(badge.IsActive || badge.content!.ActiveSelf);
        Assert.Equal("3", text.collectorLevelText.Value);
    }
}
