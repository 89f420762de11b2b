namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class BoardSaveCostTests
{
    [Fact]
    public void Saving_a_changed_full_board_writes_into_the_stores_buffer_without_a_new_text()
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
            DeckPersistence.Save();
            game.Host.Step();
        }
        for (int i = 0; i < 4; i++) SaveWith(i % 2 == 0 ? other : colour);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) SaveWith(i % 2 == 0 ? other : colour);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Assert.Equal(before, Prefs.GetString(BoardData.KeyOf(board.type)));
        Assert.True(allocated < 20 * 2048, $"20 board saves allocated {allocated} B");
    }
}
