using System.Collections;
using Foldway.Board.Cards;
using Foldway.Board.Decks;

namespace Foldway.Board.PowerUps;

/// <summary>
/// The magnet card's effect: every card of the colour under the magnet comes to its deck from the rest of the board,
/// one a frame, deck by deck in the board's order; then the magnet turns into a plain card like the new top.
/// </summary>
internal static class MagnetPull
{
    /// <summary>The pull of <paramref name="deck"/>, or none when the top is no power-up card or nothing lies under it.</summary>
    public static IEnumerator? Plan(Deck deck)
    {
        if (deck.cards.Count < 2 || deck.TopCard is not { IsPowerUpCard: true }) return null;
        var under = deck.cards[^2];
        return under == null ? null : Run(deck, under.color);
    }

    /// <summary>The cards of <paramref name="color"/> on <paramref name="other"/>, bottom first, into <paramref name="found"/>.</summary>
    public static void ListColor(Deck other, Card.Color color, List<Card> found)
    {
        foreach (var card in other.cards)
            if (card != null && card.color == color) found.Add(card);
    }

    private static IEnumerator Run(Deck deck, Card.Color color)
    {
        int pulled = 0;
        var found = new List<Card>();
        var board = deck.deckManager;
        if (board != null)
        {
            foreach (var other in board.decks.ToArray())
            {
                if (other == null || other == deck) continue;
                found.Clear();
                ListColor(other, color, found);
                pulled += found.Count;
                foreach (var card in found)
                {
                    deck.AddCard(card);
                    card.cardModel?.PlayMagnetParticles();
                    yield return null;
                }
                if (found.Count > 0) other.RepositionAllCards(true);
            }
        }
        if (pulled > 0) yield return new WaitForSeconds(0.6f);
        if (deck.TopCard is { } top)
        {
            foreach (var card in deck.cards)
                if (card.powerUpType == Card.PowerUpType.Magnet) card.Init(top.type, top.color, false, Card.PowerUpType.None, Balancy.Models.EventType.None);
        }
        yield return null;
    }
}
