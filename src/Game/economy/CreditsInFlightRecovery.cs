using Foldway.Saves;

namespace Foldway.Economy;

/// <summary>
/// At start, before anything reads the balances: money that was still flying when the last run ended without
/// settling it (killed, crashed) is credited to the wallet once, and its record cleared in the same store batch. A
/// record that cannot be read or holds an amount out of range is logged and kept aside, and credits nothing.
/// </summary>
internal static class CreditsInFlightRecovery
{
    /// <summary>Credits what the stored record says is owed and clears it.</summary>
    public static void Run()
    {
        var key = PersistentKeys.pendingCredits;
        // Live credits of this very run are in the record too; their holders pay them.
        if (CreditsInFlight.Any || !Prefs.HasKey(key)) return;
        if (StoredRecord.TryLoad<CreditsInFlightRecord>(key, CreditsInFlightRecord.ProblemOf, out var record))
        {
            for (var i = 0; i < record.currencies.Count; i++)
            {
                var (currency, amount) = (record.currencies[i], (int)record.amounts[i]);
                CoinManager.IncrementBalanceBy(currency, amount);
                Log.Info($"Wallet: credited {amount} {currency} still in flight when the game last stopped");
            }
        }
        Prefs.DeleteKey(key);
    }
}
