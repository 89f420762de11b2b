using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;

namespace Foldway.Board;

/// <summary>Which runs may go where: the pure rules behind the taps, on the piles' top cards.</summary>
public static class MoveRules
{
    /// <summary>
    /// A deck-to-deck move: a power-up card on top goes anywhere; otherwise the target must be empty, or the source
    /// empty, or both tops event cards, or both plain cards of the same kind with no power-up on the target's top.
    /// </summary>
    public static bool DeckMoveAllowed(Deck source, Deck target)
    {
        Card? from = source.TopCard, onto = target.TopCard;
        if (from is { IsPowerUpCard: true }) return true;
        if (onto == null || from == null) return true;
        if (from.IsEventCard && onto.IsEventCard) return true;
        return !from.IsEventCard && !onto.IsEventCard && SameKind(from, onto) && !onto.IsPowerUpCard;
    }

    /// <summary>A collector-to-deck move: either pile empty, or same kind with equal event flags.</summary>
    public static bool CollectorToDeckAllowed(Collector source, Deck target)
    {
        Card? from = source.TopCard, onto = target.TopCard;
        if (onto == null || from == null) return true;
        return SameKind(from, onto) && from.IsEventCard == onto.IsEventCard;
    }

    /// <summary>A move into a collector: either pile empty, or tops with equal event flag, colour and family.</summary>
    public static bool SameRun(Card? from, Card? onto) =>
        from == null || onto == null || from.IsEventCard == onto.IsEventCard && SameKind(from, onto);

    /// <summary>Equal colour and equal family.</summary>
    public static bool SameKind(Card a, Card b) => a.color == b.color && a.type == b.type;
}
