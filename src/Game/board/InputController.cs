using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Screens;

namespace Foldway.Board;

/// <summary>
/// The board's input: owns the board's <see cref="BoardInput"/> that every timed board sequence locks and unlocks
/// (through the scene's controller), hands taps and that state to <see cref="BoardTaps"/> and the selected run to
/// <see cref="RunSelection"/>, and runs the board checks at the end of every move (<see cref="BoardMoves"/>). One
/// per board scene.
/// </summary>
public class InputController : Behaviour
{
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

    // Made on first use and remade for a copy of the controller, whose cloned fields still name the original's.
    private BoardInput? input;
    private BoardTaps? taps;

    private BoardTaps Taps => ReferenceEquals(taps?.Controller, this) ? taps! : taps = new BoardTaps(this);

    /// <summary>This board's input state and selection; a new board's starts locked with nothing selected.</summary>
    public BoardInput BoardInput => ReferenceEquals(input?.Owner, this) ? input! : input = new BoardInput(this);

    static InputController() => CreateStatics();

    private static void CreateStatics()
    {
        DeckSelectedEvent = new EngineEvent();
        MoveEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The scene's controller.</summary>
    public static InputController? Instance => SceneSingleton<InputController>.Instance;

    /// <summary>Raised when a deck or collector is selected.</summary>
    public static EngineEvent DeckSelectedEvent { get; private set; } = null!;

    /// <summary>Raised by the extra-moves rewarded payout; the deal button and its hints listen.</summary>
    public static EngineEvent MoveEvent { get; private set; } = null!;

    /// <summary>The scene's board input state; locked without a board.</summary>
    public static State CurrentState => Instance is { } controller ? controller.BoardInput.state : State.locked;

    /// <inheritdoc />
    protected override void Awake()
    {
        cam = Camera.Main;
        SceneSingleton<InputController>.Replace(this);
        SubscribeToLevel();
        BoardMoves.MoveFinishedEvent.AddListener(OnMoveFinished);
        OpenPopups.AllClosed.AddListener(OnPopupsClosed);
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
        OpenPopups.AllClosed.RemoveListener(OnPopupsClosed);
    }

    /// <summary>Whether this frame's press is a board tap; the gate comes first, as most frames have no press.</summary>
    protected virtual bool AcceptsTaps()
    {
        if (!BoardTapGate.PressReachesBoard) return false;
        var level = LevelManager.Instance;
        return level != null && level.state == LevelState.Playing
            && BoardInput.state != State.locked
            && level.board != null
            && !TutorialHelpers.IsUpgradeTutorialActive;
    }

    private void SubscribeToLevel()
    {
        if (subscribedLevel != null || LevelManager.Instance is not { } level) return;
        subscribedLevel = level;
        level.GameWonEvent.AddListener(DropSelection);
    }

    /// <summary>Sets the scene's board input state when it differs.</summary>
    public static void SetState(State newState) => Instance?.BoardInput.SetState(newState);

    /// <summary>Refuses board taps; every timed card sequence calls it when it starts.</summary>
    public static void LockInput() => SetState(State.locked);

    /// <summary>
    /// Accepts taps again, unless the ad-break notice is shown or a level exists that is not Playing. It only
    /// unlocks: the board checks follow the end of a move (<see cref="BoardMoves"/>) and <see cref="ResumePlay"/>.
    /// </summary>
    public static void UnlockInput()
    {
        if (Instance is { } controller) UnlockInput(controller.BoardInput);
    }

    /// <summary>Accepts taps on <paramref name="input"/>'s board again, under the same conditions as <see cref="UnlockInput()"/>.</summary>
    internal static void UnlockInput(BoardInput input)
    {
        if (MayUnlock) input.Unlock();
    }

    /// <summary>
    /// Play resumes after the level flow or a screen held the board: input is unlocked and the board checks run, as
    /// after a move, since the board may have changed meanwhile (a restored board, a purchase, a continue).
    /// </summary>
    public static void ResumePlay()
    {
        if (!MayUnlock) return;
        UnlockInput();
        Instance?.CheckGameWinLose();
    }

    private static bool MayUnlock =>
        !UIManager.AdBreakPanelActive && (LevelManager.Instance is not { } level || level.state == LevelState.Playing);

    // The end of a move runs the checks when input could be freed: not under the ad-break notice, not outside Playing.
    private void OnMoveFinished()
    {
        if (MayUnlock) CheckGameWinLose();
    }

    // Closing every popup that held the board gives the board back.
    private void OnPopupsClosed(PopupGroup group)
    {
        if (group == PopupGroup.Board) ResumePlay();
    }

    /// <summary>The board checks after a move or a sequence: collector payouts, the empty board, the loss.</summary>
    public virtual void CheckGameWinLose()
    {
        if (LevelManager.Instance is not { board: { } board, state: LevelState.Playing }) return;
        CollectorManager.Instance?.TryEmptyingCollectors();
        board.CheckAllEmpty();
        board.CheckGameLose();
    }

    /// <summary>Selects a deck's top run; a gift box opens instead, an empty deck unselects, a deck with a card in flight is ignored.</summary>
    public static void SelectDeck(Deck deck)
    {
        if (Instance is { } controller) RunSelection.SelectDeck(controller.BoardInput, deck);
    }

    /// <summary>Selects a collector's top run; an empty collector unselects, one with a card in flight is ignored.</summary>
    public static void SelectCollector(Collector collector)
    {
        if (Instance is { } controller) RunSelection.SelectCollector(controller.BoardInput, collector);
    }

    /// <summary>Unselects the deck, then the collector; both unlock input.</summary>
    public static void UnselectAll()
    {
        if (Instance is { } controller) RunSelection.UnselectAll(controller.BoardInput);
    }

    /// <summary>Lowers the selected deck's run (unlocking input while Playing).</summary>
    public static void UnselectDeck()
    {
        if (Instance is { } controller) RunSelection.UnselectDeck(controller.BoardInput);
    }

    /// <summary>Lowers the selected collector's run (unlocking input whatever the level state).</summary>
    public static void UnselectCollector()
    {
        if (Instance is { } controller) RunSelection.UnselectCollector(controller.BoardInput);
    }

    // The win lowers the selection without unlocking input (see RunSelection.DropSelection).
    private void DropSelection() => RunSelection.DropSelection(BoardInput);

    /// <summary>Casts the tap ray against landed cards and piles and hands the hit to the deck or collector rules.</summary>
    public virtual void HandleTap() => Taps.HandleTap();

    /// <summary>A tap on a deck: select, move the selected run onto it, or refuse with a shake.</summary>
    public void TappedOnDeck(Deck? tapped) => Taps.TappedOnDeck(tapped);

    /// <summary>A tap on a collector: select, or drop the selected run into it; a refused move only unselects.</summary>
    public void TappedOnCollector(Collector? target) => Taps.TappedOnCollector(target);
}
