using Foldway.Flow;

namespace Foldway.Challenges.Bonus;

/// <summary>The daily-challenge record the bonus games play against in the bonus scene; none until the daily challenge provides one.</summary>
public static class BonusDailyChallenge
{
    static BonusDailyChallenge() => GameStatics.Register(() => Record = null);

    /// <summary>The record, or none (then nothing is counted and every count reads 0).</summary>
    public static IDailyChallengeRecord? Record { get; set; }

    /// <summary>The date being played; the clock's today without a record.</summary>
    public static DateTime ActiveDate => Record?.ActiveDate ?? GameManager.Now.Date;

    /// <summary>Dates completed with <paramref name="game"/>.</summary>
    public static int CompletedCount(BonusGame game) => Record?.GetCompletedChallengeCount(game) ?? 0;

    /// <summary>Dates completed of either game.</summary>
    public static int CompletedCount() => Record?.GetCompletedChallengeCount() ?? 0;
}
