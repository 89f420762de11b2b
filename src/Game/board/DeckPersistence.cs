namespace Foldway;

/// <summary>The board save of the live level. The card layout is saved once the board holds cards.</summary>
public static class DeckPersistence
{
    /// <summary>Saves the board of the live level, if any.</summary>
    public static void Save() { }

    /// <summary>Saves the board, or clears the save when the level is lost.</summary>
    public static void TrySave() { }

    /// <summary>Rebuilds the cards of a board from its saved record.</summary>
    public static void UnpackAndDealDecks(DeckManagerData deckManagerData, DeckManager deckManager) { }

    /// <summary>Deletes the board save.</summary>
    public static void ClearPersistence() { }
}
