
namespace Foldway;

/// <summary>
/// Stands in for the level-end screens until they exist: a short pause after a win, the next level starts on the
/// same board (back to Intro, then Playing, then the gameplay screen) and the board is saved, so the game can be played level after level.
/// </summary>
public class LevelEndStandIn : Behaviour
{
    /// <summary>Seconds between the win and the next level.</summary>
    public float pause = 1.5f;

    private LevelManager? level;

    /// <inheritdoc />
    protected override void Awake()
    {
        level = GetComponent<LevelManager>() ?? LevelManager.Instance;
        level?.GameWonEvent.AddListener(OnGameWon);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => level?.GameWonEvent.RemoveListener(OnGameWon);

    private void OnGameWon() => Invoke(nameof(StartNextLevel), pause);

    /// <summary>Starts the next level on this board and saves the board.</summary>
    public void StartNextLevel()
    {
        if (level == null || level.state != LevelState.Won) return;
        level.Intro();
        level.StartGame();
        // As the level-end screens do when they close: back to the gameplay screen, which frees the input.
        if (UIManager.Instance != null) UIManager.Instance.ActivateGameplayScreen();
        else InputController.ResumePlay();
        DeckPersistence.TrySave();
    }
}
