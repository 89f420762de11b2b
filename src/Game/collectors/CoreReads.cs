using Foldway.Engine;

namespace Foldway;

/// <summary>
/// The wallet balances and the last played board that boards, colours and placement rules read, straight
/// from the stored keys of the wallet and the player data. Stands in for their own reads (same keys, same
/// rule that currencies without a balance of their own share the coin balance) until they are merged; then
/// these calls become theirs.
/// </summary>
internal static class CoreReads
{
    /// <summary>The coin balance.</summary>
    public static int CoinBalance => GetCurrentBalance(Currency.Coin);

    /// <summary>Whether the balance of <paramref name="currency"/> covers <paramref name="amount"/>.</summary>
    public static bool CanAfford(Currency currency, int amount) => GetCurrentBalance(currency) >= amount;

    /// <summary>The stored balance of <paramref name="currency"/>; 0 when none is stored.</summary>
    public static int GetCurrentBalance(Currency currency) => Prefs.GetInt(currency switch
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
    });

    /// <summary>Index of the last played board in the board order (the player data's stored board coordinate); 0 when none is stored.</summary>
    public static int LastPlayedBoardIndex => Prefs.GetInt(PersistentKeys.lastPlayedDeckCoordinate);
}
