using System.Globalization;
using Analytics;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Sdk.AppAnalytics;
using Foldway.Services.Ads;

namespace Foldway.Collectors;

/// <summary>The three ways to pay for a collector's next level: its price, a rewarded ad or a skip-it ticket.</summary>
public sealed class CollectorUpgradePurchases
{
    private const float RewardedAdDelay = 0.4f;

    private readonly CollectorUpgrader upgrader;

    /// <summary>The purchases of one collector's upgrades.</summary>
    public CollectorUpgradePurchases(CollectorUpgrader upgrader) => this.upgrader = upgrader;

    /// <summary>
    /// Buys the next level with its price. Refused while a panel is open, at the level cap, and for a price that is
    /// not a real charge (currency None or an amount of 0 or less: the end of the remote price list).
    /// </summary>
    public void TryPurchaseUpgrade()
    {
        if (UIManager.IsAnyPanelOrPopUpActive || IsAtCap) return;
        var price = upgrader.UpgradePrice;
        if (price.currency == Currency.None || price.price <= 0) return;
        if (!CoinManager.Spend(price.currency, price.price)) return;
        upgrader.Upgrade();
        ReportPurchase(price.currency, price.price);
    }

    /// <summary>Offers the next level for a rewarded ad, shown 0.4 s later when one is loaded.</summary>
    public void TryRVPurchaseUpgrade()
    {
        if (UIManager.IsAnyPanelOrPopUpActive || !AdManager.IsRewardedAdReady) return;
        upgrader.Invoke(nameof(CollectorUpgrader.ShowInstantRVForPurchase), RewardedAdDelay);
    }

    /// <summary>Marks this collector as the rewarded target and shows the ad; its payout upgrades the collector.</summary>
    public void ShowInstantRVForPurchase()
    {
        if (CollectorManager.Instance is { } manager) manager.Rewards.PendingRewardIndex = upgrader.Index;
        AdManager.TryShowInstantRewardedAd(Reward.CollectorUpgrade, 0);
    }

    /// <summary>Buys the next level with one skip-it ticket.</summary>
    public void TrySkipItPurchaseUpgrade()
    {
        if (UIManager.IsAnyPanelOrPopUpActive || IsAtCap) return;
        if (!CoinManager.Spend(Currency.SkipIt, 1)) return;
        upgrader.Upgrade();
        ReportPurchase(Currency.SkipIt, 1);
    }

    // A paid upgrade at the cap would be charged without a level to show for it.
    private bool IsAtCap => upgrader.collector is { IsMaxLevel: true };

    private void ReportPurchase(Currency currency, int amount)
    {
        var name = string.Format(CultureInfo.InvariantCulture, "UpgradePurchased:Collector{0}:Level{1}", upgrader.Index + 1, upgrader.UpgradeLevel);
        AppAnalyticsSdk.NewDesignEvent(name, GameManager.Session.LevelNumber);
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.CollectorUpgrade).Spend(currency, amount));
    }
}
