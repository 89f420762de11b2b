using Balancy.Models;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class MoveCostTests : IDisposable
{
    private readonly BoardBed bed = OpenBoard();

    public void Dispose() => bed.Dispose();

    private static BoardBed OpenBoard()
    {
        var bed = new BoardBed();
        for (int i = 0; i < 28; i++) Prefs.SetInt("DeckLockState" + (i / 7) + (i % 7), 1);
        bed.Restart();
        return bed;
    }

    // Every deck stands at the height limit: a mixed base under a run of five of the pair's colour.
    private void LayLargestBoard()
    {
        Settings.s!.forceHeightLimit = false;
        var decks = bed.Board.decks;
        for (int i = 0; i < decks.Count; i++)
        {
            for (int k = 0; k < Settings.s.heightLimit - 5; k++)
                decks[i].SpawnCard((Card.Color)(2 + (k + i) % 15), Card.Type.standard, false, Card.PowerUpType.None, EventType.None);
            for (int k = 0; k < 5; k++)
                decks[i].SpawnCard((Card.Color)(i / 2 % 2), Card.Type.standard, false, Card.PowerUpType.None, EventType.None);
        }
        bed.Host.RunSeconds(2f);
    }

    private long MoveRun(Deck from, Deck to)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        InputController.Instance!.TappedOnDeck(from);
        InputController.Instance.TappedOnDeck(to);
        bed.Host.RunSeconds(1f);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_move_on_the_largest_board_once_warm_allocates_little_beyond_the_text_of_the_saved_board()
    {
        LayLargestBoard();
        var decks = bed.Board.decks;
        Assert.Equal(560, decks.Sum(d => d.CardCount));
        for (int i = 1; i < 4; i++) MoveRun(decks[2 * i], decks[2 * i + 1]);
        long allocated = MoveRun(decks[0], decks[1]);
        Assert.Equal((15, 25), (decks[0].CardCount, decks[1].CardCount));
        long savedText = 2L * JsonRecord.ToJson(BoardManager.Instance!.GetBoard(Card.Type.standard)).Length;
        // What is left beyond the saved text is the tweens of the lifted and flying cards.
        Assert.InRange(allocated - savedText, 0, 8192);
    }

    [Fact]
    public void The_board_saved_again_after_a_move_holds_every_card_where_it_lies()
    {
        LayLargestBoard();
        var decks = bed.Board.decks;
        MoveRun(decks[0], decks[1]);
        DeckPersistence.Save();
        MoveRun(decks[3], decks[2]);
        DeckPersistence.Save();
        var saved = BoardManager.Instance!.GetBoard(Card.Type.standard).deckManagerData;
        Assert.Equal(decks.Select(d => string.Join(",", d.cards.Select(c => c.color))), saved.decks.Select(d => string.Join(",", d.colors)));
        Assert.Equal((28, 560), (saved.decks.Count, saved.decks.Sum(d => d.colors.Count)));
        Assert.All(saved.decks, d => Assert.Equal(d.colors.Count, d.collectionEventTypes.Count));
    }
}
