using Foldway.Collectors;

namespace Foldway.Services.Ads;

/// <summary>Asks for the collect-cards interstitial at the end of every collector payout, just before the board's win check.</summary>
public static class PayoutInterstitial
{
    /// <summary>Listens to the payouts' end, once however often it is called; the engine's reset clears it.</summary>
    public static void Subscribe()
    {
        Collector.PayoutFinishedEvent.RemoveListener(OnPayoutFinished);
        Collector.PayoutFinishedEvent.AddListener(OnPayoutFinished);
    }

    private static void OnPayoutFinished() => AdManager.TryShowInterstitialAd(InterPlacement.CollectCards);
}
