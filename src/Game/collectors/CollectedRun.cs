using Foldway.Board.Cards;

namespace Foldway.Collectors;

/// <summary>
/// One collector payout as its listeners see it: the run's colour, card count and family, and the coins and gems it
/// pays. <see cref="Cards"/> is the run itself, former top card first, readable only while the event is raised.
/// </summary>
public readonly struct CollectedRun(Collector collector, IReadOnlyList<Card> cards, int coins, int gems)
{
    /// <summary>The collector that paid out.</summary>
    public Collector Collector { get; } = collector;

    /// <summary>The run's cards, former top card first; the list is reused once the event is over.</summary>
    public IReadOnlyList<Card> Cards { get; } = cards;

    /// <summary>Colour of the former top card.</summary>
    public Card.Color Color => Cards[0].color;

    /// <summary>Card family of the former top card.</summary>
    public Card.Type Family => Cards[0].type;

    /// <summary>Number of cards taken off.</summary>
    public int Count => Cards.Count;

    /// <summary>Coins of the payout.</summary>
    public int Coins { get; } = coins;

    /// <summary>Gems of the payout (only runs of more than nine cards pay any).</summary>
    public int Gems { get; } = gems;

    /// <summary>A run of plain cards (its bottom card is no event card): it counts for quests and the league.</summary>
    public bool IsPlainRun => !Cards[^1].IsEventCard;
}
