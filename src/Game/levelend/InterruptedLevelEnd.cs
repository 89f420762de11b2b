using Foldway.Saves;

namespace Foldway.LevelEnd;

/// <summary>
/// The stored mark of a won level whose level end has not gone on: the board it was won on, the won level, what the
/// bar's end offers and whether that reward was taken. Written with the win, cleared with the next level's start, so
/// a quit or kill in between resumes the level end at the next start instead of skipping it.
/// </summary>
public sealed class InterruptedLevelEnd
{
    /// <summary>The board's card family, as its number.</summary>
    public int board;

    /// <summary>The level that was won.</summary>
    public int level;

    /// <summary>What the bar's end offers, as a <see cref="SliderIcon.State"/> number.</summary>
    public int final;

    /// <summary>The bar's end reward was taken; the level-complete screen is next.</summary>
    public bool rewardTaken;

    /// <summary>The stored mark, or none (an unusable one is logged and kept aside).</summary>
    public static InterruptedLevelEnd? Load() =>
        StoredRecord.TryLoad<InterruptedLevelEnd>(PersistentKeys.levelEndInterrupted, Problem, out var record) ? record : null;

    /// <summary>Stores the mark.</summary>
    public void Save() => StoredRecord.Save(PersistentKeys.levelEndInterrupted, this);

    /// <summary>Forgets the mark: the level end went on.</summary>
    public static void Clear() => Prefs.DeleteKey(PersistentKeys.levelEndInterrupted);

    private static string? Problem(InterruptedLevelEnd record) =>
        record.level < 1 ? "level " + record.level
        : !Enum.IsDefined((SliderIcon.State)record.final) ? "final reward " + record.final
        : null;
}
