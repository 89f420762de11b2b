using Foldway.Economy;
using Foldway.Store.Piggy;

namespace Foldway.Store.Purchases;

/// <summary>Breaking the piggy bank with a purchase: its balance goes to the coins, it starts empty at the next tier.</summary>
public static class PiggyBreak
{
    /// <summary>Pays the piggy balance out as coins, empties the bank and counts the break.</summary>
    public static void Break()
    {
        int balance = CoinManager.PiggyBankBalance;
        CoinManager.IncrementBalanceBy(Currency.Coin, balance);
        CoinManager.IncrementBalanceBy(Currency.PiggyBank, -balance);
        PiggyBankManager.IncrementBreakCount();
        Log.Info($"Store: the piggy bank was broken for {balance} coins");
    }
}
