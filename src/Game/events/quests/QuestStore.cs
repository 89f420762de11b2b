namespace Nimbra.Quests;

/// <summary>
/// Reads a stored quest group. A text that cannot be read, a quest with no target or a negative progress or reward,
/// or a timed group with a negative reward or whose start or duration is not a date, is logged and kept aside
/// under the key + ".unreadable"; the caller then makes the group afresh.
/// </summary>
public static class QuestStore
{
    /// <summary>The group under <paramref name="key"/>; none when missing or unusable.</summary>
    public static QuestGroup? Load(string key) =>
        Foldway.Saves.StoredRecord.TryLoad<QuestGroup>(key, Problem, out var group) ? Keyed(group, key) : null;

    /// <summary>The timed group under <paramref name="key"/>; none when missing or unusable.</summary>
    public static TimedQuestGroup? LoadTimed(string key) =>
        Foldway.Saves.StoredRecord.TryLoad<TimedQuestGroup>(key, TimedProblem, out var group) ? Keyed(group, key) : null;

    private static string? Problem(QuestGroup group)
    {
        foreach (var quest in group.quests)
        {
            if (quest is null || quest.target <= 0) return "a quest without a target";
            if (quest.progress < 0 || quest.reward < 0) return $"a quest with progress {quest.progress} and reward {quest.reward}";
        }
        return null;
    }

    private static string? TimedProblem(TimedQuestGroup group) =>
        Problem(group) ?? (group.rewardAmount < 0 ? $"a group reward of {group.rewardAmount}"
            : group.TryGetEndTime(out _) ? null : "a start or duration that is not a date");

    // The group saves under the key it was read from, whatever its own text says.
    private static T Keyed<T>(T group, string key) where T : QuestGroup
    {
        group.persistentKey = key;
        return group;
    }
}
