namespace Foldway;

public partial class Deck
{
    // The four power-up effects belong to the power-up effects of the deck; until they are built they leave the pile as it is.

    /// <summary>Pulls the cards of the top card's colour from the other decks onto this one.</summary>
    public void PullTopColorToDeck() { }

    /// <summary>Blasts every card of the deck, paid out as earnings when <paramref name="convertToEarnings"/> is set.</summary>
    public void BlastAllCards(bool shouldStartGame, bool convertToEarnings) { }

    /// <summary>Recolours every card of the deck.</summary>
    public void ReColorAllCards() { }

    /// <summary>Sorts the board's cards by colour.</summary>
    public void AutoSort() { }
}
