using Foldway.Saves;

namespace Foldway.Rewards.Surprise;

/// <summary>
/// How many times each surprise reward was presented, one stored integer a kind ("noOfChestRewards",
/// "noOfSpinRewards"); 1 before the first. A stored value that is not a positive count reads 1, its text kept aside
/// under the key + ".unreadable" with a log line. The card kind keeps no count.
/// </summary>
public static class SurpriseCounts
{
    /// <summary>The key of a kind's count; none for the card kind.</summary>
    public static string? KeyOf(SurpriseReward kind) => kind switch
    {
        SurpriseReward.chest => PersistentKeys.noOfChestRewards,
        SurpriseReward.spin => PersistentKeys.noOfSpinRewards,
        _ => null,
    };

    /// <summary>The stored count; a missing or unreadable one is stored as 1 first.</summary>
    public static int Get(SurpriseReward kind)
    {
        if (KeyOf(kind) is not { } key) return 1;
        var stored = Prefs.KindOf(key);
        if (stored == PrefKind.Int && Prefs.GetInt(key) >= 0) return Prefs.GetInt(key);
        if (stored != null)
        {
            var text = stored switch
            {
                PrefKind.Int => Prefs.GetInt(key).ToString(System.Globalization.CultureInfo.InvariantCulture),
                PrefKind.Float => Prefs.GetFloat(key).ToString(System.Globalization.CultureInfo.InvariantCulture),
                _ => Prefs.GetString(key),
            };
            Log.Error($"Stored count under {key} does not read; kept under {key}.unreadable, counting from 1");
            Prefs.SetString(key + ".unreadable", text);
        }
        Prefs.SetInt(key, 1);
        return 1;
    }

    /// <summary>Stores a count (chest and wheel only).</summary>
    public static void Set(SurpriseReward kind, int count)
    {
        if (KeyOf(kind) is { } key) Prefs.SetInt(key, count);
    }

    /// <summary>Stores the count + 1 (chest and wheel only).</summary>
    public static void Increment(SurpriseReward kind) => Set(kind, Get(kind) + 1);
}
