using CorvinaStudios.Suite.Analytics;

namespace Analytics;

/// <summary>The gameplay analytics of the interface and ads: the shop opened, rewarded videos, interstitials and banners shown, buttons clicked, screens opened and closed. Each report is fire-and-forget; a failure is logged.</summary>
public static class InterfaceAnalytics
{
    /// <summary>Reports the shop opened.</summary>
    public static void ShopEntered() => CorvinaAnalyticsManager.Safely(static () => CorvinaAnalytics.ShopEntered(new ShopEnteredEventArgs { ShopName = "shop" }));

    /// <summary>Reports a rewarded video shown.</summary>
    public static void RewardedVideoShow(string placement, string network) =>
        CorvinaAnalyticsManager.Safely(() => CorvinaInterfaceEvents.RewardVideoShow(new AdEventArgs { Placement = placement, Network = network }));

    /// <summary>Reports a rewarded video paid out.</summary>
    public static void RewardedVideoCollected(string placement, Reward? reward) =>
        CorvinaAnalyticsManager.Safely(() => CorvinaInterfaceEvents.RewardVideoCollect(new AdRewardArgs { Placement = placement, Reward = reward }));

    /// <summary>Reports an interstitial shown.</summary>
    public static void InterstitialShow(string placement, string network) =>
        CorvinaAnalyticsManager.Safely(() => CorvinaInterfaceEvents.InterstitialShow(new AdEventArgs { Placement = placement, Network = network }));

    /// <summary>Reports a banner shown.</summary>
    public static void BannerShow(string placement) =>
        CorvinaAnalyticsManager.Safely(() => CorvinaInterfaceEvents.BannerShow(new BannerEventArgs { Placement = placement }));

    /// <summary>Reports a button clicked at a location.</summary>
    public static void ButtonClick(string button, string location, IAdditionalDataProvider? additionalData = null) =>
        UiInteraction(button, location, "click", "button", additionalData);

    /// <summary>Reports a screen or popup opened.</summary>
    public static void UiOpened(string name, string type, IAdditionalDataProvider? additionalData = null) =>
        UiInteraction(name, name, "open", type, additionalData);

    /// <summary>Reports a screen or popup closed.</summary>
    public static void UiClosed(string name, string type, IAdditionalDataProvider? additionalData = null) =>
        UiInteraction(name, name, "close", type, additionalData);

    private static void UiInteraction(string name, string location, string action, string type, IAdditionalDataProvider? additionalData) =>
        CorvinaAnalyticsManager.Safely(() => CorvinaInterfaceEvents.UiInteraction(
            new UiInteractionEventArgs { UiName = name, UiLocation = location, UiAction = action, UiType = type },
            additionalData?.AdditionalData));
}
