using Foldway.Saves;

namespace Foldway.Economy;

/// <summary>
/// The coins counted as earned in the level being played (stored as they are, no floor and no event), and the copy
/// taken just before a reset that the level-end multiplier counts up from. Both are stored, so the level-complete
/// screen shows the whole level's earning after Home, a restart or a kill.
/// </summary>
internal static class LevelEarnings
{
    public static int Cached
    {
        get
        {
            int banked = Prefs.GetInt(PersistentKeys.levelEarningBanked);
            if (banked >= 0) return banked;
            Log.Warning("Level earning: the stored won level's earning " + banked + " is below 0; it reads as 0");
            return 0;
        }
        set => Prefs.SetInt(PersistentKeys.levelEarningBanked, value);
    }

    /// <summary>The stored earning; a negative or unreadable one reads 0 (with a log line; a negative one is stored as 0), as nothing earns below nothing.</summary>
    public static int Get()
    {
        if (!Prefs.HasKey(PersistentKeys.levelEarning)) Prefs.SetInt(PersistentKeys.levelEarning, 0);
        int stored = Prefs.GetInt(PersistentKeys.levelEarning);
        if (stored >= 0) return stored;
        Log.Warning("Wallet: the stored level earning " + stored + " is below 0; it reads 0 and is stored as 0");
        Set(0);
        return 0;
    }

    public static void Set(int amount) => Prefs.SetInt(PersistentKeys.levelEarning, amount);

    /// <summary>The sum stops at the 32-bit limits instead of wrapping.</summary>
    public static void Increment(int addition) => Set((int)Math.Clamp((long)Get() + addition, int.MinValue, int.MaxValue));
}
