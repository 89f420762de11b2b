using Foldway.Board.Cards;
using Foldway.Board.PowerUps;

namespace Foldway.Board.Decks;

public partial class Deck
{
    /// <summary>Pulls the cards of the colour under the magnet card from the other decks onto this one.</summary>
    public void PullTopColorToDeck() => Start(CardHold.Over(MagnetPull.Plan(this)));

    /// <summary>Blasts every card of the deck, paid out as coins when <paramref name="convertToEarnings"/> is set.</summary>
    public void BlastAllCards(bool shouldStartGame, bool convertToEarnings) => Start(DeckBlast.Plan(this, shouldStartGame, convertToEarnings));

    /// <summary>Recolours the deck in the colour under the rainbow card.</summary>
    public void ReColorAllCards() => Start(DeckRecolour.Plan(this));

    /// <summary>Regroups the cards of this deck and its unlocked neighbours by colour.</summary>
    public void AutoSort() => Start(DeckAutoSort.Plan(this));

    private void Start(System.Collections.IEnumerator? effect)
    {
        if (effect != null) RunRoutine(effect);
    }
}
