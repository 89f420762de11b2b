using Foldway.Flow;

namespace Foldway.Board.Decks;

/// <summary>Decks the player paid to unlock on the board, as the side systems (the deck-unlock quests) hear of them.</summary>
public static class DeckPurchases
{
    static DeckPurchases() => CreateStatics();

    /// <summary>Raised once for each deck bought, after it is unlocked and the purchase is reported.</summary>
    public static EngineEvent<Deck> DeckBoughtEvent { get; private set; } = null!;

    private static void CreateStatics()
    {
        DeckBoughtEvent = new EngineEvent<Deck>();
        GameStatics.Register(CreateStatics);
    }
}
