using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>
/// The board scene's four collectors: their lock state at the start of every level, their row beside the deal
/// button, the payouts after every move, the magnet pull, the board's questions about them, the rewarded-ad target
/// and the one upgrade hint of a visit.
/// </summary>
public partial class CollectorManager : Behaviour, ILegacyCollectorSource
{
    /// <summary>The board's collectors in index order.</summary>
    public List<Collector> Collectors = new();

    /// <summary>Unlocked collectors the wallet can upgrade, in the order they became affordable.</summary>
    public List<Collector> AffordableCollectors = new();

    /// <summary>Offsets of the row from the deal button, by number of collectors shown.</summary>
    public List<float> xPositions = new();

    /// <summary>The collector a pending rewarded ad upgrades or boosts.</summary>
    public int PendingRewardIndex;

    /// <summary>Seconds a collector must stay affordable before the upgrade hint shows.</summary>
    public float helperShowTime = 10f;

    /// <summary>Upgrade hints shown during this visit.</summary>
    public int noOfHelpersShown;

    /// <summary>Whether the upgrade hint is enabled.</summary>
    public bool showHelper = true;

    /// <summary>Booster badge timing, made with the manager.</summary>
    public CollectorBoosterManager CollectorBoosterManager = new();

    /// <summary>Cards chosen by the running magnet pull.</summary>
    public int pulledCardCount;

    private LevelManager? subscribedLevel;
    private int rvCandidateFrame = -1, rvCandidate;

    static CollectorManager() => CreateStatics();

    private static void CreateStatics()
    {
        CollectorsChangedEvent = new EngineEvent();
        CollectorConvertedToEarningsEvent = new EngineEvent();
        CollectorConversionCompleteEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The scene's collector manager, or none.</summary>
    public static CollectorManager? Instance => SceneSingleton<CollectorManager>.Instance;

    /// <summary>Any change of the collectors' contents.</summary>
    public static EngineEvent CollectorsChangedEvent { get; private set; } = null!;

    /// <summary>Raised 1.4 s after each payout.</summary>
    public static EngineEvent CollectorConvertedToEarningsEvent { get; private set; } = null!;

    /// <summary>Raised by each payout of more than 9 cards.</summary>
    public static EngineEvent CollectorConversionCompleteEvent { get; private set; } = null!;

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<CollectorManager>.Replace(this);
        CollectorManagerLink.Current = this;
        SetLockStates();
        Init();
        subscribedLevel = LevelManager.Instance;
        subscribedLevel?.GameStartedEvent.AddListener(UpdateCollectors);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        SetLockStates();
        UpdateView();
        CollectorsChangedEvent.Invoke();
    }

    /// <inheritdoc />
    protected override void Update() => TryShowHelper();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        subscribedLevel?.GameStartedEvent.RemoveListener(UpdateCollectors);
        if (ReferenceEquals(CollectorManagerLink.Current, this)) CollectorManagerLink.Current = null;
    }

    /// <summary>Every collector's lock state, in list order.</summary>
    public void SetLockStates()
    {
        foreach (var collector in Collectors) collector.SetLockState();
    }

    /// <summary>Every collector's unlock price and bought state.</summary>
    public void Init()
    {
        foreach (var collector in Collectors) collector.Init();
    }

    /// <summary>Lock states, then the row.</summary>
    public void UpdateCollectors()
    {
        SetLockStates();
        UpdateView();
    }

    /// <summary>Pays out every unlocked collector holding at least its target count.</summary>
    public void TryEmptyingCollectors()
    {
        foreach (var collector in Collectors)
            if (!collector.IsLocked && collector.CardCount >= collector.targetCount) collector.ConvertCardsToEarnings();
    }
}
