/*
 * Measures a running bonus game after a warm-up, so that first-use costs stay out of the numbers.
 * Two tests compare the thread's allocated bytes before and after a run of frames, and one times
 * the danger markers' update on its own.
 */
using Foldway.Flow;

namespace Foldway.Game.Tests.Challenges.Bonus;

/// <summary>What a running bonus game's frame costs: no allocation once warm, the countdown's text only when its second changes.</summary>
[Collection("Game")]
public sealed class BonusFrameCostTests
{
    [Fact]
    public void A_frame_of_a_scrolling_54_tile_game_with_its_markers_allocates_nothing()
    {
        using var bed = new BonusBed(level: 55);
        var game = bed.Tile();
        Assert.Equal(54, game.tileCards.Count);
        game.StartGame();
        // Warms the game up and gives the tiles time to scroll until a marker shows; without an
        // active marker the measurement would miss the markers' work.
        bed.Host.RunSeconds(3f);
        Assert.Equal(LevelState.Playing, game.state);
        Assert.Contains(game.warningController!.warningObjects, m => m.ActiveSelf);

        // The counter covers this thread alone and never goes down, so a single allocation in any
        // of the 60 frames fails the test, even if it is collected at once.
        long before = GC.GetAllocatedBytesForCurrentThread();
        bed.Host.RunFrames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_danger_markers_of_54_tiles_are_updated_in_well_under_20_microseconds()
    {
        using var bed = new BonusBed(level: 55);
        var game = bed.Tile();
        game.StartGame();
        bed.Host.RunSeconds(3f);
        var markers = game.warningController!;
        var times = new List<double>();
        for (int i = 0; i < 400; i++)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            markers.UpdateWarnings();
            times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMicroseconds);
        }
        times.Sort();
        // The middle one of 400 sorted times is judged, so a few slow runs caused by the machine
        // cannot fail the test.
        Assert.True(times[times.Count / 2] < 20.0, $"the markers' update took {times[times.Count / 2]:F1} µs");
    }

    [Fact]
    public void A_frame_of_the_arrow_game_allocates_nothing_between_two_seconds_of_its_countdown()
    {
        using var bed = new BonusBed(level: 25);
        var game = bed.Arrow();
        game.StartGame();
        bed.Host.RunSeconds(2f);
        var timer = game.timer!;
        // Midway through a second, its pulse over, so the text stays as it is for the frames measured.
        bed.Host.RunUntil(() => timer.RemainingTime % 1f is > 0.5f and < 0.55f, "the middle of a second", 120);
        string shown = timer.timerText!.Value;

        long before = GC.GetAllocatedBytesForCurrentThread();
        bed.Host.RunFrames(15);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the measured frames held no change of second, which would have brought a new
        // text and its allocation.
        Assert.Equal(shown, timer.timerText.Value);
    }
}
