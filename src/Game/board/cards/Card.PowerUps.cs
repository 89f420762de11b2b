/*
 * Runs one deck effect for a landed card's power-up; CardFlight.CompleteJump schedules the call by
 * name, 0.05 s after any deck landing but the card's first.
 */
using Foldway.Audio;
using Foldway.Board.Decks;
using Foldway.Board.PowerUps;

namespace Foldway.Board.Cards;

public partial class Card
{
    /// <summary>Runs the card's power-up on its deck, with the power-up's sound.</summary>
    public void ExecutePowerUp()
    {
        Log.Info("Executing power up " + powerUpType);
        // A card that SetCollector takes during that delay has a null deck by now, so it ends here
        // with no effect, signal or sound.
        if (deck == null || powerUpType == PowerUpType.None) return;
        switch (powerUpType)
        {
            case PowerUpType.Magnet:
                DeckEffects.PullTopColorToDeck(deck);
                // Magnet and bomb raise a signal once their effect call returns; rainbow and
                // autosort raise none here.
                PowerUpSignals.RaiseMagnetUsed();
                break;
            case PowerUpType.Bomb:
                DeckEffects.BlastAllCards(deck, false, true);
                PowerUpSignals.RaiseBombUsed();
                break;
            case PowerUpType.Rainbow:
                DeckEffects.ReColorAllCards(deck);
                break;
            case PowerUpType.AutoSort:
                DeckEffects.AutoSort(deck);
                break;
        }
        SoundManager.Instance?.PowerCard(powerUpType);
    }
}
