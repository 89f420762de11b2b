using System.Globalization;
using Analytics;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Sdk.AppAnalytics;
using Models.Data;

namespace Foldway.Challenges.Board;

/// <summary>
/// A challenge's mission and progression events: started (each attempt, revives included), completed with its
/// reward, failed, and abandoned when the board is left while playing; the mission carries the number and the
/// attempts read as the event is sent.
/// </summary>
internal static class ChallengeMissionAnalytics
{
    public static void Started(ChallengeManager board, int number)
    {
        CorvinaAnalyticsManager.MissionStarted(Args(number));
        Progression(ProgressionStatus.Start, number, board.score);
    }

    /// <summary>
    /// The completed mission with its reward; under the new economy the challenge's content record also gives card
    /// energy, credited here at once (inside the win's commit).
    /// </summary>
    public static void Completed(ChallengeManager board, int number)
    {
        bool newSetup = JourneyManager.UseNewSetup;
        if (GameEconomyData.IsUseNewEconomy)
        {
            var records = GameOtherData.JourneyChallenges;
            if (records is null || number - 1 < 0 || number - 1 >= records.Count) return;
            int cards = records[number - 1]?.Reward?.Items.FirstOrDefault()?.count ?? 0;
            CorvinaAnalyticsManager.MissionCompleted(Args(number), newSetup ? null : EED.VC(Currency.Card, cards));
            if (cards > 0) CoinManager.IncrementBalanceBy(Currency.Card, cards);
            return;
        }
        var reward = board.challenge is { } challenge ? EED.VC(challenge.RewardCurrency, board.calcuatedRewardAmount) : null;
        CorvinaAnalyticsManager.MissionCompleted(Args(number), newSetup ? null : reward);
    }

    public static void Won(ChallengeManager board, int number)
    {
        AdjustEventManager.ChallengeComplete(number);
        Progression(ProgressionStatus.Complete, number, board.score);
    }

    public static void Failed(int number)
    {
        MissionAnalytics.MissionFailed(Args(number));
        CorvinaAnalyticsManager.Safely(() => AppAnalyticsSdk.NewProgressionEvent(ProgressionStatus.Fail, Name(number)));
    }

    public static void Abandoned(int number) => MissionAnalytics.MissionAbandoned(Args(number));

    // The mission id is the number plus one, as the analytics have always received it.
    private static ChallengeEventArgs Args(int number) => new(number, JourneyManager.Instance?.GetAttempts(number) ?? 0);

    private static void Progression(ProgressionStatus status, int number, int score) =>
        CorvinaAnalyticsManager.Safely(() => AppAnalyticsSdk.NewProgressionEvent(status, Name(number), score));

    private static string Name(int number) => "Challenge" + number.ToString(CultureInfo.InvariantCulture);
}
