namespace Foldway.Economy;

/// <summary>
/// Money on its way to the wallet: a payout or a reward whose icons are still flying. The wallet hands it out
/// (<see cref="CoinManager.OpenCredit"/>) with the amount, the currency and where it comes from; views credit it in
/// parts as their icons land and settle the rest when their flight or their scene ends. Whatever happens, the wallet
/// receives the amount exactly once: a part never exceeds what is still owed, and a settled credit pays nothing more.
/// </summary>
public sealed class PendingCredit
{
    internal PendingCredit(long amount, Currency currency, string source)
    {
        Outstanding = Math.Max(0L, amount);
        Currency = currency;
        Source = source;
    }

    /// <summary>What is still owed.</summary>
    public long Outstanding { get; private set; }

    /// <summary>The currency owed.</summary>
    public Currency Currency { get; }

    /// <summary>What the money is for (a collector payout, a reward flight), for the log.</summary>
    public string Source { get; }

    /// <summary>True once nothing more is owed.</summary>
    public bool Settled => Outstanding == 0;

    /// <summary>Credits up to <paramref name="units"/> of what is still owed (an icon landed).</summary>
    public void Credit(long units)
    {
        long n = Math.Min(units, Outstanding);
        if (n <= 0) return;
        Outstanding -= n;
        // The stored amount in flight and the balance change in one call, so they reach the store in one batch.
        CreditsInFlight.Paid(Currency, n);
        CoinManager.IncrementBalanceBy(Currency, (int)Math.Min(n, int.MaxValue));
    }

    /// <summary>Credits everything still owed in one step (the flight, the scene or the application ended).</summary>
    public void Settle() => Credit(Outstanding);

    /// <summary>
    /// Moves up to <paramref name="units"/> of what is owed into a credit of its own, for one flight of a larger
    /// payout; the two together still owe what this one did.
    /// </summary>
    public PendingCredit Split(long units)
    {
        long n = Math.Clamp(units, 0L, Outstanding);
        Outstanding -= n;
        return new PendingCredit(n, Currency, Source);
    }
}
