/*
 * Checks what a deck does with its cards, its shake and its gift box on a board that a fresh
 * BoardBed builds for each test. Fill and SpawnCard stack cards from the bottom up, a deck action
 * starts the change, and the bed's host then runs simulated time until the cards, the move counter
 * and the input state can be read. A move locks input as soon as it is called and frees it once it
 * has played out, so a test either looks at once or waits long enough for the end.
 */
using Balancy.Models;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class DeckMoveTests : IDisposable
{
    private const Card.Color Red = Card.Color.color1, Blue = Card.Color.color2, Green = Card.Color.color3;
    private readonly BoardBed bed = new();

    public void Dispose() => bed.Dispose();

    private Deck Source => bed.Deck(0, 2);

    private Deck Target => bed.Deck(0, 3);

    /// <summary>
    /// Reads a pile from bottom to top, so the last colour is the top card, in the same order in
    /// which Fill takes its arguments.
    /// </summary>
    private static Card.Color[] Colors(Deck deck) => deck.cards.Select(c => c.color).ToArray();

    /// <summary>
    /// Runs 1.5 simulated seconds so the caller sees the finished move. A test that must look at
    /// the state in between calls MoveCardsToDeck itself.
    /// </summary>
    private void Move(Deck from, Deck to)
    {
        from.MoveCardsToDeck(to);
        bed.Host.RunSeconds(1.5f);
    }

    [Fact]
    public void A_move_takes_the_top_run_counts_one_move_and_spreads_its_cards_over_a_fifth_of_a_second()
    {
        bed.Fill(Source, Red, Red, Blue, Blue, Blue);
        int moved = 0;
        bed.Board.CardsMovedToDeckEvent.AddListener(() => moved++);
        Source.MoveCardsToDeck(Target);
        // Read before any time has run: the source has already given up its three blue cards and
        // input is locked while they travel.
        Assert.Equal([Red, Red], Colors(Source));
        Assert.Equal(InputController.State.locked, InputController.CurrentState);
        bed.Host.RunSeconds(1.5f);
        Assert.Equal([Blue, Blue, Blue], Colors(Target));
        Assert.Equal([0, 1, 2], Target.cards.Select(c => c.index));
        // Both counters go up once per run, not once per card, so three cards give 1 and 1.
        Assert.Equal((1, 1), (bed.Board.NumberOfMoves, moved));
        Assert.Equal(InputController.State.active, InputController.CurrentState);
        // The pause is 0.2 seconds divided by the number of cards: 0.2 / 3 = 0.0667 and 0.2 / 4 =
        // 0.05. Thirty cards would give 0.0067 but stop at the floor of 0.01, and zero cards get
        // the same 0.2 as one card.
        Assert.Equal(0.0667f, DeckMoves.PausePerCard(3), 4);
        Assert.Equal((0.2f, 0.05f, 0.01f, 0.2f), (DeckMoves.PausePerCard(1), DeckMoves.PausePerCard(4), DeckMoves.PausePerCard(30), DeckMoves.PausePerCard(0)));
    }

    /// <summary>
    /// With a limit of 10, a target of 8 has room for 2 of the 5 blue cards and 3 stay behind. A
    /// target of 10 has no room, so nothing moves and no move is counted.
    /// </summary>
    [Theory]
    [InlineData(8, 2)]
    [InlineData(10, 0)]
    public void The_height_limit_cuts_the_run(int targetHeight, int moved)
    {
        Settings.s!.heightLimit = 10;
        Settings.s.forceHeightLimit = true;
        bed.Fill(Source, Blue, Blue, Blue, Blue, Blue);
        bed.Fill(Target, Enumerable.Repeat(Green, targetHeight).ToArray());
        Move(Source, Target);
        Assert.Equal(5 - moved, Source.CardCount);
        Assert.Equal(targetHeight + moved, Target.CardCount);
        Assert.Equal(moved > 0 ? 1 : 0, bed.Board.NumberOfMoves);
    }

    [Fact]
    public void A_power_up_card_moves_alone_even_at_the_height_limit_and_ends_a_run_below_it()
    {
        Settings.s!.heightLimit = 3;
        Settings.s.forceHeightLimit = true;
        bed.Fill(Source, Blue, Blue);
        Source.SpawnCard(Blue, Card.Type.standard, false, Card.PowerUpType.Magnet, EventType.None);
        // The source is now blue, blue, magnet, blue, four cards under a limit of 3, because
        // filling a deck is not cut by the limit as a move is.
        bed.Fill(Source, Blue);
        bed.Fill(Target, Green, Green, Green);
        var empty = bed.Deck(0, 4);
        // The magnet is blue as well, yet only the plain card above it leaves: a power-up card
        // ends the run even where the colours match.
        Move(Source, empty);
        Assert.Equal(1, empty.CardCount);
        Assert.Equal(Card.PowerUpType.Magnet, Source.TopCard!.powerUpType);
        Move(Source, Target);
        // The magnet lands alone on top, pulls the greens of no other deck and turns into a plain card of its own colour.
        Assert.Equal(4, Target.CardCount);
        Assert.Equal((Card.PowerUpType.None, Blue), (Target.TopCard!.powerUpType, Target.TopCard.color));
        Assert.Equal(2, Source.CardCount);
    }

    [Fact]
    public void An_event_card_on_top_takes_every_event_card_under_it()
    {
        bed.Fill(Source, Red);
        Source.SpawnCard(Blue, Card.Type.standard, false, Card.PowerUpType.None, EventType.BattlePass);
        Source.SpawnCard(Green, Card.Type.standard, false, Card.PowerUpType.None, EventType.BattlePass);
        bed.Host.RunSeconds(1f);
        Move(Source, Target);
        // The cards land in reverse, since the top one leaves first: green was on top and is now
        // at the bottom. Event cards travel together despite their different colours, and the red
        // card without an event stays.
        Assert.Equal([Green, Blue], Colors(Target));
        Assert.Equal([Red], Colors(Source));
    }

    [Fact]
    public void A_move_onto_a_gift_box_opens_it_and_leaves_both_piles()
    {
        bed.Fill(Source, Blue);
        Target.rewardChest = new GameObject("Box").AddComponent<DeckRewardChest>();
        int moved = 0;
        bed.Board.CardsMovedToDeckEvent.AddListener(() => moved++);
        Move(Source, Target);
        // The blue card stays in the source, the box's deck stays empty and the moved event does
        // not fire, so a drop on a box is not reported as a move.
        Assert.Equal((1, 0, 0), (Source.CardCount, Target.CardCount, moved));
    }

    [Fact]
    public void A_copy_of_a_deck_shakes_only_itself_and_leaves_the_original_free_to_shake()
    {
        int shakes = 0;
        Deck.WrongMoveEvent.AddListener(() => shakes++);
        var original = Source;
        var rest = original.Transform.Position;
        original.GiveNegativeFeedback(System.Numerics.Vector3.UnitX);
        // Lets the first shake die out, so that the copy is made from a deck that is back at its
        // rest position.
        bed.Host.RunSeconds(1f);
        var copy = Foldway.Engine.Objects.Object.Instantiate(original.GameObject).GetComponent<Deck>()!;
        var copyRest = copy.Transform.Position;
        copy.GiveNegativeFeedback(System.Numerics.Vector3.UnitX);
        // Short enough to catch the copy in mid-shake; after a longer run it could be back at rest
        // and the X comparison would fail.
        bed.Host.RunSeconds(0.03f);
        Assert.Equal(rest, original.Transform.Position);
        Assert.True(copy.Transform.Position.X > copyRest.X, "the copy shakes");
        original.GiveNegativeFeedback(System.Numerics.Vector3.UnitX);
        // Original, copy and original again make three: the copy's running shake does not block
        // the original's next one.
        Assert.Equal(3, shakes);
    }

    [Fact]
    public void Removing_from_the_bottom_takes_one_card_a_frame_and_renumbers()
    {
        bed.Fill(Source, Red, Blue, Green);
        var bottom = Source.cards[0];
        Source.Moves.RemoveCardsFromBottom(2, 0.1f);
        bed.Host.RunSeconds(0.12f);
        Assert.True(bottom.willDestroy);
        // The reference itself is still set, as the line above reads a field through it. The ==
        // operator reports a destroyed object as null, which Assert.Null would not see.
        Assert.True(bottom == null);
        bed.Host.RunFrames(3);
        Assert.Equal([Green], Colors(Source));
        // Green was index 2 and has become index 0, and its height has to follow the new index
        // rather than the old one.
        Assert.Equal(0, Source.TopCard!.index);
        Assert.Equal(new System.Numerics.Vector3(0f, 0.1f, 0f), Source.TopCard.Transform.LocalPosition);
    }

    /// <summary>
    /// The value 7 alone does not decide: at level 3 it gives no box in 200 tries, while at level
    /// 20 the range centres on 160, or 80 percent. The values 5 and 3 centre on 120 and 80. The
    /// ranges are wide because spawning is random.
    /// </summary>
    [Theory]
    [InlineData(3, 7f, 0, 0)]
    [InlineData(20, 7f, 130, 190)]
    [InlineData(35, 5f, 90, 150)]
    [InlineData(60, 3f, 50, 110)]
    public void Legacy_gift_boxes_come_from_level_four_with_a_chance_that_falls_with_the_level(int level, float probability, int least, int most)
    {
        GameManager.SetLevel(level);
        var deck = bed.Deck(0, 1);
        deck.rewardChestPrefab = new GameObject("BoxTemplate", typeof(DeckRewardChest));
        Assert.Equal(probability, DeckGiftBox.GetRewardChestSpawnProbability(), 4);
        int boxes = 0;
        for (int i = 0; i < 200; i++)
        {
            deck.GiftBox.TrySpawnRewardChest();
            if (!deck.hasRewardChest) continue;
            boxes++;
            Assert.InRange(deck.rewardChest!.totalOpenCount, 1, 3);
            // Empties the deck for the next try; a box left in place would be counted again even
            // when nothing new spawned.
            deck.rewardChest = null;
        }
        Assert.InRange(boxes, least, most);
    }
}
