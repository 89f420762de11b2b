
namespace Foldway;

public partial class UIManager
{
    private const float ChallengesPopupDelay = 0.1f;
    private const float OutOfCardsPopupDelay = 0.7f;

    /// <summary>The in-level challenges popup (for now a simple notice that the cards ran out), or none.</summary>
    public GameObject? challengesPopup;

    /// <summary>The in-level out-of-cards popup, or none.</summary>
    public GameObject? outOfCardsPopup;

    /// <summary>Opens the challenges popup shortly.</summary>
    public void ActivateChallengesPopup() => Invoke(nameof(OpenChallengesPopup), ChallengesPopupDelay);

    /// <summary>Opens the out-of-cards popup shortly, when the tuning is loaded.</summary>
    public void ActivateOutOfCardsPopup()
    {
        if (Settings.s is null) return;
        Invoke(nameof(OpenOutOfCardsPopup), OutOfCardsPopupDelay);
    }

    /// <summary>Closes the in-level popups (which unlocks input).</summary>
    public void CloseAllPopups()
    {
        challengesPopup?.SetActive(false);
        outOfCardsPopup?.SetActive(false);
        CurrencyShortfallPanel.Close();
        InputController.ResumePlay();
    }

    private void OpenChallengesPopup() => challengesPopup?.SetActive(true);

    private void OpenOutOfCardsPopup() => outOfCardsPopup?.SetActive(true);

    private bool IsAnyPopupOpen() =>
        challengesPopup is { ActiveInHierarchy: true } || outOfCardsPopup is { ActiveInHierarchy: true } || CurrencyShortfallPanel.IsOpen;
}
