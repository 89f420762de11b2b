using System.Numerics;
using Foldway.Engine;

namespace Foldway.Game.Tests.Moves;

[Collection("Game")]
public class CollectorTapTests : IDisposable
{
    private readonly BoardGame game = new();
    private readonly Collector collector;
    private int wrongMoves;

    public CollectorTapTests()
    {
        Piles.Clear(game.Host);
        Deck.WrongMoveEvent.AddListener(() => wrongMoves++);
        // The board's own first collector, opened, so taps go through the real collector row.
        collector = CollectorManager.Instance!.Collectors[0];
        if (collector.IsLocked) collector.Unlock();
        game.Host.Step();
    }

    public void Dispose() => game.Dispose();

    private HeadlessHost Host => game.Host;

    private void TapCollector() => Host.TapWorld(collector.Transform.Position);

    private Deck Lay(int col, params string[] cards) => Piles.Lay(Host, Piles.Deck(0, col), cards);

    private void Fill(string color)
    {
        var source = Lay(5, color);
        Piles.Tap(Host, source);
        TapCollector();
        Piles.Settle(Host);
    }

    [Theory]
    [InlineData("", "1 2 2", "1", 2)]
    [InlineData("2", "1 2 2", "1", 3)]
    [InlineData("3", "1 2 2", "1 2 2", 1)]
    [InlineData("d2", "1 2", "1 2", 1)]
    [InlineData("e2", "2", "2", 1)]
    [InlineData("", "2 2*", "2 2*", 0)]
    public void A_run_goes_into_a_collector_under_the_rules_and_a_refused_one_only_unselects(string inCollector, string source, string sourceAfter, int collectorAfter)
    {
        if (inCollector.Length > 0) Fill(inCollector);
        var deck = Lay(2, source.Split(' '));
        Piles.Tap(Host, deck);
        TapCollector();
        Piles.Settle(Host);
        Assert.Equal((sourceAfter, collectorAfter, 0), (Piles.Codes(deck), collector.CardCount, wrongMoves));
        Assert.Null(InputController.selectedDeck);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    [Fact]
    public void A_collector_paying_out_ignores_taps()
    {
        Fill("1");
        collector.isConvertingToEarnings = true;
        TapCollector();
        Assert.Null(InputController.selectedCollector);
        collector.isConvertingToEarnings = false;
        TapCollector();
        Assert.Same(collector, InputController.selectedCollector);
    }

    [Theory]
    [InlineData("2", 1)]
    [InlineData("1", 0)]
    [InlineData("", 0)]
    public void From_a_collector_a_refused_deck_shakes(string deckTop, int shakes)
    {
        Fill("1");
        var deck = Lay(2, deckTop.Length > 0 ? [deckTop] : []);
        TapCollector();
        Assert.Same(collector, InputController.selectedCollector);
        Piles.Tap(Host, deck);
        Assert.Equal(shakes, wrongMoves);
        // A refused deck unselects at once; an accepted run leaves the selection to its move, which frees the input when it lands.
        if (shakes > 0) Assert.Null(InputController.selectedCollector);
        Piles.Settle(Host);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    [Fact]
    public void From_a_collector_a_locked_deck_only_unselects()
    {
        Fill("1");
        TapCollector();
        Piles.Tap(Host, Piles.Board.decks.First(d => d.IsLocked));
        Assert.Equal((0, (Collector?)null), (wrongMoves, InputController.selectedCollector));
    }
}
