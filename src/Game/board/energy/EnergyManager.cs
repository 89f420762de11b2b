using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Board.Energy;

/// <summary>
/// Card energy, the currency that pays for each dealt card: refills it over time up to a maximum, gives the full
/// maximum at the very first use, grants the rewarded refill, and tells the views when the balance or the refill
/// clock changes. Lives on the persistent wallet object, so the refill also runs in the lobby. The refill clock is
/// <see cref="Clock"/>, the balance rules <see cref="Balance"/>, the debug readouts <see cref="Readouts"/>.
/// </summary>
public class EnergyManager : Behaviour
{
    private const int FallbackIntervalMinutes = 30;
    private const int FallbackAmount = 500;
    private const int FallbackAmountRV = 100;
    private const int FallbackMaximum = 1000;

    private CoinManager? subscribedWallet;

    static EnergyManager() => CreateStatics();

    /// <summary>Makes the energy's collaborators.</summary>
    public EnergyManager()
    {
        Clock = new EnergyClock();
        Balance = new EnergyBalance(Clock);
        Readouts = new EnergyReadouts(Clock);
    }

    private static void CreateStatics()
    {
        EnergyReplenished = new EngineEvent();
        EnergyDepleted = new EngineEvent();
        EnergyReplenishedWithRV = false;
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The one energy manager, or none before the wallet object exists.</summary>
    public static EnergyManager? Instance => SceneSingleton<EnergyManager>.Instance;

    /// <summary>The refill stamps and the spans until the next refills.</summary>
    public EnergyClock Clock { get; }

    /// <summary>Spending, adding and refilling card energy.</summary>
    public EnergyBalance Balance { get; }

    /// <summary>The refill clock as text and parts for debug screens.</summary>
    public EnergyReadouts Readouts { get; }

    /// <summary>Raised when the card balance or the refill clock changes.</summary>
    public static EngineEvent EnergyReplenished { get; private set; } = null!;

    /// <summary>Raised when a spend leaves the card balance at 0.</summary>
    public static EngineEvent EnergyDepleted { get; private set; } = null!;

    /// <summary>Whether the last refill was a rewarded one.</summary>
    public static bool EnergyReplenishedWithRV { get; set; }

    /// <summary>Minutes between timed refills; 30 without a tuning record.</summary>
    public static int replenishIntervalInMinutes => Settings.s?.energyReplenishInterval ?? FallbackIntervalMinutes;

    /// <summary>Cards per timed refill; 500 without a tuning record.</summary>
    public static int replenishAmount => Settings.s?.energyReplenishAmount ?? FallbackAmount;

    /// <summary>Cards per rewarded or skip-it refill; 100 without a tuning record.</summary>
    public static int replenishAmountRV => Settings.s?.energyReplenishAmountRV ?? FallbackAmountRV;

    /// <summary>The most the refills and the starting grant bring the balance to; 1000 without a tuning record.</summary>
    public static int maximumEnergy => Settings.s?.energyMaxCapacity ?? FallbackMaximum;

    /// <summary>True once the content profile is ready or a scene past the loading scene is active.</summary>
    public static bool CanUpdateEnergy =>
        (LiveOpsSystem.IsInitialized && LiveOpsSystem.Get<BalancyService>().IsProfileReady)
        || SceneManager.GetActiveScene().BuildIndex > 1;

    /// <summary>Takes card energy; false (and nothing changed) when the balance does not cover it.</summary>
    public static bool Spend(int amount) => EnergyBalance.Spend(amount);

    /// <summary>Adds card energy (the wallet keeps the balance at 0 or more), then tells the views.</summary>
    public static void Increment(int amount) => EnergyBalance.Increment(amount);

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<EnergyManager>.Replace(this);
        Subscribe();
    }

    /// <inheritdoc />
    protected override void Start() => Subscribe();

    /// <inheritdoc />
    protected override void Update()
    {
        if (CoinManager.CardBalance < 0) RepairNegativeBalance();
        if (CanUpdateEnergy && Clock.spanUntilNextReplenish < TimeSpan.Zero) Balance.ReplenishEnergy();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        subscribedWallet?.BalanceChangedEvent.RemoveListener(OnBalanceChanged);
        subscribedWallet = null;
    }

    // A negative stored balance (damage: the wallet never writes one) would block every deal for good.
    private static void RepairNegativeBalance()
    {
        Log.Warning($"Stored card energy {CoinManager.CardBalance} is below 0; it reads as 0");
        CoinManager.SetBalance(Currency.Card, 0);
    }

    // The wallet on the same object may wake after this component; the first frame subscribes then.
    private void Subscribe()
    {
        if (subscribedWallet != null || CoinManager.Instance is not { } wallet) return;
        subscribedWallet = wallet;
        wallet.BalanceChangedEvent.AddListener(OnBalanceChanged);
    }

    private static void OnBalanceChanged(Currency currency)
    {
        if (currency == Currency.Card) EnergyReplenished.Invoke();
    }
}
