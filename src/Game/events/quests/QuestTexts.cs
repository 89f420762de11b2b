using System.Globalization;

namespace Nimbra.Quests;

/// <summary>The player-facing description of each quest kind.</summary>
public static class QuestTexts
{
    /// <summary>The quest's description, with its target and, for Collection, its colour and family.</summary>
    public static string Describe(Quest quest)
    {
        var n = quest.target.ToString(CultureInfo.InvariantCulture);
        return quest.type switch
        {
            Quest.Type.Collection => $"Collect {n} {ColorName(quest)} {quest.cardType} cards",
            Quest.Type.DeckUnlock => $"Unlock {n} decks",
            Quest.Type.BoardUnlock => $"Unlock {n} new board{(quest.target < 2 ? "" : "s")}",
            Quest.Type.Magnet => $"Use {n} magnet power-ups",
            Quest.Type.Bomb => $"Use {n} bomb power-ups",
            Quest.Type.Spin => $"Spin {n} lucky wheels",
            Quest.Type.Chest => $"Open {n} chests",
            Quest.Type.Challenge => $"Complete {n} map challenges",
            Quest.Type.CollectorUpgrade => $"Upgrade collectors {n} times",
            Quest.Type.WrongMove => $"Make {n} wrong moves",
            Quest.Type.DailyChallenge => $"Complete {n} daily challenges",
            _ => "",
        };
    }

    // Without the colour table (a test without settings) the colour's own name stands in.
    private static string ColorName(Quest quest)
    {
        var name = Foldway.Flow.Settings.colors?.GetNameForColor(quest.cardColor, quest.cardType);
        return string.IsNullOrEmpty(name) ? quest.cardColor.ToString() : name;
    }
}
