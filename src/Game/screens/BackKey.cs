namespace Foldway.Screens;

/// <summary>
/// The keyboard's back key (Escape), read once per frame from the first scene on. On a board it is the in-level
/// back: a popup that must be answered runs its own way out, any other open panel or popup closes and play resumes
/// (on the leave-level confirmation that is "Keep playing"); otherwise the home button runs, which asks "Leave the
/// level?"; on a lost level it is the lost panel's Home. In the lobby it closes the top popup, then the open panel.
/// Where there is no screen to go back to (the bare lobby, the start-up scenes) it quits the game through the host's
/// one quit path.
/// </summary>
public sealed class BackKey : Behaviour
{
    private PauseButton? leaving;

    /// <summary>Puts the back key up for the whole session.</summary>
    public static void Install()
    {
        var go = new GameObject("BackKey");
        DontDestroyOnLoad(go);
        go.AddComponent<BackKey>();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) GoBack();
    }

    /// <summary>One step back from the current screen.</summary>
    public void GoBack()
    {
        // A level being left stays left: closing the question it was asked on would stop the leave.
        if (PauseButton.IsLeaving) return;
        // A lost level has no play to go back to: back is the lost panel's Home.
        if (LevelLostScreen.Showing is { home: { } lostHome })
        {
            Leave(lostHome);
            return;
        }
        if (BackAnswers.TryAnswer() || BackAnswers.TryCloseLobbyScreen()) return;
        if (UIManager.IsAnyPanelOrPopUpActive && UIManager.Instance is { } screens)
        {
            screens.ReturnToGameplayScreen();
            return;
        }
        var home = FindObjectOfType<PauseButton>();
        if (home != null && home.IsActiveAndEnabled)
        {
            Leave(home);
            return;
        }
        Application.Quit();
    }

    private void Leave(PauseButton home)
    {
        // The way out takes a moment; a second press meanwhile must not save and leave twice.
        if (ReferenceEquals(leaving, home)) return;
        if (!home.promptForConfirmation) leaving = home;
        home.OnTap();
    }
}
