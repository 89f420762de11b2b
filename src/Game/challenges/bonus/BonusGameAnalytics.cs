/*
 * Turns the turning points of a bonus game into analytics calls. BonusGameBase calls Started,
 * Failed, Completed and Abandoned for the daily challenge, and Earned when a game with earnings
 * ends in either scene. Args reads the date and attempts at the moment of sending, so the record
 * must be updated before a report.
 */
using System.Globalization;
using Analytics;
using Foldway.Economy;
using Foldway.Sdk.AppAnalytics;

namespace Foldway.Challenges.Bonus;

/// <summary>The reports of a bonus game: the daily challenge's mission and progression (bonus scene only) and the earning at its end.</summary>
internal static class BonusGameAnalytics
{
    public static void Started(int count)
    {
        CorvinaAnalyticsManager.MissionStarted(Args());
        Progression(ProgressionStatus.Start, count);
    }

    public static void Failed(int count)
    {
        MissionAnalytics.MissionFailed(Args());
        Progression(ProgressionStatus.Fail, count);
    }

    public static void Completed(int count, int earning)
    {
        CorvinaAnalyticsManager.MissionCompleted(Args(), EED.VC(Currency.Gem, earning));
        Progression(ProgressionStatus.Complete, count);
    }

    /// <summary>
    /// Sent when the game is destroyed while Playing; no progression event goes with it.
    /// </summary>
    public static void Abandoned() => MissionAnalytics.MissionAbandoned(Args());

    /// <summary>Both games report under the one source name.</summary>
    public static void Earned(int earning) =>
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.BonusGameArrow).Earn(Currency.Gem, earning));

    private static DailyChallengeEventArgs Args()
    {
        var date = BonusDailyChallenge.ActiveDate;
        // Without a record the attempts are 0 and the date is the clock's today.
        int attempts = BonusDailyChallenge.Record?.GetAttemptCount(date) ?? 0;
        return new DailyChallengeEventArgs(date.Month, date.Day, attempts);
    }

    /// <summary>
    /// The count passed in is the number of completed dates, so 4 gives "DailyChallenge4".
    /// </summary>
    private static void Progression(ProgressionStatus status, int count) =>
        AppAnalyticsSdk.NewProgressionEvent(status, "DailyChallenge" + count.ToString(CultureInfo.InvariantCulture), 1);
}
