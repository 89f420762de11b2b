using Nimbra.Utils;

namespace Foldway.Challenges.Play;

/// <summary>The time a challenge allows: 1.5 s per colour change of its board, less for later challenges.</summary>
public static class ChallengeClock
{
    /// <summary>The challenge number from which the time stops shrinking.</summary>
    public const int LastShrinkingChallenge = 250;

    /// <summary>The share of the full time the latest challenges get.</summary>
    public const float Floor = 0.55f;

    /// <summary>
    /// Seconds for <paramref name="colorChanges"/> colour changes at challenge <paramref name="index"/>: 1.5 s each,
    /// scaled from 1 at challenge 1 down to <see cref="Floor"/> at challenge 250 and after, plus the revive seconds.
    /// </summary>
    public static float AllowedTime(int colorChanges, int index, float reviveSeconds)
    {
        float share = index.Remap(1, LastShrinkingChallenge, 1f, Floor).Clamp(1f, Floor);
        return colorChanges * 1.5f * share + reviveSeconds;
    }
}
