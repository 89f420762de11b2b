
namespace Foldway;

/// <summary>
/// One of the four piles beside the board. It takes runs of one colour and, once it holds its target count,
/// turns them into coins (and, in the built-in economy, gems for full runs), counts them for the level, the quests,
/// the league and the collection event, and then lets the board decide whether the level is won.
/// </summary>
public partial class Collector : Behaviour
{
    /// <summary>Position among the board's collectors, 0..3.</summary>
    public int index;

    /// <summary>Whether the collector is still locked.</summary>
    public bool IsLocked = true;

    /// <summary>Cards at which the collector pays out.</summary>
    public int targetCount = 10;

    /// <summary>The collector's model view.</summary>
    public CollectorModel? collectorModel;

    /// <summary>Height step between stacked cards; also the height above the collector from which gems fly.</summary>
    public float cardSeparation = 0.25f;

    /// <summary>How far up the screen each card of the pile is drawn from the one under it.</summary>
    public float stackStep;

    /// <summary>The pile, bottom card first.</summary>
    public List<Card> cards = new();

    /// <summary>Unlock state and price; may be absent.</summary>
    public CollectorLocker? collectorLocker;

    /// <summary>Upgrade level, price and per-card earnings.</summary>
    public CollectorUpgrader? collectorUpgrader;

    /// <summary>The timed boost.</summary>
    public CollectorBooster? collectorBooster;

    /// <summary>Where the plus labels appear.</summary>
    public Transform? feedbackAnchor;

    /// <summary>The "+coins" label template.</summary>
    public GameObject? coinLabelTemplate;

    /// <summary>The "+gems" label template.</summary>
    public GameObject? gemLabelTemplate;

    /// <summary>Game-clock seconds when the collector last became affordable to upgrade; -1 while it is not.</summary>
    public float lastAffordableTime = -1f;

    /// <summary>A payout has started and its cards are not yet taken off.</summary>
    public bool isConvertingToEarnings;

    static Collector() => CreateStatics();

    private static void CreateStatics()
    {
        cardCollectedEvent = new EngineEvent<Card.Color>();
        WillStartCollectingEventCards = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Colour of each payout of plain cards.</summary>
    public static EngineEvent<Card.Color> cardCollectedEvent { get; private set; } = null!;

    /// <summary>Raised when a payout of event cards starts.</summary>
    public static EngineEvent WillStartCollectingEventCards { get; private set; } = null!;

    /// <summary>Every card added or removed.</summary>
    public EngineEvent CardCountChangedEvent { get; } = new();

    /// <summary>Every level change, and the start of a boost.</summary>
    public EngineEvent CollectorUpgradedEvent { get; } = new();

    /// <summary>A boost ended.</summary>
    public EngineEvent BoostEndedEvent { get; } = new();

    /// <summary>The collector was unlocked.</summary>
    public EngineEvent CollectorUnlockedEvent { get; } = new();

    /// <summary>A payout took the cards off.</summary>
    public EngineEvent ConvertedToEarningsEvent { get; } = new();

    /// <summary>The locker's unlock price; 0 without a locker.</summary>
    public int UnlockCost => collectorLocker != null ? collectorLocker.UnlockCost : 0;

    /// <summary>The upgrade level (boost not included).</summary>
    public int UpgradeLevel => collectorUpgrader != null ? collectorUpgrader.UpgradeLevel : 1;

    /// <summary>Whether the level has reached the tuned cap; false when there is no cap.</summary>
    public bool IsMaxLevel => Settings.s is { maxCollectorUpgradeLevel: > 0 } s && UpgradeLevel >= s.maxCollectorUpgradeLevel;

    /// <summary>The top card, or none when empty.</summary>
    public Card? TopCard => cards.Count > 0 ? cards[^1] : null;

    /// <summary>Number of cards.</summary>
    public int CardCount => cards.Count;

    /// <summary>Sets the unlock price and unlocks a collector already bought.</summary>
    public void Init()
    {
        if (collectorLocker != null) collectorLocker.Init();
    }

    /// <summary>Opens the collector and tells the row and the listeners.</summary>
    public void Unlock()
    {
        IsLocked = false;
        if (collectorModel != null) collectorModel.Unlock();
        CollectorManager.Instance?.UpdateView();
        CollectorUnlockedEvent.Invoke();
    }

    /// <summary>Closes the collector; no event.</summary>
    public void Lock()
    {
        IsLocked = true;
        if (collectorModel != null) collectorModel.Lock();
        CollectorManager.Instance?.UpdateView();
    }

    /// <summary>Collector 0 is always open; the others follow their stored unlock.</summary>
    public void SetLockState()
    {
        if (index == 0 || (collectorLocker != null && collectorLocker.IsUnlockedPersistent())) Unlock();
        else Lock();
    }

    /// <inheritdoc />
    protected override void OnEnable() => CoinManager.Instance?.BalanceChangedEvent.AddListener(TryHideHelper);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        CoinManager.Instance?.BalanceChangedEvent.RemoveListener(TryHideHelper);
        SettleOwedEarnings();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => SettleOwedEarnings();

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SettleOwedEarnings();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => SettleOwedEarnings();
}
