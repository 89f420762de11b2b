using System.Numerics;
using Foldway.Board;
using Foldway.Board.Cards;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class BoardGridTests : IDisposable
{
    private BoardBed? bed;

    public void Dispose() => bed?.Dispose();

    [Theory]
    [InlineData(Card.Type.standard)]
    [InlineData(Card.Type.iceCream)]
    public void Every_board_spawns_four_rows_of_seven_decks_row_by_row(Card.Type family)
    {
        bed = new BoardBed(family);
        var board = bed.Board;
        Assert.Equal(28, board.decks.Count);
        for (int i = 0; i < board.decks.Count; i++)
        {
            var deck = board.decks[i];
            Assert.Equal((i / 7, i % 7, i), (deck.row, deck.col, deck.index));
            Assert.Equal(family, deck.type);
            Assert.Same(board.Transform, deck.Transform.Parent);
            var expected = BoardLayout.Origin + new Vector3(deck.col * BoardLayout.Separations.X, 0f, deck.row * BoardLayout.Separations.Y);
            Assert.Equal(expected, deck.Transform.LocalPosition);
            Assert.Equal(expected, deck.startPos);
        }
    }

    [Fact]
    public void The_first_refresh_opens_the_middle_of_row_zero_and_reveals_outwards()
    {
        bed = new BoardBed();
        Assert.Equal(["HPUUUPH", "HRPPPRH", "HHRRRHH", "HHHHHHH"], bed.StateMap());
        Assert.Equal((3, 0, 2, 4), (bed.Board.GetUnlockedDeckCount(), bed.Board.GetMaxUnlockedDeckRow(), bed.Board.GetMinUnlockedDeckCol(), bed.Board.GetMaxUnlockedDeckCol()));
    }

    [Theory]
    [InlineData(Card.Type.standard, "DeckLockState02", "DeckLockState04")]
    [InlineData(Card.Type.diamond, "DeckLockState-10-02", "DeckLockState-10-04")]
    public void Free_decks_store_their_unlock_under_the_boards_key(Card.Type family, string first, string last)
    {
        bed = new BoardBed(family);
        bed.Host.Step();
        Assert.Equal(1, Prefs.GetInt(first));
        Assert.Equal(1, Prefs.GetInt(last));
        Assert.True(bed.Store.Entries.ContainsKey(first));
        Assert.False(Prefs.HasKey(bed.Deck(0, 1).deckLocker!.deckKey));
    }
}
