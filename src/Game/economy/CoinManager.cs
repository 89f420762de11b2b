using Foldway.Board.Energy;
using Foldway.Flow;

namespace Foldway.Economy;

/// <summary>
/// The wallet: one stored 32-bit balance per currency, never below 0. Balance operations are static and
/// work through the preferences store, so they work without the component too; only the balance-changed
/// event needs the component. Kept across scene loads; a second copy destroys itself. The work is done by
/// <see cref="WalletStore"/> (balances), <see cref="LevelEarnings"/>, <see cref="CurrencyClasses"/>,
/// <see cref="WalletResets"/>, <see cref="StartingPowerUps"/> and <see cref="WalletDeveloperTools"/>; money still
/// flying to a counter is a <see cref="PendingCredit"/> handed out by <see cref="OpenCredit"/>.
/// </summary>
public class CoinManager : Behaviour
{
    /// <summary>Raised after every refused spend, with the currency that fell short.</summary>
    public static CurrencyEvent CurrencySpendFailedEvent { get; private set; } = new();

    /// <summary>Raised after every balance write of the wallet while this component exists.</summary>
    public readonly CurrencyEvent BalanceChangedEvent = new();

    /// <summary>The developer buttons and their amounts.</summary>
    public readonly WalletDeveloperTools Developer = new();

    /// <summary>The card-energy manager that lives on the wallet's object, so its refill runs in every scene.</summary>
    public EnergyManager? EnergyManager;

    static CoinManager() => GameStatics.Register(ResetStatics);

    /// <summary>The current wallet component, or none.</summary>
    public static CoinManager? Instance => SceneSingleton<CoinManager>.Instance;

    /// <inheritdoc/>
    protected override void Awake()
    {
        // The wallet has no per-frame work.
        ReceivesUpdates = false;
        SceneSingleton<CoinManager>.Claim(this, surviveSceneLoads: true);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        GrantStartingPowerUps();
        FixOverflowedBalance();
    }

    /// <summary>
    /// A credit of <paramref name="amount"/> <paramref name="currency"/> that reaches the wallet in parts as icons
    /// land, and in full once whatever holds it is torn down.
    /// </summary>
    public static PendingCredit OpenCredit(long amount, Currency currency, string source)
    {
        var credit = new PendingCredit(amount, currency, source);
        CreditsInFlight.Opened(currency, credit.Outstanding);
        return credit;
    }

    /// <summary>
    /// What the open credits still owe <paramref name="currency"/>'s balance; stored beside the wallet, and
    /// credited at the next start if this run ends before they are paid.
    /// </summary>
    public static long OwedInFlight(Currency currency) => CreditsInFlight.Of(currency);

    /// <summary>The stored balance; a currency never written is stored as 0 first (raising the balance-changed event).</summary>
    public static int GetCurrentBalance(Currency currency) => WalletStore.Get(currency);

    /// <summary>Stores the magnitude of <paramref name="amount"/> (a negative request is stored as its magnitude) and raises the event.</summary>
    public static void SetBalance(Currency currency, int amount) => WalletStore.Store(currency, amount);

    /// <summary>Adds <paramref name="addition"/> (which may be negative); the result stops at 0 and at the largest 32-bit value.</summary>
    public static void IncrementBalanceBy(Currency currency, int addition) => WalletStore.Increment(currency, addition);

    /// <summary>Takes <paramref name="amount"/> when the balance covers it; otherwise raises <see cref="CurrencySpendFailedEvent"/> and changes nothing.</summary>
    public static bool Spend(Currency currency, int amount) => WalletStore.Spend(currency, amount);

    /// <summary>Whether the balance covers <paramref name="amount"/>; raises nothing.</summary>
    public static bool CanAfford(Currency currency, int amount) => WalletStore.Get(currency) >= amount;

    /// <summary>The stored key of a currency; currencies without a key of their own share the coin balance.</summary>
    public static string GetKeyForCurrency(Currency currency) => WalletStore.KeyFor(currency);

    public static int CoinBalance => WalletStore.Get(Currency.Coin);
    public static int GemBalance => WalletStore.Get(Currency.Gem);
    /// <summary>Card energy.</summary>
    public static int CardBalance => WalletStore.Get(Currency.Card);
    public static int MagnetBalance => WalletStore.Get(Currency.Magnet);
    public static int BombBalance => WalletStore.Get(Currency.Bomb);
    public static int RainbowBalance => WalletStore.Get(Currency.Rainbow);
    public static int AutoSortBalance => WalletStore.Get(Currency.AutoSort);
    /// <summary>Fruits (season currency).</summary>
    public static int FruitBalance => WalletStore.Get(Currency.Fruit);
    /// <summary>Skip-it tickets.</summary>
    public static int SkipItBalance => WalletStore.Get(Currency.SkipIt);
    /// <summary>Piggy-bank coins.</summary>
    public static int PiggyBankBalance => WalletStore.Get(Currency.PiggyBank);

    /// <summary>The coins counted as earned in the level being played.</summary>
    public static int LevelEarning => LevelEarnings.Get();

    /// <summary>The level earning taken just before its last reset; the level-end multiplier counts up from it.</summary>
    public static int CachedLevelEarning
    {
        get => LevelEarnings.Cached;
        set => LevelEarnings.Cached = value;
    }

    /// <summary>The stored level earning; stored as 0 first when missing.</summary>
    public static int GetLevelEarning() => LevelEarnings.Get();

    /// <summary>Stores the level earning as given (no floor, no event).</summary>
    public static void SetLevelEarning(int newAmount) => LevelEarnings.Set(newAmount);

    /// <summary>Adds to the level earning; the sum stops at the 32-bit limits instead of wrapping.</summary>
    public static void IncrementLevelEarningBy(int addition) => LevelEarnings.Increment(addition);

    /// <summary>Stores 0 as the level earning.</summary>
    public static void ResetLevelEarning() => LevelEarnings.Set(0);

    /// <summary>Keeps a copy of the current level earning in <see cref="CachedLevelEarning"/>.</summary>
    public static void CacheLevelEarning() => LevelEarnings.Cached = LevelEarnings.Get();

    /// <summary><see cref="CacheLevelEarning"/>, then <see cref="ResetLevelEarning"/>.</summary>
    public static void CacheAndResetLevelEarning()
    {
        CacheLevelEarning();
        ResetLevelEarning();
    }

    /// <summary>True for the four power-up currencies.</summary>
    public static bool IsPowerUpCurrency(Currency currency) => CurrencyClasses.IsPowerUp(currency);

    /// <summary>The currency class reported with store purchases: "soft", "hard" or "na".</summary>
    public static string GetCurrencyTypeFor(Currency currency) => CurrencyClasses.PurchaseClass(currency);

    /// <summary>The wallet currency of an item kind; kinds the wallet does not hold give None.</summary>
    public static Currency GetCurrencyByGameItemType(GameItemType gameItemType) => CurrencyClasses.OfItemType(gameItemType);

    /// <summary>Grants the free starting magnets and bombs once, from level 5 on, to a player who has neither.</summary>
    public void GrantStartingPowerUps() => StartingPowerUps.Grant();

    /// <summary>Replaces a negative stored coin balance by its magnitude.</summary>
    public void FixOverflowedBalance() => StartingPowerUps.FixOverflowedBalance();

    /// <summary>True once the free starting power-ups were granted.</summary>
    public static bool IsFirstPowerUpGranted() => StartingPowerUps.IsGranted();

    /// <summary>Records that the free starting power-ups were granted.</summary>
    public static void SetFirstPowerUpGranted() => StartingPowerUps.MarkGranted();

    /// <summary>Clears coins, gems and skip-its and the power-ups, then gives the tuned starting magnets and bombs when the tuning asset is loaded.</summary>
    public void ResetBalance() => WalletResets.Balance();

    /// <summary>Sets magnets, bombs, rainbows and auto-sorts to 0.</summary>
    public void ResetPowerUps() => WalletResets.PowerUps();

    /// <summary>Sets card energy to 0.</summary>
    public void ResetCards() => WalletResets.Zero(Currency.Card);

    public void ResetSkipIts() => WalletResets.Zero(Currency.SkipIt);

    /// <summary>Sets the piggy-bank balance to 0.</summary>
    public void ResetPiggyBank() => WalletResets.Zero(Currency.PiggyBank);

    /// <summary>Developer tool: 500 gems, then 200000 coins, when a wallet component exists.</summary>
    public static void AddAllCurrency1M()
    {
        if (Instance == null) return;
        Instance.Add500Gems();
        Instance.Add200KCoins();
    }

    /// <summary>Developer tool: 1000 card energy when a wallet component exists.</summary>
    public static void Add1MCardsStatic()
    {
        if (Instance != null) Instance.Add1MCards();
    }

    /// <summary>Developer tool: adds 200000 coins.</summary>
    public void Add200KCoins() => Developer.Add200KCoins();
    /// <summary>Developer tool: adds 500 gems.</summary>
    public void Add500Gems() => Developer.Add500Gems();
    /// <summary>Developer tool: adds 1000 card energy.</summary>
    public void Add1MCards() => Developer.Add1MCards();
    /// <summary>Developer tool: adds 100 fruits.</summary>
    public void Add100Fruits() => Developer.Add100Fruits();
    /// <summary>Developer tool: adds the developer coin amount.</summary>
    public void AddCoins() => Developer.AddCoins();
    /// <summary>Developer tool: adds the developer gem amount.</summary>
    public void AddGems() => Developer.AddGems();
    /// <summary>Developer tool: adds the developer card-energy amount.</summary>
    public void AddCards() => Developer.AddCards();
    /// <summary>Developer tool: adds the developer fruit amount.</summary>
    public void AddFruits() => Developer.AddFruits();
    /// <summary>Developer tool: adds the developer skip-it amount.</summary>
    public void AddSkipIts() => Developer.AddSkipIts();
    /// <summary>Developer tool: adds the developer piggy-bank amount.</summary>
    public void AddPiggyBank() => Developer.AddPiggyBank();
    /// <summary>Developer tool: adds the developer amount of each power-up.</summary>
    public void AddPowerUps() => Developer.AddPowerUps();

    private static void ResetStatics()
    {
        CurrencySpendFailedEvent = new CurrencyEvent();
    }
}
