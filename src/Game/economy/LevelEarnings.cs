using Foldway.Saves;

namespace Foldway.Economy;

/// <summary>
/// The coins counted as earned in the level being played (stored as they are, no floor and no event), and the copy
/// taken just before a reset that the level-end multiplier counts up from.
/// </summary>
internal static class LevelEarnings
{
    public static int Cached;

    public static int Get()
    {
        if (!Prefs.HasKey(PersistentKeys.levelEarning)) Prefs.SetInt(PersistentKeys.levelEarning, 0);
        return Prefs.GetInt(PersistentKeys.levelEarning);
    }

    public static void Set(int amount) => Prefs.SetInt(PersistentKeys.levelEarning, amount);

    /// <summary>The sum stops at the 32-bit limits instead of wrapping.</summary>
    public static void Increment(int addition) => Set((int)Math.Clamp((long)Get() + addition, int.MinValue, int.MaxValue));
}
