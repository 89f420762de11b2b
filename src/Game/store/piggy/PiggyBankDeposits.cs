using Foldway.Board.Energy;

namespace Foldway.Store.Piggy;

/// <summary>Saves a share of every free card energy win into the piggy bank; the store plugs it in when it starts.</summary>
public static class PiggyBankDeposits
{
    /// <summary>Listens to free card energy wins, once however often it is called; the engine's reset clears it.</summary>
    public static void Subscribe()
    {
        FreeCardEnergy.WonEvent.RemoveListener(PiggyBankManager.AddPiggyBankBalance);
        FreeCardEnergy.WonEvent.AddListener(PiggyBankManager.AddPiggyBankBalance);
    }
}
