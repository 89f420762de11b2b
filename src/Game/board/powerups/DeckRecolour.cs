using System.Collections;
using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Board.Decks;

namespace Foldway.Board.PowerUps;

/// <summary>
/// The rainbow card's effect: the card under it gives its colour and family to every card below, which lose their
/// power-up and event marks; the rainbow card bursts.
/// </summary>
internal static class DeckRecolour
{
    /// <summary>The recolour of <paramref name="deck"/>, or none unless it holds two cards or more.</summary>
    public static IEnumerator? Plan(Deck deck)
    {
        InputController.UnselectAll();
        return deck.cards.Count < 2 ? null : Run(deck);
    }

    private static IEnumerator Run(Deck deck)
    {
        InputController.LockInput();
        var source = deck.cards[^2];
        var (family, color) = (source.type, source.color);
        var pause = new WaitForSeconds(0.02f);
        for (int i = deck.cards.Count - 2; i >= 0; i--)
        {
            deck.cards[i].cardModel?.PlayRainbowParticles();
            yield return pause;
        }
        if (deck.TopCard is { } rainbow)
        {
            deck.RemoveCard(rainbow);
            rainbow.WillDestroy();
            DeckBlast.Pop(rainbow);
        }
        yield return new WaitForSeconds(0.1f);
        for (int i = deck.cards.Count - 2; i >= 0; i--)
        {
            deck.cards[i].Init(family, color, false, Card.PowerUpType.None, EventType.None);
            yield return pause;
        }
        InputController.UnlockInput();
        deck.UpdateModel();
    }
}
