using System.Collections;
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;

namespace Foldway.Board.Decks;

/// <summary>The power-up effects played out on a deck, each as a routine the deck runs.</summary>
public static class DeckEffects
{
    /// <summary>Pulls the cards of the colour under the magnet card from the other decks onto <paramref name="deck"/>.</summary>
    public static void PullTopColorToDeck(Deck deck) => Run(deck, CardHold.Over(MagnetPull.Plan(deck)));

    /// <summary>Blasts every card of the deck, paid out as coins when <paramref name="convertToEarnings"/> is set.</summary>
    public static void BlastAllCards(Deck deck, bool shouldStartGame, bool convertToEarnings) =>
        Run(deck, DeckBlast.Plan(deck, shouldStartGame, convertToEarnings));

    /// <summary>Recolours the deck in the colour under the rainbow card.</summary>
    public static void ReColorAllCards(Deck deck) => Run(deck, DeckRecolour.Plan(deck));

    /// <summary>Regroups the cards of the deck and its unlocked neighbours by colour.</summary>
    public static void AutoSort(Deck deck) => Run(deck, DeckAutoSort.Plan(deck));

    private static void Run(Deck deck, IEnumerator? effect)
    {
        if (effect != null) deck.RunRoutine(effect);
    }
}
