using Foldway.Flow;

namespace Foldway.Board.Decks;

/// <summary>
/// The board scene's board-switch hub. Boards are not switched inside a scene, so only its instance, its signals
/// and the switch test are in use.
/// </summary>
public class DeckSwitcher : Behaviour
{
    /// <summary>The running switch (never started).</summary>
    public Tween? switchTween;

    /// <summary>Horizontal swipe threshold in pixels: 4 % of the screen width.</summary>
    public float horizontalThreshold;

    /// <summary>The board camera of the level.</summary>
    public DynamicCamera? dynamicCamera;

    static DeckSwitcher() => CreateStatics();

    private static void CreateStatics()
    {
        DeckSwitchedEvent = new EngineEvent();
        DeckWillSwitchEvent = new EngineEvent();
        NewBoardLaunchedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The scene's switcher, or none.</summary>
    public static DeckSwitcher? Instance => SceneSingleton<DeckSwitcher>.Instance;

    /// <summary>Raised after a board switch (never).</summary>
    public static EngineEvent DeckSwitchedEvent { get; private set; } = null!;

    /// <summary>Raised before a board switch (never).</summary>
    public static EngineEvent DeckWillSwitchEvent { get; private set; } = null!;

    /// <summary>Raised when a new board is launched through the switcher (never).</summary>
    public static EngineEvent NewBoardLaunchedEvent { get; private set; } = null!;

    /// <summary>The level's deck board.</summary>
    public DeckManager? activeDeck
    {
        get => LevelManager.Instance?.board;
        set
        {
            if (LevelManager.Instance is { } level) level.board = value;
        }
    }

    /// <summary>Whether a board switch is running: never, since nothing starts one.</summary>
    public static bool IsSwitching() => Instance != null && Instance.switchTween is { IsActive: true };

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<DeckSwitcher>.Replace(this);
        dynamicCamera = LevelManager.Instance?.cameraTransform?.GetComponent<DynamicCamera>();
    }

    /// <inheritdoc />
    protected override void Start() => horizontalThreshold = Screen.Width * 0.04f;
}
