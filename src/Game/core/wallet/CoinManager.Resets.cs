namespace Foldway;

public partial class CoinManager
{
    /// <summary>Clears coins, gems and skip-its and the power-ups, then gives the tuned starting magnets and bombs when the tuning asset is loaded.</summary>
    public void ResetBalance()
    {
        SetBalance(Currency.Coin, 0);
        SetBalance(Currency.Gem, 0);
        SetBalance(Currency.SkipIt, 0);
        ResetPowerUps();
        if (Settings.s is not { } tuning) return;
        SetBalance(Currency.Magnet, tuning.PowerUpStartingCount);
        SetBalance(Currency.Bomb, tuning.PowerUpStartingCount);
    }

    /// <summary>Sets magnets, bombs, rainbows and auto-sorts to 0.</summary>
    public void ResetPowerUps()
    {
        SetBalance(Currency.Magnet, 0);
        SetBalance(Currency.Bomb, 0);
        SetBalance(Currency.Rainbow, 0);
        SetBalance(Currency.AutoSort, 0);
    }

    /// <summary>Sets card energy to 0.</summary>
    public void ResetCards() => SetBalance(Currency.Card, 0);

    /// <summary>Sets skip-its to 0.</summary>
    public void ResetSkipIts() => SetBalance(Currency.SkipIt, 0);

    /// <summary>Sets the piggy-bank balance to 0.</summary>
    public void ResetPiggyBank() => SetBalance(Currency.PiggyBank, 0);
}
