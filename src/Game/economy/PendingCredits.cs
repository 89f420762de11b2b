namespace Foldway.Economy;

/// <summary>
/// The pending credits one holder (a coin display, a collector) is responsible for, settled together when the holder
/// is torn down: destroyed, disabled, the application paused or quitting.
/// </summary>
public sealed class PendingCredits
{
    private readonly List<PendingCredit> open = new();

    /// <summary>Takes responsibility for <paramref name="credit"/> until it is settled.</summary>
    public PendingCredit Hold(PendingCredit credit)
    {
        if (!credit.Settled) open.Add(credit);
        return credit;
    }

    /// <summary>Credits <paramref name="units"/> of <paramref name="credit"/>, letting go of it once it is settled.</summary>
    public void Credit(PendingCredit? credit, long units)
    {
        if (credit is null) return;
        credit.Credit(units);
        if (credit.Settled) open.Remove(credit);
    }

    /// <summary>Credits the rest of <paramref name="credit"/> in one step and lets go of it (its flight ended).</summary>
    public void Settle(PendingCredit? credit)
    {
        if (credit is not null) Credit(credit, credit.Outstanding);
    }

    /// <summary>Settles every credit still held.</summary>
    public void SettleAll()
    {
        // A settle raises the balance event, whose listeners may open new credits; those wait for the next teardown.
        for (int i = open.Count - 1; i >= 0; i--)
        {
            if (i >= open.Count) continue;
            var credit = open[i];
            open.RemoveAt(i);
            credit.Settle();
        }
    }
}
