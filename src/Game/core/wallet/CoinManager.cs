
namespace Foldway;

/// <summary>
/// The wallet: one stored 32-bit balance per currency, never below 0. Balance operations are static and
/// work through the preferences store, so they work without the component too; only the balance-changed
/// event needs the component. Kept across scene loads; a second copy destroys itself.
/// </summary>
public partial class CoinManager : Behaviour
{
    private const int StartingPowerUpLevel = 5;

    private static CoinManager? instance;
    private static int cachedEarning;

    /// <summary>Raised after every refused spend, with the currency that fell short.</summary>
    public static CurrencyEvent CurrencySpendFailedEvent { get; private set; } = new();

    /// <summary>Raised after every balance write of the wallet while this component exists.</summary>
    public readonly CurrencyEvent BalanceChangedEvent = new();

    static CoinManager() => GameStatics.Register(ResetStatics);

    /// <summary>The current wallet component, or none.</summary>
    public static CoinManager? Instance => instance;

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instance, this, surviveSceneLoads: true)) return;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        GrantStartingPowerUps();
        FixOverflowedBalance();
        // The mirror of the balances is the only per-frame work, and only development builds keep it.
        ReceivesUpdates = Application.IsDebugBuild;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Application.IsDebugBuild) RefreshMirror();
    }

    /// <summary>
    /// Grants the free starting magnets and bombs once, from level 5 on, to a player who has neither.
    /// Waits for a later start while the tuning asset is not loaded, so the grant is never spent as 0.
    /// </summary>
    public void GrantStartingPowerUps()
    {
        if (IsFirstPowerUpGranted()) return;
        if (CurrentLevel < StartingPowerUpLevel) return;
        if (MagnetBalance > 0 || BombBalance > 0) return;
        if (Settings.s is not { } tuning) return;
        var count = tuning.PowerUpStartingCount;
        IncrementBalanceBy(Currency.Magnet, count);
        IncrementBalanceBy(Currency.Bomb, count);
        StartingPowerUpsAnalytics.Send(count);
        SetFirstPowerUpGranted();
    }

    /// <summary>Replaces a negative stored coin balance by its magnitude.</summary>
    public void FixOverflowedBalance()
    {
        var coins = CoinBalance;
        if (coins < 0) Store(Currency.Coin, -(long)coins);
    }

    /// <summary>True once the free starting power-ups were granted.</summary>
    public static bool IsFirstPowerUpGranted() =>
        Prefs.HasKey(PersistentKeys.firstPowerUpGranted) && Prefs.GetInt(PersistentKeys.firstPowerUpGranted) == 1;

    /// <summary>Records that the free starting power-ups were granted.</summary>
    public static void SetFirstPowerUpGranted() => Prefs.SetInt(PersistentKeys.firstPowerUpGranted, 1);

    // The game root owns the level counter; until it exists the wallet reads the stored counter (1 when missing).
    private static int CurrentLevel => StoredLevel.Read();

    private static void ResetStatics()
    {
        instance = null;
        cachedEarning = 0;
        CurrencySpendFailedEvent = new CurrencyEvent();
    }
}
