namespace Nimbra.Quests;

/// <summary>
/// Reads a stored quest group. A text that cannot be read, or a quest with no target, is logged and kept aside
/// under the key + ".unreadable"; the caller then makes the group afresh.
/// </summary>
public static class QuestStore
{
    /// <summary>The group under <paramref name="key"/>; none when missing or unusable.</summary>
    public static QuestGroup? Load(string key) =>
        Foldway.Saves.StoredRecord.TryLoad<QuestGroup>(key, Problem, out var group) ? Keyed(group, key) : null;

    /// <summary>The timed group under <paramref name="key"/>; none when missing or unusable.</summary>
    public static TimedQuestGroup? LoadTimed(string key) =>
        Foldway.Saves.StoredRecord.TryLoad<TimedQuestGroup>(key, Problem, out var group) ? Keyed(group, key) : null;

    private static string? Problem(QuestGroup group)
    {
        foreach (var quest in group.quests)
            if (quest is null || quest.target <= 0) return "a quest without a target";
        return null;
    }

    // The group saves under the key it was read from, whatever its own text says.
    private static T Keyed<T>(T group, string key) where T : QuestGroup
    {
        group.persistentKey = key;
        return group;
    }
}
