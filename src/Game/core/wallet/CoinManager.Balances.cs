
namespace Foldway;

public partial class CoinManager
{
    // Many views read balances every frame: a reading is kept until the store next changes.
    private static readonly StoreReading<int>[] readings = new StoreReading<int>[(int)Enum.GetValues<Currency>().Max() + 1];

    /// <summary>The stored balance; a currency never written is stored as 0 first (raising the balance-changed event).</summary>
    public static int GetCurrentBalance(Currency currency)
    {
        int slot = (int)currency;
        if ((uint)slot < (uint)readings.Length && readings[slot].TryGet(out int kept)) return kept;
        var key = GetKeyForCurrency(currency);
        if (!Prefs.HasKey(key)) SetCurrentBalance(currency, 0);
        int balance = Prefs.GetInt(key);
        return (uint)slot < (uint)readings.Length ? readings[slot].Keep(balance) : balance;
    }

    /// <summary>Stores the magnitude of <paramref name="amount"/> (a negative request is stored as its magnitude) and raises the event.</summary>
    public static void SetBalance(Currency currency, int amount) => SetCurrentBalance(currency, amount);

    /// <summary>Adds <paramref name="addition"/> (which may be negative); the result stops at 0 and at the largest 32-bit value.</summary>
    public static void IncrementBalanceBy(Currency currency, int addition)
    {
        long sum = (long)GetCurrentBalance(currency) + addition;
        Store(currency, Math.Max(0L, sum));
    }

    /// <summary>Takes <paramref name="amount"/> when the balance covers it; otherwise raises <see cref="CurrencySpendFailedEvent"/> and changes nothing.</summary>
    public static bool Spend(Currency currency, int amount)
    {
        var balance = GetCurrentBalance(currency);
        if (balance < amount)
        {
            CurrencySpendFailedEvent.Invoke(currency);
            return false;
        }
        Store(currency, (long)balance - amount);
        return true;
    }

    /// <summary>Whether the balance covers <paramref name="amount"/>; raises nothing.</summary>
    public static bool CanAfford(Currency currency, int amount) => GetCurrentBalance(currency) >= amount;

    /// <summary>Coins.</summary>
    public static int CoinBalance => GetCurrentBalance(Currency.Coin);
    /// <summary>Gems.</summary>
    public static int GemBalance => GetCurrentBalance(Currency.Gem);
    /// <summary>Card energy.</summary>
    public static int CardBalance => GetCurrentBalance(Currency.Card);
    /// <summary>Magnets.</summary>
    public static int MagnetBalance => GetCurrentBalance(Currency.Magnet);
    /// <summary>Bombs.</summary>
    public static int BombBalance => GetCurrentBalance(Currency.Bomb);
    /// <summary>Rainbows.</summary>
    public static int RainbowBalance => GetCurrentBalance(Currency.Rainbow);
    /// <summary>Auto-sorts.</summary>
    public static int AutoSortBalance => GetCurrentBalance(Currency.AutoSort);
    /// <summary>Fruits (season currency).</summary>
    public static int FruitBalance => GetCurrentBalance(Currency.Fruit);
    /// <summary>Skip-it tickets.</summary>
    public static int SkipItBalance => GetCurrentBalance(Currency.SkipIt);
    /// <summary>Piggy-bank coins.</summary>
    public static int PiggyBankBalance => GetCurrentBalance(Currency.PiggyBank);

    /// <summary>The stored key of a currency; currencies without a key of their own share the coin balance.</summary>
    public static string GetKeyForCurrency(Currency currency) => currency switch
    {
        Currency.Gem => PersistentKeys.gemBalance,
        Currency.Card => PersistentKeys.cardBalance,
        Currency.Magnet => PersistentKeys.magnetBalance,
        Currency.Bomb => PersistentKeys.bombBalance,
        Currency.Rainbow => PersistentKeys.rainbowBalance,
        Currency.AutoSort => PersistentKeys.autoSortBalance,
        Currency.Fruit => PersistentKeys.fruitBalance,
        Currency.SkipIt => PersistentKeys.skipItBalance,
        Currency.PiggyBank => PersistentKeys.piggyBankBalance,
        _ => PersistentKeys.moneyBalance,
    };

    private static void SetCurrentBalance(Currency currency, int newBalance) => Store(currency, newBalance);

    // Sums are taken in 64 bits so a large credit saturates instead of wrapping negative (and then being
    // floored to 0); the magnitude of the most negative 32-bit value saturates the same way.
    private static void Store(Currency currency, long value)
    {
        var magnitude = Math.Min(Math.Abs(value), int.MaxValue);
        Prefs.SetInt(GetKeyForCurrency(currency), (int)magnitude);
        if (instance != null) instance.BalanceChangedEvent.Invoke(currency);
    }
}
