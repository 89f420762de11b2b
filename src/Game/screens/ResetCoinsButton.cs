using Foldway.Economy;

namespace Foldway.Screens;

/// <summary>Developer builds: resets the wallet.</summary>
public class ResetCoinsButton : Behaviour
{
    /// <summary>Resets the wallet's balances.</summary>
    public void ResetCoins() => CoinManager.Instance?.ResetBalance();
}
