/*
 * Taps on decks laid beside the belt go through the headless host, and the results are read back
 * as card codes, selected deck and input state. The constructor halts the belt and then counts
 * wrong moves, so a test starts from still decks and a zero count. A first tap selects a deck, and
 * a second tap moves a run, refuses it or clears the selection.
 */
using Foldway.Board;
using Foldway.Board.Decks;

namespace Foldway.Game.Tests.Board.Belt;

/// <summary>The belt's tap rules on still decks laid beside the belt.</summary>
[Collection("Game")]
public sealed class BeltTapTests : IDisposable
{
    private readonly BeltGame game = new();
    private int wrongMoves;

    public BeltTapTests()
    {
        game.StopBelt();
        Deck.WrongMoveEvent.AddListener(() => wrongMoves++);
    }

    public void Dispose() => game.Dispose();

    private HeadlessHost Host => game.Host;

    /// <summary>
    /// The run of equal codes at the end of the source is what moves: "1 2 2" onto "2" leaves "1"
    /// and gives "2 2 2". On a mismatch both decks keep their codes and one wrong move is counted.
    /// </summary>
    [Theory]
    [InlineData("1 2 2", "2", "1", "2 2 2", 0)]
    [InlineData("1 2 2", "", "1", "2 2", 0)]
    [InlineData("3 3 3", "", "", "3 3 3", 0)]
    [InlineData("1 2 2", "3", "1 2 2", "3", 1)]
    [InlineData("2", "1 1", "2", "1 1", 1)]
    public void A_run_moves_onto_an_empty_or_matching_deck_and_a_mismatch_shakes_the_tapped_deck(string source, string target, string sourceAfter, string targetAfter, int shakes)
    {
        var (s, t) = (game.Lay(-3f, source), game.Lay(0f, target));

        Piles.Tap(Host, s);
        Assert.Same(s, InputController.Instance!.BoardInput.selectedDeck);
        Piles.Tap(Host, t);
        game.Settle();

        Assert.Equal((sourceAfter, targetAfter, shakes), (Piles.Codes(s), Piles.Codes(t), wrongMoves));
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    [Fact]
    public void The_same_deck_tapped_twice_is_unselected_and_an_empty_deck_selects_nothing()
    {
        var (full, empty) = (game.Lay(-3f, "1 1"), game.Lay(0f, ""));

        Piles.Tap(Host, full);
        Assert.Same(full, InputController.Instance!.BoardInput.selectedDeck);
        Piles.Tap(Host, full);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Piles.Tap(Host, empty);
        Host.RunSeconds(0.5f);

        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
        // Clearing the selection must also put the lifted cards back down, which the half second
        // of running allows for.
        Assert.All(full.cards, c => Assert.False(c.cardModel!.IsLiftedOrMoving));
    }

    [Fact]
    public void A_tap_beside_every_deck_unselects()
    {
        var deck = game.Lay(-3f, "1 1");
        Piles.Tap(Host, deck);

        Host.TapWorld(new System.Numerics.Vector3(5.5f, 0f, 9.5f));

        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }
}
