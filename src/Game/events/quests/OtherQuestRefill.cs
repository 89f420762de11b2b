namespace Nimbra.Quests;

/// <summary>
/// Keeps the other-quest list at seven: claimed quests leave, and each free place gets a Collection quest of an
/// unused colour while fewer than three Collection quests are under way, else a quest of a kind not in the list.
/// </summary>
public static class OtherQuestRefill
{
    /// <summary>Removes the claimed quests of <paramref name="group"/>, fills it up, trims it to seven from the front and saves it.</summary>
    public static void Refill(QuestGroup group)
    {
        var quests = group.quests;
        var removed = 0;
        for (var i = quests.Count - 1; i >= 0; i--)
        {
            if (!quests[i].isClaimed) continue;
            quests.RemoveAt(i);
            removed++;
        }
        var missing = QuestGenerator.TotalOtherQuestCount - quests.Count;
        for (var i = 0; i < missing; i++)
        {
            Quest? quest = null;
            if (group.GetActiveCollectionQuestCount() < QuestGenerator.CollectionQuestCount)
                quest = QuestGenerator.CreateCollectionQuest(group.GetActiveCollectionQuests());
            quest ??= QuestGenerator.CreateQuest(group.GetActiveQuestTypes());
            if (quest != null) quests.Add(quest);
        }
        if (quests.Count > QuestGenerator.TotalOtherQuestCount) quests.RemoveRange(0, quests.Count - QuestGenerator.TotalOtherQuestCount);
        if (removed > 0) QuestManager.OtherQuestsChangedEvent.Invoke();
        group.Save();
    }
}
