using System.Numerics;
using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Flow;

namespace Foldway.Board.PowerUps;

/// <summary>
/// Puts a power-up card on the board: on top of a random deck that holds a card, or, on an empty board, on the first
/// unlocked deck without a gift box. The card flies in from <c>from</c>, else from under its button.
/// </summary>
internal static class PowerUpCardPlacer
{
    /// <summary>Places a card of <paramref name="type"/>; false when the board has no deck to take it.</summary>
    public static bool Place(Card.PowerUpType type, Vector3? from = null)
    {
        var board = LevelManager.Instance?.board;
        if (board == null || type == Card.PowerUpType.None) return false;
        var deck = board.PickRandomDeck(null) ?? FirstFreeDeck(board);
        from ??= PowerUpButtonController.ButtonFor(type)?.BoardPoint();
        if (deck == null) return false;
        var template = Card.LoadCardGameObject(Card.Color.color1, Card.Type.standard);
        if (template == null) return false;
        var instance = Object.Instantiate(template, from ?? Deck.CardSpawnPoint(board), Quaternion.Identity, deck.Transform);
        if (instance.GetComponent<Card>() is not { } card)
        {
            Object.Destroy(instance);
            return false;
        }
        card.Init(Card.Type.standard, Card.Color.color1, false, type, EventType.None);
        deck.AddCard(card);
        return true;
    }

    private static Deck? FirstFreeDeck(DeckManager board)
    {
        foreach (var deck in board.decks)
            if (deck != null && !deck.IsLocked && !deck.hasRewardChest) return deck;
        return null;
    }
}
