using Foldway.Flow;
using Foldway.Player;
using Nimbra.Quests;

namespace Analytics;

/// <summary>Extra data of a quest reward: where it was claimed, what the quest asked for and the daily quests claimed so far.</summary>
public class QuestAdditionalData : IAdditionalDataProvider
{
    /// <summary>Builds the map for a quest claimed from a source; a missing quest reports empty quest fields.</summary>
    public QuestAdditionalData(Quest? quest, string questSource)
    {
        AdditionalData = new()
        {
            ["quest_data"] = new Dictionary<string, object?>
            {
                ["source"] = questSource,
                ["quest_type"] = quest?.type.ToString() ?? "",
                ["card_color"] = quest is null ? "" : Settings.colors?.GetNameForColor(quest.cardColor, quest.cardType) ?? "",
                ["target"] = quest?.target ?? 0,
                ["claimed_count"] = PlayerData.GetDailyQuestsClaimedCount(),
            },
        };
    }

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData { get; }
}
