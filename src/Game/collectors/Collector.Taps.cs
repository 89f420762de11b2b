namespace Foldway;

public partial class Collector
{
    /// <summary>The collector is paying out its cards; taps on it are ignored. Never, until payouts exist.</summary>
    public bool isConvertingToEarnings;

    /// <summary>Number of cards.</summary>
    public int CardCount => cards.Count;

    /// <summary>The last card of the pile; none when empty.</summary>
    public Card? TopCard => cards.Count > 0 ? cards[^1] : null;

    /// <summary>Whether the collector is locked; the stand-in has no lock.</summary>
    public bool IsLocked => false;

    /// <summary>Whether any card of the pile is still in flight.</summary>
    public bool HasMovingCard()
    {
        foreach (var card in cards)
            if (card != null && card.isMoving) return true;
        return false;
    }

    /// <summary>Lifts the top run: every card from the top down that groups with the top card.</summary>
    public void SelectSameColors()
    {
        if (TopCard is not { } top) return;
        for (int i = cards.Count - 1; i >= 0 && cards[i].CanGroupWithCard(top); i--) cards[i].Select(true);
    }

    /// <summary>Lowers every card.</summary>
    public void Unselect()
    {
        foreach (var card in cards) card?.Select(false);
    }

    /// <summary>Collectors hand no cards on until they are built: the selection just ends.</summary>
    public void MoveCardsToDeck(Deck target) => InputController.UnselectAll();

    /// <summary>Collectors hand no cards on until they are built: the selection just ends.</summary>
    public void MoveCardsToCollector(Collector target) => InputController.UnselectAll();
}
