namespace Foldway.Challenges.Bonus;

/// <summary>The small rules the two bonus games share: which game a level or a date plays, and the grid arithmetic.</summary>
public static class BonusGameRules
{
    /// <summary>The checkpoint's game at level <paramref name="level"/>: tens alternate, arrow first (0-9 arrow, 10-19 tile ...).</summary>
    public static BonusGame ForLevel(int level) => (Math.Max(level, 0) / 10) % 2 == 0 ? BonusGame.Arrow : BonusGame.Tile;

    /// <summary>The daily challenge's game on <paramref name="date"/>: odd days tile, even days arrow.</summary>
    public static BonusGame ForDate(DateTime date) => date.Day % 2 == 1 ? BonusGame.Tile : BonusGame.Arrow;

    /// <summary><paramref name="min"/> below it, <paramref name="max"/> above it, else the value.</summary>
    public static int Clamp(int value, int max, int min) => value < min ? min : value > max ? max : value;

    /// <summary><paramref name="min"/> below it, <paramref name="max"/> above it, else the value.</summary>
    public static float Clamp(float value, float max, float min) => value < min ? min : value > max ? max : value;

    /// <summary>Maps <paramref name="v"/> from [a1, b1] onto [a2, b2], unclamped.</summary>
    public static float Remap(float v, float a1, float b1, float a2, float b2) => (v - a1) / (b1 - a1) * (b2 - a2) + a2;

    /// <summary>How many separations the first of <paramref name="count"/> cells lies from their centre.</summary>
    public static float HalfSpan(int count) => count % 2 == 1 ? count / 2 : count / 2 - 0.5f;
}
