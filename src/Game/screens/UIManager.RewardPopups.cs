
namespace Foldway;

/// <summary>
/// The level-reward popups and power-up cards that the level rewards and rewarded ads reach through the screen
/// manager. The popups and power-up buttons come with the level rewards and power-ups; until then nothing opens
/// and no card is placed.
/// </summary>
public partial class UIManager
{
    /// <summary>The scene's chest popup, or none.</summary>
    public GameObject? chestOpenPopup;

    /// <summary>The scene's prize-wheel popup, or none.</summary>
    public GameObject? spinTheWheelPopup;

    /// <summary>Raised as soon as the new-colour popup is asked for.</summary>
    public EngineEvent NewCardPopUpActivated { get; } = new();

    /// <summary>Asks for the new-colour popup; announced at once, though no popup opens yet.</summary>
    public void ActivateNewCardPopup() => NewCardPopUpActivated.Invoke();

    /// <summary>Presents the chest popup's reward as a rewarded claim; there is no chest popup yet.</summary>
    public void ShowChestOpenPopup() { }

    /// <summary>Puts a power-up card of a kind on a random deck, then draws the rewarded pick again.</summary>
    public void SpawnPowerUpCard(Card.PowerUpType type)
    {
        if (PowerUpCardPlacer.Place(type)) PowerUpRewardedPick.Pick();
    }
}
