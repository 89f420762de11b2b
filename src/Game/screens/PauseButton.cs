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

    private static PauseButton? leaving;

    /// <summary>True from a tap that leaves the level until its scene goes: closing the popup it sits on then must not stop it.</summary>
    public static bool IsLeaving => leaving != null;

    /// <inheritdoc />
    protected override void Awake() => TapBinding.Bind(this, OnTap);

    /// <summary>Opens the confirmation, or saves the board (clears it when lost) and leaves for the lobby 0.2 s later.</summary>
    public void OnTap()
    {
        if (promptForConfirmation && UIManager.Instance is { } screens && screens != null)
        {
            screens.ActivateConfirmationPopUp();
            return;
        }
        GameManager.Session.AutoPanelActivation = panelActivation;
        // A lost board is cleared, not kept: it would come back with no move left.
        BoardSave.TrySave();
        leaving = this;
        Invoke(nameof(TriggerPausePanel), 0.2f);
        LevelButtonAnalytics.Send("HomeButton");
    }

    /// <summary>Loads the lobby.</summary>
    public void TriggerPausePanel() => GameManager.Instance?.LoadLobbyScene(false);
}
