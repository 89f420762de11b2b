/*
 * Passes a collected run on to quests, leagues, the collection event and analytics. SubscribeTo
 * hooks one private handler per system to the event it is given, and the handlers share no state,
 * so each judges the run for itself. Quests and leagues act on plain runs only; the other two take
 * every run.
 */
using Analytics;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Economy;
using Foldway.Events.Collection;
using Nimbra.Quests;
using UI_Scripts;

namespace Foldway.Collectors;

/// <summary>
/// The side systems that follow every collector payout, subscribed to <see cref="Collector.PayoutEvent"/> in this
/// fixed order: quests, the league, the collection event, analytics. Features added later subscribe after them.
/// </summary>
internal static class PayoutSubscribers
{
    public static void SubscribeTo(EngineEvent<CollectedRun> payout)
    {
        payout.AddListener(Quests);
        payout.AddListener(League);
        payout.AddListener(CollectionEvent);
        payout.AddListener(Analytics);
    }

    private static void Quests(CollectedRun run)
    {
        if (run.IsPlainRun) QuestManager.CardCollected(run.Family, run.Color, run.Count);
    }

    private static void League(CollectedRun run)
    {
        if (!run.IsPlainRun) return;
        // A plain run scores 1 whatever its Count; without a manager the score is skipped, but the
        // intro below is still tried.
        if (LeaguesManager.Instance != null) LeaguesManager.Score(1);
        LeaguesWrapper.TryPopLeaguesIntroInGame(1.5f);
    }

    private static void CollectionEvent(CollectedRun run)
    {
        if (CollectionEventManager.Instance is not { } events) return;
        var cards = run.Cards;
        // Each event card adds 1 to its own type, so three event cards make three calls.
        for (int i = 0; i < cards.Count; i++)
            if (cards[i].IsEventCard) events.IncrementCollectedCardCount(cards[i].collectionEventType, 1);
    }

    private static void Analytics(CollectedRun run)
    {
        var product = new CorvinaStudios.Suite.Analytics.Product();
        product.AddVirtualCurrency(EED.VC(Currency.Coin, run.Coins));
        // Coins are reported even at 0, gems only above 0.
        if (run.Gems > 0) product.AddVirtualCurrency(EED.VC(Currency.Gem, run.Gems));
        CorvinaAnalyticsManager.CardsCollected(new MainBoardEventArgs(), new CorvinaStudios.Suite.Analytics.Reward(product));
    }
}
