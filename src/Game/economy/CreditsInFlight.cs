using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Economy;

/// <summary>
/// The sum of every open <see cref="PendingCredit"/> per balance, kept in the store beside the wallet. A credit
/// opened, credited in part or settled changes it in the same call that changes the wallet, so both land in the same
/// store batch: after a kill the stored balances plus the stored amounts are what the player really holds, and the
/// next start credits what is left (<see cref="CreditsInFlightRecovery"/>). Frames without a credit change do nothing.
/// </summary>
internal static class CreditsInFlight
{
    private static readonly long[] owed = new long[(int)Enum.GetValues<Currency>().Max() + 1];
    // Filled again for each write; its lists keep their size, so a write makes only its text.
    private static readonly CreditsInFlightRecord written = new();
    private static int owedBalances;

    static CreditsInFlight() => GameStatics.Register(Reset);

    /// <summary>Whether anything is owed.</summary>
    public static bool Any => owedBalances > 0;

    /// <summary>What the open credits owe <paramref name="currency"/>'s balance.</summary>
    public static long Of(Currency currency) => owed[(int)WalletStore.Owner(currency)];

    /// <summary>A credit of <paramref name="units"/> was opened.</summary>
    public static void Opened(Currency currency, long units) => Change(currency, units);

    /// <summary><paramref name="units"/> of a credit reached the wallet.</summary>
    public static void Paid(Currency currency, long units) => Change(currency, -units);

    private static void Change(Currency currency, long units)
    {
        if (units == 0) return;
        ref var slot = ref owed[(int)WalletStore.Owner(currency)];
        bool was = slot > 0;
        slot = Math.Max(0L, slot + units);
        owedBalances += (slot > 0 ? 1 : 0) - (was ? 1 : 0);
        Store();
    }

    private static void Store()
    {
        if (owedBalances == 0)
        {
            Prefs.DeleteKey(PersistentKeys.pendingCredits);
            return;
        }
        written.currencies.Clear();
        written.amounts.Clear();
        for (var i = 0; i < owed.Length; i++)
        {
            if (owed[i] <= 0) continue;
            written.currencies.Add((Currency)i);
            written.amounts.Add(Math.Min(owed[i], int.MaxValue));
        }
        StoredRecord.Save(PersistentKeys.pendingCredits, written);
    }

    private static void Reset()
    {
        Array.Clear(owed);
        owedBalances = 0;
    }
}
