using System.Collections;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board.Save;

/// <summary>
/// The registry of the boards in the current scene: their order, the scene of each, and the only reader and
/// writer of the per-board records. Keeps one record object per family, so every caller shares it. Its stored
/// records are read and written by <see cref="Records"/>, and the boards' prices come from <see cref="Prices"/>.
/// </summary>
public class BoardManager : Behaviour
{
    private const int FirstBoardScene = 3;

    /// <summary>The board order: the order in which boards unlock and are shown; position 0 is the free first board.</summary>
    public List<Card.Type> BoardOrder = [.. Enum.GetValues<Card.Type>()];

    /// <summary>The board scenes: a board plays in the scene with build index (position in this list) + 3.</summary>
    public List<Card.Type> SceneOrder = [.. Enum.GetValues<Card.Type>()];

    /// <summary>The order of boards in the save format that came before the board records (the family order).</summary>
    public List<Card.Type> LegacyBoardOrder = [.. Enum.GetValues<Card.Type>()];

    /// <summary>Unlock levels of the boards.</summary>
    public BoardProgression boardProgression = BoardProgression.CreateDefault();

    /// <summary>The record object in use for each family.</summary>
    public Dictionary<Card.Type, BoardData> BoardDataCache = new();

    private Coroutine? cacheLoader;

    /// <summary>Makes the registry's collaborators.</summary>
    public BoardManager()
    {
        Records = new BoardRecords(this);
        Prices = new BoardPrices(this);
    }

    /// <summary>The registry created last, or none.</summary>
    public static BoardManager? Instance => SceneSingleton<BoardManager>.Instance;

    /// <summary>Unlock levels of the boards.</summary>
    public BoardProgression BoardProgression => boardProgression;

    /// <summary>The reader and writer of the stored records.</summary>
    public BoardRecords Records { get; }

    /// <summary>Board unlock prices, coin multipliers and dynamic deck prices.</summary>
    public BoardPrices Prices { get; }

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<BoardManager>.Replace(this);
        Records.CreateMissing();
        Records.ConvertLegacySavesOnce();
        StartCacheLoader();
        GameManager.LevelChangedEvent.AddListener(Prices.OnLevelChanged);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        GameManager.LevelChangedEvent.RemoveListener(Prices.OnLevelChanged);
    }

    /// <summary>The record of a family; never none (a family outside the board order gets an unsaved "DefaultBoard" record).</summary>
    public BoardData GetBoard(Card.Type type)
    {
        if (BoardDataCache.TryGetValue(type, out var cached)) return cached;
        if (BoardOrder.Contains(type))
        {
            if (!Prefs.HasKey(BoardData.KeyOf(type)))
            {
                Records.CreateMissing();
                StartCacheLoader();
                if (BoardDataCache.TryGetValue(type, out cached)) return cached;
            }
            var stored = BoardRecords.ReadStored(type);
            if (stored != null)
            {
                BoardDataCache[type] = stored;
                return stored;
            }
        }
        var record = BoardData.Create(type, BoardData.DefaultBoardKey);
        record.UnlockPrice = new Price();
        return record;
    }

    /// <summary>The record of the board at a position of the board order (clamped).</summary>
    public BoardData GetBoard(int boardIndex) => GetBoard(GetBoardTypeForIndex(boardIndex));

    /// <summary>Puts a record into the cache under its family, replacing any entry.</summary>
    public void UpdateBoardCache(BoardData boardData) => BoardDataCache[boardData.Type] = boardData;

    /// <summary>The family at a position of the board order, the index clamped to the order.</summary>
    public Card.Type GetBoardTypeForIndex(int index) =>
        BoardOrder.Count == 0 ? Card.Type.standard : BoardOrder[Math.Clamp(index, 0, BoardOrder.Count - 1)];

    /// <summary>Position of a family in the board order; 0 (with an error line) when it is missing.</summary>
    public int GetBoardIndex(Card.Type type)
    {
        var index = BoardOrder.IndexOf(type);
        if (index >= 0) return index;
        Log.Error("Board scene not in board order list. Add Type to Board Manager's board order list!");
        return 0;
    }

    /// <summary>Build index of a family's scene: position in the scene order + 3; 3 (with an error line) when it is missing.</summary>
    public int GetSceneIndex(Card.Type type)
    {
        var index = SceneOrder.IndexOf(type);
        if (index >= 0) return index + FirstBoardScene;
        Log.Error("Board scene not in scene order list. Add Type to Board Manager's scene order list!");
        return FirstBoardScene;
    }

    /// <summary>Build index of the scene of the board at a position of the board order (clamped).</summary>
    public int GetSceneIndex(int boardIndex) => GetSceneIndex(GetBoardTypeForIndex(boardIndex));

    /// <summary>Player level at which a family's board unlocks.</summary>
    public int GetUnlockLevel(Card.Type type) => BoardProgression.GetUnlockLevel(GetBoardIndex(type));

    /// <summary>Every board after the first, in order, that has not been bought.</summary>
    public List<BoardData> GetExploarableBoards()
    {
        var boards = new List<BoardData>();
        for (var i = 1; i < BoardOrder.Count; i++)
        {
            var board = GetBoard(BoardOrder[i]);
            if (!board.IsUnlockPricePaid) boards.Add(board);
        }
        return boards;
    }

    // Restarting keeps what is cached: a family parsed once stays one object, so two copies can never
    // overwrite each other's saves.
    private void StartCacheLoader()
    {
        if (cacheLoader != null) StopCoroutine(cacheLoader);
        cacheLoader = StartCoroutine(LoadCache());
    }

    private IEnumerator LoadCache()
    {
        var loading = Records.LoadCache();
        while (loading.MoveNext()) yield return loading.Current;
        cacheLoader = null;
    }
}
