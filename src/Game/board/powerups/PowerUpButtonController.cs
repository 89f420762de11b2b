using Foldway.Board.Cards;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Board.PowerUps;

/// <summary>
/// Shows the four power-up buttons from level 5 on (only magnet and bomb while power-up cards are off), never while
/// a tutorial step is active or a bonus game runs; re-draws the ad pick at every game start.
/// </summary>
public class PowerUpButtonController : Behaviour
{
    /// <summary>First level at which the buttons show.</summary>
    public const int FirstLevel = 5;

    /// <summary>The magnet's button.</summary>
    public PowerUpButton? magnetPowerUpButton;

    /// <summary>The bomb's button.</summary>
    public PowerUpButton? bombPowerUpButton;

    /// <summary>The auto-sort's button.</summary>
    public PowerUpButton? autoSortPowerUpButton;

    /// <summary>The rainbow's button.</summary>
    public PowerUpButton? rainbowPowerUpButton;

    /// <inheritdoc />
    protected override void Start()
    {
        // Bound to this object's life: the level and the bonus mode outlive a board that is being torn down.
        if (LevelManager.Instance is { } level)
        {
            ListenUntilDestroyed(level.GameStartedEvent, UpdateButtons);
            ListenUntilDestroyed(BonusLevel.StartedEvent, HideButtons);
            ListenUntilDestroyed(BonusLevel.EndedEvent, UpdateButtons);
        }
        UpdateButtons();
    }

    /// <summary>The shown button of a power-up kind in the level, or none.</summary>
    public static PowerUpButton? ButtonFor(Card.PowerUpType type)
    {
        if (FindObjectOfType<PowerUpButtonController>() is not { } controller) return null;
        var button = type switch
        {
            Card.PowerUpType.Magnet => controller.magnetPowerUpButton,
            Card.PowerUpType.Bomb => controller.bombPowerUpButton,
            Card.PowerUpType.Rainbow => controller.rainbowPowerUpButton,
            Card.PowerUpType.AutoSort => controller.autoSortPowerUpButton,
            _ => null,
        };
        return button != null && button.GameObject.ActiveInHierarchy ? button : null;
    }

    /// <summary>Draws the ad pick, then shows each button the level and the mode allow.</summary>
    public void UpdateButtons()
    {
        PowerUpRewardedPick.Pick();
        bool shown = GameManager.CurrentLevel >= FirstLevel && !TutorialHelpers.IsAnyStepActive && !BonusLevel.IsActive;
        bool cardKinds = Settings.s == null || Settings.s.EnablePowerUpCards;
        Show(magnetPowerUpButton, shown);
        Show(bombPowerUpButton, shown);
        Show(autoSortPowerUpButton, shown && cardKinds);
        Show(rainbowPowerUpButton, shown && cardKinds);
    }

    /// <summary>Hides all four (while a bonus game runs in the level).</summary>
    public void HideButtons()
    {
        Show(magnetPowerUpButton, false);
        Show(bombPowerUpButton, false);
        Show(autoSortPowerUpButton, false);
        Show(rainbowPowerUpButton, false);
    }

    // A button already showing decides its offer again too, as the level or the tuning may have changed.
    private static void Show(PowerUpButton? button, bool shown)
    {
        if (button == null) return;
        button.GameObject.SetActive(shown);
        button.MarkStale();
    }
}
