using System.Text.Json;

namespace Nimbra.Quests;

/// <summary>
/// The quests' section of the state file: whether they are loaded, every quest complete and not yet claimed (by
/// description, daily first, then weekly, then the other quests), the banner up now, the last one shown and the
/// rewards waiting.
/// </summary>
internal static class QuestStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 80;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("quests", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject("quests");
        var manager = QuestManager.Instance;
        json.WriteBoolean("loaded", manager is { IsLoaded: true });
        json.WriteStartArray("complete");
        if (manager is { IsLoaded: true })
            foreach (var group in new QuestGroup?[] { manager.DailyQuest, manager.WeeklyQuest, manager.OtherQuests })
                foreach (var quest in group?.quests ?? [])
                    if (quest.QuestState == Quest.State.Completed) json.WriteStringValue(quest.GetDescription());
        json.WriteEndArray();
        json.WriteBoolean("bannerUp", GameObject.Find(QuestToaster.BannerName) is { ActiveInHierarchy: true });
        if (QuestToaster.LastShown is { } shown) json.WriteString("lastBanner", shown);
        else json.WriteNull("lastBanner");
        json.WriteNumber("waitingRewards", QuestManager.GetUnclaimedCompleteQuestCount());
        json.WriteEndObject();
    }
}
