using Analytics;
using Foldway.Board.Energy;
using Foldway.Economy;
using Nimbra.Core;
using Nimbra.Core.UI;

namespace Foldway.Store.Piggy;

/// <summary>
/// Breaking the piggy with a purchase: the whole balance is paid out as card energy (shown on the reward popup as
/// display only), the break is counted and the next tier's empty piggy starts. It runs inside the store's grant, so
/// the cards, the count, the new piggy and the transaction's granted mark are written in one commit.
/// </summary>
public static class PiggyBankBreak
{
    /// <summary>Breaks the piggy, whatever its balance.</summary>
    public static void Run()
    {
        int balance = Math.Max(0, PiggyBankManager.PiggyBalance);
        SendMissionCompleteEvent();
        var group = new RewardGroup();
        group.Add(Currency.Card, balance);
        RewardPanelUI.Init(group, true, null, "Default", true);
        EnergyManager.Increment(balance);
        PiggyBankManager.IncrementBreakCount();
        PiggyBankManager.PiggyBankBrokenEvent.Invoke();
        PiggyBankManager.StartNewPiggyBank();
        Log.Info($"Store: the piggy bank was broken for {balance} cards");
    }

    /// <summary>Reports the piggy's mission completed with its balance as cards.</summary>
    public static void SendMissionCompleteEvent() =>
        CorvinaAnalyticsManager.MissionCompleted(new PiggyBankEventArgs(), EED.VC(Currency.Card, Math.Max(0, PiggyBankManager.PiggyBalance)));
}
