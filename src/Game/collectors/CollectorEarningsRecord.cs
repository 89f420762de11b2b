using Foldway.Board.Cards;

namespace Foldway.Collectors;

/// <summary>The earnings of the collectors of one card family: the first reward's items, one per upgrade level.</summary>
public sealed class CollectorEarningsRecord
{
    /// <summary>The card family.</summary>
    public Card.Type Type;

    /// <summary>The items by level (entry L - 1 for level L); none when the content has no list.</summary>
    public List<CollectorEconomyItem>? Items;
}
