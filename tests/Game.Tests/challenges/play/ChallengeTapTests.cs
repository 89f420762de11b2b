/*
 * Checks what a tap does on piles laid by hand, written as colour codes from the bottom card up.
 * The constructor opens a challenge, clears its decks and counts wrong moves; each test then lays
 * its piles, taps, and compares the codes, the selection and the count. The selected deck lives in
 * the board input between two taps, so the outcome of a tap depends on the one before it.
 */
using Foldway.Board;
using Foldway.Board.Decks;
using Foldway.Challenges.Board;

namespace Foldway.Game.Tests.Challenges.Play;

/// <summary>The challenge's tap rules: select, move a whole run, refuse with a shake, ignore sorted decks.</summary>
[Collection("Game")]
public sealed class ChallengeTapTests : IDisposable
{
    private readonly ChallengeGame game = new();
    /// <summary>
    /// Counts the wrong-move events, which stand in the checks for a refused move.
    /// </summary>
    private int shakes;

    public ChallengeTapTests()
    {
        game.Open(1);
        game.ClearAll();
        Deck.WrongMoveEvent.AddListener(() => shakes++);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_tap_on_an_empty_deck_starts_the_clock_without_selecting()
    {
        game.Lay(game.Deck(0, 0), "1 2");
        // The tapped deck is an empty one, so the tap has no card to pick up but still counts as
        // the start of play.
        game.Tap(game.Deck(1, 1));
        Assert.Equal(ChallengeManager.State.Playing, ChallengeGame.Board.state);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        game.Host.RunSeconds(1f);
        Assert.InRange(ChallengeGame.Timer.ElapsedTime, 0.9f, 1.1f);
    }

    // A: the first deck tapped, B: the second; piles bottom first, "" for an empty deck.
    [Theory]
    [InlineData("1 2 2", "2", "1", "2 2 2", 0)]
    [InlineData("1 2 2", "", "1", "2 2", 0)]
    [InlineData("3 3 1 1 1", "2 1", "3 3", "2 1 1 1 1", 0)]
    [InlineData("1 2", "3", "1 2", "3", 1)]
    [InlineData("2 2", "1 1 1 2", "", "1 1 1 2 2 2", 0)]
    public void A_then_B_moves_the_whole_top_run_or_shakes_B(string a, string b, string aAfter, string bAfter, int shaken)
    {
        var first = game.Lay(game.Deck(0, 0), a);
        var second = game.Lay(game.Deck(0, 1), b);
        // A mixed pile outside the move keeps the board unsorted; without it the first row would
        // end with single-colour piles only, "1" and "2 2 2".
        game.Lay(game.Deck(1, 0), "4 5");
        game.Move(first, second);
        Assert.Equal((aAfter, bAfter), (ChallengeGame.Codes(first), ChallengeGame.Codes(second)));
        Assert.Equal(shaken, shakes);
        // The selection is gone after a refused move too, so the next tap begins a new choice.
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    [Fact]
    public void The_selected_deck_tapped_again_is_put_down()
    {
        var a = game.Lay(game.Deck(0, 0), "1 2");
        game.Tap(a);
        Assert.Same(a, InputController.Instance!.BoardInput.selectedDeck);
        game.Tap(a);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal("1 2", ChallengeGame.Codes(a));
    }

    [Fact]
    public void A_sorted_deck_takes_no_tap_neither_as_source_nor_as_target()
    {
        var sorted = game.Lay(game.Deck(0, 0), "1 1");
        var other = game.Lay(game.Deck(0, 1), "2 1");
        var spare = game.Lay(game.Deck(1, 0), "2");
        // Moving the top 1 onto "1 1" completes that colour, and the deck counts as sorted from
        // then on.
        game.Move(other, sorted);
        Assert.True(sorted.isSorted);
        game.Tap(sorted);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        game.Tap(spare);
        game.Tap(sorted);
        // The tap on the sorted deck is ignored and not refused: the spare deck stays selected,
        // where a wrong move would have cleared it.
        Assert.Same(spare, InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal("1 1 1", ChallengeGame.Codes(sorted));
    }

    [Fact]
    public void A_tap_beside_the_decks_puts_the_selection_down()
    {
        var a = game.Lay(game.Deck(0, 0), "1 2");
        game.Tap(a);
        // The point lies 30 units away from the deck along z, beside the decks, so the tap hits
        // none of them.
        game.Host.TapWorld(a.Transform.Position + new System.Numerics.Vector3(0f, 0f, -30f));
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
    }
}
