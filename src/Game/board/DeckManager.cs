using System.Globalization;
using System.Numerics;

namespace Foldway;

/// <summary>
/// The board of one card family: the grid of decks spawned when a level is set up, the unlock price of every deck,
/// the per-board move counter, the board queries, and the checks for a won level, an empty board and a lost level.
/// </summary>
public partial class DeckManager : Behaviour
{
    private const string MovesKeyPrefix = "number-of-moves-";
    private const string LastSeenLevelKeyPrefix = "last-seen-level-";

    /// <summary>Card family of this board; every deck and dealt card takes it.</summary>
    public Card.Type type;

    /// <summary>The object cloned for each deck (a <see cref="Deck"/> with its lock and view).</summary>
    public GameObject? deckTemplate;

    /// <summary>Rows of the grid.</summary>
    public int rowCount;

    /// <summary>Columns of the grid.</summary>
    public int colCount;

    /// <summary>x: distance between neighbouring columns; y: distance between neighbouring rows.</summary>
    public Vector2 separations;

    /// <summary>Position of the deck at row 0, column 0.</summary>
    public Vector3 origin;

    /// <summary>Built-in and remote deck prices and tiers.</summary>
    public DeckUnlockPrices? deckUnlockPrices;

    /// <summary>Deal pacing, seconds.</summary>
    public float dealDelay = 0.05f;

    /// <summary>Cache of <see cref="NumberOfMoves"/>; -1 until loaded.</summary>
    public int cachedNumberOfMoves = -1;

    /// <summary>Every deck in spawn order: row 0 first, columns ascending within a row.</summary>
    public List<Deck> decks = new();

    /// <summary>Whether the out-of-cards offers may open; shared by all boards.</summary>
    public static bool canShowOutOfCards;

    private CoinManager? wallet;
    private LevelManager? level;

    static DeckManager() => CreateStatics();

    private static void CreateStatics()
    {
        NewBoardLaunchedEvent = new EngineEvent();
        canShowOutOfCards = false;
        LevelDataSource = GameManager.GetCurrentLevelData;
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised when a board is played for the first time.</summary>
    public static EngineEvent NewBoardLaunchedEvent { get; private set; } = null!;

    /// <summary>The current level's row as the lose check reads it.</summary>
    internal static Func<LevelData> LevelDataSource { get; set; } = null!;

    /// <summary>Raised when a deck starts moving its run onto another deck.</summary>
    public EngineEvent CardsMovedToDeckEvent { get; } = new();

    /// <summary>Raised before the cards of a deck are blasted.</summary>
    public DeckEvent DeckWillBlastEvent { get; } = new();

    /// <summary>Raised at the end of every lock refresh.</summary>
    public EngineEvent DeckStatesUpdatedEvent { get; } = new();

    /// <summary>Raised at the end of <see cref="Initialize"/> and after every deck unlock.</summary>
    public EngineEvent DeckUnlockedEvent { get; } = new();

    /// <summary>Raised at the end of <see cref="Initialize"/>.</summary>
    public EngineEvent InitializedEvent { get; } = new();

    /// <summary>The board's family number.</summary>
    public int BoardIndex => (int)type;

    /// <summary>Board levels have no move limit.</summary>
    public int RemainingMoves => 0;

    /// <summary>Moves made on this board in the current level.</summary>
    public int NumberOfMoves
    {
        get
        {
            if (cachedNumberOfMoves < 0) cachedNumberOfMoves = Prefs.GetInt(MovesKeyPrefix + type, 0);
            return cachedNumberOfMoves;
        }
        set
        {
            if (value == NumberOfMoves) return;
            cachedNumberOfMoves = value;
            Prefs.SetInt(MovesKeyPrefix + type, value);
        }
    }

    /// <summary>Sets the move count to 0.</summary>
    public void ResetMoveCount() => NumberOfMoves = 0;

    /// <summary>Stores the level last started on this board.</summary>
    public void SetLastSeenLevel(int levelNumber) => Prefs.SetInt(LastSeenLevelKeyPrefix + type, levelNumber);

    /// <summary>The level last started on this board; -1 when never played.</summary>
    public int GetLastSeenLevel() => Prefs.GetInt(LastSeenLevelKeyPrefix + type, -1);

    /// <summary>The key of the older board save: "deckManagerData" for the standard family, that key + "-" + <see cref="GetKey"/> for the others.</summary>
    public string GetPersistentKey() => type == Card.Type.standard ? PersistentKeys.deckManagerData : PersistentKeys.deckManagerData + "-" + GetKey();

    /// <summary>The family number followed by the digit 0 (10 for the diamond family).</summary>
    public string GetKey() => KeyOf(type);

    /// <summary>The board key of a family: its number followed by the digit 0.</summary>
    public static string KeyOf(Card.Type family) => ((int)family).ToString(CultureInfo.InvariantCulture) + "0";

    /// <inheritdoc />
    protected override void Start()
    {
        DeckLocker.DeckUnlockedEvent.AddListener(OnDeckUnlocked);
        LaunchNewBoard();
        CheckIfOfferCanBeShown();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        DeckLocker.DeckUnlockedEvent.RemoveListener(OnDeckUnlocked);
        level?.GameStartedEvent.RemoveListener(UpdateLockerStates);
        wallet?.BalanceChangedEvent.RemoveListener(OnBalanceChanged);
    }

    private void OnDeckUnlocked(DeckLocker locker) => UpdateLockerStates();

    // The out-of-cards offers re-evaluate on every balance change.
    private void OnBalanceChanged(Currency currency) => CheckIfOfferCanBeShown();

    private void LaunchNewBoard()
    {
        var colors = AllowedColors.Instance;
        if (GameManager.CurrentLevel <= 1 || colors == null || colors.GetAllowedColorCount(type) != 0) return;
        UIManager.Instance?.ActivateNewBoardPanel();
        colors.AddAllowedType(type);
        NewBoardLaunchedEvent.Invoke();
    }
}
