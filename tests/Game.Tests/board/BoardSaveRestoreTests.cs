/*
 * Checks the way from a live board to its saved record and back. Pack turns decks and collectors
 * into a DeckManagerData, Save stores the live board's record, and Load or Restore lays the cards
 * again, which must settle before the piles are read. Pausing and segues reach the same record
 * from the game's side, and pausing after a loss leaves it empty. A new CollectorBed for each test
 * case supplies the running game.
 */
using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.Save;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public sealed class BoardSaveRestoreTests : IDisposable
{
    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    private static DeckManager Board => Piles.Board;

    private static BoardData Record(Card.Type type) => BoardManager.Instance!.GetBoard(type);

    [Fact]
    public void The_record_lists_every_deck_counts_open_and_rented_ones_and_lists_only_open_collectors()
    {
        Assert.Equal(28, Board.decks.Count);
        for (var i = 0; i < Board.decks.Count; i++)
        {
            // Decks 0 to 4 are unlocked, deck 5 is rented and decks 6 to 27 are for sale, so the
            // open count expected below is 5 + 1 = 6.
            var state = i < 5 ? DeckLocker.State.Unlocked : i == 5 ? DeckLocker.State.Rented : DeckLocker.State.Purchasable;
            Board.decks[i].deckLocker!.SetState(state);
        }
        bed.Open(2);

        var data = BoardSave.Pack(Board);

        Assert.Equal((28, 6, 28, 2), (data.decks.Count, data.unlockedDeckCount, data.totalDeckCount, data.collectors.Count));
    }

    [Theory]
    [InlineData(true, "2 2* e22")]
    [InlineData(false, "2 2*")]
    public void A_saved_board_comes_back_pile_by_pile_and_open_collector_by_open_collector(bool eventLive, string deck)
    {
        if (!eventLive) LiveEvents.BeforeAnyCycle(bed.Host);
        Assert.Equal(eventLive, LiveEvents.CollectionRuns());
        var source = Piles.Deck(0, 0);
        Piles.Lay(bed.Host, source, "2", "2*");
        // Both cases ask for the same olympic card. It reads back as e22 while the collection
        // event runs, and without the event the pile ends at 2*.
        source.SpawnCard(Card.Color.olympic, source.type, true, Card.PowerUpType.None, EventType.OlympicEvent);
        bed.Open(2);
        bed.Lay(0, "4", "4");
        bed.Lay(2, "6");
        BoardSave.Save();
        // With the board emptied after the save, whatever the piles show later must have come from
        // the record.
        RemoveAllCards();

        BoardSave.Load(Board);
        Piles.Settle(bed.Host);

        Assert.Equal(deck, Piles.Codes(source));
        // The record lists only open collectors, yet each pile must return to its own place: the
        // cards of collectors 0 and 2 come back there, and 1 and 3 stay empty. Colours count from
        // 0, so adding 1 gives the number in the name, color4 reading as 4.
        Assert.Equal(["4 4", "", "6", ""], CollectorBed.Manager.Collectors.Select(c => string.Join(" ", c.cards.Select(k => (int)k.color + 1))));
    }

    [Fact]
    public void Olympic_cards_without_an_event_are_dropped_and_missing_families_read_as_standard()
    {
        RemoveAllCards();
        Piles.Unlock(Board.decks[0]);
        // The types list is left empty, so the cards have no stored family of their own. Of the
        // three colours the middle one is dropped, and 3 and 5 close up in their old order.
        var data = new DeckManagerData { decks = [new DeckData { colors = [Card.Color.color3, Card.Color.olympic, Card.Color.color5], type = Card.Type.standard }] };

        BoardSave.Restore(data, Board);
        Piles.Settle(bed.Host);

        Assert.Equal("3 5", Piles.Codes(Board.decks[0]));
    }

    [Fact]
    public void Pausing_a_lost_level_empties_its_boards_save_and_leaves_the_other_boards_alone()
    {
        Piles.Lay(bed.Host, Piles.Deck(0, 0), "2", "2");
        BoardSave.Save();
        var other = new DeckManagerData { decks = [new DeckData { colors = [Card.Color.color1] }] };
        // A second board gets a record of its own, so that clearing more than the lost board would
        // show.
        BoardSave.Write(Record(Card.Type.diamond), other);
        Assert.True(Record(Card.Type.standard).HasSavedData());

        LevelManager.Instance!.SetState(LevelState.Lost);
        bed.Host.Pause(true);

        Assert.False(Record(Card.Type.standard).HasSavedData());
        Assert.True(Record(Card.Type.diamond).HasSavedData());
    }

    [Fact]
    public void Pausing_and_every_segue_save_the_live_board()
    {
        Piles.Lay(bed.Host, Piles.Deck(0, 0), "7");
        bed.Host.Pause(true);
        Assert.Equal([Card.Color.color7], Record(Card.Type.standard).deckManagerData.decks[0].colors);

        Piles.Lay(bed.Host, Piles.Deck(0, 0), "8");
        GameManager.Instance!.Segue(UIManager.Panel.game);
        // The second Lay puts its card on top of the 7 still lying there, so the record grows from
        // one colour to two.
        Assert.Equal([Card.Color.color7, Card.Color.color8], Record(Card.Type.standard).deckManagerData.decks[0].colors);
    }

    [Fact]
    public void A_board_saved_while_a_run_is_on_its_way_keeps_the_run_on_the_pile_it_left()
    {
        Piles.Clear(bed.Host);
        var source = Piles.Lay(bed.Host, Piles.Deck(0, 0), "3", "2", "2", "2");
        var target = Piles.Lay(bed.Host, Piles.Deck(0, 1), "2");

        source.MoveCardsToDeck(target);
        bed.Host.Step();
        var midway = BoardSave.Pack(Board);

        // Four cards plus one make five; a smaller sum means some card is in neither pile. Without
        // this check the test could pass on a save taken before or after the flight.
        Assert.True(source.CardCount + target.CardCount < 5, "no card was on its way");
        var (left, reached) = (midway.decks[Board.decks.IndexOf(source)].colors, midway.decks[Board.decks.IndexOf(target)].colors);
        Assert.Equal(5, left.Count + reached.Count);
        Assert.Equal(Card.Color.color3, left[0]);
        Assert.All(left.Skip(1).Concat(reached), color => Assert.Equal(Card.Color.color2, color));
    }

    private static void RemoveAllCards()
    {
        foreach (var deck in Board.decks) Remove(deck.cards, c => deck.RemoveCard(c));
        foreach (var collector in CollectorBed.Manager.Collectors) Remove(collector.cards, c => collector.RemoveCard(c));
    }

    private static void Remove(List<Card> pile, Action<Card> takeOff)
    {
        // Loops over a copy, because takeOff removes cards from the list itself.
        foreach (var card in pile.ToArray())
        {
            card.WillDestroy();
            takeOff(card);
            Foldway.Engine.Objects.Object.Destroy(card.GameObject);
        }
    }
}
