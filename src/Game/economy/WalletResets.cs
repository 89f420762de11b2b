using Foldway.Flow;

namespace Foldway.Economy;

/// <summary>The wallet's resets: the whole balance for a new start, the power-ups, and single currencies.</summary>
internal static class WalletResets
{
    /// <summary>Coins, gems and skip-its to 0, the power-ups to 0, then the tuned starting magnets and bombs when the tuning asset is loaded.</summary>
    public static void Balance()
    {
        Zero(Currency.Coin);
        Zero(Currency.Gem);
        Zero(Currency.SkipIt);
        PowerUps();
        if (Settings.s is not { } tuning) return;
        WalletStore.Store(Currency.Magnet, tuning.PowerUpStartingCount);
        WalletStore.Store(Currency.Bomb, tuning.PowerUpStartingCount);
    }

    public static void PowerUps()
    {
        Zero(Currency.Magnet);
        Zero(Currency.Bomb);
        Zero(Currency.Rainbow);
        Zero(Currency.AutoSort);
    }

    public static void Zero(Currency currency) => WalletStore.Store(currency, 0);
}
