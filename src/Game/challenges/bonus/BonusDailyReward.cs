namespace Foldway.Challenges.Bonus;

/// <summary>The daily challenge's reward under the remote economy: the count of the first item of its reward record (0 without one).</summary>
public static class BonusDailyReward
{
    /// <summary>The remote reward's first count, or 0.</summary>
    public static int RemoteAmount() =>
        Models.Data.GameEconomyData.EconomyData?.DailyChallenge?.Reward?.Items is [{ } first, ..] ? Math.Max(first.count, 0) : 0;
}
