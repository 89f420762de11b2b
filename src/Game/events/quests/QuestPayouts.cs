using Foldway.Collectors;

namespace Nimbra.Quests;

/// <summary>
/// Counts every collector payout of plain cards towards the collection quests. Quests hear of a payout first of the
/// side systems, before the league, the collection event and analytics.
/// </summary>
public static class QuestPayouts
{
    /// <summary>The quests' place among the payout's listeners.</summary>
    public const int Order = -4;

    /// <summary>Listens to the payouts, once however often it is called; the engine's reset clears it.</summary>
    public static void Subscribe()
    {
        Collector.PayoutEvent.RemoveListener(OnPayout);
        Collector.PayoutEvent.AddListener(OnPayout, Order);
    }

    private static void OnPayout(CollectedRun run)
    {
        if (run.IsPlainRun) QuestManager.CardCollected(run.Family, run.Color, run.Count);
    }
}
