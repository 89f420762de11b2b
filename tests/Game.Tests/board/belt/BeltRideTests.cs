/*
 * Follows belt decks from the moment they are made until their cards fall off the end. The
 * schedule is checked both as a formula and as played, then what each deck holds, then the end of
 * the ride with a deck selected or a card still in flight, and finally the number of objects over
 * ten minutes. Tests about the end first run to just before RideSeconds, act on the oldest deck
 * and then run past it.
 */
using Foldway.Board;
using Foldway.Board.Belt;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Lumo;

namespace Foldway.Game.Tests.Board.Belt;

/// <summary>The belt's decks: when they come, what they hold, and what happens at the belt's end.</summary>
[Collection("Game")]
public sealed class BeltRideTests : IDisposable
{
    private readonly BeltGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The delay drops by 0.05625 seconds per deck: 3 - 39 × 0.05625 = 0.80625, and at 40 decks it
    /// meets the floor of 0.75, where it stays.
    /// </summary>
    [Theory]
    [InlineData(0, 3f)]
    [InlineData(1, 2.94375f)]
    [InlineData(2, 2.8875f)]
    [InlineData(3, 2.83125f)]
    [InlineData(4, 2.775f)]
    [InlineData(39, 0.80625f)]
    [InlineData(40, 0.75f)]
    [InlineData(41, 0.75f)]
    [InlineData(500, 0.75f)]
    public void The_next_deck_follows_sooner_with_every_deck_down_to_three_quarters_of_a_second(int decksSoFar, float seconds) =>
        Assert.Equal(seconds, ConveyorBeltCardGenerator.NextDeckDelay(decksSoFar), 4);

    [Fact]
    public void Decks_appear_on_the_schedule_as_played()
    {
        var spawned = new List<double>();
        game.Generator.DeckSpawnedEvent.AddListener(_ => spawned.Add(Time.TimeAsDouble));
        // The four gaps need 3 + 2.94375 + 2.8875 + 2.83125 + 2.775 = 14.4375 seconds from the
        // first deck, so 15 is just long enough.
        game.Host.RunSeconds(15);
        var gaps = spawned.Zip(spawned.Skip(1), (a, b) => b - a).ToArray();
        // The first deck heard here is the second one made: its gap to the next is the second entry of the table.
        Assert.Equal(new[] { 2.94375, 2.8875, 2.83125, 2.775 }, gaps.Take(4).Select(g => Math.Round(g * 60) / 60).ToArray(),
            new ToleranceComparer(1.5 / 60));
    }

    [Fact]
    public void Every_deck_holds_three_to_five_standard_cards_of_one_colour()
    {
        var counts = new HashSet<int>();
        game.Generator.DeckSpawnedEvent.AddListener(deck =>
        {
            counts.Add(deck.CardCount);
            Assert.InRange(deck.CardCount, 3, 5);
            Assert.All(deck.cards, c => Assert.Equal((Card.Type.standard, deck.cards[0].color), (c.type, c.color)));
            Assert.Contains(deck.cards[0].color, AllowedColors.Instance!.Queries.GetAllowedColorsForType(Card.Type.standard));
        });
        game.Host.RunSeconds(60);
        // Bounds alone would pass if each deck held four cards; over a minute all three sizes have
        // to turn up.
        Assert.Equal([3, 4, 5], counts.Order());
    }

    [Fact]
    public void A_deck_at_the_belt_end_is_unselected_and_its_cards_leave_it_and_the_tap_layer_and_fall()
    {
        var first = game.Riding()[0];
        // Stops shortly before the end, so the deck can still be selected and the two seconds
        // below carry it over.
        game.Host.RunSeconds(ConveyorBeltCardGenerator.RideSeconds - 1.5f);
        game.Settle();
        Piles.Tap(game.Host, first);
        Assert.Same(first, InputController.Instance!.BoardInput.selectedDeck);
        // Copied now, because the deck gives up its cards at the end and its list is empty
        // afterwards.
        var cards = first.cards.ToArray();

        game.Host.RunSeconds(2f);

        Assert.True(first.released);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
        Assert.Equal(0, first.CardCount);
        // Cards may already have been destroyed; those that remain must belong to no deck, be out
        // of reach of taps and be falling under gravity.
        Assert.All(cards, c => Assert.True(c.IsDestroyed || (c.GetDeck() == null && c.GameObject.Layer != Card.LandedLayer
            && c.GetComponent<Rigidbody>() is { IsKinematic: false, UseGravity: true } && c.Transform.Position.Y < 0f)));
    }

    [Fact]
    public void A_card_still_flying_onto_a_deck_as_it_reaches_the_end_falls_when_it_lands()
    {
        // Leaves less time than the card's flight takes, so the deck reaches the end before the
        // card lands.
        game.Host.RunSeconds(ConveyorBeltCardGenerator.RideSeconds - 0.3f);
        game.Settle();
        var (oldest, next) = (game.Riding()[0], game.Riding()[1]);
        // A mismatch would only shake, so the next deck's run is made the oldest deck's colour.
        foreach (var card in next.cards) card.color = oldest.TopCard!.color;
        Piles.Tap(game.Host, next);
        Piles.Tap(game.Host, oldest);
        var landing = oldest.cards[^1];
        // Makes sure the case is really met: a card that had already landed would fall with the
        // rest of the deck.
        Assert.True(landing.isMoving);

        game.Host.RunSeconds(1.5f);

        Assert.True(oldest.released);
        Assert.True(landing.IsDestroyed || (landing.GetDeck() == null && landing.GetComponent<Rigidbody>() is { IsKinematic: false }));
        Assert.DoesNotContain(landing, oldest.cards);
    }

    [Fact]
    public void Ten_minutes_of_belt_keep_the_number_of_decks_and_cards_bounded()
    {
        game.Host.RunSeconds(120);
        // After 120 seconds the count is steady: the delay reaches its floor after about 76
        // seconds, and the decks made before that have had their 20 seconds of riding. Inactive
        // objects are included, so hidden leftovers count too.
        var early = (Decks: Foldway.Engine.Objects.Object.FindObjectsOfType<BeltDeck>(true).Length, Cards: Foldway.Engine.Objects.Object.FindObjectsOfType<Card>(true).Length);
        game.Host.RunSeconds(480);
        var late = (Decks: Foldway.Engine.Objects.Object.FindObjectsOfType<BeltDeck>(true).Length, Cards: Foldway.Engine.Objects.Object.FindObjectsOfType<Card>(true).Length);

        // 20 s of riding at one deck every 0.75 s is about 27 decks; a few more wait for their last card to leave the view.
        Assert.InRange(late.Decks, 20, 36);
        // The bounds follow from the deck counts: 20 decks of three cards make 60, and 36 decks of
        // five make 180.
        Assert.InRange(late.Cards, 60, 36 * 5);
        Assert.InRange(late.Decks, early.Decks - 4, early.Decks + 4);
        // About 40 decks come in the first 76 seconds and one every 0.75 seconds after that,
        // roughly 740 in all, so the bounded counts were not reached by a belt that stopped.
        Assert.True(game.Generator.deckCount > 700, $"{game.Generator.deckCount} decks made");
    }

    private sealed class ToleranceComparer(double tolerance) : IEqualityComparer<double>
    {
        public bool Equals(double x, double y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant can promise.
        /// </summary>
        public int GetHashCode(double obj) => 0;
    }
}
