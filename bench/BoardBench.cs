using Balancy.Models;
using BenchmarkDotNet.Attributes;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Bench;

/// <summary>
/// The deck board: spawning the full 4 × 7 grid (every deck open) with ten cards on each deck, and a frame of that
/// board standing idle. Templates are built once in the set-up, as a scene's first load does.
/// </summary>
[MemoryDiagnoser]
public class BoardBench
{
    private const int CardsPerDeck = 10;
    private HeadlessHost host = null!;
    private DeckManager? spawned;
    private DeckManager idle = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        Settings.s = GameSettings.CreateDefault();
        var run = new GameObject("Run");
        Foldway.Engine.Objects.Object.DontDestroyOnLoad(run);
        run.AddComponent<CoinManager>();
        for (int i = 0; i < BoardLayout.Rows * BoardLayout.Columns; i++) Prefs.SetInt("DeckLockState" + (i / 7) + (i % 7), 1);
        new GameObject("BoardManager").AddComponent<BoardManager>();
        CardTemplates.RegisterAll();
        DeckTemplate.Register(Card.Type.standard);
        for (int c = 0; c < CardsPerDeck; c++) Card.LoadCardGameObject((Card.Color)c, Card.Type.standard);
        idle = SpawnFullBoard();
        host.RunFrames(120);
    }

    [IterationSetup(Target = nameof(SpawnBoardAndCards))]
    public void ClearSpawned()
    {
        if (spawned != null) Foldway.Engine.Objects.Object.Destroy(spawned.GameObject);
        spawned = null;
        host.Step();
    }

    /// <summary>
    /// 28 decks and 280 cards; budget 5 ms. One spawn per iteration, so the runtime needs many warm-up spawns before
    /// the spawn's code is fully compiled: without them the figure measures the JIT, not the board.
    /// </summary>
    [Benchmark]
    [InvocationCount(1)]
    [WarmupCount(100)]
    [IterationCount(30)]
    public void SpawnBoardAndCards() => spawned = SpawnFullBoard();

    /// <summary>A frame of the full board at rest; budget: no allocation.</summary>
    [Benchmark]
    public void IdleBoardFrame() => host.Step();

    private static DeckManager SpawnFullBoard()
    {
        var board = new GameObject("DeckManager").AddComponent<DeckManager>();
        board.type = Card.Type.standard;
        board.deckTemplate = Templates.Load(DeckTemplate.PathOf(Card.Type.standard));
        board.rowCount = BoardLayout.Rows;
        board.colCount = BoardLayout.Columns;
        board.separations = BoardLayout.Separations;
        board.origin = BoardLayout.Origin;
        board.deckUnlockPrices = DeckUnlockPrices.CreateDefault();
        board.Initialize();
        foreach (var deck in board.decks)
            for (int c = 0; c < CardsPerDeck; c++) deck.SpawnCard((Card.Color)c, Card.Type.standard, false, Card.PowerUpType.None, EventType.None);
        return board;
    }
}
