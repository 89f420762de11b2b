using System.Collections;
using CorvinaStudios.Suite.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;

namespace Foldway;

/// <summary>The game root's creation and start-up: it waits for the player's content profile, then opens the first screen.</summary>
public partial class GameManager
{
    /// <summary>Seconds after the first frame at which start-up gives up waiting for the content profile.</summary>
    public const float LaunchTimeOutSeconds = 15f;

    /// <summary>The game's inventory adapter for the live-ops inventory service (set on the scene object).</summary>
    public GameInventoryManager? inventoryManager;

    /// <summary>The zone-skin registry, used on the very first level load (set on the scene object).</summary>
    public ZoneUnlock? zoneUnlock;

    /// <summary>The built-in level table (set on the scene object).</summary>
    public List<LevelData> Levels = new();

    /// <summary>Level number used by the level jump.</summary>
    public int loadLevel;

    /// <summary>The content service, cached at start-up.</summary>
    public BalancyService? balancyService;

    /// <summary>The reward adapter created at start-up.</summary>
    public GameRewardManager? rewardAdapter;

    /// <summary>Set once by the start-up time-out.</summary>
    public static bool launchTimeOutReached;

    /// <summary>The applier of remote content to the tuning assets, created at start-up.</summary>
    public static BalancyProfileInit? BalancyProfileInit;

    /// <summary>The connection monitor whose status the settings screen reads.</summary>
    public static ConnectionMonitor connectionMonitor = NewConnectionMonitor();

    private static ConnectionMonitor NewConnectionMonitor() => new(2, 1.5f, 1f, 2, null);

    private static readonly bool bootStaticsRegistered = RegisterBootStatics();

    private static bool RegisterBootStatics()
    {
        EngineReset.Register(static () =>
        {
            launchTimeOutReached = false;
            BalancyProfileInit = null;
            connectionMonitor = NewConnectionMonitor();
        });
        return true;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instance, this, surviveSceneLoads: true)) return;
        if (Settings.s is { } settings) settings.debugMode = Application.IsDebugBuild;
        connectionMonitor.StartMonitoring();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        InitLiveOpsSystem();
        Time.TargetFrameRate = 60;
        LevelNumber = CurrentLevel;
        Invoke(nameof(SetTimeOutReached), LaunchTimeOutSeconds);
        StartCoroutine(LaunchRoutine());
        Tweens.SetCapacity(500, 150);
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this) SceneManager.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>Creates the remote-content applier, starts the content service and plugs in the game's adapters.</summary>
    public void InitLiveOpsSystem()
    {
        BalancyProfileInit = new BalancyProfileInit();
        balancyService = LiveOpsSystem.Get<BalancyService>();
        balancyService.Initialize();
        if (IAPManager.Instance is { } store) LiveOpsSystem.Get<PurchaseService>().Initialize(store);
        if (inventoryManager != null)
        {
            LiveOpsSystem.Get<InventoryService>().Initialize(inventoryManager);
            rewardAdapter = new GameRewardManager(inventoryManager, this);
            LiveOpsSystem.Get<RewardService>().rewardAdapter = rewardAdapter;
        }
    }

    /// <summary>True once the content profile is ready or start-up has timed out.</summary>
    public bool CanLoadGame() => (balancyService?.IsProfileReady ?? false) || launchTimeOutReached;

    /// <summary>Called by the timed invocation 15 s after the first frame.</summary>
    public void SetTimeOutReached() => launchTimeOutReached = true;

    /// <summary>True when the key "tutorialComplete" exists and holds 1.</summary>
    public static bool TutorialComplete() => Prefs.HasKey(PersistentKeys.tutorialComplete) && Prefs.GetInt(PersistentKeys.tutorialComplete) == 1;

    /// <summary>Reports the A/B cohort.</summary>
    public void SetCohortInfo() => Analytics.CorvinaAnalyticsManager.SetAbCohort();

    private IEnumerator LaunchRoutine()
    {
        yield return new WaitForSeconds(Prefs.HasKey(PersistentKeys.firstLaunchDone) ? 5f : 10f);
        yield return new WaitUntil(CanLoadGame);
        WaitingForBalancyLoadingEvent.Invoke();
        if (TutorialComplete()) LoadLobbyScene(false);
        else LoadCurrentLevel();
        yield return new WaitForSeconds(1f);
        SetCohortInfo();
        yield return null;
    }
}
