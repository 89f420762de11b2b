using Foldway.Board.Cards;
using Foldway.Board.Save;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class BoardSaveCostTests
{
    [Fact]
    public void Saving_a_changed_board_every_frame_allocates_nothing_once_warm()
    {
        using var game = new BoardGame();
        var board = game.Level.board!;
        var deck = board.decks.First(d => d.cards.Count > 1);
        var card = deck.cards[^1];
        var before = Prefs.GetString(BoardData.KeyOf(board.type));
        // Two boards that differ by one card's colour, saved in turn as a deal's frames save theirs.
        var (colour, other) = (card.color, card.color == Card.Color.color1 ? Card.Color.color2 : Card.Color.color1);
        void SaveWith(Card.Color c)
        {
            card.color = c;
            BoardSave.Save();
            game.Host.Step();
        }
        SaveWith(other);
        Assert.NotEqual(before, Prefs.GetString(BoardData.KeyOf(board.type)));
        for (int i = 0; i < 4; i++) SaveWith(i % 2 == 0 ? colour : other);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) SaveWith(i % 2 == 0 ? other : colour);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Assert.Equal(before, Prefs.GetString(BoardData.KeyOf(board.type)));
        // A save used to build the record's whole text (8 KB and more) and box every number in it.
        Assert.True(allocated == 0, $"20 board saves allocated {allocated} B");
    }
}
