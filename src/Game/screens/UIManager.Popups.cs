using Foldway.Board;
using Foldway.Flow;

namespace Foldway.Screens;

public partial class UIManager
{
    private const float ChallengesPopupDelay = 0.1f;
    private const float OutOfCardsPopupDelay = 0.7f;
    private const int OutOfCardsPopup = 4, ChallengesPopup = 6;

    /// <summary>The in-level challenges popup (for now a simple notice that the cards ran out), or none.</summary>
    public GameObject? challengesPopup
    {
        get => popups[ChallengesPopup];
        set => popups[ChallengesPopup] = value;
    }

    /// <summary>The in-level out-of-cards popup, or none.</summary>
    public GameObject? outOfCardsPopup
    {
        get => popups[OutOfCardsPopup];
        set => popups[OutOfCardsPopup] = value;
    }

    /// <summary>Closes every popup, then opens one and announces it (always opens, whatever its name says).</summary>
    public void TogglePopup(int index)
    {
        if (!InRange(index, popups.Length, "Popup panel index must be smaller than popup panel count")) return;
        DisableAllPopups();
        popups[index]?.SetActive(true);
        PopUpActivatedEvent.Invoke();
    }

    /// <summary>Closes every popup and lets play resume (input refuses while the ad break shows or the level is not Playing).</summary>
    public void DisableAllPopups()
    {
        foreach (var popup in popups) popup?.SetActive(false);
        Nimbra.Core.UI.IAPPanelUI.CloseAll();
        InputController.ResumePlay();
    }

    /// <summary>Closes the in-level popups; the close button of the out-of-cards notice calls it.</summary>
    public void CloseAllPopups() => DisableAllPopups();

    /// <summary>Waits a delay of game time, then opens a popup.</summary>
    public System.Collections.IEnumerator ActivatePopupSequence(int index, float delay)
    {
        yield return new WaitForSeconds(delay);
        TogglePopup(index);
    }

    /// <summary>Opens the challenges popup shortly.</summary>
    public void ActivateChallengesPopup() => StartCoroutine(ActivatePopupSequence(ChallengesPopup, ChallengesPopupDelay));

    /// <summary>Opens the out-of-cards popup shortly, when the tuning is loaded.</summary>
    public void ActivateOutOfCardsPopup()
    {
        if (Settings.s is null) return;
        StartCoroutine(ActivatePopupSequence(OutOfCardsPopup, OutOfCardsPopupDelay));
    }
}
