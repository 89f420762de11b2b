using Foldway.Challenges.Journey;
using Foldway.Flow;
using Foldway.Flow.Popups;

namespace Foldway.Screens;

/// <summary>
/// The in-level popups of a screen manager, by slot: each slot's object is a member of the open-popups registry
/// while it is open; at most one opens at a time, most after a short delay in game time; closing them all closes
/// every other popup that holds the board too, and play resumes on the registry's close-all.
/// </summary>
public sealed class ScreenPopups
{
    private const float ChallengesPopupDelay = 0.1f;
    private const float OutOfCardsPopupDelay = 0.7f;
    private const int OutOfCardsPopup = 4, ChallengesPopup = 6, NewSetupChallengesPopup = 15;

    /// <summary>The slot of the leave-level confirmation.</summary>
    public const int ConfirmationPopup = 13;

    private readonly UIManager screens;

    /// <summary>The popups of <paramref name="owner"/>'s slots.</summary>
    public ScreenPopups(UIManager owner) => screens = owner;

    /// <summary>The in-level challenges popup of the older journey setup ("Out of cards!" with the way to a challenge), or none.</summary>
    public GameObject? challengesPopup
    {
        get => this[ChallengesPopup];
        set => this[ChallengesPopup] = value;
    }

    /// <summary>The in-level challenges popup of the new journey setup, or none.</summary>
    public GameObject? newSetupChallengesPopup
    {
        get => this[NewSetupChallengesPopup];
        set => this[NewSetupChallengesPopup] = value;
    }

    /// <summary>The leave-level confirmation, or none.</summary>
    public GameObject? confirmationPopup
    {
        get => this[ConfirmationPopup];
        set => this[ConfirmationPopup] = value;
    }

    /// <summary>The in-level out-of-cards popup, or none.</summary>
    public GameObject? outOfCardsPopup
    {
        get => this[OutOfCardsPopup];
        set => this[OutOfCardsPopup] = value;
    }

    /// <summary>The popup of a slot; a popup put in a slot becomes that slot's member of the registry.</summary>
    public GameObject? this[int index]
    {
        get => screens.popups[index];
        set
        {
            screens.popups[index] = value;
            PopupSlot.Attach(value, PopupGroup.Board, index);
        }
    }

    /// <summary>True when a popup that holds the board is open; false without a screen manager.</summary>
    public static bool IsAnyOpen => UIManager.Instance is { } && OpenPopups.AnyOpen(PopupGroup.Board);

    /// <summary>Makes every filled slot a member of the registry (the scene fills them before the first frame).</summary>
    public void AttachSlots()
    {
        for (int i = 0; i < screens.popups.Length; i++) PopupSlot.Attach(screens.popups[i], PopupGroup.Board, i);
    }

    /// <summary>Closes every popup, then opens one and announces it (always opens, whatever its old name says).</summary>
    public void Open(int index)
    {
        if (index < 0 || index >= screens.popups.Length)
        {
            Log.Error("Popup panel index must be smaller than popup panel count");
            return;
        }
        CloseAll();
        var popup = screens.popups[index];
        PopupSlot.Attach(popup, PopupGroup.Board, index);
        popup?.SetActive(true);
        UIManager.PopUpActivatedEvent.Invoke();
    }

    /// <summary>Closes every slot, then every other popup that holds the board; the registry's close-all lets play resume.</summary>
    public void CloseAll()
    {
        foreach (var popup in screens.popups) popup?.SetActive(false);
        OpenPopups.CloseAll(PopupGroup.Board);
    }

    /// <summary>Waits a delay of game time, then opens a popup.</summary>
    public System.Collections.IEnumerator OpenAfter(int index, float delay)
    {
        yield return new WaitForSeconds(delay);
        Open(index);
    }

    /// <summary>Opens a popup after <paramref name="delay"/> seconds of game time.</summary>
    public void OpenSoon(int index, float delay) => screens.StartCoroutine(OpenAfter(index, delay));

    /// <summary>Marks the journey information seen, then opens the challenges popup of the journey setup shortly.</summary>
    public void ActivateChallengesPopup()
    {
        JourneyManager.Instance?.SetInfoPopupShown();
        OpenSoon(JourneyManager.UseNewSetup ? NewSetupChallengesPopup : ChallengesPopup, ChallengesPopupDelay);
    }

    /// <summary>Opens the out-of-cards popup shortly, when the tuning is loaded.</summary>
    public void ActivateOutOfCardsPopup()
    {
        if (Settings.s is null) return;
        OpenSoon(OutOfCardsPopup, OutOfCardsPopupDelay);
    }
}
