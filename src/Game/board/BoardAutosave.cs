using Foldway.Board.Decks;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Board;

/// <summary>
/// Keeps the stored board in step with the stored wallet: whenever a frame changes a balance (a deal's energy, a
/// payout's coins, a purchase) or the cards on the board (deals, moves, payouts taking a run), the board is marked
/// changed, and at the end of that frame, just before the store writes the frame's batch, the board record is
/// written once. So the store never holds a wallet of one moment with a board of another: no payout can be
/// collected twice and no dealt card is lost while its energy stays spent. A pause or a quit writes the board at once. Frames that change nothing cost a flag test.
/// </summary>
public sealed class BoardAutosave : Behaviour
{
    private readonly Action markChanged, writeIfChanged;
    private readonly Action<Currency> balanceChanged;
    private CoinManager? wallet;
    private DeckManager? board;
    private CollectorManager? collectors;
    private bool changed, armed;

    /// <summary>Makes the listeners once, so subscribing allocates nothing later.</summary>
    public BoardAutosave()
    {
        markChanged = MarkChanged;
        writeIfChanged = WriteIfChanged;
        balanceChanged = _ => changed = true;
    }

    /// <summary>Whether a change waits for the end of the frame.</summary>
    public bool HasPendingChange => changed;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        EngineLoop.BeforeStoreFlush += writeIfChanged;
        LevelManager.DealSequenceStartedEvent.AddListener(markChanged);
        LevelManager.DealCompletedEvent.AddListener(markChanged);
        CollectorManager.CollectorsChangedEvent.AddListener(markChanged);
        GameManager.LevelChangedEvent.AddListener(markChanged);
        // A move changes no balance, so it is saved once, where its run landed.
        BoardMoves.MoveFinishedEvent.AddListener(markChanged);
        FollowParts();
    }

    /// <inheritdoc />
    protected override void Start() => FollowParts();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        EngineLoop.BeforeStoreFlush -= writeIfChanged;
        LevelManager.DealSequenceStartedEvent.RemoveListener(markChanged);
        LevelManager.DealCompletedEvent.RemoveListener(markChanged);
        CollectorManager.CollectorsChangedEvent.RemoveListener(markChanged);
        GameManager.LevelChangedEvent.RemoveListener(markChanged);
        BoardMoves.MoveFinishedEvent.RemoveListener(markChanged);
        wallet?.BalanceChangedEvent.RemoveListener(balanceChanged);
        if (collectors != null)
            foreach (var collector in collectors.Collectors) collector.CardCountChangedEvent.RemoveListener(markChanged);
        (wallet, board, collectors) = (null, null, null);
    }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) BoardSave.TrySave();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => BoardSave.TrySave();

    /// <summary>Marks the board changed; it is written at the end of the frame.</summary>
    public void MarkChanged() => changed = true;

    // The wallet lives across scenes and may wake after this component; the board and the collectors come with
    // the scene. Each is followed once it is there.
    private void FollowParts()
    {
        if (wallet == null && CoinManager.Instance is { } liveWallet)
        {
            wallet = liveWallet;
            wallet.BalanceChangedEvent.AddListener(balanceChanged);
        }
        if (board == null && LevelManager.Instance is { board: { } liveBoard })
        {
            board = liveBoard;
        }
        if (collectors == null && CollectorManager.Instance is { } liveCollectors)
        {
            collectors = liveCollectors;
            foreach (var collector in collectors.Collectors) collector.CardCountChangedEvent.AddListener(markChanged);
        }
    }

    private void WriteIfChanged()
    {
        if (!changed && armed) return;
        if (wallet == null || board == null || collectors == null) FollowParts();
        var level = LevelManager.Instance;
        if (level == null) return;
        // The board is live once its level has set it up and left Intro for the first time; before that the board
        // holds no cards yet and writing it would wipe the stored one.
        if (!armed)
        {
            if (level.state == LevelState.Intro) return;
            // Written once as set up, so the store holds the board exactly as the level restored it.
            armed = true;
        }
        changed = false;
        BoardSave.TrySave();
    }
}
