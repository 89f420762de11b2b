using Foldway.Collectors;

namespace Foldway.Events.Collection;

/// <summary>
/// Counts the event cards of every collector payout into the collection event's progress. The collection event
/// hears of a payout after the quests and the league and before analytics.
/// </summary>
public static class CollectionEventPayouts
{
    /// <summary>The collection event's place among the payout's listeners.</summary>
    public const int Order = -2;

    /// <summary>Listens to the payouts, once however often it is called; the engine's reset clears it.</summary>
    public static void Subscribe()
    {
        Collector.PayoutEvent.RemoveListener(OnPayout);
        Collector.PayoutEvent.AddListener(OnPayout, Order);
    }

    private static void OnPayout(CollectedRun run)
    {
        if (CollectionEventManager.Instance is not { } events) return;
        var cards = run.Cards;
        for (int i = 0; i < cards.Count; i++)
            if (cards[i].IsEventCard) events.IncrementCollectedCardCount(cards[i].collectionEventType, 1);
    }
}
