using Foldway.Saves;

namespace Foldway.Challenges.Journey;

/// <summary>
/// The stored stars and attempts of each challenge, one integer key per challenge number. Stars read 0 to 3 whatever
/// the key holds, so a damaged key can never pay or count more than a perfect result.
/// </summary>
public static class ChallengeResults
{
    /// <summary>The most stars one challenge can hold.</summary>
    public const int MaxStars = 3;

    /// <summary>The key of a challenge's stars.</summary>
    public static string StarsKey(int n) => PersistentKeys.challengeCompleted + n;

    /// <summary>The key of a challenge's attempts.</summary>
    public static string AttemptsKey(int n) => PersistentKeys.challengeAttempt + n;

    /// <summary>The stored stars of a challenge, 0 to 3; 0 when none are stored.</summary>
    public static int GetStars(int n) => Math.Clamp(Prefs.GetInt(StarsKey(n)), 0, MaxStars);

    /// <summary>Whether a challenge has stored stars.</summary>
    public static bool IsComplete(int n) => Prefs.HasKey(StarsKey(n));

    /// <summary>Stores a result, replacing any earlier one, also a better one; answers the change in stars.</summary>
    public static int StoreStars(int n, int stars)
    {
        stars = Math.Clamp(stars, 0, MaxStars);
        int before = GetStars(n);
        Prefs.SetInt(StarsKey(n), stars);
        return stars - before;
    }

    /// <summary>The attempts at a challenge; 0 when none are stored.</summary>
    public static int GetAttempts(int n) => Math.Max(0, Prefs.GetInt(AttemptsKey(n)));

    /// <summary>Counts one more attempt.</summary>
    public static void IncrementAttempts(int n) => Prefs.SetInt(AttemptsKey(n), GetAttempts(n) + 1);
}
