using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>
/// The board scene's four collectors: their lock state at the start of every level, their row beside the deal
/// button, the payouts after every move, the magnet pull, the board's questions about them, the rewarded-ad target
/// and the one upgrade hint of a visit. The row is placed by <see cref="Layout"/>, the questions answered by
/// <see cref="Queries"/>, the magnet run by <see cref="Magnet"/>, the rewarded ads targeted by <see cref="Rewards"/>
/// and the upgrade hint timed by <see cref="Hints"/>.
/// </summary>
public class CollectorManager : Behaviour, ILegacyCollectorSource
{
    /// <summary>The board's collectors in index order.</summary>
    public List<Collector> Collectors = new();

    /// <summary>Offsets of the row from the deal button, by number of collectors shown.</summary>
    public List<float> xPositions = new();

    /// <summary>Seconds a collector must stay affordable before the upgrade hint shows.</summary>
    public float helperShowTime = 10f;

    /// <summary>Whether the upgrade hint is enabled.</summary>
    public bool showHelper = true;

    /// <summary>Booster badge timing, made with the manager.</summary>
    public CollectorBoosterManager CollectorBoosterManager = new();

    private LevelManager? subscribedLevel;

    static CollectorManager() => CreateStatics();

    /// <summary>Makes the manager's collaborators.</summary>
    public CollectorManager()
    {
        Layout = new CollectorLayout(this);
        Queries = new CollectorQueries(this);
        Magnet = new MagnetPull(this);
        Rewards = new CollectorRewards(this);
        Hints = new CollectorUpgradeHints(this);
    }

    private static void CreateStatics()
    {
        CollectorsChangedEvent = new EngineEvent();
        CollectorConvertedToEarningsEvent = new EngineEvent();
        CollectorConversionCompleteEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The scene's collector manager, or none.</summary>
    public static CollectorManager? Instance => SceneSingleton<CollectorManager>.Instance;

    /// <summary>Which collectors show and where the row stands.</summary>
    public CollectorLayout Layout { get; }

    /// <summary>The board's questions about the collectors.</summary>
    public CollectorQueries Queries { get; }

    /// <summary>The magnet power-up's pull onto the collectors.</summary>
    public MagnetPull Magnet { get; }

    /// <summary>The collectors' rewarded ads.</summary>
    public CollectorRewards Rewards { get; }

    /// <summary>The one upgrade hint of a visit.</summary>
    public CollectorUpgradeHints Hints { get; }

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
        Layout.UpdateView();
        CollectorsChangedEvent.Invoke();
    }

    /// <inheritdoc />
    protected override void Update() => Hints.TryShowHelper();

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
        Layout.UpdateView();
    }

    /// <summary>Pays out every unlocked collector holding at least its target count.</summary>
    public void TryEmptyingCollectors()
    {
        foreach (var collector in Collectors)
            if (!collector.IsLocked && collector.CardCount >= collector.targetCount) collector.ConvertCardsToEarnings();
    }

    /// <summary>Charges the magnet for the pull that just ran (called by name, a moment after the pull starts).</summary>
    public void TrySpendMagnet() => Magnet.TrySpendMagnet();

    /// <summary>Unlock state of each collector from the keys shared by all boards: the first always, the others when their key exists.</summary>
    public List<bool> GetLegacyCollectorUnlockStates()
    {
        var states = new List<bool>(Collectors.Count);
        for (var i = 0; i < Collectors.Count; i++) states.Add(i == 0 || Prefs.HasKey(CollectorStore.LockKey(Collectors[i].index)));
        return states;
    }

    /// <summary>Upgrade level of each collector from the keys shared by all boards.</summary>
    public List<int> GetLegacyCollectorUpgradeLevels()
    {
        var levels = new List<int>(Collectors.Count);
        foreach (var collector in Collectors)
            levels.Add(collector.collectorUpgrader != null ? collector.collectorUpgrader.GetLegacyUpgradeLevel() : 1);
        return levels;
    }

    /// <summary>Every collector back to level 1 under the shared keys.</summary>
    public void ResetUpgrades()
    {
        foreach (var collector in Collectors) collector.ResetUpgradeLevel();
    }
}
