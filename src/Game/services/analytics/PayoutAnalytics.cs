using Analytics;
using CorvinaStudios.Suite.Analytics;
using Foldway.Collectors;
using Foldway.Economy;

namespace Foldway.Services.Analytics;

/// <summary>
/// Reports every collector payout, with its coins and any gems, as a mission step of the main board. Analytics
/// hears of a payout after the quests, the league and the collection event, and before every other listener.
/// </summary>
public static class PayoutAnalytics
{
    /// <summary>Analytics' place among the payout's listeners.</summary>
    public const int Order = -1;

    /// <summary>Listens to the payouts, once however often it is called; the engine's reset clears it.</summary>
    public static void Subscribe()
    {
        Collector.PayoutEvent.RemoveListener(OnPayout);
        Collector.PayoutEvent.AddListener(OnPayout, Order);
    }

    private static void OnPayout(CollectedRun run)
    {
        var product = new Product();
        product.AddVirtualCurrency(EED.VC(Currency.Coin, run.Coins));
        if (run.Gems > 0) product.AddVirtualCurrency(EED.VC(Currency.Gem, run.Gems));
        CorvinaAnalyticsManager.CardsCollected(new MainBoardEventArgs(), new Reward(product));
    }
}
