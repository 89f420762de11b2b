namespace Foldway;

/// <summary>
/// Where the board tells the quests about its progress. The quest groups come with the quests; until then a paid
/// deck unlock (one DeckUnlock step per deck) goes nowhere.
/// </summary>
internal static class BoardProgressReports
{
    /// <summary>A deck was bought.</summary>
    public static void DeckUnlocked() { }
}
