/*
 * Turns shop, interface and ad arguments into parameter maps and sends them through
 * CorvinaAnalytics.Send. The argument objects are read inside the builders, so a null args is
 * logged by Send and loses the event rather than throwing to the caller. Both ShopEntered
 * overloads meet in Shop, and the interstitial and rewarded video shows meet in SendAd.
 * RewardVideoCollect converts its payout to a map only when it is a Reward; another value, such as
 * the number 50, goes in unchanged.
 */
namespace CorvinaStudios.Suite.Analytics;

/// <summary>The publisher's interface and ad events: shops opened, interface interactions, interstitials, rewarded videos and banners. Fire-and-forget, as every <see cref="CorvinaAnalytics"/> event.</summary>
public static class CorvinaInterfaceEvents
{
    /// <summary>A shop opened.</summary>
    public static void ShopEntered(ShopEnteredEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaAnalytics.Send("ShopEntered", () => Shop(args.ShopName, args.ShopID, args.ShopType, additionalData));

    /// <summary>A shop opened, given field by field.</summary>
    public static void ShopEntered(string? shopName, string? shopID, string? shopType, IReadOnlyDictionary<string, object?>? additionalData) =>
        CorvinaAnalytics.Send("ShopEntered", () => Shop(shopName, shopID, shopType, additionalData));

    /// <summary>An interaction with the interface.</summary>
    public static void UiInteraction(UiInteractionEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaAnalytics.Send("UiInteraction", () => new()
        {
            ["UiAction"] = args.UiAction, ["UiName"] = args.UiName, ["UiLocation"] = args.UiLocation, ["UiType"] = args.UiType,
            ["additionalData"] = AnalyticsValues.Copy(additionalData),
        });

    /// <summary>An interstitial shown.</summary>
    public static void InterstitialShow(AdEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        SendAd("InterstitialShow", args, additionalData);

    /// <summary>A rewarded video shown.</summary>
    public static void RewardVideoShow(AdEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        SendAd("RewardVideoShow", args, additionalData);

    /// <summary>A rewarded video paid out.</summary>
    public static void RewardVideoCollect(AdRewardArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaAnalytics.Send("RewardVideoCollect", () => new()
        {
            ["Placement"] = args.Placement, ["Reward"] = args.Reward is Reward reward ? AnalyticsValues.Of(reward) : args.Reward, ["Level"] = args.Level,
            ["additionalData"] = AnalyticsValues.Copy(additionalData),
        });

    /// <summary>A banner shown.</summary>
    public static void BannerShow(BannerEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaAnalytics.Send("BannerShow", () => new()
        {
            ["Placement"] = args.Placement, ["Network"] = args.Network,
            ["additionalData"] = AnalyticsValues.Copy(additionalData),
        });

    /// <summary>
    /// Keeps the keys of both ShopEntered overloads the same. The event's own keys start with a
    /// capital but "additionalData" does not, and the spelling matters because the map compares
    /// keys by exact case. Null names or ids stay in the map as null values.
    /// </summary>
    private static Dictionary<string, object?> Shop(string? shopName, string? shopID, string? shopType,
        IReadOnlyDictionary<string, object?>? additionalData) => new()
    {
        ["ShopName"] = shopName, ["ShopID"] = shopID, ["ShopType"] = shopType,
        ["additionalData"] = AnalyticsValues.Copy(additionalData),
    };

    /// <summary>
    /// The caller supplies the event name, which Send also puts in its log message if building
    /// fails. With an untouched AdEventArgs the map holds "unknown" for Network, null for Level and
    /// "no_placement" for Placement. The properties are read before Send returns, so changing args
    /// afterwards does not alter the event.
    /// </summary>
    private static void SendAd(string name, AdEventArgs args, IReadOnlyDictionary<string, object?>? additionalData) =>
        CorvinaAnalytics.Send(name, () => new()
        {
            ["Network"] = args.Network, ["Level"] = args.Level, ["Placement"] = args.Placement,
            ["additionalData"] = AnalyticsValues.Copy(additionalData),
        });
}
