/*
 * Plays magnet, bomb, rainbow and auto-sort cards onto small piles and compares the piles left
 * behind. The constructor empties the board, each test lays its piles from short codes, and Play
 * moves a power-up card from a holder deck onto the target and runs the host until the effect is
 * over. In the codes the number is the colour and a trailing star marks a power-up card; the last
 * code is the top card.
 */
using Balancy.Models;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.PowerUps;
using Foldway.Economy;

namespace Foldway.Game.Tests.Board;

/// <summary>The four power-up cards played onto decks of a headless board.</summary>
[Collection("Game")]
public class PowerUpEffectTests : IDisposable
{
    private readonly BoardBed bed = new();

    public PowerUpEffectTests() => Piles.Clear(bed.Host);

    public void Dispose() => bed.Dispose();

    private HeadlessHost Host => bed.Host;

    /// <summary>Lays a power-up card on an empty deck, then moves it onto <paramref name="target"/> and lets the effect run.</summary>
    private void Play(Card.PowerUpType power, Deck target, Card.Color color = Card.Color.color1)
    {
        // The holder at (2, 0) is laid empty on each call, so tests must not keep a pile of their
        // own there.
        var holder = Piles.Lay(Host, bed.Deck(2, 0));
        holder.SpawnCard(color, Card.Type.standard, false, power, EventType.None);
        // The new card has to be at rest before it is moved, and the three seconds after the move
        // give the effect time to finish.
        Piles.Settle(Host);
        holder.MoveCardsToDeck(target);
        Host.RunSeconds(3f);
        Piles.Settle(Host);
    }

    [Fact]
    public void A_magnet_pulls_every_card_of_the_colour_under_it_and_becomes_a_plain_card_of_that_colour()
    {
        var target = Piles.Lay(Host, bed.Deck(0, 2), "3", "2");
        var a = Piles.Lay(Host, bed.Deck(0, 3), "2", "1", "2");
        var b = Piles.Lay(Host, bed.Deck(0, 4), "4", "2");
        Play(Card.PowerUpType.Magnet, target, Card.Color.color5);
        // The colour under the magnet is 2. Two cards come from a and one from b, and with the 2
        // already there and the magnet itself that makes five 2s on the 3.
        Assert.Equal("3 2 2 2 2 2", Piles.Codes(target));
        Assert.Equal(("1", "4"), (Piles.Codes(a), Piles.Codes(b)));
        // The pulled cards must be numbered on from the pile without gaps, 0 to 5 for six cards.
        Assert.Equal([0, 1, 2, 3, 4, 5], target.cards.Select(c => c.index));
    }

    [Fact]
    public void A_magnet_with_no_match_elsewhere_becomes_a_plain_card_of_its_own_colour_and_one_with_nothing_under_it_stays()
    {
        var target = Piles.Lay(Host, bed.Deck(0, 2), "3");
        Piles.Lay(Host, bed.Deck(0, 3), "1");
        // No other deck holds a 3, so the magnet keeps its own colour 5 and loses its star.
        Play(Card.PowerUpType.Magnet, target, Card.Color.color5);
        Assert.Equal("3 5", Piles.Codes(target));
        var empty = Piles.Lay(Host, bed.Deck(0, 4));
        Play(Card.PowerUpType.Magnet, empty, Card.Color.color5);
        Assert.Equal("5*", Piles.Codes(empty));
    }

    [Fact]
    public void A_bomb_blasts_its_deck_into_one_coin_icon_a_card_and_a_bomb_alone_stays()
    {
        var target = Piles.Lay(Host, bed.Deck(0, 2), "1", "2", "3", "4");
        int before = CoinManager.GetCurrentBalance(Currency.Coin);
        Deck? warned = null;
        bed.Board.DeckWillBlastEvent.AddListener(d => warned = d);
        Play(Card.PowerUpType.Bomb, target);
        // Coins reach the balance some time after the blast, so it is read only after a further
        // wait.
        Host.RunSeconds(3f);
        Assert.Equal(0, target.CardCount);
        Assert.Same(target, warned);
        // Four cards and the bomb itself each pay, hence five times the rate of the deck's type.
        Assert.Equal(5 * DeckBlast.CoinsPerCard(target.type), CoinManager.GetCurrentBalance(Currency.Coin) - before);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
        // The deck is empty now, so the second bomb has nothing to blast and remains as its only
        // card.
        Play(Card.PowerUpType.Bomb, target);
        Assert.Equal(1, target.CardCount);
    }

    [Fact]
    public void A_blast_without_earnings_empties_the_deck_and_pays_nothing()
    {
        var target = Piles.Lay(Host, bed.Deck(0, 2), "1", "2");
        int before = CoinManager.GetCurrentBalance(Currency.Coin);
        DeckEffects.BlastAllCards(target, false, false);
        Host.RunSeconds(2f);
        Assert.Equal(0, target.CardCount);
        Assert.Equal(before, CoinManager.GetCurrentBalance(Currency.Coin));
    }

    /// <summary>
    /// The top colour is spread downwards. An e3 under colour 3 keeps its mark, but under colour 2
    /// it becomes a plain 2, as does the power-up card 1*.
    /// </summary>
    [Theory]
    [InlineData(new[] { "1", "2", "3" }, "3 3 3")]
    [InlineData(new[] { "2", "e3" }, "3 e3")]
    [InlineData(new[] { "e3" }, "e3")]
    [InlineData(new[] { "4", "e3", "2" }, "2 2 2")]
    [InlineData(new[] { "4", "1*", "2" }, "2 2 2")]
    public void A_rainbow_gives_the_colour_under_it_to_every_card_below_and_bursts(string[] pile, string after)
    {
        var target = Piles.Lay(Host, bed.Deck(0, 2), pile);
        Play(Card.PowerUpType.Rainbow, target);
        Assert.Equal(after, Piles.Codes(target));
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    [Fact]
    public void A_rainbow_alone_stays_on_its_deck()
    {
        var empty = Piles.Lay(Host, bed.Deck(0, 2));
        Play(Card.PowerUpType.Rainbow, empty);
        Assert.Equal(1, empty.CardCount);
        Assert.True(empty.TopCard!.IsPowerUpCard);
    }

    [Fact]
    public void An_auto_sort_on_a_corner_gives_one_colour_to_each_deck_in_order_and_destroys_power_up_cards()
    {
        var corner = bed.Deck(0, 0);
        // Both side neighbours are unlocked so that at least three decks take part; the diagonal
        // one joins only if it is open already.
        foreach (var deck in new[] { corner, bed.Deck(1, 0), bed.Deck(0, 1) }) Piles.Unlock(deck);
        var taking = new List<Deck>();
        DeckAutoSort.ListDecks(corner, taking);
        // The played deck comes first in the list, so it receives the first colour.
        Assert.Equal((0, 0), (taking[0].row, taking[0].col));
        Assert.All(taking, d => Assert.False(d.IsLocked));
        Assert.True(taking.Count is >= 3 and <= 4, "a corner has three neighbours");
        Piles.Lay(Host, corner, "1", "2");
        var first = Piles.Lay(Host, taking[1], "3", "1", "5*");
        var second = Piles.Lay(Host, taking[2], "4", "2");
        Play(Card.PowerUpType.AutoSort, corner);
        // Read from the top of each deck in list order, the colours appear as 2, 1, 3, 4, and the
        // decks receive them in that order.
        Assert.Equal("2 2", Piles.Codes(corner));
        Assert.Equal("1 1", Piles.Codes(first));
        // The fourth colour moves only when a fourth deck takes part.
        if (taking.Count == 3) Assert.Equal("4 3", Piles.Codes(second));
        else Assert.Equal(("3", "4"), (Piles.Codes(second), Piles.Codes(taking[3])));
        // Destroyed cards may still be found in the scene, so those marked willDestroy are let
        // through.
        Assert.DoesNotContain(Foldway.Engine.Objects.Object.FindObjectsOfType<Card>(), c => c.IsPowerUpCard && !c.willDestroy);
    }
}
