using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Saves;

namespace Foldway.Board.GiftBox;

/// <summary>
/// Keeps the gift boxes of a board in the store: written whenever a box comes, opens or goes, in the same frame as the
/// money that opening sent on its way, so after a kill a box never pays an opening twice or loses one.
/// </summary>
public static class GiftBoxStore
{
    /// <summary>"deckGiftBoxes" for the standard board, "deckGiftBoxes-" + board key for the others.</summary>
    public static string KeyOf(Card.Type family) =>
        family == Card.Type.standard ? "deckGiftBoxes" : "deckGiftBoxes-" + DeckManager.KeyOf(family);

    /// <summary>Writes the boxes now on <paramref name="board"/>; a board without boxes keeps no record.</summary>
    public static void Save(DeckManager? board)
    {
        if (board == null) return;
        var record = new GiftBoxRecord();
        foreach (var deck in board.decks)
            if (deck != null && deck.rewardChest is { } box) record.boxes.Add(box.ToEntry());
        var key = KeyOf(board.type);
        if (record.boxes.Count > 0) StoredRecord.Save(key, record);
        else if (Prefs.HasKey(key)) Prefs.DeleteKey(key);
    }

    /// <summary>The stored boxes of a board of <paramref name="family"/>; none when missing or unreadable (kept aside, logged).</summary>
    public static List<GiftBoxEntry> Load(Card.Type family) =>
        StoredRecord.TryLoad<GiftBoxRecord>(KeyOf(family), GiftBoxRecord.ProblemOf, out var record) ? record.boxes : new List<GiftBoxEntry>();
}
