namespace Foldway.Challenges.Bonus;

/// <summary>
/// What the bonus games read and write of the daily challenge when they run as one: the date being played, its
/// tries and attempts, the dates completed, and the month pass.
/// </summary>
public interface IDailyChallengeRecord
{
    /// <summary>The date whose challenge is being played.</summary>
    DateTime ActiveDate { get; set; }

    /// <summary>Whether the month pass lets the player retry for free.</summary>
    bool IsPassUnlocked { get; }

    /// <summary>Asks the calendar to show its offer once the game is over.</summary>
    bool ShowOfferAfterGame { get; set; }

    /// <summary>Marks <paramref name="date"/> as tried.</summary>
    void MarkAsTried(DateTime date);

    /// <summary>Counts one more attempt at <paramref name="date"/>.</summary>
    void AddAttempt(DateTime date);

    /// <summary>Attempts at <paramref name="date"/>.</summary>
    int GetAttemptCount(DateTime date);

    /// <summary>Dates completed, of either game.</summary>
    int GetCompletedChallengeCount();

    /// <summary>Dates completed with <paramref name="game"/>.</summary>
    int GetCompletedChallengeCount(BonusGame game);

    /// <summary>Completes the active date with <paramref name="game"/>, granting <paramref name="amount"/> gems.</summary>
    void CompleteCurrentDailyChallenge(BonusGame game, int amount);
}
