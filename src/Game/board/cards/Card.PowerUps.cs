using Foldway.Audio;
using Foldway.Board.PowerUps;

namespace Foldway.Board.Cards;

public partial class Card
{
    /// <summary>Runs the card's power-up on its deck, with the power-up's sound.</summary>
    public void ExecutePowerUp()
    {
        Log.Info("Executing power up " + powerUpType);
        if (deck == null || powerUpType == PowerUpType.None) return;
        switch (powerUpType)
        {
            case PowerUpType.Magnet:
                deck.PullTopColorToDeck();
                PowerUpSignals.RaiseMagnetUsed();
                break;
            case PowerUpType.Bomb:
                deck.BlastAllCards(false, true);
                PowerUpSignals.RaiseBombUsed();
                break;
            case PowerUpType.Rainbow:
                deck.ReColorAllCards();
                break;
            case PowerUpType.AutoSort:
                deck.AutoSort();
                break;
        }
        SoundManager.Instance?.PowerCard(powerUpType);
    }
}
