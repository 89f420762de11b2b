using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Board.Zones;
using Foldway.LiveOps.Adapters;
using Foldway.Player;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Screens;

namespace Foldway.Flow;

/// <summary>
/// The game root. It keeps its authored fields, the run's <see cref="GameSession"/> and its events, and owns the
/// collaborators that do the work: <see cref="GameLaunch"/> (start-up), <see cref="SceneRouter"/> (every scene
/// change), <see cref="ProgressCounters"/> (level, challenge and collected-card counters), <see cref="LevelRows"/>
/// (the level rows the board reads) and <see cref="AdministeredClock"/> (the game clock). Its other members forward.
/// </summary>
public class GameManager : Behaviour
{
    /// <summary>Seconds after the first frame at which start-up gives up waiting for the content profile.</summary>
    public const float LaunchTimeOutSeconds = 15f;

    /// <summary>Build index of the lobby.</summary>
    public const int LobbySceneIndex = 2;

    public const string ChallengeScenePath = "Scenes/ChallengeScene";

    /// <summary>Name of the meta scene, loaded by name.</summary>
    public const string MetaSceneName = "MetaScene";

    /// <summary>Name of the conveyor-belt scene, loaded by name.</summary>
    public const string ConveyorBeltSceneName = "ConveyorBeltScene";

    // Made on first use and remade for a copy of the root, whose cloned fields still name the original's.
    private GameLaunch? launch;
    private SceneRouter? router;

    private GameLaunch Launch => ReferenceEquals(launch?.Root, this) ? launch! : launch = new GameLaunch(this);
    private SceneRouter Router => ReferenceEquals(router?.Root, this) ? router! : router = new SceneRouter(this);

    /// <summary>The single live instance; none before the loading scene has created it.</summary>
    public static GameManager? Instance => SceneSingleton<GameManager>.Instance;

    /// <summary>The game's inventory adapter for the live-ops inventory service (set on the scene object).</summary>
    public GameInventoryManager? inventoryManager;

    /// <summary>The zone-skin registry, used on the very first level load (set on the scene object).</summary>
    public ZoneUnlock? zoneUnlock;

    /// <summary>The built-in level table (set on the scene object).</summary>
    public List<LevelData> Levels = new();

    /// <summary>Level number used by the level jump.</summary>
    public int loadLevel;

    /// <summary>The content service, cached at start-up.</summary>
    public BalancyService? balancyService;

    /// <summary>The reward adapter created at start-up.</summary>
    public GameRewardManager? rewardAdapter;

    /// <summary>The run's shared start-up and routing state; replaced by the engine's reset.</summary>
    public static GameSession Session { get; private set; } = new();

    /// <summary>Raised just before a scene change is requested.</summary>
    public static EngineEvent SceneWillLoadEvent { get; private set; }

    /// <summary>Raised right after a board scene load has been requested.</summary>
    public static EngineEvent SceneLoadedEvent { get; private set; }

    /// <summary>Raised once when start-up begins waiting for the player's content profile.</summary>
    public static EngineEvent WaitingForBalancyLoadingEvent { get; private set; }

    /// <summary>Raised on every write of the level counter.</summary>
    public static EngineEvent LevelChangedEvent { get; private set; }

    static GameManager()
    {
        SceneWillLoadEvent = new EngineEvent();
        SceneLoadedEvent = new EngineEvent();
        WaitingForBalancyLoadingEvent = new EngineEvent();
        LevelChangedEvent = new EngineEvent();
        GameStatics.Register(ResetStatics);
    }

    private static void ResetStatics()
    {
        Session = new GameSession();
        SceneWillLoadEvent = new EngineEvent();
        SceneLoadedEvent = new EngineEvent();
        WaitingForBalancyLoadingEvent = new EngineEvent();
        LevelChangedEvent = new EngineEvent();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<GameManager>.Claim(this, surviveSceneLoads: true)) return;
        if (Settings.s is { } settings) settings.debugMode = Application.IsDebugBuild;
        Session.connectionMonitor.StartMonitoring();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        InitLiveOpsSystem();
        Time.TargetFrameRate = 60;
        Session.LevelNumber = CurrentLevel;
        Invoke(nameof(SetTimeOutReached), LaunchTimeOutSeconds);
        StartCoroutine(Launch.LaunchRoutine());
        Tweens.SetCapacity(500, 150);
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (SceneSingleton<GameManager>.Holds(this)) SceneManager.SceneLoaded -= OnSceneLoaded;
    }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            PlayerStatsManager.Instance?.SetLastPauseTime();
            return;
        }
        TryResetToLobby();
    }

    /// <summary>Creates the remote-content applier, starts the content service and plugs in the game's adapters.</summary>
    public void InitLiveOpsSystem() => Launch.InitLiveOpsSystem();

    /// <summary>True once the content profile is ready or start-up has timed out.</summary>
    public bool CanLoadGame() => Launch.CanLoadGame();

    /// <summary>Called by the timed invocation 15 s after the first frame.</summary>
    public void SetTimeOutReached() => Session.launchTimeOutReached = true;

    /// <summary>True when the key "tutorialComplete" exists and holds 1.</summary>
    public static bool TutorialComplete() => GameLaunch.TutorialComplete();

    /// <summary>Reports the A/B cohort.</summary>
    public void SetCohortInfo() => Analytics.CorvinaAnalyticsManager.SetAbCohort();

    /// <summary>The game's current date and time.</summary>
    public static DateTime Now => AdministeredClock.Now;

    /// <summary><see cref="Now"/> as display text.</summary>
    public static string CurrentTime => AdministeredClock.CurrentTime;

    /// <summary>The stored level counter; a missing counter is first stored as 1 (raising <see cref="LevelChangedEvent"/>).</summary>
    public static int CurrentLevel => GetLevel();

    /// <summary>Same as <see cref="CurrentLevel"/>.</summary>
    public static int GetLevel() => ProgressCounters.GetLevel();

    /// <summary>Stores the level counter, at least 1 and at most <see cref="StoredLevel.Highest"/>, and raises <see cref="LevelChangedEvent"/>.</summary>
    public static void SetLevel(int level) => ProgressCounters.SetLevel(level);

    /// <summary>Raises the level counter by one.</summary>
    public static void IncrementCurrentLevel() => SetLevel(CurrentLevel + 1);

    /// <summary>Lowers the level counter by one (never below 1).</summary>
    public static void DecrementCurrentLevel() => SetLevel(CurrentLevel - 1);

    /// <summary>The highest challenge index reached; a missing counter is first stored as 1.</summary>
    public static int CurrentChallengeIndex => GetChallengeIndex();

    /// <summary>Same as <see cref="CurrentChallengeIndex"/>.</summary>
    public static int GetChallengeIndex() => ProgressCounters.GetChallengeIndex();

    /// <summary>Stores <paramref name="index"/> only when it is above the stored index, so the counter never goes down.</summary>
    public static void SetChallenge(int index) => ProgressCounters.SetChallenge(index);

    /// <summary>Same as <see cref="SetChallenge"/>.</summary>
    public static void SetCurrentChallengeIndex(int index) => SetChallenge(index);

    /// <summary>Raises the challenge counter by one.</summary>
    public static void IncrementCurrentChallengeIndex() => SetChallenge(CurrentChallengeIndex + 1);

    /// <summary>Stores <paramref name="index"/> + 1 when that is above the stored index.</summary>
    public static void IncrementCurrentChallengeIndex(int index) => SetChallenge(index + 1);

    /// <summary>The stored level counter (<see cref="CurrentLevel"/>).</summary>
    public int currentLevel => CurrentLevel;

    /// <summary>Cards collected in the level being played (<see cref="NoOfCardsCollected"/>).</summary>
    public int noOfCardsCollected => NoOfCardsCollected;

    /// <summary>The highest challenge index reached (<see cref="CurrentChallengeIndex"/>).</summary>
    public int currentChallenge => CurrentChallengeIndex;

    /// <summary>Cards collected in the level being played (<see cref="GameSession.LevelNumber"/>); a missing count is first stored as 0.</summary>
    public static int NoOfCardsCollected => GetNoOfCardsCollected();

    /// <summary>Same as <see cref="NoOfCardsCollected"/>.</summary>
    public static int GetNoOfCardsCollected() => ProgressCounters.GetCardsCollected(Session.LevelNumber);

    /// <summary>Stores the collected count of the level being played.</summary>
    public static void SetNoOfCardsCollected(int value) => SetNoOfCardsCollected(value, Session.LevelNumber);

    /// <summary>Stores the collected count of <paramref name="level"/>.</summary>
    public static void SetNoOfCardsCollected(int value, int level) => ProgressCounters.SetCardsCollected(value, level);

    /// <summary>Adds one collected card to the level being played.</summary>
    public static void IncrementNoOfCardsCollected() => AddCardsCollected(1);

    /// <summary>Adds <paramref name="amount"/> collected cards to the level being played.</summary>
    public static void AddCardsCollected(int amount) => SetNoOfCardsCollected(GetNoOfCardsCollected() + amount);

    /// <summary>Sets the collected count to 0: of the level being played for a level of 0 or less, else of <paramref name="level"/>.</summary>
    public static void ResetNoOfCardsCollected(int level) => SetNoOfCardsCollected(0, level <= 0 ? Session.LevelNumber : level);

    /// <summary>The current level's row after extrapolation, the level multiplier and the caps.</summary>
    public static LevelData GetCurrentLevelData() =>
        Instance is null || Instance.Levels.Count == 0 ? new LevelData() : LevelRows.Current(Instance.Levels, Session.LevelNumber, CurrentLevel);

    /// <summary>The <see cref="LevelData.cardsRequiredToWin"/> of <see cref="GetCurrentLevelData"/>, read without copying the row (every payout checks it).</summary>
    public static int CurrentLevelCardsRequiredToWin =>
        Instance is null || Instance.Levels.Count == 0 ? 0 : LevelRows.CardsRequiredToWin(Instance.Levels, Session.LevelNumber);

    /// <summary>The row after the current level, as stored; all zero without a game root or table.</summary>
    public static LevelData GetNextLevelData() =>
        Instance is null || Instance.Levels.Count == 0 ? new LevelData() : LevelRows.Next(Instance.Levels, CurrentLevel);

    /// <summary>Build index of the first board scene.</summary>
    public int GameSceneStartIndex => GameScenes.FirstBoard;

    /// <summary>The build index of the board last played.</summary>
    public int GetGameSceneIndex() => Router.GetGameSceneIndex();

    /// <summary>Opens the board of the current level.</summary>
    public void LoadCurrentLevel() => Router.LoadCurrentLevel();

    /// <summary>Opens the lobby.</summary>
    public void LoadLobbyScene(bool withBoardTutorial) => Router.LoadLobbyScene(withBoardTutorial);

    /// <summary>Loads the board scene of the board last played (retry).</summary>
    public void ReloadLevel() => Router.ReloadLevel();

    /// <summary>Opens the challenge scene; -1 keeps the active challenge.</summary>
    public void LoadChallengeScene(int challengeIndex) => Router.LoadChallengeScene(challengeIndex);

    /// <summary>Opens the pending challenge after a delay.</summary>
    public void LoadPendingChallengeScene(float delay) => Router.LoadPendingChallengeScene(delay);

    /// <summary>Opens the pending challenge now.</summary>
    public void LoadPendingChallengeSceneInstant() => Router.LoadPendingChallengeSceneInstant();

    /// <summary>Opens the conveyor-belt board.</summary>
    public void LoadConveyorBeltScene() => Router.LoadConveyorBeltScene();

    /// <summary>Opens the meta scene.</summary>
    public void LoadMetaScene() => Router.LoadMetaScene();

    /// <summary>Jumps to <see cref="loadLevel"/> and opens its board.</summary>
    public void Load() => Router.Load();

    /// <summary>Jumps to a level and opens its board.</summary>
    public void LoadLevel(int level) => Router.LoadLevel(level);

    /// <summary>Asks for the olympic event window on lobby loads.</summary>
    public void QueueOlympicPopup() => Router.QueueOlympicPopup();

    /// <summary>
    /// Asks for a lobby section or for the game; saves a live level's board before the old scene goes. The game
    /// request saves the board too: called from a live level it reloads the board, which must come back as it was.
    /// </summary>
    public void Segue(UIManager.Panel panel) => Router.Segue(panel);

    /// <summary>After every scene load: banners, the olympic window and the requested lobby section.</summary>
    public void OnSceneLoaded(Scene scene, LoadSceneMode mode) => Router.OnSceneLoaded(scene, mode);

    /// <summary>Returns to the lobby after a long pause inside a level.</summary>
    public void TryResetToLobby() => Router.TryResetToLobby();
}
