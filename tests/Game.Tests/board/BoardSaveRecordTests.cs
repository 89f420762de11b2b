/*
 * Checks the records behind a saved board without laying a single card: which counts a record
 * reports before and after it holds decks, and the exact JSON a pile is written as and read from.
 * Each test starts a HeadlessHost first and then works on the records alone.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class BoardSaveRecordTests
{
    [Fact]
    public void Unsaved_counts_read_as_a_fresh_board_of_three_open_decks_out_of_28()
    {
        _ = new HeadlessHost();
        var empty = new DeckManagerData();
        var saved = new DeckManagerData { decks = [new DeckData()], unlockedDeckCount = 6, totalDeckCount = 20 };

        Assert.Equal((3, 28, false), (empty.GetUnlockedDeckCount(), empty.GetTotalDeckCount(), empty.HasSavedData()));
        Assert.Equal((6, 20, true), (saved.GetUnlockedDeckCount(), saved.GetTotalDeckCount(), saved.HasSavedData()));
    }

    [Fact]
    public void A_pile_is_stored_with_its_members_in_order_and_absent_members_keep_defaults()
    {
        _ = new HeadlessHost();
        var pile = new DeckData
        {
            colors = [Card.Color.color2, Card.Color.premium3], types = [Card.Type.fruit, Card.Type.fruit],
            powerUpTypes = [Card.PowerUpType.None, Card.PowerUpType.AutoSort], collectionEventTypes = [0, 2], type = Card.Type.fruit,
        };
        // Enum members are stored as numbers, so color2 is written as 1 and fruit as 5;
        // renumbering a member would change what stored piles mean. The unset eventCardFlags is
        // still written, as an empty list.
        const string Text = "{\"colors\":[1,26],\"types\":[5,5],\"powerUpTypes\":[0,4],\"eventCardFlags\":[],\"collectionEventTypes\":[0,2],\"type\":5}";

        Assert.Equal(Text, JsonRecord.ToJson(pile));
        var partial = JsonRecord.FromJson<DeckData>("{\"colors\":[3],\"type\":2}");
        Assert.Equal([Card.Color.color4], partial.colors);
        Assert.Equal((Card.Type.hexagon, 0), (partial.type, partial.types.Count));
    }
}
