using Foldway.Board.Save;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Collectors;

/// <summary>
/// Where collector unlocks and levels live: in the level board's record when the tuning keeps collectors per board
/// (and a board registry exists), otherwise under the keys shared by all boards.
/// </summary>
internal static class CollectorStore
{
    /// <summary>Shared key of a bought collector.</summary>
    public const string LockStateKey = "CollectorLockState";

    /// <summary>Shared key of a collector's upgrade level.</summary>
    public const string UpgradeStateKey = "CollectorUpgradeState";

    /// <summary>The level board's record when collectors are kept per board; none for the shared keys.</summary>
    public static BoardData? BoardRecord =>
        Settings.s is { useBoardCollectors: true } && BoardManager.Instance is { } boards ? boards.GetBoard(Collector.BoardFamily) : null;

    /// <summary>The shared lock-state key of a collector.</summary>
    public static string LockKey(int index) => PersistentKeys.WithIndex(LockStateKey, index);

    /// <summary>The shared upgrade key of a collector.</summary>
    public static string UpgradeKey(int index) => PersistentKeys.WithIndex(UpgradeStateKey, index);
}
