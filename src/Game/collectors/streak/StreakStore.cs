using Foldway.Saves;

namespace Foldway.Collectors.Streak;

/// <summary>
/// The stored streak: the count of the current tier and the completed tiers, one integer each. A missing key reads 0
/// and is written; text reads 0 with its text kept aside (as every stored count); a count outside 0 to the tier's
/// size, or a tier below 0 or above <see cref="MaxTier"/>, reads clamped with a log line.
/// </summary>
public static class StreakStore
{
    /// <summary>Highest tier kept, so the tier's reward stays far inside a 32-bit balance.</summary>
    public const int MaxTier = 100_000;

    /// <summary>The stored count, within 0 to <paramref name="perTier"/>.</summary>
    public static int ReadCount(int perTier) => Clamped(PersistentKeys.streakCount, 0, perTier);

    /// <summary>The stored tier, within 0 to <see cref="MaxTier"/>.</summary>
    public static int ReadTier() => Clamped(PersistentKeys.streakTier, 0, MaxTier);

    /// <summary>Stores both values.</summary>
    public static void Write(int count, int tier)
    {
        Prefs.SetInt(PersistentKeys.streakCount, count);
        Prefs.SetInt(PersistentKeys.streakTier, tier);
    }

    private static int Clamped(string key, int min, int max)
    {
        var value = StoredCounts.Get(key);
        var kept = Math.Clamp(value, min, max);
        if (kept != value) Log.Error($"Stored {key} {value} is outside {min}..{max}; reading {kept}");
        return kept;
    }
}
