using System.Globalization;
using Analytics;
using Foldway.Sdk.AppAnalytics;
using Foldway.Sdk.Attribution;
using Foldway.Sdk.MobileAnalytics;

namespace Foldway.Services.Analytics;

/// <summary>
/// The level and ad milestones sent to the mobile-analytics, app-analytics and attribution SDKs: every won level,
/// interstitial and paid rewarded ad, with their own events at the milestone levels and totals.
/// </summary>
public static class AnalyticsMilestones
{
    private static readonly int[] LevelMilestones = [1, 3, 5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 150, 200, 250];
    private static readonly int[] InterstitialMilestones = [5, 10, 15, 20, 25, 30];
    private static readonly int[] RewardedMilestones = [3, 5, 10, 15, 20];

    /// <summary>
    /// Reports a won level: the publisher's level event, the progression event scored by the deals made, the
    /// named and attribution "level_complete" events, and at milestone levels their own events.
    /// </summary>
    public static void LevelComplete(int levelNumber, int attemptCount, int coinBalance, int noOfDeals)
    {
        CorvinaAnalyticsManager.CardLevelCompleted(levelNumber);
        var level = levelNumber.ToString(CultureInfo.InvariantCulture);
        Safely(() => AppAnalyticsSdk.NewProgressionEvent(ProgressionStatus.Complete, "Level" + level, noOfDeals));
        SendNamedEvent("level_complete");
        Safely(() =>
        {
            var attribution = new AttributionEvent("level_complete");
            attribution.AddCallbackParameter("levelNumber", level);
            attribution.AddPartnerParameter("level_complete", level);
            AttributionSdk.TrackEvent(attribution);
        });
        if (Array.IndexOf(LevelMilestones, levelNumber) < 0) return;
        SendNamedEvent("level_complete_" + level);
        SendAttribution(Tokens.GetAdjustLevelCompleteToken(levelNumber));
    }

    /// <summary>Reports an interstitial shown: a design event with the level, "watch_interstitial", and at milestone totals their own event.</summary>
    public static void InterstitialShown(int totalCount, int levelNumber, string? placementName = null, string? networkName = null)
    {
        Safely(() => AppAnalyticsSdk.NewDesignEvent("InterstitialShown:" + levelNumber.ToString(CultureInfo.InvariantCulture)));
        SendNamedEvent("watch_interstitial");
        SendAttribution("watch_interstitial");
        if (Array.IndexOf(InterstitialMilestones, totalCount) < 0) return;
        var milestone = "watch_interstitial_" + totalCount.ToString(CultureInfo.InvariantCulture);
        SendNamedEvent(milestone);
        SendAttribution(milestone);
    }

    /// <summary>Reports a rewarded ad paid out; only milestone totals send anything.</summary>
    public static void RVShown(int totalCount)
    {
        if (Array.IndexOf(RewardedMilestones, totalCount) < 0) return;
        SendNamedEvent("watch_rewarded_" + totalCount.ToString(CultureInfo.InvariantCulture));
        SendAttribution(Tokens.GetAdjustWatchRewardedToken(totalCount));
    }

    // Mobile-analytics events wait for the publisher core; a refusal by the SDK is a warning, never a failure.
    private static void SendNamedEvent(string name)
    {
        if (!AnalyticsManager.CorvinaInitialized) return;
        try
        {
            MobileAnalyticsSdk.LogEvent(name);
        }
        catch (Exception)
        {
            Log.Warning("Tried sending Firebase event when it was not initialized");
        }
    }

    private static void SendAttribution(string token) => Safely(() => AttributionSdk.TrackEvent(new AttributionEvent(token)));

    private static void Safely(Action send) => AnalyticsStartup.Step(send, "an analytics event");
}
