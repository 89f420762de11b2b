using Foldway.Board.Decks;

namespace Foldway.Board.Save;

public partial class BoardManager
{
    /// <summary>Rebuilds a board from the board save in its family's record.</summary>
    public static void LoadBoard(DeckManager deckManager)
    {
        if (Instance is not { } boards) return;
        DeckPersistence.UnpackAndDealDecks(boards.GetBoard(deckManager.type).deckManagerData, deckManager);
    }

    /// <summary>
    /// Stores a board's cards as the board save of its family's record; nothing without a board, or for a board not
    /// set up yet (no decks: a quit during start-up must not write an empty board over the stored one).
    /// </summary>
    public static void SaveBoard(DeckManager? deckManager)
    {
        if (deckManager == null || deckManager.decks.Count == 0 || Instance is not { } boards) return;
        var record = boards.GetBoard(deckManager.type);
        record.SetDeckManagerData(DeckPersistence.PackInto(record.deckManagerData ?? new DeckManagerData(), deckManager));
    }
}
