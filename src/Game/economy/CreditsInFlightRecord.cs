namespace Foldway.Economy;

/// <summary>
/// The stored form of the money still in flight: for each balance that is owed something, the balance's currency
/// and the amount. The wallet's stored balance plus this amount is what the player really holds.
/// </summary>
public sealed class CreditsInFlightRecord
{
    /// <summary>The balances owed, each by the currency that owns its stored key.</summary>
    public List<Currency> currencies = new();

    /// <summary>The amount owed to each of <see cref="currencies"/>, in the same order.</summary>
    public List<long> amounts = new();

    /// <summary>What <paramref name="currency"/>'s balance is owed (0 when nothing).</summary>
    public long AmountOf(Currency currency)
    {
        var at = currencies.IndexOf(WalletStore.Owner(currency));
        return at >= 0 && at < amounts.Count ? amounts[at] : 0;
    }

    /// <summary>
    /// What is wrong with a stored record, or none: the lists differ in length, a currency has no balance of its
    /// own or comes twice, or an amount is not between 1 and the largest balance.
    /// </summary>
    public static string? ProblemOf(CreditsInFlightRecord record)
    {
        if (record.currencies.Count != record.amounts.Count)
            return $"{record.currencies.Count} currencies but {record.amounts.Count} amounts";
        for (var i = 0; i < record.currencies.Count; i++)
        {
            var currency = record.currencies[i];
            if (!Enum.IsDefined(currency) || WalletStore.Owner(currency) != currency) return $"currency {(int)currency} has no balance of its own";
            if (record.currencies.IndexOf(currency) != i) return $"currency {currency} is owed twice";
            if (record.amounts[i] is <= 0 or > int.MaxValue) return $"amount {record.amounts[i]} owed to {currency}";
        }
        return null;
    }
}
