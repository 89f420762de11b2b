using Foldway.Board.Cards;

namespace Foldway.Board.Save;

/// <summary>The saved cards of one pile (a deck or a collector), one entry per card in each list, bottom card first.</summary>
[Serializable]
public class DeckData
{
    /// <summary>Card colours.</summary>
    public List<Card.Color> colors = new();

    /// <summary>Card families.</summary>
    public List<Card.Type> types = new();

    /// <summary>Card power-ups.</summary>
    public List<Card.PowerUpType> powerUpTypes = new();

    /// <summary>Kept for the stored format; always written empty and never read.</summary>
    public List<bool> eventCardFlags = new();

    /// <summary>Live-event kinds of the cards (0 for a plain card).</summary>
    public List<int> collectionEventTypes = new();

    /// <summary>For a deck its family; for a collector the board's family.</summary>
    public Card.Type type;
}
