using System.Numerics;
using Balancy.Models;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Store.Piggy;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// A board scene played headless: the wallet and tuning of a run, the scene built by its scene builder and loaded
/// through the scene manager, and a preferences store that survives <see cref="Restart"/>.
/// </summary>
internal sealed class BoardBed : IDisposable
{
    private readonly Card.Type family;
    private readonly Action? configure;
    private int width, height;

    public BoardBed(Card.Type family = Card.Type.standard, int width = 1080, int height = 1920, Action? configure = null)
    {
        this.family = family;
        this.configure = configure;
        this.width = width;
        this.height = height;
        Host = Start();
    }

    /// <summary>The preferences store of the player, kept across restarts.</summary>
    public MemoryPrefsBackend Store { get; } = new();

    public HeadlessHost Host { get; private set; }

    public LevelManager Level => LevelManager.Instance ?? throw new InvalidOperationException("no level");

    public DeckManager Board => Level.board ?? throw new InvalidOperationException("no board");

    public Deck Deck(int row, int col) => Board.GetDeck(row, col, true) ?? throw new InvalidOperationException($"no deck at {row},{col}");

    public DeckLocker.State StateOf(int row, int col) => Deck(row, col).LockerState;

    /// <summary>The lock states of the grid, one string per row (row 0 first): H, R, P, U or T (rented).</summary>
    public string[] StateMap() => Enumerable.Range(0, Board.rowCount)
        .Select(r => string.Concat(Enumerable.Range(0, Board.colCount).Select(c => "HRPUT"[(int)StateOf(r, c)])))
        .ToArray();

    /// <summary>A standard board started again with all 28 of its decks open.</summary>
    public static BoardBed WithEveryDeckOpen()
    {
        var bed = new BoardBed();
        for (int i = 0; i < 28; i++) Prefs.SetInt("DeckLockState" + (i / 7) + (i % 7), 1);
        bed.Restart();
        return bed;
    }

    /// <summary>Quits and launches again on the same store, with a new window size when given.</summary>
    public void Restart(int? newWidth = null, int? newHeight = null)
    {
        Host.SendQuit();
        Host.Step();
        width = newWidth ?? width;
        height = newHeight ?? height;
        Host = Start();
    }

    /// <summary>Stops at once, as a killed process does (no quit path; what earlier frames stored stays), and launches again on the same store.</summary>
    public void Kill()
    {
        EngineReset.ResetAll();
        Host = Start();
    }

    /// <summary>Taps the middle of a deck's slot.</summary>
    public void Tap(Deck deck) => Host.TapWorld(deck.Transform.Position);

    /// <summary>Creates plain cards on a deck (bottom first) and lets them land.</summary>
    public void Fill(Deck deck, params Card.Color[] colors)
    {
        foreach (var color in colors) deck.SpawnCard(color, Card.Type.standard, false, Card.PowerUpType.None, EventType.None);
        Host.RunSeconds(1f);
    }

    public void Dispose() => EngineReset.ResetAll();

    private HeadlessHost Start()
    {
        var host = new HeadlessHost(seed: 1, width, height);
        Prefs.UseBackend(Store);
        // As the game's boot does before its first scene: money a killed run left in flight reaches the wallet.
        CreditsInFlightRecovery.Run();
        PastTutorial.Mark();
        Settings.s = GameSettings.CreateDefault();
        var run = new GameObject("Run");
        Foldway.Engine.Objects.Object.DontDestroyOnLoad(run);
        run.AddComponent<CoinManager>();
        // As the store does when the game root starts: free card energy feeds the piggy bank.
        PiggyBankDeposits.Subscribe();
        configure?.Invoke();
        GameScenes.RegisterAll();
        SceneManager.LoadScene(GameScenes.FirstBoard + Array.IndexOf(GameScenes.SceneOrder, family));
        host.RunFrames(3);
        return host;
    }
}

/// <summary>World-space helpers for board assertions.</summary>
internal static class BoardGeometry
{
    /// <summary>The corners of a deck's slot on the board plane.</summary>
    public static IEnumerable<Vector3> SlotCorners(Deck deck)
    {
        var half = BoardLayout.SlotSize(deck.type) * 0.5f;
        var p = deck.Transform.Position;
        yield return p + new Vector3(-half.X, 0f, -half.Y);
        yield return p + new Vector3(half.X, 0f, -half.Y);
        yield return p + new Vector3(-half.X, 0f, half.Y);
        yield return p + new Vector3(half.X, 0f, half.Y);
    }
}
