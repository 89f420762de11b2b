using Foldway.Board.Energy;
using Foldway.Services.Ads;

namespace Foldway.Store.Piggy;

/// <summary>
/// Saves a share of every free card energy win into the piggy bank, and pays the piggy's rewarded top-up; the store
/// plugs both in when it starts.
/// </summary>
public static class PiggyBankDeposits
{
    /// <summary>Listens to free card energy wins, once however often it is called; the engine's reset clears it.</summary>
    public static void Subscribe()
    {
        FreeCardEnergy.WonEvent.RemoveListener(PiggyBankManager.AddPiggyBankBalance);
        FreeCardEnergy.WonEvent.AddListener(PiggyBankManager.AddPiggyBankBalance);
        RewardPayouts.Register(Reward.PiggyBank, static _ => PiggyBankManager.GrantRVReward());
    }
}
