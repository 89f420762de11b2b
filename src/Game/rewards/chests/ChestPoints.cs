using Foldway.Saves;

namespace Foldway.Rewards.Chests;

/// <summary>
/// The stored chest points ("ChestPoint"): 0 written on the first read. They only grow, 5 an upgrade. A stored
/// value below 0 or not an integer reads 0, its text kept aside under the key + ".unreadable" with a log line, so
/// a broken value never reads as the best chest.
/// </summary>
public static class ChestPoints
{
    /// <summary>Points one upgrade adds.</summary>
    public const int PerUpgrade = 5;

    /// <summary>The stored points.</summary>
    public static int Get()
    {
        var key = PersistentKeys.ChestPoint;
        var points = StoredCounts.Get(key);
        if (points >= 0) return points;
        Log.Error($"Stored chest points {points} are below 0; kept under {key}.unreadable, counting from 0");
        Prefs.SetString(key + ".unreadable", points.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Prefs.SetInt(key, 0);
        return 0;
    }

    /// <summary>Stores the points.</summary>
    public static void Set(int points) => Prefs.SetInt(PersistentKeys.ChestPoint, points);

    /// <summary>Adds points.</summary>
    public static void Increment(int points) => Set(Get() + points);
}
