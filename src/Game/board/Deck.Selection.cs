using Foldway.Sdk.Haptics;

namespace Foldway;

public partial class Deck
{
    /// <summary>Lifts what a move would take (a power-up card alone, the event cards, or the top run), then a medium pulse.</summary>
    public void SelectSameColors()
    {
        var top = TopCard;
        if (top != null)
        {
            if (top.IsPowerUpCard) top.Select(true);
            else if (top.IsEventCard) SelectEventCards();
            else SelectCards(top);
        }
        Haptics.Medium();
    }

    /// <summary>Lifts every event card from the top down.</summary>
    public void SelectEventCards()
    {
        for (int i = cards.Count - 1; i >= 0 && cards[i].IsEventCard; i--) cards[i].Select(true);
    }

    /// <summary>Lifts the plain cards of the top card's colour and family from the top down.</summary>
    public void SelectCards(Card topCard)
    {
        for (int i = cards.Count - 1; i >= 0; i--)
        {
            var card = cards[i];
            if (card.IsPowerUpCard || card.IsEventCard || card.color != topCard.color || card.type != topCard.type) break;
            card.Select(true);
        }
    }

    /// <summary>Lowers every lifted card, then a medium pulse.</summary>
    public void Unselect()
    {
        // A card at rest in its place is left alone, so unselecting costs the run, not the pile.
        foreach (var card in cards)
            if (card.cardModel is not { IsLiftedOrMoving: false }) card.Select(false);
        Haptics.Medium();
    }
}
