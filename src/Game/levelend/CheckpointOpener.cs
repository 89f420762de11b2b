using Foldway.Audio;
using Foldway.Board;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.LevelEnd;

/// <summary>
/// What a level-bar checkpoint opens, through the in-level screen manager's popup slots: popup 1 the chest,
/// 2 the prize wheel, 0 the new colour, 12 the new power-up, each 0.7 s later; the bonus checkpoint asks the bonus
/// game's host for the level's bonus game; the progression checkpoint, a bonus checkpoint without a host and a popup
/// the scene lacks lead to the level-complete screen. While a popup is
/// on its way, or a card sequence runs, the next checkpoint waits.
/// </summary>
public static class CheckpointOpener
{
    /// <summary>Seconds between a checkpoint and its popup.</summary>
    public const float PopupDelay = 0.7f;

    /// <summary>Popup slots by checkpoint.</summary>
    public const int NewCardPopup = 0, ChestPopup = 1, WheelPopup = 2, NewPowerUpPopup = 12;

    private static float openingUntil = float.NegativeInfinity;

    static CheckpointOpener() => EngineReset.Register(() => openingUntil = float.NegativeInfinity);

    /// <summary>True while a checkpoint's popup is on its way and not yet open.</summary>
    public static bool PopupOnItsWay => Time.TimeNow < openingUntil;

    /// <summary>
    /// True while a checkpoint's popup is on its way, any panel or popup is open, or a card sequence of the level
    /// still runs (so a payout has counted its coins into the level's earning before the win).
    /// </summary>
    public static bool Busy => Time.TimeNow < openingUntil || UIManager.IsAnyPanelOrPopUpActive || SequenceRunning;

    // A payout holds its coins in flight until its last card is paid, and only then counts them as earned.
    private static bool SequenceRunning =>
        LevelManager.Instance is { state: LevelState.Playing }
        && (InputController.CurrentState == InputController.State.locked || CoinManager.OwedInFlight(Currency.Coin) > 0);

    /// <summary>Opens what <paramref name="icon"/> stands for; <paramref name="isFinal"/> marks the bar's end.</summary>
    public static void Open(SliderIcon.State icon, bool isFinal)
    {
        if (isFinal) LevelEndFlow.FinalCheckpointReached();
        switch (icon)
        {
            case SliderIcon.State.level:
                return;
            case SliderIcon.State.chest:
                SoundManager.Instance?.Bonus();
                OpenPopup(ChestPopup, isFinal);
                return;
            case SliderIcon.State.wheel:
                SoundManager.Instance?.Bonus();
                OpenPopup(WheelPopup, isFinal);
                return;
            case SliderIcon.State.card:
            case SliderIcon.State.cardsOther:
                UIManager.Instance?.Rewards.NewCardPopUpActivated.Invoke();
                OpenPopup(NewCardPopup, isFinal);
                return;
            case SliderIcon.State.powerupCard:
                OpenPopup(NewPowerUpPopup, isFinal);
                return;
            case SliderIcon.State.bonus:
                if (BonusLevel.CanStart)
                {
                    BonusLevel.RequestedEvent.Invoke();
                    return;
                }
                Log.Info("Level bar: no bonus game is available here; the level-complete screen opens");
                LevelEndFlow.ShowLevelComplete();
                return;
            default:
                LevelEndFlow.ShowLevelComplete();
                return;
        }
    }

    private static void OpenPopup(int index, bool isFinal)
    {
        if (UIManager.Instance is not { } screens || screens.popups[index] == null)
        {
            Log.Warning("Level bar: the scene has no popup " + index + " for this checkpoint" + (isFinal ? "; the level-complete screen opens" : ""));
            if (isFinal) LevelEndFlow.ShowLevelComplete();
            return;
        }
        openingUntil = Time.TimeNow + PopupDelay + 0.05f;
        screens.Popups.OpenSoon(index, PopupDelay);
    }
}
