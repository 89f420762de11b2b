using Foldway.Saves;

namespace Foldway.Economy;

/// <summary>
/// The stored balances: one 32-bit value per currency in the preferences store, written as a non-negative magnitude,
/// with the balance-changed event raised after every write while a wallet component exists. A negative stored
/// coin balance is repaired to its magnitude on the first frame, except the one that has no 32-bit magnitude; that
/// one and any other negative balance is damage, and reads as 0 (see <see cref="StoredRange"/>).
/// </summary>
internal static class WalletStore
{
    // Many views read balances every frame: a reading is kept until the store next changes.
    private static readonly StoreReading<int>[] readings = new StoreReading<int>[(int)Enum.GetValues<Currency>().Max() + 1];

    public static int Get(Currency currency)
    {
        int slot = (int)currency;
        if ((uint)slot < (uint)readings.Length && readings[slot].TryGet(out int kept)) return kept;
        var key = KeyFor(currency);
        if (!Prefs.HasKey(key)) Store(currency, 0);
        int balance = StoredRange.Read(key, ReferenceEquals(key, PersistentKeys.moneyBalance) ? -int.MaxValue : 0, int.MaxValue, 0);
        return (uint)slot < (uint)readings.Length ? readings[slot].Keep(balance) : balance;
    }

    public static void Increment(Currency currency, int addition) => Store(currency, Math.Max(0L, (long)Get(currency) + addition));

    public static bool Spend(Currency currency, int amount)
    {
        var balance = Get(currency);
        if (balance < amount)
        {
            CoinManager.CurrencySpendFailedEvent.Invoke(currency);
            return false;
        }
        Store(currency, (long)balance - amount);
        return true;
    }

    /// <summary>The developer additions write the plain sum (no floor at 0), still stored as a magnitude.</summary>
    public static void AddUnfloored(Currency currency, int amount) => Store(currency, (long)Get(currency) + amount);

    public static string KeyFor(Currency currency) => currency switch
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

    /// <summary>The currency whose stored balance <paramref name="currency"/> moves: itself, or Coin for those that share the coin balance.</summary>
    public static Currency Owner(Currency currency) =>
        ReferenceEquals(KeyFor(currency), PersistentKeys.moneyBalance) ? Currency.Coin : currency;

    // Sums are taken in 64 bits so a large credit saturates instead of wrapping negative (and then being
    // floored to 0); the magnitude of the most negative 32-bit value saturates the same way.
    public static void Store(Currency currency, long value)
    {
        var magnitude = Math.Min(Math.Abs(value), int.MaxValue);
        Prefs.SetInt(KeyFor(currency), (int)magnitude);
        CoinManager.Instance?.BalanceChangedEvent.Invoke(currency);
    }
}
