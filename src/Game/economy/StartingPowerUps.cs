using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Economy;

/// <summary>
/// The free starting magnets and bombs, granted once from level 5 on to a player who has neither, and the start-up
/// repair of a negative stored coin balance.
/// </summary>
internal static class StartingPowerUps
{
    private const int FromLevel = 5;

    /// <summary>Waits for a later start while the tuning asset is not loaded, so the grant is never spent as 0.</summary>
    public static void Grant()
    {
        if (IsGranted()) return;
        if (CurrentLevel < FromLevel) return;
        if (WalletStore.Get(Currency.Magnet) > 0 || WalletStore.Get(Currency.Bomb) > 0) return;
        if (Settings.s is not { } tuning) return;
        var count = tuning.PowerUpStartingCount;
        WalletStore.Increment(Currency.Magnet, count);
        WalletStore.Increment(Currency.Bomb, count);
        StartingPowerUpsAnalytics.Send(count);
        MarkGranted();
    }

    public static void FixOverflowedBalance()
    {
        var coins = WalletStore.Get(Currency.Coin);
        if (coins < 0) WalletStore.Store(Currency.Coin, -(long)coins);
    }

    public static bool IsGranted() =>
        Prefs.HasKey(PersistentKeys.firstPowerUpGranted) && Prefs.GetInt(PersistentKeys.firstPowerUpGranted) == 1;

    public static void MarkGranted() => Prefs.SetInt(PersistentKeys.firstPowerUpGranted, 1);

    // The game root owns the level counter; until it exists the wallet reads the stored counter (1 when missing).
    private static int CurrentLevel => StoredLevel.Read();
}
