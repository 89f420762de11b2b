using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board.Save;

/// <summary>
/// The collectors kept in a board record: which of collectors 0..3 are unlocked and the upgrade level of each.
/// The lists are made on first use; every change saves the record.
/// </summary>
public static class BoardCollectorStates
{
    private const int CollectorCount = 4;

    /// <summary>Whether collector <paramref name="index"/> of a board is unlocked; collector 0 always is.</summary>
    public static bool IsUnlocked(BoardData record, int index)
    {
        if (index is < 0 or >= CollectorCount) return false;
        if (!EnsureUnlocks(record)) return index == 0;
        if (index == 0) return true;
        return index < record.CollectorUnlocks.Count && record.CollectorUnlocks[index];
    }

    /// <summary>Unlocks collector <paramref name="index"/> (0..3) of a board and saves.</summary>
    public static void Unlock(BoardData record, int index)
    {
        if (index is < 0 or >= CollectorCount) return;
        EnsureUnlocks(record);
        var unlocks = record.CollectorUnlocks;
        // Without a collector manager (or from a short legacy list) the list is completed so the unlock is kept.
        while (unlocks.Count < CollectorCount) unlocks.Add(unlocks.Count == 0);
        unlocks[index] = true;
        record.Save();
    }

    /// <summary>Upgrade level of collector <paramref name="index"/>: at least 1, and cut to the tuned maximum (the cut is saved).</summary>
    public static int GetLevel(BoardData record, int index)
    {
        if (index is < 0 or >= CollectorCount) return 1;
        if (!EnsureLevels(record) || index >= record.CollectorUpgradeLevels.Count) return 1;
        var levels = record.CollectorUpgradeLevels;
        if (levels[index] <= 0)
        {
            levels[index] = 1;
            record.Save();
        }
        var max = MaxLevel;
        if (max > 0 && levels[index] > max)
        {
            levels[index] = max;
            record.Save();
        }
        return levels[index];
    }

    /// <summary>Sets the upgrade level of collector <paramref name="index"/>, unless it already stands at the tuned maximum.</summary>
    public static void SetLevel(BoardData record, int index, int level)
    {
        if (index is < 0 or >= CollectorCount) return;
        var current = GetLevel(record, index);
        var max = MaxLevel;
        if (max > 0 && current >= max) return;
        var levels = record.CollectorUpgradeLevels;
        while (levels.Count < CollectorCount) levels.Add(1);
        levels[index] = level;
        record.Save();
    }

    private static int MaxLevel => Settings.s?.maxCollectorUpgradeLevel ?? 0;

    // The list is made on first use while a collector manager is live: the standard board takes over the
    // state shared by all boards before collectors were kept per board; the others start with collector 0.
    private static bool EnsureUnlocks(BoardData record)
    {
        if (record.CollectorUnlocks.Count > 0) return true;
        var source = CollectorManagerLink.Current;
        if (source is null) return false;
        record.CollectorUnlocks = record.Type == Card.Type.standard
            ? new List<bool>(source.GetLegacyCollectorUnlockStates())
            : [true, false, false, false];
        record.Save();
        return true;
    }

    private static bool EnsureLevels(BoardData record)
    {
        if (record.CollectorUpgradeLevels.Count > 0) return true;
        var source = CollectorManagerLink.Current;
        if (source is null) return false;
        record.CollectorUpgradeLevels = record.Type == Card.Type.standard
            ? new List<int>(source.GetLegacyCollectorUpgradeLevels())
            : [1, 1, 1, 1];
        record.Save();
        return true;
    }
}
