/*
 * Plays moves the way a player does: one tap selects a deck, a tap on another moves the matching
 * run from the top of the first, and a refused move shakes the target. Lay puts cards on two fixed
 * decks, Move makes both taps and waits until the cards have landed, and the results are compared
 * as Piles.Codes texts that list a pile from bottom to top. Tests that look at cards in flight or
 * at a shake tap for themselves, because Move would settle the board first. wrongMoves counts
 * refusals through the deck's static event and starts at zero, since xunit makes a new instance
 * for each case.
 */
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class TapMoveTests : IDisposable
{
    private readonly BoardGame game = new();
    private int wrongMoves;

    /// <summary>
    /// The piles are cleared so that only cards laid by the test are on the board.
    /// </summary>
    public TapMoveTests()
    {
        Piles.Clear(game.Host);
        Deck.WrongMoveEvent.AddListener(() => wrongMoves++);
    }

    public void Dispose() => game.Dispose();

    private HeadlessHost Host => game.Host;

    private (Deck source, Deck target) Lay(string source, string target)
    {
        // An empty text must give an empty deck; without RemoveEmptyEntries, Split would return
        // one empty code for it.
        var s = Piles.Lay(Host, Piles.Deck(0, 2), source.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var t = Piles.Lay(Host, Piles.Deck(0, 3), target.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return (s, t);
    }

    /// <summary>
    /// The source needs at least one card, since an empty deck is not selected and the check
    /// between the taps would fail.
    /// </summary>
    private void Move(Deck source, Deck target)
    {
        Piles.Tap(Host, source);
        Assert.Same(source, InputController.Instance!.BoardInput.selectedDeck);
        Piles.Tap(Host, target);
        Piles.Settle(Host);
    }

    [Fact]
    public void The_stored_board_shows_where_a_moved_run_landed_once_the_move_ends()
    {
        var (s, t) = Lay("1 2 2", "2");
        Move(s, t);
        Host.RunFrames(2);
        var stored = JsonRecord.FromJson<BoardData>(Prefs.GetString(BoardData.KeyOf(Card.Type.standard))).deckManagerData.decks;
        // Stored decks are found by the deck's own index, so the counts are compared for the same
        // two decks.
        Assert.Equal([s.cards.Count, t.cards.Count], new[] { stored[s.index].colors.Count, stored[t.index].colors.Count });
        Assert.Equal((1, 3), (s.cards.Count, t.cards.Count));
    }

    /// <summary>
    /// Matching runs move whole: "1 2 2" onto "2" leaves "1" and gives "2 2 2", and an empty deck
    /// takes the run as well. The cards land one by one from the top, so "e1 e2" arrives on "e3" as
    /// "e2 e1". A starred card moves alone, leaving the 2 below it, and a plain 2 is refused on it.
    /// A refusal changes neither pile and counts one shake.
    /// </summary>
    [Theory]
    [InlineData("1 2 2", "2", "1", "2 2 2", 0)]
    [InlineData("2 1 1 1", "1 1", "2", "1 1 1 1 1", 0)]
    [InlineData("1 2 2", "", "1", "2 2", 0)]
    [InlineData("1 2 2", "3", "1 2 2", "3", 1)]
    [InlineData("1 2", "d2", "1 2", "d2", 1)]
    [InlineData("3 e1 e2", "e3", "3", "e3 e2 e1", 0)]
    [InlineData("e1", "2", "e1", "2", 1)]
    [InlineData("2", "e2", "2", "e2", 1)]
    [InlineData("2", "2*", "2", "2*", 1)]
    [InlineData("2 2*", "3", "2", "3 2*", 0)]
    [InlineData("", "3", "", "3", 0)]
    public void Deck_moves_follow_the_run_rules(string source, string target, string sourceAfter, string targetAfter, int shakes)
    {
        var (s, t) = Lay(source, target);
        // The row with an empty source ends here, because Move expects the first tap to select
        // something.
        if (s.CardCount == 0)
        {
            Piles.Tap(Host, s);
            Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
            return;
        }
        Move(s, t);
        Assert.Equal((sourceAfter, targetAfter, shakes), (Piles.Codes(s), Piles.Codes(t), wrongMoves));
        // The selection is cleared after a refusal as well as after a move, so the next tap starts
        // afresh.
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    [Theory]
    [InlineData("1 2")]
    [InlineData("1 2*")]
    public void A_locked_target_only_unselects(string source)
    {
        var s = Piles.Lay(Host, Piles.Deck(0, 2), source.Split(' '));
        var locked = Piles.Board.decks.First(d => d.IsLocked);
        Move(s, locked);
        // The last zero is the point: a locked deck refuses without a shake, unlike an open deck
        // with the wrong top.
        Assert.Equal((source, 0, 0), (Piles.Codes(s), locked.CardCount, wrongMoves));
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
    }

    [Fact]
    public void Tapping_the_selected_deck_again_unselects_it_without_a_shake()
    {
        var (s, _) = Lay("1 2 2", "3");
        Piles.Tap(Host, s);
        Assert.Same(s, InputController.Instance!.BoardInput.selectedDeck);
        Piles.Tap(Host, s);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(0, wrongMoves);
    }

    [Fact]
    public void A_tap_on_empty_space_unselects()
    {
        var (s, _) = Lay("1 2 2", "3");
        Piles.Tap(Host, s);
        // A point 1000 units away from the deck, where no pile lies.
        Host.TapWorld(s.Transform.Position + new System.Numerics.Vector3(0f, 0f, -1000f));
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
    }

    [Fact]
    public void A_refused_move_shakes_the_target_once_even_when_repeated_during_the_shake_and_again_after_it()
    {
        var (s, t) = Lay("1", "2");
        var rest = t.Transform.Position;
        Piles.Tap(Host, s);
        Piles.Tap(Host, t);
        // Read straight after the tap, while the deck is away from its resting place.
        Assert.NotEqual(rest, t.Transform.Position);
        Piles.Tap(Host, s);
        Piles.Tap(Host, t);
        // The second refusal fell within the shake, so it is not counted.
        Assert.Equal(1, wrongMoves);
        Host.RunSeconds(1f);
        // A shake started from a displaced position could leave the deck off its place for good;
        // it must come back to where it was.
        Assert.True(System.Numerics.Vector3.Distance(rest, t.Transform.Position) < 1e-4f);
        Piles.Tap(Host, s);
        Piles.Tap(Host, t);
        Assert.Equal(2, wrongMoves);
    }

    [Fact]
    public void The_run_leaves_the_source_inside_the_tap_and_later_taps_are_taken_while_it_flies()
    {
        var (s, t) = Lay("1 2 2 2 2", "2");
        var other = Piles.Lay(Host, Piles.Deck(0, 4), "1");
        Piles.Tap(Host, s);
        Piles.Tap(Host, t);
        Assert.Equal("1", Piles.Codes(s));
        // Four cards are on their way to a pile of one; fewer than five here means they are still
        // landing although the source is already down to "1".
        Assert.True(t.CardCount < 5);
        Assert.Equal(InputController.State.active, InputController.CurrentState);

        // A deck that is still receiving cards cannot be selected.
        Piles.Tap(Host, t);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        // The source is free at once, so its last card can go elsewhere while the first run is
        // still in the air.
        Piles.Tap(Host, s);
        Piles.Tap(Host, other);
        Assert.Equal(("", "1 1"), (Piles.Codes(s), Piles.Codes(other)));
        Piles.Settle(Host);
        Assert.Equal("2 2 2 2 2", Piles.Codes(t));
    }

    [Fact]
    public void A_selection_raises_its_event_and_an_empty_deck_selects_nothing()
    {
        int selected = 0;
        InputController.DeckSelectedEvent.AddListener(() => selected++);
        var (s, t) = Lay("1", "");
        Piles.Tap(Host, t);
        // Tapping the empty deck neither selects it nor raises the event.
        Assert.Equal((0, null), (selected, InputController.Instance!.BoardInput.selectedDeck));
        Piles.Tap(Host, s);
        Assert.Equal(1, selected);
    }

    [Fact]
    public void The_end_of_a_move_runs_the_board_checks_and_an_empty_board_is_dealt_again_while_unlocking_alone_runs_none()
    {
        // Enough energy that an empty board can be dealt again.
        CoinManager.SetBalance(Currency.Card, 500);
        int rounds = 0;
        LevelManager.DealSequenceStartedEvent.AddListener(() => rounds++);
        InputController.LockInput();
        InputController.UnlockInput();
        Assert.Equal((0, InputController.State.active), (rounds, InputController.Instance!.BoardInput.state));
        // The board is empty, so the checks start a deal within this call; the unlock above
        // started none.
        BoardMoves.Finish();
        Assert.Equal(1, rounds);
        game.Host.RunSeconds(3f);
        Assert.Equal(2, rounds);
        Assert.True(Piles.Board.HasAnyCardOnAnyDeck());
    }
}
