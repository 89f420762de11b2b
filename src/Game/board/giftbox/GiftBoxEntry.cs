using Foldway.Board.Decks;
using Foldway.Economy;

namespace Foldway.Board.GiftBox;

/// <summary>The stored state of one gift box: its deck, its openings used and left, its gift order and the price paid.</summary>
[Serializable]
public class GiftBoxEntry
{
    /// <summary>The index of the deck it sits on.</summary>
    public int deck;

    /// <summary>Openings in all.</summary>
    public int totalOpenCount;

    /// <summary>Openings used.</summary>
    public int openCount;

    /// <summary>The order of the gifts of a legacy box.</summary>
    public List<DeckRewardChest.RewardTypes> rewards = new();

    /// <summary>The currency the deck was bought with.</summary>
    public Currency priceCurrency;

    /// <summary>The price paid for the deck.</summary>
    public int price;
}
