/*
 * Pins down the arithmetic that turns a time into a repeat number and a repeat number into a start
 * date. The first test passes the time in directly; the second sets the bed's clock, because
 * GetEventStartTime takes no time argument.
 */
using Balancy.Models;
using Balancy.Models.SmartObjects;
using KVDEvents.Extensions;

namespace Foldway.Game.Tests.Events.Live;

[Collection("Game")]
public sealed class CycleIndexTests : IDisposable
{
    /// <summary>
    /// Monday 6 January 2025, 00:00 UTC. The Monday results below follow from this start and a
    /// repeat of exactly seven days.
    /// </summary>
    private const ulong Start = 1_736_121_600;
    private const int Week = 604_800;

    public void Dispose() => EngineReset.ResetAll();

    /// <summary>
    /// The boundaries are uneven: the start second itself gives -1, yet exactly one week later
    /// gives 1, not 0. One second before the start gives 0, so an index of 0 does not prove that
    /// the event has begun.
    /// </summary>
    public static TheoryData<int, long, int> Cycles => new()
    {
        { 0, 5_000, -1 },
        { Week, 0, -1 },
        { Week, 1, 0 },
        { Week, Week - 1, 0 },
        { Week, Week, 1 },
        { Week, 2L * Week, 2 },
        { Week, -1, 0 },
    };

    [Theory]
    [MemberData(nameof(Cycles))]
    public void The_cycle_index_counts_whole_repeats_since_start_with_the_start_second_and_a_non_repeating_event_at_minus_one(int repeat, long sinceStart, int index)
    {
        var range = new TimeRangeCondition { Start = Start, Finish = Start + (ulong)Week, Repeat = repeat };

        // The sum is made in long because C# does not add ulong and long, and because the offset
        // may be negative.
        Assert.Equal(index, EventExtensions.FindTheClosestCycle(range, (ulong)((long)Start + sinceStart)));
    }

    /// <summary>
    /// At offset 0 the index is -1, so the start falls one week before the first Monday, on 30
    /// December. One second later the index is 0 and the date is 6 January; Week + 5 gives index 1
    /// and 13 January.
    /// </summary>
    [Theory]
    [InlineData(-10, "0001-01-01T00:00:00")]
    [InlineData(0, "2024-12-30T00:00:00")]
    [InlineData(1, "2025-01-06T00:00:00")]
    [InlineData(Week + 5, "2025-01-13T00:00:00")]
    public void A_cycle_starts_on_the_monday_of_its_week_and_before_the_first_start_at_the_minimum_date(long sinceStart, string cycleStart)
    {
        using var bed = new LiveEventBed(DateTimeOffset.FromUnixTimeSeconds((long)Start + sinceStart));
        var gameEvent = new KVDGameEvent { Condition = new GameEventCondition { TimeRange = new TimeRangeCondition { Start = Start, Finish = Start + Week, Repeat = Week } } };

        Assert.Equal(cycleStart, EventExtensions.GetEventStartTime(gameEvent).ToString("s"));
    }
}
