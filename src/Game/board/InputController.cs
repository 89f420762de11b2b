namespace Foldway;

/// <summary>
/// Turns taps on the board into selections and moves, owns the static input state that every timed board
/// sequence locks and unlocks, and runs the board checks at the end of every move (<see cref="BoardMoves"/>).
/// One per board scene.
/// </summary>
public partial class InputController : Behaviour
{
    /// <summary>Input states.</summary>
    public enum State
    {
        /// <summary>Taps are ignored.</summary>
        locked = 0,
        /// <summary>A run is selected; the next tap decides where it goes.</summary>
        deckSelected = 1,
        /// <summary>Taps select.</summary>
        active = 2,
    }

    /// <summary>Only landed cards and the piles lie on this layer.</summary>
    public const int TapLayerMask = 1 << 3;

    /// <summary>The scene's main camera, taken when the controller is created.</summary>
    public Camera? cam;

    private LevelManager? subscribedLevel;

    static InputController() => CreateStatics();

    private static void CreateStatics()
    {
        state = State.locked;
        selectedDeck = null;
        selectedCollector = null;
        endDeck = null;
        Instance = null;
        DeckSelectedEvent = new EngineEvent();
        MoveEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The input state; locked until first unlocked, and kept from one scene to the next.</summary>
    public static State state;

    /// <summary>The deck whose run is selected, or none.</summary>
    public static Deck? selectedDeck;

    /// <summary>The collector whose run is selected, or none.</summary>
    public static Collector? selectedCollector;

    /// <summary>Cleared on every unselect.</summary>
    public static Deck? endDeck;

    /// <summary>The scene's controller.</summary>
    public static InputController? Instance;

    /// <summary>Raised when a deck or collector is selected.</summary>
    public static EngineEvent DeckSelectedEvent { get; private set; } = null!;

    /// <summary>Raised by the extra-moves rewarded payout; the deal button and its hints listen.</summary>
    public static EngineEvent MoveEvent { get; private set; } = null!;

    /// <summary>The current input state.</summary>
    public static State CurrentState => state;

    /// <inheritdoc />
    protected override void Awake()
    {
        cam = Camera.Main;
        Instance = this;
        SubscribeToLevel();
        BoardMoves.MoveFinishedEvent.AddListener(OnMoveFinished);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        SubscribeToLevel();
        ResumePlay();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (AcceptsTaps()) HandleTap();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        subscribedLevel?.GameWonEvent.RemoveListener(DropSelection);
        BoardMoves.MoveFinishedEvent.RemoveListener(OnMoveFinished);
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    // The gate comes first: most frames have no press.
    private static bool AcceptsTaps()
    {
        if (!BoardTapGate.PressReachesBoard) return false;
        var level = LevelManager.Instance;
        return level != null && level.state == LevelState.Playing
            && state != State.locked
            && level.board != null
            && !TutorialHelpers.IsUpgradeTutorialActive;
    }

    private void SubscribeToLevel()
    {
        if (subscribedLevel != null || LevelManager.Instance is not { } level) return;
        subscribedLevel = level;
        level.GameWonEvent.AddListener(DropSelection);
    }
}
