namespace Foldway.Screens;

/// <summary>
/// The keyboard's back key (Escape), read once per frame from the first scene on. On a board it is the in-level
/// back: a popup that must be answered runs its own way out, any other open panel or popup closes and play resumes;
/// otherwise the home button's way out runs (the board saved, then the lobby). In the lobby it closes the top popup,
/// then the open panel. Where there is no screen to go back to (the bare lobby, the start-up scenes) it quits the
/// game through the host's one quit path.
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
        if (BackAnswers.TryAnswer() || BackAnswers.TryCloseLobbyScreen()) return;
        if (UIManager.IsAnyPanelOrPopUpActive && UIManager.Instance is { } screens)
        {
            screens.ReturnToGameplayScreen();
            return;
        }
        var home = FindObjectOfType<PauseButton>();
        if (home != null && home.IsActiveAndEnabled)
        {
            // The way out takes a moment; a second press meanwhile must not save and leave twice.
            if (ReferenceEquals(leaving, home)) return;
            if (!home.promptForConfirmation) leaving = home;
            home.OnTap();
            return;
        }
        Application.Quit();
    }
}
