using Foldway.Board.Cards;

namespace Foldway.Board.Decks;

/// <summary>What a run is made of, taken from its top card: event cards, or plain cards of one colour and family.</summary>
internal readonly struct RunRule(Card top)
{
    private readonly Card.Color color = top.color;
    private readonly Card.Type family = top.type;
    private readonly bool eventRun = top.IsEventCard;

    /// <summary>Whether <paramref name="card"/> belongs to the run.</summary>
    public bool Matches(Card card) => eventRun ? card.IsEventCard : !card.IsEventCard && card.color == color && card.type == family;
}
