/*
 * Checks that moving a five-card run on a full 28-deck board allocates no managed memory once
 * warm, and that the moved board is still saved correctly. The tests lay the board with
 * LayLargestBoard, and most then make unmeasured moves on decks 0 to 3 and measure on later pairs
 * that no run has crossed. MoveRun reads the thread's allocation counter around a tap and one
 * second of frames; other tests narrow that window to single frames or to the taps. Each measured
 * move is also checked by card counts, so a move that never happened cannot pass as a free one.
 */
using Balancy.Models;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.Save;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class MoveCostTests : IDisposable
{
    private readonly BoardBed bed = BoardBed.WithEveryDeckOpen();

    public void Dispose() => bed.Dispose();

    // Every deck stands at the height limit: a mixed base under a run of five of the pair's colour.
    private void LayLargestBoard()
    {
        // With the limit not forced, a run may land on a deck already at the limit, which takes it
        // from 20 to 25 cards.
        Settings.s!.forceHeightLimit = false;
        var decks = bed.Board.decks;
        for (int i = 0; i < decks.Count; i++)
        {
            // Base colours run from 2 to 16 and differ between neighbours, so they never extend
            // the run above them, which has colour 0 or 1.
            for (int k = 0; k < Settings.s.heightLimit - 5; k++)
                decks[i].SpawnCard((Card.Color)(2 + (k + i) % 15), Card.Type.standard, false, Card.PowerUpType.None, EventType.None);
            // Decks 0 and 1 get colour 0, 2 and 3 colour 1, 4 and 5 colour 0 again, so decks 2n
            // and 2n+1 match and a run can move between them.
            for (int k = 0; k < 5; k++)
                decks[i].SpawnCard((Card.Color)(i / 2 % 2), Card.Type.standard, false, Card.PowerUpType.None, EventType.None);
        }
        bed.Host.RunSeconds(2f);
    }

    private void Tap(Deck from, Deck to)
    {
        InputController.Instance!.TappedOnDeck(from);
        InputController.Instance.TappedOnDeck(to);
    }

    private long MoveRun(Deck from, Deck to)
    {
        // The counter covers the current thread only, so the taps and the frames must run on the
        // test's own thread to be counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Tap(from, to);
        bed.Host.RunSeconds(1f);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static string SavedBoard() => Prefs.GetString(BoardData.KeyOf(Card.Type.standard));

    // Every card has been lifted once and two moves like the measured ones have been made, so what a move uses has
    // been made before. Each move sends a five-card run onto a deck of its colour, which stands 25 high after it.
    private void WarmUp()
    {
        var decks = bed.Board.decks;
        // Tapping the same deck twice lifts its run and puts it back, so the counts are still 20
        // each before the two real moves.
        foreach (var deck in decks) Tap(deck, deck);
        MoveRun(decks[0], decks[1]);
        MoveRun(decks[2], decks[3]);
    }

    [Fact]
    public void A_move_on_the_largest_board_once_warm_allocates_nothing_and_still_saves_the_board()
    {
        LayLargestBoard();
        var decks = bed.Board.decks;
        Assert.Equal(560, decks.Sum(d => d.CardCount));
        WarmUp();
        // Pairs 2 and 3 are decks 4 to 7, which WarmUp lifted but did not move.
        for (int pair = 2; pair < 4; pair++)
        {
            // The saved text is read outside the measured span, and the later comparison proves
            // that the save took place within the move.
            var saved = SavedBoard();
            long allocated = MoveRun(decks[2 * pair], decks[2 * pair + 1]);
            Assert.Equal((15, 25), (decks[2 * pair].CardCount, decks[2 * pair + 1].CardCount));
            Assert.Equal(0, allocated);
            Assert.NotEqual(saved, SavedBoard());
        }
    }

    [Fact]
    public void The_first_lift_and_move_of_cards_never_lifted_allocates_nothing_once_two_runs_have_moved()
    {
        LayLargestBoard();
        var decks = bed.Board.decks;
        // WarmUp is skipped on purpose: decks 4 and 5 must not have been lifted before the
        // measured move.
        MoveRun(decks[0], decks[1]);
        MoveRun(decks[2], decks[3]);

        Assert.Equal(0, MoveRun(decks[4], decks[5]));
        Assert.Equal((15, 25), (decks[4].CardCount, decks[5].CardCount));
    }

    [Fact]
    public void Frames_while_a_run_flies_and_lands_and_the_board_is_saved_allocate_nothing_once_warm()
    {
        LayLargestBoard();
        var decks = bed.Board.decks;
        WarmUp();
        var saved = SavedBoard();
        Tap(decks[8], decks[9]);
        // Cards leave, fly and land without allocating; the frame the move ends in writes the board, into the store's buffer.
        bed.Host.Step();
        // The taps and this first frame lie outside the measurement; the run must already be in
        // flight when counting starts.
        Assert.True(decks[9].HasMovingCard());
        var allocating = new List<long>();
        for (int frame = 0; frame < 60; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            bed.Host.Step();
            // The difference is taken before the list is touched, so the list's own growth is not
            // counted.
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated != 0) allocating.Add(allocated);
        }
        Assert.Empty(allocating);
        Assert.NotEqual(saved, SavedBoard());
        Assert.False(decks[9].HasMovingCard());
        Assert.Equal(25, decks[9].CardCount);
    }

    [Fact]
    public void The_board_saved_again_after_a_move_holds_every_card_where_it_lies()
    {
        LayLargestBoard();
        var decks = bed.Board.decks;
        MoveRun(decks[0], decks[1]);
        BoardSave.Save();
        // The second move goes from the higher deck to the lower, so the second save has to follow
        // changes in both directions.
        MoveRun(decks[3], decks[2]);
        BoardSave.Save();
        var saved = BoardManager.Instance!.GetBoard(Card.Type.standard).deckManagerData;
        Assert.Equal(decks.Select(d => string.Join(",", d.cards.Select(c => c.color))), saved.decks.Select(d => string.Join(",", d.colors)));
        Assert.Equal((28, 560), (saved.decks.Count, saved.decks.Sum(d => d.colors.Count)));
        // Colours and event types are parallel lists, one entry a card, so their lengths must
        // agree in each deck.
        Assert.All(saved.decks, d => Assert.Equal(d.colors.Count, d.collectionEventTypes.Count));
    }

    [Fact]
    public void Tapping_a_move_on_the_largest_board_casts_its_rays_and_starts_the_run_without_allocating_once_warm()
    {
        LayLargestBoard();
        var decks = bed.Board.decks;
        WarmUp();
        // Two world taps on each deck warm the ray path, which WarmUp bypasses by calling the
        // input controller directly.
        foreach (var deck in decks)
        {
            bed.Host.TapWorld(deck.Transform.Position);
            bed.Host.TapWorld(deck.Transform.Position);
        }
        for (int pair = 2; pair < 4; pair++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            bed.Host.TapWorld(decks[2 * pair].Transform.Position);
            bed.Host.TapWorld(decks[2 * pair + 1].Transform.Position);
            // Only the two taps are measured here; the flight runs after the counter has been
            // read.
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.True(decks[2 * pair + 1].HasMovingCard());
            bed.Host.RunSeconds(1f);
            Assert.Equal((15, 25), (decks[2 * pair].CardCount, decks[2 * pair + 1].CardCount));
        }
    }
}
