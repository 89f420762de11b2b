namespace Foldway;

/// <summary>
/// What a real flight still owes the wallet. Every credit of the flight goes through it, so whatever happens to
/// the icons (landing, being torn down, the display being cancelled) the wallet receives the flight's worth once.
/// </summary>
internal sealed class CoinCredit
{
    private readonly Currency currency;
    private long outstanding;

    public CoinCredit(Currency currency, long total)
    {
        this.currency = currency;
        outstanding = Math.Max(0L, total);
    }

    /// <summary>True once nothing more is owed.</summary>
    public bool Settled => outstanding == 0;

    /// <summary>Credits up to <paramref name="units"/> of what is still owed.</summary>
    public void Credit(long units)
    {
        long n = Math.Min(units, outstanding);
        if (n <= 0) return;
        outstanding -= n;
        CoinManager.IncrementBalanceBy(currency, (int)Math.Min(n, int.MaxValue));
    }

    /// <summary>Credits everything still owed at once.</summary>
    public void Settle() => Credit(outstanding);
}
