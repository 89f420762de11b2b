/*
 * Lets the belt run for 70 seconds so that decks ride along its whole length, then six times waits
 * for a new deck and measures what the following 30 frames allocate on this thread. Those frames
 * last half a second, less than the shortest gap of 0.75 seconds between decks, so no deck is made
 * while measuring.
 */
namespace Foldway.Game.Tests.Board.Belt;

/// <summary>The belt's frames at full pace cost nothing to the garbage collector between one deck and the next.</summary>
[Collection("Game")]
public sealed class BeltFrameTests : IDisposable
{
    private readonly BeltGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Frames_between_two_decks_allocate_nothing_while_decks_ride_and_cards_tumble_off()
    {
        game.Host.RunSeconds(70);
        long worst = 0;
        for (int round = 0; round < 6; round++)
        {
            int made = game.Generator.deckCount;
            game.Host.RunUntil(() => game.Generator.deckCount > made, "next deck", 120);
            // Keeps what is left of the new deck's creation out of the measurement.
            game.Host.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 30; i++) game.Host.Step();
            worst = Math.Max(worst, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // Guards against measuring an idle belt, where zero bytes would prove nothing.
        Assert.True(game.Sweeper.FallingCount > 0 || game.Sweeper.ReleasedDeckCount > 0 || game.Riding().Count > 20);
        Assert.Equal(0, worst);
    }
}
