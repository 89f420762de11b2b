
namespace Foldway;

/// <summary>Developer builds: adds coins.</summary>
public class AddCoinsButton : Behaviour
{
    /// <summary>Adds <paramref name="amount"/> coins.</summary>
    public void AddCoins(int amount) => CoinManager.IncrementBalanceBy(Currency.Coin, amount);
}
