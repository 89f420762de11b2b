namespace Foldway.Board.Save;

/// <summary>The board save of one board: every deck's cards, the unlocked collectors' cards and the deck counts.</summary>
[Serializable]
public class DeckManagerData
{
    // Every board starts with three open decks out of 28.
    private const int StartingDeckCount = 3;
    private const int FullDeckCount = 28;

    /// <summary>One entry per deck in the board's deck order, locked decks included (with empty lists).</summary>
    public List<DeckData> decks = new();

    /// <summary>Decks unlocked or rented when the board was saved.</summary>
    public int unlockedDeckCount;

    /// <summary>Number of decks of the board.</summary>
    public int totalDeckCount;

    /// <summary>One entry per unlocked collector, in the collector manager's order.</summary>
    public List<DeckData> collectors = new();

    /// <summary>Whether the save holds at least one deck entry.</summary>
    public bool HasSavedData() => decks is { Count: > 0 };

    /// <summary>The unlocked deck count, or 3 when none was saved.</summary>
    public int GetUnlockedDeckCount() => unlockedDeckCount == 0 ? StartingDeckCount : unlockedDeckCount;

    /// <summary>The deck count, or 28 when none was saved.</summary>
    public int GetTotalDeckCount() => totalDeckCount == 0 ? FullDeckCount : totalDeckCount;
}
