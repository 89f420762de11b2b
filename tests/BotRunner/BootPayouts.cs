using System.Globalization;

namespace Foldway.BotRunner;

/// <summary>The soak's count of starts that paid a run resting on a full collector, and the coins they paid.</summary>
internal sealed class BootPayouts
{
    private int starts;
    private long coins;

    /// <summary>Counts one life's start.</summary>
    public void Count(KillCycle.Outcome run)
    {
        if (run.PaidAtBoot == 0) return;
        starts++;
        coins += run.PaidAtBoot;
    }

    /// <summary>The figures, as the soak prints them.</summary>
    public string Line() => string.Create(CultureInfo.InvariantCulture,
        $"starts that paid a run resting on a full collector: {starts}, {coins} coins, each paid once and counted in the start's coins");
}
