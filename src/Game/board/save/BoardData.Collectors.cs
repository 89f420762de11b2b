using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board.Save;

public partial class BoardData
{
    private const int CollectorCount = 4;

    /// <summary>Whether collector <paramref name="index"/> is unlocked; collector 0 always is.</summary>
    public bool GetCollectorUnlockState(int index)
    {
        if (index is < 0 or >= CollectorCount) return false;
        if (!EnsureCollectorUnlocks()) return index == 0;
        if (index == 0) return true;
        return index < CollectorUnlocks.Count && CollectorUnlocks[index];
    }

    /// <summary>Unlocks collector <paramref name="index"/> (0..3) and saves.</summary>
    public void UnlockCollector(int index)
    {
        if (index is < 0 or >= CollectorCount) return;
        EnsureCollectorUnlocks();
        // Without a collector manager (or from a short legacy list) the list is completed so the unlock is kept.
        while (CollectorUnlocks.Count < CollectorCount) CollectorUnlocks.Add(CollectorUnlocks.Count == 0);
        CollectorUnlocks[index] = true;
        Save();
    }

    /// <summary>Upgrade level of collector <paramref name="index"/>: at least 1, and cut to the tuned maximum (the cut is saved).</summary>
    public int GetCollectorUpgradeLevel(int index)
    {
        if (index is < 0 or >= CollectorCount) return 1;
        if (!EnsureCollectorLevels() || index >= CollectorUpgradeLevels.Count) return 1;
        if (CollectorUpgradeLevels[index] <= 0)
        {
            CollectorUpgradeLevels[index] = 1;
            Save();
        }
        var max = MaxCollectorLevel;
        if (max > 0 && CollectorUpgradeLevels[index] > max)
        {
            CollectorUpgradeLevels[index] = max;
            Save();
        }
        return CollectorUpgradeLevels[index];
    }

    /// <summary>Sets the upgrade level of collector <paramref name="index"/>, unless it already stands at the tuned maximum.</summary>
    public void SetCollectorLevel(int index, int level)
    {
        if (index is < 0 or >= CollectorCount) return;
        var current = GetCollectorUpgradeLevel(index);
        var max = MaxCollectorLevel;
        if (max > 0 && current >= max) return;
        while (CollectorUpgradeLevels.Count < CollectorCount) CollectorUpgradeLevels.Add(1);
        CollectorUpgradeLevels[index] = level;
        Save();
    }

    private static int MaxCollectorLevel => Settings.s?.maxCollectorUpgradeLevel ?? 0;

    // The list is made on first use while a collector manager is live: the standard board takes over the
    // state shared by all boards before collectors were kept per board; the others start with collector 0.
    private bool EnsureCollectorUnlocks()
    {
        if (CollectorUnlocks.Count > 0) return true;
        var source = CollectorManagerLink.Current;
        if (source is null) return false;
        CollectorUnlocks = Type == Card.Type.standard
            ? new List<bool>(source.GetLegacyCollectorUnlockStates())
            : [true, false, false, false];
        Save();
        return true;
    }

    private bool EnsureCollectorLevels()
    {
        if (CollectorUpgradeLevels.Count > 0) return true;
        var source = CollectorManagerLink.Current;
        if (source is null) return false;
        CollectorUpgradeLevels = Type == Card.Type.standard
            ? new List<int>(source.GetLegacyCollectorUpgradeLevels())
            : [1, 1, 1, 1];
        Save();
        return true;
    }
}
