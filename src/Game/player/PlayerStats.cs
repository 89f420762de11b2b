namespace Foldway.Player;

/// <summary>
/// The player statistics record, stored as JSON under "playerStats". Time stamps are serialised date
/// values (<see cref="DateTime.ToBinary"/>). The member order is the stored order; keep it.
/// </summary>
[Serializable]
public class PlayerStats
{
    /// <summary>One stamp per interstitial shown.</summary>
    public List<long> interstitialTimeStamps = new();
    /// <summary>One stamp per rewarded ad that paid out.</summary>
    public List<long> rvTimeStamps = new();
    /// <summary>One stamp per app-open ad, instant interstitial and cold start.</summary>
    public List<long> appOpenAdsTimeStamps = new();
    /// <summary>One stamp per cold start.</summary>
    public List<long> coldStartTimeStamps = new();
    /// <summary>Per cold start that tried an app-open ad: whether it was shown.</summary>
    public List<bool> coldStartsWithAppOpen = new();
    /// <summary>One stamp per store purchase processed.</summary>
    public List<long> iapPurchaseTimeStamps = new();
    /// <summary>The last pause, in device local time (0 when never paused).</summary>
    public long lastPauseTime;
    /// <summary>Days of play counted at cold starts more than 24 hours apart.</summary>
    public int playerTenure;
}
