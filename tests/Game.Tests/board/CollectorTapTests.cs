/*
 * Plays card moves to and from collectors as a player would, with taps at world points, and checks
 * the piles, the selection and the number of wrong-move shakes. A first tap selects a deck or
 * collector and a second names the target. Piles.Settle then lets the move land before the counts
 * are read. Fill uses the same two taps to prepare the first collector, so the tests depend on
 * that path working. The constructor opens that collector and starts the shake counter.
 */
using System.Numerics;
using Foldway.Board;
using Foldway.Board.Decks;
using Foldway.Collectors;

namespace Foldway.Game.Tests.Board;

/// <summary>
/// Classes in one xUnit collection don't run in parallel, which matters because these tests go
/// through static managers and a static event.
/// </summary>
[Collection("Game")]
public class CollectorTapTests : IDisposable
{
    private readonly BoardGame game = new();
    private readonly Collector collector;
    /// <summary>
    /// Goes up by one each time Deck.WrongMoveEvent is raised, so 0 means no shake since the
    /// constructor ran.
    /// </summary>
    private int wrongMoves;

    public CollectorTapTests()
    {
        Piles.Clear(game.Host);
        Deck.WrongMoveEvent.AddListener(() => wrongMoves++);
        // The board's own first collector, opened, so taps go through the real collector row.
        collector = CollectorManager.Instance!.Collectors[0];
        // Unlocks only when needed, so the tests start from an open collector whatever state the
        // board gave it.
        if (collector.IsLocked) collector.Unlock();
        game.Host.Step();
    }

    public void Dispose() => game.Dispose();

    private HeadlessHost Host => game.Host;

    private void TapCollector() => Host.TapWorld(collector.Transform.Position);

    // What the tap ray finds at a world point, so a test knows its tap reached the collector and not empty space.
    private static Collector? CollectorHitAt(Vector3 world)
    {
        // Projects the point to the screen and casts a ray back through it with the input's own
        // layer mask, so it meets what a tap would. The collider may sit on a child, hence the
        // search up through the parents; a miss gives null.
        var eye = Camera.Main!;
        var screen = eye.WorldToScreenPoint(world);
        return Physics.Raycast(eye.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out var hit, float.PositiveInfinity, InputController.TapLayerMask)
            ? hit.GameObject.GetComponentInParent<Collector>()
            : null;
    }

    private Deck Lay(int col, params string[] cards) => Piles.Lay(Host, Piles.Deck(0, col), cards);

    /// <summary>
    /// Puts one card into the first collector by way of column 5, so tests that call it lay their
    /// own decks in other columns.
    /// </summary>
    private void Fill(string color)
    {
        var source = Lay(5, color);
        Piles.Tap(Host, source);
        TapCollector();
        Piles.Settle(Host);
    }

    /// <summary>
    /// The numbers are the collector's count afterwards. A 2 joined by the run "2 2" gives 3; a 3
    /// refuses that run and stays at 1. "d2" refuses a plain 2 although the digit matches, and an
    /// empty collector refuses a run with a starred card. Wrong moves stay at 0 in each row,
    /// refused or not.
    /// </summary>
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
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    /// <summary>
    /// Sets the paying-out flag by hand and taps twice. The second tap, with the flag off, selects
    /// the collector, which proves the first one was refused because of the flag and did not simply
    /// miss.
    /// </summary>
    [Fact]
    public void A_collector_paying_out_ignores_taps()
    {
        Fill("1");
        collector.isConvertingToEarnings = true;
        TapCollector();
        Assert.Null(InputController.Instance!.BoardInput.selectedCollector);
        collector.isConvertingToEarnings = false;
        TapCollector();
        Assert.Same(collector, InputController.Instance!.BoardInput.selectedCollector);
    }

    /// <summary>
    /// Moving out of a collector differs from moving in: here a refusal by an open deck raises one
    /// wrong move. The collector's 1 is refused by a 2 but accepted by another 1 or by an empty
    /// deck.
    /// </summary>
    [Theory]
    [InlineData("2", 1)]
    [InlineData("1", 0)]
    [InlineData("", 0)]
    public void From_a_collector_a_refused_deck_shakes(string deckTop, int shakes)
    {
        Fill("1");
        // An empty string means a deck with no cards, not a card with an empty code.
        var deck = Lay(2, deckTop.Length > 0 ? [deckTop] : []);
        TapCollector();
        Assert.Same(collector, InputController.Instance!.BoardInput.selectedCollector);
        Piles.Tap(Host, deck);
        Assert.Equal(shakes, wrongMoves);
        // A refused deck unselects at once; an accepted run leaves the selection to its move, which frees the input when it lands.
        if (shakes > 0) Assert.Null(InputController.Instance!.BoardInput.selectedCollector);
        Piles.Settle(Host);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    [Theory]
    [InlineData(false, "", 1, 0)]
    [InlineData(true, "", 0, 1)]
    [InlineData(true, "2", 1, 1)]
    [InlineData(true, "1", 0, 2)]
    public void Runs_go_from_collector_to_collector_only_onto_an_open_matching_one(bool open, string inSecond, int firstAfter, int secondAfter)
    {
        var second = CollectorManager.Instance!.Collectors[1];
        // The second collector's object is switched on first so that the tap ray has something to
        // hit, even in the row where it stays locked.
        second.GameObject.SetActive(true);
        if (open) second.Unlock();
        if (inSecond.Length > 0)
        {
            // Fill only taps the first collector, so the second gets its card by hand through
            // column 4.
            Piles.Tap(Host, Lay(4, inSecond));
            Host.TapWorld(second.Transform.Position);
            Piles.Settle(Host);
        }
        Fill("1");
        TapCollector();
        Assert.Same(collector, InputController.Instance!.BoardInput.selectedCollector);
        // In the refused rows nothing moves, which would look the same if the tap had missed; this
        // rules that out.
        Assert.Same(second, CollectorHitAt(second.Transform.Position));
        Host.TapWorld(second.Transform.Position);
        Piles.Settle(Host);
        Assert.Equal((firstAfter, secondAfter, 0), (collector.CardCount, second.CardCount, wrongMoves));
        Assert.Null(InputController.Instance!.BoardInput.selectedCollector);
    }

    [Fact]
    public void A_run_dropped_on_a_locked_collector_stays_and_nothing_shakes()
    {
        var locked = CollectorManager.Instance!.Collectors[1];
        locked.GameObject.SetActive(true);
        var deck = Lay(2, "1", "1");
        Assert.Same(locked, CollectorHitAt(locked.Transform.Position));
        Piles.Tap(Host, deck);
        Host.TapWorld(locked.Transform.Position);
        Piles.Settle(Host);
        Assert.Equal(("1 1", 0, 0), (Piles.Codes(deck), locked.CardCount, wrongMoves));
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
    }

    /// <summary>
    /// Guards against a selection left over from the collector's move: the deck that took the card
    /// must select on the next tap and unselect on the one after, with the input active again.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1")]
    public void After_a_run_from_the_collector_the_deck_that_took_it_selects_and_a_second_tap_unselects_it(string deckTop)
    {
        Fill("1");
        var deck = Lay(2, deckTop.Length > 0 ? [deckTop] : []);
        TapCollector();
        Piles.Tap(Host, deck);
        Piles.Settle(Host);
        Assert.Equal((0, (Collector?)null), (collector.CardCount, InputController.Instance!.BoardInput.selectedCollector));
        Piles.Tap(Host, deck);
        Assert.Same(deck, InputController.Instance!.BoardInput.selectedDeck);
        Piles.Tap(Host, deck);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
        Assert.Equal(0, wrongMoves);
    }

    [Fact]
    public void From_a_collector_a_locked_deck_only_unselects()
    {
        Fill("1");
        TapCollector();
        // The locked deck is refused without a wrong move, unlike an open deck with another
        // colour. The result is read straight after the tap, with no settling.
        Piles.Tap(Host, Piles.Board.decks.First(d => d.IsLocked));
        Assert.Equal((0, (Collector?)null), (wrongMoves, InputController.Instance!.BoardInput.selectedCollector));
    }
}
