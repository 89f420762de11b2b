using Foldway.Audio;
using Foldway.Board;
using Foldway.Board.Deal;
using Foldway.Board.Decks;
using Foldway.Board.PowerUps;
using Foldway.Board.Save;
using Foldway.Challenges;
using Foldway.Economy;
using Foldway.Saves;
using Foldway.Screens;

namespace Foldway.Flow;

/// <summary>
/// The per-scene controller of a board level: sets the board up, runs the level from Intro to Playing and on to
/// Won or Lost, locks and unlocks input at the transitions, keeps the attempt counter and raises the level signals.
/// </summary>
public class LevelManager : Behaviour
{
    private const int FirstReplayedRow = 5;

    static LevelManager() => CreateStatics();

    /// <summary>Makes the level's state transitions.</summary>
    public LevelManager() => States = new LevelStates(this);

    private static void CreateStatics()
    {
        DealSequenceStartedEvent = new EngineEvent();
        DealCompletedEvent = new EngineEvent();
        EngineReset.Register(CreateStatics);
    }

    /// <summary>The level of the current scene, or none.</summary>
    public static LevelManager? Instance => SceneSingleton<LevelManager>.Instance;

    /// <summary>Raised when a deal sequence starts.</summary>
    public static EngineEvent DealSequenceStartedEvent { get; private set; } = null!;

    /// <summary>Raised when a multiple-deal sequence completes.</summary>
    public static EngineEvent DealCompletedEvent { get; private set; } = null!;

    /// <summary>The level's state.</summary>
    public LevelState state = LevelState.Intro;

    /// <summary>The deck board of this scene.</summary>
    public DeckManager? board;

    /// <summary>The level's deal button, or none; dealt and restored cards start from its card spawn point.</summary>
    public DealButton? dealButton;

    /// <summary>The board camera's transform.</summary>
    public Transform? cameraTransform;

    /// <summary>Anchor of the win confetti.</summary>
    public Transform? confettiPos;

    /// <summary>The win confetti template.</summary>
    public GameObject? confettiPrefab;

    /// <summary>The board's remaining moves at the moment of a win.</summary>
    public int remainingMovesLeft;

    /// <summary>Which bonus game this level offers.</summary>
    public BonusGame bonusGameType = BonusGame.Tile;

    /// <summary>Raised when the level enters Playing.</summary>
    public EngineEvent GameStartedEvent { get; } = new();

    /// <summary>Raised on the first move of the level.</summary>
    public EngineEvent NewLevelStartedEvent { get; } = new();

    /// <summary>Raised when the level is won.</summary>
    public EngineEvent GameWonEvent { get; } = new();

    /// <summary>Raised when the level is lost.</summary>
    public EngineEvent GameLostEvent { get; } = new();

    /// <summary>The level's state transitions.</summary>
    public LevelStates States { get; }

    /// <summary>
    /// Asked once the board is set up at the scene's start: true when it took the level back into a win whose level
    /// end was interrupted (the level then stays Won instead of starting).
    /// </summary>
    public Func<bool>? resumesWin;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<LevelManager>.Claim(this, surviveSceneLoads: false)) return;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (Settings.s is null) return;
        InitializeLevel();
        if (resumesWin?.Invoke() != true)
        {
            SetState(LevelState.Playing);
            TellOutOfCardsOnEmptyStart();
        }
        SoundManager.Instance?.FadeOutMusic();
    }

    // A retry with no card energy left opens on an empty board with nothing to play until energy comes: the player
    // is shown the out-of-cards screen a DEAL tap would open.
    private void TellOutOfCardsOnEmptyStart()
    {
        bool retried = GameManager.Session.RetryingLevel;
        GameManager.Session.RetryingLevel = false;
        if (!retried || state != LevelState.Playing || board == null || board.HasAnyCardOnAnyDeck() || CoinManager.CardBalance > 0) return;
        if (!TutorialHelpers.IsFirstStageCompleted() || UIManager.IsAnyPanelOrPopUpActive || dealButton == null) return;
        dealButton.OpenOutOfCardsScreen();
    }

    /// <summary>Builds the board, then clears it for the tutorial's first stage or restores its save.</summary>
    public void InitializeLevel()
    {
        board?.Initialize();
        if (!TutorialHelpers.IsFirstStageCompleted())
        {
            TutorialHelpers.ResetTutorial();
            BoardSave.Clear();
            CoinManager.Instance?.ResetBalance();
            GameManager.ResetNoOfCardsCollected(-1);
            board?.Deal(1);
        }
        else if (board != null && BoardManager.Instance is { } boards && boards.GetBoard(board.type) is { } record && record.HasSavedData())
        {
            BoardSave.Load(board);
        }
        SetState(LevelState.Intro);
    }

    /// <summary>The only way to change <see cref="state"/>; transitions other than those the level allows are ignored.</summary>
    public void SetState(LevelState newState) => States.SetState(newState);

    /// <summary>Back to Intro (the level-end screens call this, then <see cref="StartGame"/>).</summary>
    public void Intro() => SetState(LevelState.Intro);

    /// <summary>Enters Playing.</summary>
    public void StartGame() => SetState(LevelState.Playing);

    /// <summary>Wins the level while Playing: the level counter goes up first, then the state.</summary>
    public void WinGame()
    {
        if (state != LevelState.Playing) return;
        LevelPassed();
        SetState(LevelState.Won);
    }

    /// <summary>
    /// Back into a win interrupted by a way out, from Intro: the level reads Won, input stays locked, and no win event
    /// is raised again (the win's writes and payments were made when it was won).
    /// </summary>
    public void ResumeWin(int wonLevel)
    {
        if (state != LevelState.Intro) return;
        GameManager.Session.LevelNumber = wonLevel;
        InputController.LockInput();
        state = LevelState.Won;
    }

    /// <summary>Raises the level counter for a passed level.</summary>
    public void LevelPassed() => GameManager.IncrementCurrentLevel();

    /// <summary>Loses the level while Playing.</summary>
    public void LoseGame()
    {
        if (state != LevelState.Playing) return;
        SetState(LevelState.Lost);
    }

    /// <summary>Counts a move; the first move of the level raises <see cref="NewLevelStartedEvent"/>.</summary>
    public void IncrementNumberOfMoves()
    {
        if (board == null) return;
        board.NumberOfMoves++;
        if (board.NumberOfMoves == 1) NewLevelStartedEvent.Invoke();
    }

    /// <summary>Tries of the current level.</summary>
    public static int GetAttemptCount()
    {
        if (!Prefs.HasKey(PersistentKeys.attemptCount)) Prefs.SetInt(PersistentKeys.attemptCount, 1);
        return Prefs.GetInt(PersistentKeys.attemptCount, 1);
    }

    /// <summary>One more try (the retry button).</summary>
    public static void IncrementAttemptCount() => Prefs.SetInt(PersistentKeys.attemptCount, GetAttemptCount() + 1);

    /// <summary>Back to the first try.</summary>
    public static void ResetAttempts() => Prefs.SetInt(PersistentKeys.attemptCount, 1);

    /// <summary>Resets the per-level counters and caches the level's earning.</summary>
    public void ResetLevelStats()
    {
        board?.ResetMoveCount();
        Dealer.ResetNoOfDeals();
        PowerUpSignals.ResetLevelCounts();
        ResetAttempts();
        CoinManager.CacheAndResetLevelEarning();
    }

    /// <summary>The current level's row.</summary>
    public LevelData GetCurrentLevelData() => GameManager.GetCurrentLevelData();

    /// <summary>The next level's row.</summary>
    public LevelData GetNextLevelData() => GameManager.GetNextLevelData();

    /// <summary>Collected cards that win the current level.</summary>
    public int GetCurrentLevelCardRequirement() => Models.Data.GameEconomyData.IsUseNewEconomy
        ? GetXpRequirementForLevel(GameManager.GetCurrentLevelData().Level)
        : GameManager.CurrentLevelCardsRequiredToWin;

    /// <summary>The remote requirement of a level; the built-in one when the remote list is empty.</summary>
    public int GetXpRequirementForLevel(int level)
    {
        var requirements = Models.Data.GameEconomyData.LevelXpRequirements;
        if (requirements is null || requirements.Count == 0) return GameManager.GetCurrentLevelData().cardsRequiredToWin;
        return requirements[Math.Clamp(level - 1, 0, requirements.Count - 1)];
    }

    /// <summary>Deals two rounds onto an empty board.</summary>
    public void DealForEmptyBoard() => board?.Deal(2);

    /// <summary>Builds the board (a control bound on a scene object).</summary>
    public void InitializeDecks() => board?.Initialize();

    /// <summary>Completes the tutorial (a control bound on a scene object).</summary>
    public void CompleteTutorial() => TutorialHelpers.CompleteTutorial();

    /// <summary>
    /// The level's row in the level table: the current level while it is inside the table, past it a row drawn
    /// from 5 up to the last but one (a control bound on a scene object).
    /// </summary>
    public int GetLevelIndex()
    {
        int rows = GameManager.Instance?.Levels.Count ?? 0;
        int level = GameManager.CurrentLevel;
        return level < rows ? level : Rng.Range(FirstReplayedRow, Math.Max(rows - 1, FirstReplayedRow));
    }

    /// <summary>The board (a control bound on a scene object).</summary>
    public DeckManager? GetOriginDeck() => board;

    /// <summary>The board, whatever the coordinate (a control bound on a scene object).</summary>
    public DeckManager? GetDeckManagerAt(int x, int y) => board;

    /// <summary>The win's sound, haptic and confetti.</summary>
    public void GameWonFeedback()
    {
        SoundManager.Instance?.PlaySingleAudioShot(SoundManager.Instance.Clips.completeLevel, 0.22f);
        Foldway.Sdk.Haptics.Haptics.Success();
        if (confettiPrefab == null || confettiPos == null) return;
        confettiPrefab.SetActive(true);
        var confetti = Instantiate(confettiPrefab, confettiPos.Position, System.Numerics.Quaternion.Identity, confettiPos);
        confetti.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
    }

    /// <summary>Asks for the app store's review flow.</summary>
    public void TryRequestReview() => ReviewHandler.RequestReview();
}
