/*
 * Brings a collector to ten cards with a run tapped off a belt deck and compares coins, payout
 * events and the count of collected cards before and after. The belt is stopped first so that the
 * laid deck stays where it can be tapped.
 */
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board.Belt;

/// <summary>A run moved off the belt into a collector pays as on the board, but the belt has no level to count it.</summary>
[Collection("Game")]
public sealed class BeltPayoutTests : IDisposable
{
    private readonly BeltGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_belt_payout_pays_coins_and_tells_the_side_systems_but_adds_nothing_to_the_level_count()
    {
        game.StopBelt();
        var collector = CollectorManager.Instance!.Collectors[0];
        // Seven cards here and three from the deck make the ten that pay out.
        for (int i = 0; i < 7; i++) Piles.Spawn(collector, "2");
        var deck = game.Lay(-3f, "2 2 2");
        var (coins, collected) = (CoinManager.CoinBalance, GameManager.NoOfCardsCollected);
        var runs = new List<int>();
        Collector.PayoutEvent.AddListener(run => runs.Add(run.Count));

        Piles.Tap(game.Host, deck);
        game.Host.TapWorld(collector.Transform.Position);
        game.Host.RunSeconds(4);

        Assert.Equal((0, 0), (deck.CardCount, collector.CardCount));
        // Single fails on no payout as well as on a second one, and the run must hold all ten
        // cards.
        Assert.Equal(10, Assert.Single(runs));
        Assert.True(CoinManager.CoinBalance > coins, "the payout paid nothing");
        Assert.Equal(collected, GameManager.NoOfCardsCollected);
    }
}
