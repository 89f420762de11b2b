using Foldway.Board;
using Foldway.Board.Save;
using Foldway.Flow;

namespace Foldway.Screens;

/// <summary>After the level-end screens: back to play, optionally starting the next level on the same board.</summary>
public class ContinueButton : Behaviour
{
    /// <summary>Seconds between the tap and the next level.</summary>
    public float delay = 0.3f;

    /// <summary>Objects deactivated after the tap.</summary>
    public List<GameObject> objectsToTurnOff = new();

    /// <summary>The tap also starts the next level.</summary>
    public bool restartGame;

    /// <inheritdoc />
    protected override void Awake() => TapBinding.Bind(this, OnTap);

    /// <summary>Goes on to the next level after <see cref="delay"/> seconds.</summary>
    public void OnTap() => Invoke(nameof(LoadNextLevel), delay);

    /// <summary>Returns to play and turns the listed objects off.</summary>
    public void LoadNextLevel()
    {
        TriggerNextLevelLoad();
        TurnOffObjects();
    }

    /// <summary>Shows the gameplay screen; in a live level restarts it when asked, unlocks input and saves the board.</summary>
    public void TriggerNextLevelLoad()
    {
        if (UIManager.Instance is { } screens && screens != null) screens.ActivateGameplayScreen();
        var level = LevelManager.Instance;
        if (level == null) return;
        if (restartGame)
        {
            level.Intro();
            level.StartGame();
        }
        InputController.ResumePlay();
        BoardSave.TrySave();
    }

    /// <summary>Deactivates every object of <see cref="objectsToTurnOff"/>.</summary>
    public void TurnOffObjects()
    {
        foreach (var go in objectsToTurnOff)
            if (go != null) go.SetActive(false);
    }
}
