using Foldway.Board.Save;
using Foldway.Flow;

namespace Foldway.Screens;

/// <summary>The home button: leaves the level for the lobby, or first asks for confirmation.</summary>
public class PauseButton : Behaviour
{
    /// <summary>Ask for confirmation (when the in-level screens exist) instead of leaving at once.</summary>
    public bool promptForConfirmation;

    /// <summary>The lobby section to open after leaving.</summary>
    public UIManager.Panel panelActivation = UIManager.Panel.empty;

    /// <inheritdoc />
    protected override void Awake() => TapBinding.Bind(this, OnTap);

    /// <summary>Opens the confirmation, or saves the board and leaves for the lobby 0.2 s later.</summary>
    public void OnTap()
    {
        if (promptForConfirmation && UIManager.Instance is { } screens && screens != null)
        {
            screens.ActivateConfirmationPopUp();
            return;
        }
        GameManager.Session.AutoPanelActivation = panelActivation;
        BoardSave.Save();
        Invoke(nameof(TriggerPausePanel), 0.2f);
        LevelButtonAnalytics.Send("HomeButton");
    }

    /// <summary>Loads the lobby.</summary>
    public void TriggerPausePanel() => GameManager.Instance?.LoadLobbyScene(false);
}
