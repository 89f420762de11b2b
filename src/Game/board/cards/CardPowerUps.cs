/*
 * Runs a card's power-up on the deck holding it by handing the work to the deck effects, then
 * raises a signal for magnet and bomb only, and plays the sound last.
 */
using Foldway.Audio;
using Foldway.Board.Decks;
using Foldway.Board.PowerUps;

namespace Foldway.Board.Cards;

/// <summary>What a power-up card does when it lands after a move: its effect on its deck, with the power-up's sound.</summary>
internal static class CardPowerUps
{
    /// <inheritdoc cref="Card.ExecutePowerUp"/>
    public static void Execute(Card card)
    {
        // Kept in a local so the closing sound matches the effect that ran, even if that effect
        // changes the card.
        var powerUpType = card.powerUpType;
        Log.Info("Executing power up " + powerUpType);
        var deck = card.deck;
        // Without a deck or a power-up, the log line is the only result.
        if (deck == null || powerUpType == Card.PowerUpType.None) return;
        switch (powerUpType)
        {
            case Card.PowerUpType.Magnet:
                DeckEffects.PullTopColorToDeck(deck);
                PowerUpSignals.RaiseMagnetUsed();
                break;
            case Card.PowerUpType.Bomb:
                DeckEffects.BlastAllCards(deck, false, true);
                PowerUpSignals.RaiseBombUsed();
                break;
            case Card.PowerUpType.Rainbow:
                DeckEffects.ReColorAllCards(deck);
                break;
            case Card.PowerUpType.AutoSort:
                DeckEffects.AutoSort(deck);
                break;
        }
        // Shared by the four cases; skipped when there is no sound manager.
        SoundManager.Instance?.PowerCard(powerUpType);
    }
}
