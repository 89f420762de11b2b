using Lumo;

namespace Foldway.Game.Tests.Board.Belt;

/// <summary>The belt's decks: when they come, what they hold, and what happens at the belt's end.</summary>
[Collection("Game")]
public sealed class BeltRideTests : IDisposable
{
    private readonly BeltGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_deck_holds_three_to_five_standard_cards_of_one_colour()
    {
        game.Host.RunSeconds(18);
        var decks = game.Riding();
        Assert.Equal(7, decks.Count);
        foreach (var deck in decks)
        {
            Assert.InRange(deck.CardCount, 3, 5);
            Assert.All(deck.cards, c => Assert.Equal((Card.Type.standard, deck.cards[0].color), (c.type, c.color)));
        }
    }
}
