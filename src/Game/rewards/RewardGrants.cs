using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Screens;

namespace Foldway.Rewards;

/// <summary>
/// How the chest and the wheel hand out what they pay: coins and gems fly from the popup to their counter through
/// the level's flying-currency display, which holds them as a pending credit, so a quit mid-flight pays them once;
/// without a display (or for card energy and power-ups) the wallet is credited at once.
/// </summary>
public static class RewardGrants
{
    /// <summary>Flies <paramref name="amount"/> of <paramref name="currency"/> from <paramref name="from"/>, at most <paramref name="maxIcons"/> icons.</summary>
    public static void Fly(Transform? from, Currency currency, int amount, int maxIcons)
    {
        if (amount <= 0) return;
        var display = UIManager.Instance?.coinUINew;
        if (display != null && from != null && currency is Currency.Coin or Currency.Gem)
            display.GenerateCoinsUI(from, amount, currency, true, true, null, 300f, Math.Min(amount, maxIcons));
        else
            CoinManager.IncrementBalanceBy(currency, amount);
    }

    /// <summary>Adds card energy; a free reward is also announced as won, for the piggy bank.</summary>
    public static void CardEnergy(int amount, bool paid)
    {
        EnergyManager.Increment(amount);
        if (!paid) FreeCardEnergy.WonEvent.Invoke(amount);
    }
}
