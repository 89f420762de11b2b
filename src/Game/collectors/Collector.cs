using Foldway.Engine;

namespace Foldway;

/// <summary>
/// A collector beside the board that takes runs of cards. Stand-in until collectors are built: it keeps the cards
/// flown onto it and nothing more.
/// </summary>
public partial class Collector : Behaviour
{
    /// <summary>Height step between slots.</summary>
    public float cardSeparation = 0.25f;

    /// <summary>How far up the screen each card of the pile is drawn from the one under it.</summary>
    public float stackStep;

    /// <summary>The pile, bottom first.</summary>
    public List<Card> cards = new();

    /// <summary>Puts a card on top; it flies there.</summary>
    public void AddCard(Card card)
    {
        if (card.willDestroy) return;
        cards.Add(card);
        card.SetCollector(this, cards.Count - 1);
    }
}
