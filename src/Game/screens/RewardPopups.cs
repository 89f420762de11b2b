using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Rewards.Chests;

namespace Foldway.Screens;

/// <summary>
/// The level-reward popups and power-up cards that the level rewards and rewarded ads reach through the screen
/// manager: popup 0 the new colour, 1 the chest, 2 the prize wheel, 12 the new power-up.
/// </summary>
public sealed class RewardPopups
{
    private const float RewardPopupDelay = 0.7f;
    private const int NewCardPopup = 0, ChestPopup = 1, WheelPopupIndex = 2, NewPowerupPopup = 12;

    private readonly ScreenPopups popups;

    /// <summary>The reward popups among <paramref name="slots"/>.</summary>
    public RewardPopups(ScreenPopups slots) => popups = slots;

    /// <summary>The scene's chest popup, or none.</summary>
    public GameObject? chestOpenPopup
    {
        get => popups[ChestPopup];
        set => popups[ChestPopup] = value;
    }

    /// <summary>The scene's prize-wheel popup, or none.</summary>
    public GameObject? spinTheWheelPopup
    {
        get => popups[WheelPopupIndex];
        set => popups[WheelPopupIndex] = value;
    }

    /// <summary>Raised as soon as the new-colour popup is asked for.</summary>
    public EngineEvent NewCardPopUpActivated { get; } = new();

    /// <summary>Opens the new-colour popup shortly and announces it at once.</summary>
    public void ActivateNewCardPopup()
    {
        popups.OpenSoon(NewCardPopup, RewardPopupDelay);
        NewCardPopUpActivated.Invoke();
    }

    /// <summary>Opens the new power-up popup shortly.</summary>
    public void ActivateNewPowerupPopup() => popups.OpenSoon(NewPowerupPopup, RewardPopupDelay);

    /// <summary>Opens the chest popup after <paramref name="delay"/> seconds.</summary>
    public void ActivateChestPopup(float delay) => popups.OpenSoon(ChestPopup, delay);

    /// <summary>Opens the prize-wheel popup shortly.</summary>
    public void ActivateWheelPopup() => popups.OpenSoon(WheelPopupIndex, RewardPopupDelay);

    /// <summary>
    /// Upgrades the chest with a ticket, then presents the chest's paid opening only when the ticket was spent: a
    /// refused ticket must not hand out the paid repeat for nothing.
    /// </summary>
    public static void ShowChestOpenPopup()
    {
        if (ChestOpenPopup.InScene is not { } chest) return;
        if (chest.UpgradeRVWithTicket()) chest.PayRewardedRepeat();
    }

    /// <summary>Puts a power-up card of a kind on a random deck, then draws the rewarded pick again.</summary>
    public static void SpawnPowerUpCard(Card.PowerUpType type)
    {
        if (PowerUpCardPlacer.Place(type)) PowerUpRewardedPick.Pick();
    }
}
