
namespace Foldway;

public partial class CoinManager
{
    /// <summary>The coins counted as earned in the level being played.</summary>
    public static int LevelEarning => GetLevelEarning();

    /// <summary>The level earning taken just before its last reset; the level-end multiplier counts up from it.</summary>
    public static int CachedLevelEarning
    {
        get => cachedEarning;
        set => cachedEarning = value;
    }

    /// <summary>The stored level earning; stored as 0 first when missing.</summary>
    public static int GetLevelEarning()
    {
        if (!Prefs.HasKey(PersistentKeys.levelEarning)) Prefs.SetInt(PersistentKeys.levelEarning, 0);
        return Prefs.GetInt(PersistentKeys.levelEarning);
    }

    /// <summary>Stores the level earning as given (no floor, no event).</summary>
    public static void SetLevelEarning(int newAmount) => Prefs.SetInt(PersistentKeys.levelEarning, newAmount);

    /// <summary>Adds to the level earning; the sum stops at the 32-bit limits instead of wrapping.</summary>
    public static void IncrementLevelEarningBy(int addition)
    {
        long sum = (long)GetLevelEarning() + addition;
        SetLevelEarning((int)Math.Clamp(sum, int.MinValue, int.MaxValue));
    }

    /// <summary>Stores 0 as the level earning.</summary>
    public static void ResetLevelEarning() => SetLevelEarning(0);

    /// <summary>Keeps a copy of the current level earning in <see cref="CachedLevelEarning"/>.</summary>
    public static void CacheLevelEarning() => cachedEarning = GetLevelEarning();

    /// <summary><see cref="CacheLevelEarning"/>, then <see cref="ResetLevelEarning"/>.</summary>
    public static void CacheAndResetLevelEarning()
    {
        CacheLevelEarning();
        ResetLevelEarning();
    }
}
