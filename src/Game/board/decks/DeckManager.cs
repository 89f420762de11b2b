using System.Globalization;
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Deal;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens;

namespace Foldway.Board.Decks;

/// <summary>
/// The board of one card family. It owns the collaborators that do the work (the grid, deck pricing, deal rounds,
/// deal colours, the board queries and the won, empty and lost checks) and keeps the board's authored fields, its
/// events and the per-board move counter; its other members forward to the collaborators.
/// </summary>
public class DeckManager : Behaviour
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

    /// <summary>Offer placement shown when the card energy runs low after a deal.</summary>
    public const string OutOfCardsEarlyPlacement = "out_of_cards_early";

    /// <summary>Offer placement shown when the early offer's popups close.</summary>
    public const string OutOfCardsReminderPlacement = "out_of_cards_reminder";

    private CoinManager? wallet;
    private LevelManager? level;

    // Made on first use and remade for a copy of a board, whose cloned fields still name the original's.
    private DeckGrid? grid;
    private DeckPricing? pricing;
    private DealPlanner? planner;
    private DealColors? colors;
    private DeckQueries? queries;
    private BoardChecks? checks;

    private DeckGrid Grid => ReferenceEquals(grid?.Board, this) ? grid! : grid = new DeckGrid(this);
    private DeckPricing Pricing => ReferenceEquals(pricing?.Board, this) ? pricing! : pricing = new DeckPricing(this);
    private DealPlanner Planner => ReferenceEquals(planner?.Board, this) ? planner! : planner = new DealPlanner(this);
    private DealColors RunColors => ReferenceEquals(colors?.Board, this) ? colors! : colors = new DealColors(this);
    private DeckQueries Queries => ReferenceEquals(queries?.Board, this) ? queries! : queries = new DeckQueries(this);
    private BoardChecks Checks => ReferenceEquals(checks?.Board, this) ? checks! : checks = new BoardChecks(this);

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
            if (cachedNumberOfMoves < 0) cachedNumberOfMoves = Prefs.GetInt(MovesKey, 0);
            return cachedNumberOfMoves;
        }
        set
        {
            if (value == NumberOfMoves) return;
            cachedNumberOfMoves = value;
            Prefs.SetInt(MovesKey, value);
        }
    }

    // Made once per family, so counting a move builds no key.
    private string? movesKey;
    private Card.Type movesKeyType;

    private string MovesKey
    {
        get
        {
            if (movesKey == null || movesKeyType != type) (movesKey, movesKeyType) = (MovesKeyPrefix + type, type);
            return movesKey;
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

    /// <summary>Wins the level once enough cards have been collected.</summary>
    public void CheckGameWin() => BoardChecks.CheckGameWin();

    /// <summary>While Playing, deals two rounds onto a board with no card left when card energy remains.</summary>
    public void CheckAllEmpty() => Checks.CheckAllEmpty();

    /// <summary>
    /// Loses the level when no unlocked deck is empty, no collector is free, no two top colours of the decks and
    /// collectors match and the coins cannot pay the level's deal cost; and also when, with no empty deck and no
    /// free collector, no move, deal, deck unlock or power-up is left (a board full to the height limit).
    /// </summary>
    public void CheckGameLose() => Checks.CheckGameLose();

    /// <summary>The win, empty-board and lose checks, always all three in this order.</summary>
    public void CheckGameWinOrLose()
    {
        CheckGameWin();
        CheckAllEmpty();
        CheckGameLose();
    }

    /// <summary>Spawns the grid row by row with each deck's price, lets the locks settle and wires the board.</summary>
    public virtual void Initialize()
    {
        Grid.Spawn();
        Physics.SyncTransforms();
        UpdateLockerStates();
        level = LevelManager.Instance;
        level?.GameStartedEvent.AddListener(UpdateLockerStates);
        wallet = CoinManager.Instance;
        wallet?.BalanceChangedEvent.AddListener(OnBalanceChanged);
        DeckUnlockedEvent.Invoke();
        InitializedEvent.Invoke();
    }

    /// <summary>The deck at a cell; a locked one only when <paramref name="includeLocked"/>; none otherwise.</summary>
    public Deck? GetDeck(int row, int col, bool includeLocked) => Queries.GetDeck(row, col, includeLocked);

    /// <summary>Number of decks; 1 for an empty board.</summary>
    public int GetDeckCount() => Queries.GetDeckCount();

    /// <summary>Decks that are Unlocked or Rented.</summary>
    public int GetUnlockedDeckCount() => Queries.GetUnlockedDeckCount();

    /// <summary>Decks holding at least one card.</summary>
    public int GetOccupiedDeckCount() => Queries.GetOccupiedDeckCount();

    /// <summary>Highest row of an unlocked deck; 0 when none.</summary>
    public int GetMaxUnlockedDeckRow() => Queries.GetMaxUnlockedDeckRow();

    /// <summary>Lowest column of an unlocked deck; the largest 32-bit integer when none.</summary>
    public int GetMinUnlockedDeckCol() => Queries.GetMinUnlockedDeckCol();

    /// <summary>Highest column of an unlocked deck; 0 when none.</summary>
    public int GetMaxUnlockedDeckCol() => Queries.GetMaxUnlockedDeckCol();

    /// <summary>Whether some unlocked deck is empty.</summary>
    public bool HasAvailableDeck() => Queries.HasAvailableDeck();

    /// <summary>Whether any deck holds a card.</summary>
    public bool HasAnyCardOnAnyDeck() => Queries.HasAnyCardOnAnyDeck();

    /// <summary>Whether any card on any deck has the colour.</summary>
    public bool CheckForColor(Card.Color color) => Queries.CheckForColor(color);

    /// <summary>The top-card colour of every unlocked deck holding cards, in deck order.</summary>
    public List<Card.Color> GetTopColorList() => Queries.GetTopColorList();

    /// <summary>Cards per colour over all decks, power-up cards left out; colours in first-seen order (decks in order, each bottom first).</summary>
    public Dictionary<Card.Color, int> GetCardCounts() => Queries.GetCardCounts();

    /// <summary>The largest count of <see cref="GetCardCounts"/>; 0 without cards.</summary>
    public int GetMaxSameColorCardCount() => Queries.GetMaxSameColorCardCount();

    /// <summary>The most frequent colour other than <paramref name="excluding"/>; the first seen wins a tie; none when nothing is left.</summary>
    public Card.Color GetMaxSameColorCardColor(IReadOnlyCollection<Card.Color>? excluding) => Queries.GetMaxSameColorCardColor(excluding);

    /// <summary>A deck drawn uniformly from the non-empty decks not in <paramref name="excludeDecks"/>; none when there is none.</summary>
    public Deck? PickRandomDeck(IReadOnlyCollection<Deck>? excludeDecks) => Queries.PickRandomDeck(excludeDecks);

    /// <summary>Blasts a random non-empty deck when there is one, then counts a bomb use and reports it either way.</summary>
    public void BlastRandomDeck(bool shouldStartGame) => Queries.BlastRandomDeck(shouldStartGame);

    /// <summary>The first deck offered for rent; none when there is none.</summary>
    public Deck? GetRentableDeck() => Queries.GetRentableDeck();

    /// <summary>
    /// The unlock cost of deck slot <paramref name="index"/>: the table's cost, times the deck price multiplier unless it
    /// is a coin cost of 100 or less, rounded to hundreds above 1,000 and to tens otherwise (halves to even).
    /// </summary>
    public void CalculateUnlockCost(int index, out int cost, out Currency currency) => Pricing.CalculateUnlockCost(index, out cost, out currency);

    /// <summary>Under dynamic deck pricing, prices the three middle decks of row 1 in the currency of the centre one.</summary>
    public void SetUnlockPriceOfFirstDeck() => Pricing.SetUnlockPriceOfFirstDeck();

    /// <summary>
    /// Under dynamic deck pricing, hands the board record a price for a deck: a share of the balance plus a step of
    /// the best collector earning that grows with the open decks, at least 5 % above the board's dearest deck.
    /// </summary>
    public void SetUnlockPriceOfDeck(int deckIndex, Currency currency) => Pricing.SetUnlockPriceOfDeck(deckIndex, currency);

    /// <summary>The dynamic price of the next deck in a currency, from the open decks, the collectors and the balance.</summary>
    internal int DynamicDeckPrice(Currency currency) => Pricing.DynamicDeckPrice(currency);

    /// <summary>The open-deck count remapped from [4, 21] onto [7, 200], unclamped, rounded half to even.</summary>
    internal static int DeckCountStep(int unlockedDecks) => DeckPricing.DeckCountStep(unlockedDecks);

    /// <summary>The colours of one deck's dealt run, by the tuned deal type and the current level.</summary>
    public List<Card.Color> GetPickedColorList(int count) => RunColors.GetPickedColorList(count);

    /// <summary>One allowed colour, <paramref name="count"/> times.</summary>
    public List<Card.Color> GetDefaultList(int count) => RunColors.GetDefaultList(count);

    /// <summary>Two allowed colours split in halves: the first floor(count / 2) cards take the first.</summary>
    public List<Card.Color> GetControlledList(int count) => RunColors.GetControlledList(count);

    /// <summary>Each card drawn independently from <paramref name="colorCount"/> allowed colours.</summary>
    public List<Card.Color> GetRandomList(int cardCount, int colorCount) => RunColors.GetRandomList(cardCount, colorCount);

    /// <summary>
    /// <paramref name="count"/> different allowed colours of this family in draw order; the whole family in store
    /// order when it has no more than that; color1 repeated without the store.
    /// </summary>
    public List<Card.Color> GetRandomAllowedColors(int count) => RunColors.GetRandomAllowedColors(count);

    /// <summary>An allowed colour of this family drawn uniformly; color1 when there is none or no store.</summary>
    public Card.Color GetRandomAllowedColor() => RunColors.GetRandomAllowedColor();

    /// <summary>
    /// The first-time tutorial's fixed deal: on its steps 0, 4 and 5 the decks at positions 2 to 4 get set runs
    /// of the first two stored colours. Every card is still paid.
    /// </summary>
    public void UpdatePickedColor(int d, ref Card.Color color, ref int cardCount, int tutorialStep) => RunColors.UpdatePickedColor(d, ref color, ref cardCount, tutorialStep);

    /// <summary>
    /// Deals <paramref name="count"/> rounds one after the other, then raises <see cref="LevelManager.DealCompletedEvent"/>.
    /// Nothing happens without card energy. The first card is paid inside this call.
    /// </summary>
    public void Deal(int count) => Planner.Deal(count);

    /// <summary>Whether a deal round would place a card: some open deck without a gift box is below the enforced height limit.</summary>
    public bool HasRoomToDeal() => Planner.HasRoom();

    /// <summary>Cards for one deck: 4 or 5 under the controlled deals, else 3 or 4.</summary>
    public static int GetCardCount() => DealPlanner.GetCardCount();

    /// <summary>Takes the cards above the height limit off the bottom of a deck, shortly after the deal reached it.</summary>
    public static void RemoveCardsFromBottom(Deck deck, int targetCardCount) => DealPlanner.RemoveCardsFromBottom(deck, targetCardCount);

    /// <summary>A power-up for a dealt card, or None; None without the allowed-colours store.</summary>
    public Card.PowerUpType GetRandomPowerupType() => AllowedColors.Instance?.PowerUps.GetRandomPowerUpType() ?? Card.PowerUpType.None;

    /// <summary>The power-up unlocked last; None without the allowed-colours store.</summary>
    public Card.PowerUpType GetLastUnlockedPowerupType() => AllowedColors.Instance?.PowerUps.GetLastUnlockedPowerupType() ?? Card.PowerUpType.None;

    /// <summary>True once after a new power-up was unlocked (the store's flag clears as it is read).</summary>
    public bool ShouldForceDealPowerupCard() => AllowedColors.Instance?.PowerUps.IsRecentlyUnlockedPowerupType() ?? false;

    /// <summary>Arms the early offer once the card balance has climbed to 100 or more.</summary>
    public static void CheckIfOfferCanBeShown() => OutOfCardsOffers.CheckIfOfferCanBeShown();

    /// <summary>After a deal that leaves 1 to 100 cards of energy, the early offer (once per climb to 100).</summary>
    public bool TryShowOutOfCardsEarly() => OutOfCardsOffers.TryShowOutOfCardsEarly();

    /// <summary>The reminder offer, tried when the early offer's popups close.</summary>
    public bool TryShowOutOfCardsReminder() => OutOfCardsOffers.TryShowOutOfCardsReminder();

    /// <summary>
    /// Refreshes the locks in three passes, first the decks on sale, then the shown ones, then the hidden ones (a deck
    /// is visited in a later pass when an earlier one moved it to that pass's state), then raises
    /// <see cref="DeckStatesUpdatedEvent"/>.
    /// </summary>
    public void UpdateLockerStates() => Grid.UpdateLockerStates();

    /// <summary>Appends a deck; none is ignored.</summary>
    public void AddDeck(Deck? deck) => Grid.AddDeck(deck);

    /// <summary>Removes a listed deck; whether it was listed.</summary>
    public bool RemoveDeck(Deck? deck) => Grid.RemoveDeck(deck);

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
        if (GameManager.CurrentLevel <= 1 || colors == null || colors.Queries.GetAllowedColorCount(type) != 0) return;
        UIManager.Instance?.ActivateNewBoardPanel();
        colors.Pools.AddAllowedType(type);
        NewBoardLaunchedEvent.Invoke();
    }
}
