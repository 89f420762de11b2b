/*
 * Adds single HUD widgets to a test canvas inside a running board game and compares what they show
 * with the colour store, the decks or a given count. Widgets are built first, then given a frame
 * or an explicit update, and only then read. The colour tests take their expected values from the
 * store itself, so they do not depend on which colour happens to be next.
 */
using System.Numerics;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Hud;
using Foldway.Collectors;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Board.Hud;

/// <summary>
/// The small board widgets: the next-colour card follows the colour store, the miniature board follows the decks'
/// locks, and the remaining-moves badge colours and clamps its count (and hides on every board of the game).
/// </summary>
[Collection("Game")]
public sealed class HudWidgetTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each read builds another canvas, so a test should read it once per widget and hang child
    /// elements on the widget, as the moves badge does with its label.
    /// </summary>
    private static Transform Canvas => UiBuilder.Canvas("TestCanvas").Transform;

    [Fact]
    public void The_preview_card_shows_the_next_colour_and_moves_on_when_it_is_unlocked()
    {
        var card = PreviewCardHud.AddTo(Canvas);
        game.Host.Step();
        var store = AllowedColors.Instance!;
        Assert.True(store.Pools.GetNextColor(out var next));
        Assert.Equal((next.type, next.color), (card.ShownType, card.ShownColor));
        Assert.Same(SpriteCatalogue.Card(next.type, next.color), card.image!.Sprite);

        // Unlocking the shown colour makes the store move on to the one after it; UpdateModel then
        // has the card read the store again.
        store.Pools.AddAllowedColorAndSavePersistent(next, false);
        card.UpdateModel();
        Assert.True(store.Pools.GetNextColor(out var after));
        // Without this check a store that had not moved on would let an unchanged card pass.
        Assert.NotEqual(next, after);
        Assert.Equal((after.type, after.color), (card.ShownType, card.ShownColor));
    }

    /// <summary>
    /// The offset has two meanings. For an ordinary card it counts back from the next colour, so 1
    /// gives the colour before it in the same type. For a board card it is the colour itself, so 6
    /// is cast directly to a colour of the board's type.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 6)]
    public void An_offset_shows_an_earlier_colour_or_a_colour_of_the_boards_family(bool boardCard, int offset)
    {
        var card = PreviewCardHud.AddTo(Canvas, offset);
        // The flag is set after the card was added, so UpdateModel has to run before the shown
        // type and colour can reflect it.
        card.newBoardCard = boardCard;
        card.UpdateModel();
        AllowedColors.Instance!.Pools.GetNextColor(out var next);
        var expected = boardCard ? (Piles.Board.type, (Card.Color)offset) : (next.type, next.color - offset);
        Assert.Equal(expected, (card.ShownType, card.ShownColor));
    }

    [Fact]
    public void The_miniature_board_shows_each_decks_lock_and_follows_an_unlock()
    {
        var mini = MiniBoardHud.AddTo(Canvas, Vector2.Zero);
        game.Host.Step();
        var cells = mini.GameObject.GetComponentsInChildren<DeckCellUI>();
        Assert.Equal(BoardLayout.Rows * BoardLayout.Columns, cells.Length);
        foreach (var cell in cells)
        {
            var deck = Piles.Deck(cell.row, cell.col);
            Assert.Same(deck, cell.deck);
            // The check mark must be on exactly when the deck is unlocked; the message names row,
            // column and lock state, since the loop covers the whole board.
            Assert.True(!deck.IsLocked == cell.checkObject!.ActiveSelf, $"{cell.row} {cell.col} {deck.IsLocked}");
            Assert.Same(deck.IsLocked ? cell.lockedSprite : cell.unLockedSprite, cell.image!.Sprite);
        }
        var locked = cells.First(c => c.deck!.IsLocked && c.deck.deckLocker != null);
        Piles.Unlock(locked.deck!);
        game.Host.RunSeconds(1f);
        Assert.False(locked.deck!.IsLocked);
        // Switching the miniature off and on enables its cells again, and the check mark is read
        // after that; the test covers the refresh on showing, not a live change.
        mini.GameObject.SetActive(false);
        mini.GameObject.SetActive(true);
        Assert.True(locked.checkObject!.ActiveSelf);
    }

    /// <summary>
    /// Ten moves or more give colour 0, nine gives colour 1 and three gives colour 2. Counts
    /// outside 0 to 100000 are clamped before display, so -5 reads 0 and takes the colour of a low
    /// count.
    /// </summary>
    [Theory]
    [InlineData(3, "Moves: 3", 2)]
    [InlineData(9, "Moves: 9", 1)]
    [InlineData(10, "Moves: 10", 0)]
    [InlineData(-5, "Moves: 0", 2)]
    [InlineData(250000, "Moves: 100000", 0)]
    public void The_moves_badge_colours_its_background_by_the_moves_left(int moves, string caption, int colour)
    {
        var badge = UiBuilder.Panel("MoveLimit", Canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 80f), "ui/panel/dark");
        var label = UiBuilder.Label("Moves", badge.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 80f), "", 40, Color.White);
        var text = label.GameObject.AddComponent<MoveLimitText>();
        var limit = badge.GameObject.AddComponent<MoveLimitObject>();
        (limit.moveLimitText, limit.backGroundImage) = (text, badge);
        limit.colors = [Color.FromBytes(0, 200, 0), Color.FromBytes(250, 200, 0), Color.FromBytes(230, 40, 40)];
        limit.UpdateText(moves);
        // Caption and colour are read before the next frame, because that frame hides the badge.
        Assert.Equal((caption, limit.colors[colour]), (label.Value, badge.Color));
        game.Host.Step();
        Assert.False(badge.GameObject.ActiveSelf);
    }
}
