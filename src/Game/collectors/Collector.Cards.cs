using System.Numerics;
using Foldway.Sdk.Haptics;

namespace Foldway;

public partial class Collector
{
    /// <summary>Puts a card on top (taking it off its deck first); a card that is leaving is ignored.</summary>
    public void AddCard(Card card)
    {
        if (card.willDestroy) return;
        var deck = card.GetDeck();
        if (deck != null) deck.RemoveCard(card);
        cards.Add(card);
        card.SetCollector(this, cards.Count - 1);
        CardCountChangedEvent.Invoke();
    }

    /// <summary>Takes a card out of the pile; whether it was there.</summary>
    public bool RemoveCard(Card card)
    {
        if (!cards.Remove(card)) return false;
        CardCountChangedEvent.Invoke();
        return true;
    }

    // The payout takes the pile off from the top, where a search from the bottom would look last.
    private void RemoveTopCard()
    {
        cards.RemoveAt(cards.Count - 1);
        CardCountChangedEvent.Invoke();
    }

    /// <summary>Creates a card at the deal spawn point and adds it (the board restore uses it).</summary>
    public void SpawnCard(Card.Color color, Card.Type type, Card.PowerUpType powerUpType, Balancy.Models.EventType eventType)
    {
        var template = Card.LoadCardGameObject(color, type);
        if (template == null) return;
        var instance = Instantiate(template, Deck.CardSpawnPoint(LevelManager.Instance?.board), Quaternion.Identity, Transform);
        var card = instance.GetComponent<Card>();
        if (card == null) return;
        card.Init(type, color, false, powerUpType, eventType);
        AddCard(card);
    }

    /// <summary>Lifts the top run of one colour.</summary>
    public void SelectSameColors()
    {
        if (cards.Count > 0)
        {
            var color = cards[^1].color;
            for (var i = cards.Count - 1; i >= 0 && cards[i].color == color; i--) cards[i].Select(true);
        }
        Haptics.Medium();
    }

    /// <summary>Lowers every card.</summary>
    public void Unselect()
    {
        foreach (var card in cards) card.Select(false);
        Haptics.Medium();
    }

    /// <summary>Whether a card of the pile is still flying; the pile cannot be selected meanwhile.</summary>
    public bool HasMovingCard()
    {
        foreach (var card in cards)
            if (card.isMoving) return true;
        return false;
    }
}
