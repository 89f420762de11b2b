using System.Globalization;

namespace Analytics;

/// <summary>Mission of a daily challenge: named after the month, id the day, attempt counted from 1.</summary>
public class DailyChallengeEventArgs : IMissionEventArgsProvider
{
    /// <summary>The daily challenge of a month and day, at a zero-based attempt.</summary>
    public DailyChallengeEventArgs(int month, int day, int attemptIdx)
    {
        MissionName = month.ToString(CultureInfo.InvariantCulture);
        MissionID = day.ToString(CultureInfo.InvariantCulture);
        MissionAttempt = attemptIdx + 1;
    }

    /// <inheritdoc />
    public string MissionType => "daily_challenge";

    /// <inheritdoc />
    public string MissionName { get; }

    /// <inheritdoc />
    public string MissionID { get; }

    /// <inheritdoc />
    public int MissionAttempt { get; }

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData { get; } = new();
}
