/*
 * Passes the given amount straight to CoinManager as a Coin balance increase.
 */
using Foldway.Economy;

namespace Foldway.Screens;

/// <summary>Developer builds: adds coins.</summary>
public class AddCoinsButton : Behaviour
{
    public void AddCoins(int amount) => CoinManager.IncrementBalanceBy(Currency.Coin, amount);
}
