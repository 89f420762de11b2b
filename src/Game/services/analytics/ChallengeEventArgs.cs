using System.Globalization;

namespace Analytics;

/// <summary>Mission of a map challenge: type and name "challenge", id the challenge's number from 1.</summary>
public class ChallengeEventArgs : IMissionEventArgsProvider
{
    /// <summary>The challenge at a zero-based index, at an attempt.</summary>
    public ChallengeEventArgs(int challengeLevelIdx, int attemptCount)
    {
        MissionID = (challengeLevelIdx + 1).ToString(CultureInfo.InvariantCulture);
        MissionAttempt = attemptCount;
    }

    /// <inheritdoc />
    public string MissionType => "challenge";

    /// <inheritdoc />
    public string MissionName => "challenge";

    /// <inheritdoc />
    public string MissionID { get; }

    /// <inheritdoc />
    public int MissionAttempt { get; }

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData { get; } = new();
}
