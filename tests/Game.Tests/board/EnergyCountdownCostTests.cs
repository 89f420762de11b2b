/*
 * Checks that the card-energy countdown goes on changing on an idle board without allocating
 * managed memory.
 */
using Foldway.Board.Energy;
using Foldway.Economy;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class EnergyCountdownCostTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_idle_board_allocates_nothing_while_the_card_energy_counts_down_second_by_second()
    {
        // Ten cards are far below the maximum, so a refill is pending and the countdown has
        // something to count.
        CoinManager.SetBalance(Currency.Card, 10);
        // Past the start-up's own one-off work.
        game.Host.RunSeconds(10f);
        var countdown = Foldway.Engine.Objects.Object.FindObjectOfType<CardEnergyDisplay>()!.replenishCountdown!;
        var shown = countdown.Value;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int second = 0; second < 5; second++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(1));
            game.Host.RunFrames(60);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards the zero above: a countdown that had stopped would allocate nothing either.
        Assert.NotEqual(shown, countdown.Value);
    }
}
