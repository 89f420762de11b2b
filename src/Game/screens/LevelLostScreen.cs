using Foldway.Flow;

namespace Foldway.Screens;

/// <summary>
/// Opens the lost-level panel when the level is lost; while it shows, the back key is its Home (the board would
/// otherwise stay locked under a closed panel).
/// </summary>
public sealed class LevelLostScreen : Behaviour
{
    /// <summary>The panel's Home button.</summary>
    public PauseButton? home;

    private LevelManager? level;

    /// <summary>The lost-level screen of the current scene while the level is lost, or none.</summary>
    public static LevelLostScreen? Showing =>
        LevelManager.Instance is { state: LevelState.Lost } && FindObjectOfType<LevelLostScreen>() is { } screen && screen != null ? screen : null;

    /// <inheritdoc />
    protected override void Start()
    {
        level = LevelManager.Instance;
        level?.GameLostEvent.AddListener(Open);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => level?.GameLostEvent.RemoveListener(Open);

    /// <summary>Shows the lost-level panel on the next frame, once the level reads Lost (closing a popup meanwhile would run the board checks again).</summary>
    public void Open() => Invoke(nameof(ShowAlone), 0f);

    /// <summary>Shows the lost-level panel, alone: a notice opened by the last deal gives way to it.</summary>
    public void ShowAlone()
    {
        if (UIManager.Instance is not { } screens || LevelManager.Instance is not { state: LevelState.Lost }) return;
        screens.StopAllCoroutines();
        screens.DisableAllPopups();
        screens.ActivateLostPanel();
    }
}
