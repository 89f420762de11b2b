using System.Globalization;
using Analytics;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Sdk.AppAnalytics;
using Foldway.Services.Ads;

namespace Foldway.Collectors;

public partial class CollectorUpgrader
{
    private const float RewardedAdDelay = 0.4f;

    /// <summary>
    /// Buys the next level with its price. Refused while a panel is open, at the level cap, and for a price that is
    /// not a real charge (currency None or an amount of 0 or less: the end of the remote price list).
    /// </summary>
    public void TryPurchaseUpgrade()
    {
        if (UIManager.IsAnyPanelOrPopUpActive || IsAtCap) return;
        var price = UpgradePrice;
        if (price.currency == Currency.None || price.price <= 0) return;
        if (!CoinManager.Spend(price.currency, price.price)) return;
        Upgrade();
        ReportPurchase(price.currency, price.price);
    }

    /// <summary>Offers the next level for a rewarded ad, shown 0.4 s later when one is loaded.</summary>
    public void TryRVPurchaseUpgrade()
    {
        if (UIManager.IsAnyPanelOrPopUpActive || !AdManager.IsRewardedAdReady) return;
        Invoke(nameof(ShowInstantRVForPurchase), RewardedAdDelay);
    }

    /// <summary>Marks this collector as the rewarded target and shows the ad; its payout upgrades the collector.</summary>
    public void ShowInstantRVForPurchase()
    {
        if (CollectorManager.Instance is { } manager) manager.PendingRewardIndex = Index;
        AdManager.TryShowInstantRewardedAd(Reward.CollectorUpgrade, 0);
    }

    /// <summary>Buys the next level with one skip-it ticket.</summary>
    public void TrySkipItPurchaseUpgrade()
    {
        if (UIManager.IsAnyPanelOrPopUpActive || IsAtCap) return;
        if (!CoinManager.Spend(Currency.SkipIt, 1)) return;
        Upgrade();
        ReportPurchase(Currency.SkipIt, 1);
    }

    // A paid upgrade at the cap would be charged without a level to show for it.
    private bool IsAtCap => collector != null && collector.IsMaxLevel;

    private void ReportPurchase(Currency currency, int amount)
    {
        var name = string.Format(CultureInfo.InvariantCulture, "UpgradePurchased:Collector{0}:Level{1}", Index + 1, UpgradeLevel);
        AppAnalyticsSdk.NewDesignEvent(name, GameManager.Session.LevelNumber);
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.CollectorUpgrade).Spend(currency, amount));
    }
}
