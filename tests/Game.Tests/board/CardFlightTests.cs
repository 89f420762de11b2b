/*
 * Checks how cards travel and lie: the flight from the deal button or another deck, the landing
 * slot, the flip axis, the lift of a selected run and the spacing of tall piles. Tests start a
 * flight with SpawnCard or AddCard, run the host for a set time and then read layer, index and
 * transform, so the waits are tied to the flight and lift times. BoardBed supplies the decks and
 * LogCapture shows whether a power-up fired.
 */
using System.Numerics;
using Balancy.Models;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class CardFlightTests : IDisposable
{
    /// <summary>
    /// Fields are set in the order they are written, so the log starts after the bed is built;
    /// Dispose undoes them in reverse.
    /// </summary>
    private readonly BoardBed bed = new();
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        bed.Dispose();
    }

    /// <summary>
    /// Stays true once the line has been logged, so a check that the bomb has not fired must come
    /// before the move that fires it.
    /// </summary>
    private bool BombFired => log.Of(LogLevel.Info).Contains("Executing power up Bomb");

    private Deck Open(int col) => bed.Deck(0, col);

    [Fact]
    public void A_dealt_card_comes_out_of_the_deal_button_flies_on_layer_six_and_lands_on_its_slot_on_layer_three()
    {
        var deck = Open(3);
        bed.Fill(deck, Card.Color.color1);
        deck.SpawnCard(Card.Color.color2, Card.Type.standard, false, Card.PowerUpType.None, EventType.None);
        var card = deck.TopCard!;
        // The position is read before the first Step, while the card has not yet left the button.
        var spawn = LevelManager.Instance!.dealButton!.cardSpawnPos!.Position;
        Assert.True(Vector3.Distance(spawn, card.Transform.Position) < 1e-4f, $"dealt from {card.Transform.Position}");
        bed.Host.Step();
        Assert.Equal((Card.FlyingLayer, true), (card.GameObject.Layer, card.isMoving));
        bed.Host.RunSeconds(0.85f);
        Assert.Equal((Card.LandedLayer, false, 1), (card.GameObject.Layer, card.isMoving, card.index));
        // The card has index 1, so its height is one CardSeparation plus the base of 0.1.
        var slot = new Vector3(0f, BoardLayout.CardSeparation + 0.1f, 0f);
        Assert.True(Vector3.Distance(slot, card.Transform.LocalPosition) < 1e-4f, $"landed at {card.Transform.LocalPosition}");
        Assert.Equal(Quaternion.Identity, card.Transform.LocalRotation);
        Assert.Equal(Vector3.One, card.Transform.LocalScale);
    }

    /// <summary>
    /// A dealt card takes 0.6 s at distance 5 and at 20 alike, with power 8 at the shorter one. A
    /// moved card's power goes 5, 7.5, 10 and its time 0.5, 0.65, 0.8 for distances 0, 7.5 and 40.
    /// </summary>
    [Theory]
    [InlineData(20f, true, 10f, 0.6f)]
    [InlineData(7.5f, false, 7.5f, 0.65f)]
    [InlineData(0f, false, 5f, 0.5f)]
    [InlineData(40f, false, 10f, 0.8f)]
    [InlineData(5f, true, 8f, 0.6f)]
    public void Jump_power_and_duration_follow_the_distance(float dist, bool fromDeal, float power, float duration)
    {
        var (p, d) = CardFlight.JumpFor(dist, fromDeal);
        Assert.Equal(power, p, 4);
        Assert.Equal(duration, d, 4);
    }

    [Fact]
    public void Cards_flip_about_z_towards_their_new_deck_and_about_x_between_rows()
    {
        var from = Open(2);
        bed.Fill(from, Card.Color.color1, Card.Color.color2);
        var sideways = from.TopCard!;
        Open(3).AddCard(sideways);
        bed.Host.RunSeconds(0.2f);
        // Read partway through the flight, as a landed card has no rotation left. A move to a
        // higher column turns z below zero.
        Assert.True(sideways.Transform.LocalEulerAngles.Z < -1f, $"z {sideways.Transform.LocalEulerAngles.Z}");
        var upwards = from.TopCard!;
        // The target is in the same column but another row, so the flip is about x. The next one
        // is in the same row at a lower column, which gives plus 180 about z.
        Assert.Equal(new Vector3(180f, 0f, 0f), upwards.Flight.FlipAxisTowards(bed.Deck(1, 2).Transform.Position));
        Assert.Equal(new Vector3(0f, 0f, 180f), upwards.Flight.FlipAxisTowards(bed.Deck(0, 1).Transform.Position));
        // This card comes straight from the template and has been laid on no deck, yet it must
        // still get an axis; the expected one is z.
        var loose = Card.LoadCardGameObject(Card.Color.color3, Card.Type.standard)!;
        var fresh = Foldway.Engine.Objects.Object.Instantiate(loose).GetComponent<Card>()!;
        Assert.Equal(new Vector3(0f, 0f, 180f), fresh.Flight.FlipAxisTowards(from.Transform.Position + Vector3.UnitX));
    }

    [Fact]
    public void A_copy_of_a_card_that_has_flown_flies_and_lands_on_its_own_while_the_original_stays()
    {
        var from = Open(2);
        bed.Fill(from, Card.Color.color1);
        var original = from.TopCard!;
        var copy = Foldway.Engine.Objects.Object.Instantiate(original.GameObject).GetComponent<Card>()!;
        Open(4).AddCard(copy);
        bed.Host.RunSeconds(1.5f);
        Assert.Equal((Open(4), Card.LandedLayer, false, 0), (copy.deck, copy.GameObject.Layer, copy.isMoving, copy.index));
        Assert.Same(Open(4).Transform, copy.Transform.Parent);
        Assert.Equal((from, Card.LandedLayer, false), (original.deck, original.GameObject.Layer, original.isMoving));
        Assert.Same(from.Transform, original.Transform.Parent);
        // The copy was made from a card lying in this pile, but the pile must still list the
        // original alone.
        Assert.Equal([original], from.cards);
    }

    [Fact]
    public void A_power_up_card_fires_only_when_moved_after_its_first_landing()
    {
        var deck = Open(2);
        deck.SpawnCard(Card.Color.color1, Card.Type.standard, false, Card.PowerUpType.Bomb, EventType.None);
        bed.Host.RunSeconds(1.5f);
        Assert.False(BombFired);
        var bomb = deck.TopCard!;
        Open(3).AddCard(bomb);
        // The two waits bracket the moment of firing: not yet 0.03 s after the move's duration,
        // but done by 0.08 s. The wait is taken from the tween itself, because the duration
        // depends on the distance.
        bed.Host.RunSeconds(bomb.moveTween!.Duration + 0.03f);
        Assert.False(BombFired);
        bed.Host.RunSeconds(0.05f);
        Assert.True(BombFired);
    }

    [Fact]
    public void Event_cards_take_the_standard_family_and_collection_cards_the_olympic_colour()
    {
        var deck = Open(2);
        deck.SpawnCard(Card.Color.color5, Card.Type.diamond, true, Card.PowerUpType.None, EventType.OlympicEvent);
        // Both cards are asked for as color5 diamond. The family becomes standard for both, but
        // only the OlympicEvent card also loses its colour.
        deck.SpawnCard(Card.Color.color5, Card.Type.diamond, true, Card.PowerUpType.None, EventType.BattlePass);
        var olympic = deck.cards[0];
        var pass = deck.cards[1];
        Assert.Equal((Card.Color.olympic, Card.Type.standard), (olympic.color, olympic.type));
        Assert.Equal((Card.Color.color5, Card.Type.standard), (pass.color, pass.type));
        Assert.True(olympic.IsEventCard && !olympic.IsPowerUpCard);
        var a = deck.cards[1];
        deck.SpawnCard(Card.Color.color5, Card.Type.diamond, true, Card.PowerUpType.None, EventType.BattlePass);
        Assert.True(a.CanGroupWithCard(deck.cards[2]));
        Assert.Equal(11, Card.CardTypeCount());
    }

    [Fact]
    public void Selecting_lifts_the_top_run_and_shows_its_outline()
    {
        var deck = Open(2);
        bed.Fill(deck, Card.Color.color1, Card.Color.color2, Card.Color.color2);
        deck.SelectSameColors();
        // The lift is animated, so heights are read only after it has had time to end.
        bed.Host.RunSeconds(0.3f);
        // The lift adds to each card's place in the pile; only the selected run rises.
        float step = deck.stackStep, lift = CardModel.SelectedLift;
        var lifted = deck.cards.Select(c => c.cardModel!.Transform.LocalPosition.Z).ToArray();
        Assert.Equal([0f, step + lift, 2 * step + lift], lifted, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.True(deck.TopCard!.cardModel!.outlineObject!.GameObject.ActiveSelf);
        deck.Unselect();
        bed.Host.RunSeconds(0.3f);
        Assert.Equal([0f, step, 2 * step], deck.cards.Select(c => c.cardModel!.Transform.LocalPosition.Z), (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.False(deck.TopCard!.cardModel!.outlineObject!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unselecting_a_tall_pile_lowers_every_lifted_card_even_when_the_lowest_one_has_left(bool lowestLeaves)
    {
        var deck = Open(2);
        bed.Fill(deck, [.. Enumerable.Repeat(Card.Color.color1, 12), .. Enumerable.Repeat(Card.Color.color2, 6)]);
        deck.SelectSameColors();
        bed.Host.RunSeconds(0.3f);
        // Places 0 to 11 hold color1 and 12 to 17 hold color2, so these six are the run that was
        // just lifted.
        var lifted = deck.cards.Skip(12).ToList();
        if (lowestLeaves) deck.RemoveCard(lifted[0]);
        // Selected again under a new top card of another colour: the first lift still comes down.
        bed.Fill(deck, Card.Color.color1);
        deck.SelectSameColors();
        // The second selection took in only the new top card, as the card below it has another
        // colour. This one call must therefore bring down the earlier run as well.
        deck.Unselect();
        bed.Host.RunSeconds(0.3f);
        Assert.All(deck.cards, c => Assert.False(c.cardModel!.IsLiftedOrMoving));
        // A card may have no outline object at all, which counts as not shown.
        Assert.All(deck.cards, c => Assert.False(c.cardModel!.outlineObject != null && c.cardModel.outlineObject.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Ten cards at full step reach exactly MaxPileSpread, so the first row needs no squeezing.
    /// Twenty are pressed into the same height, and once only five are left they reach 4 full
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(20, 10)]
    [InlineData(20, 5)]
    public void A_tall_pile_draws_closer_so_it_never_reaches_past_ten_cards_height(int dealt, int keep)
    {
        var deck = Open(2);
        bed.Fill(deck, Enumerable.Repeat(Card.Color.color1, dealt).ToArray());
        float Reach() => deck.cards.Max(c => c.cardModel!.Transform.LocalPosition.Z);
        Assert.Equal(BoardLayout.MaxPileSpread, Reach(), 3);
        // Cards taken off the top give the rest their full step back.
        while (deck.cards.Count > keep)
        {
            var top = deck.TopCard!;
            deck.RemoveCard(top);
            Foldway.Engine.Objects.Object.Destroy(top.GameObject);
        }
        Assert.Equal((keep - 1) * BoardLayout.StackStep, Reach(), 3);
    }
}
