using Foldway.Board.Cards;
using Foldway.Sdk.Haptics;

namespace Foldway.Board.Decks;

/// <summary>The lift of a deck's selected run and its lowering, which looks only at what the selection lifted.</summary>
internal sealed class DeckSelection(Deck owner)
{
    // The lowest card the last selection lifted: every card it lifted lies between it and the top.
    private Card? lowestLifted;

    /// <summary>The deck this works for.</summary>
    public Deck Owner { get; } = owner;

    /// <inheritdoc cref="Deck.SelectSameColors"/>
    public void SelectSameColors()
    {
        var top = Owner.TopCard;
        if (top != null)
        {
            if (top.IsPowerUpCard)
            {
                top.Select(true);
                NoteLifted(top);
            }
            else if (top.IsEventCard) SelectEventCards();
            else SelectCards(top);
        }
        Haptics.Medium();
    }

    /// <summary>Lifts every event card from the top down.</summary>
    public void SelectEventCards()
    {
        var cards = Owner.cards;
        Card? lowest = null;
        for (int i = cards.Count - 1; i >= 0 && cards[i].IsEventCard; i--)
        {
            cards[i].Select(true);
            lowest = cards[i];
        }
        NoteLifted(lowest);
    }

    /// <summary>Lifts the plain cards of the top card's colour and family from the top down.</summary>
    public void SelectCards(Card topCard)
    {
        var cards = Owner.cards;
        Card? lowest = null;
        for (int i = cards.Count - 1; i >= 0; i--)
        {
            var card = cards[i];
            if (card.IsPowerUpCard || card.IsEventCard || card.color != topCard.color || card.type != topCard.type) break;
            card.Select(true);
            lowest = card;
        }
        NoteLifted(lowest);
    }

    /// <inheritdoc cref="Deck.Unselect"/>
    public void Unselect()
    {
        // Only the cards from the lowest one lifted up to the top are looked at, so unselecting costs the run, not the
        // pile; when that card has left the pile every card is. A card at rest in its place is left alone.
        var cards = Owner.cards;
        int floor = lowestLifted is { } lowest ? cards.LastIndexOf(lowest) : -1;
        for (int i = cards.Count - 1; i >= Math.Max(floor, 0); i--)
        {
            var card = cards[i];
            if (card.cardModel is not { IsLiftedOrMoving: false }) card.Select(false);
        }
        lowestLifted = null;
        Haptics.Medium();
    }

    // Keeps the lower of the cards two selections lifted, so an unselect reaches every card either lifted; an earlier
    // one that has left the pile is kept, so the unselect looks at the whole pile.
    private void NoteLifted(Card? lowest)
    {
        if (lowest == null) return;
        if (lowestLifted == null)
        {
            lowestLifted = lowest;
            return;
        }
        var cards = Owner.cards;
        int earlier = cards.LastIndexOf(lowestLifted);
        if (earlier >= 0 && cards.LastIndexOf(lowest) < earlier) lowestLifted = lowest;
    }
}
