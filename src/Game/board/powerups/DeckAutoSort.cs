using System.Collections;
using Foldway.Board.Cards;
using Foldway.Board.Decks;

namespace Foldway.Board.PowerUps;

/// <summary>
/// The auto-sort card's effect: the deck and its unlocked neighbours give up their cards by colour, one colour group
/// to each deck in turn; power-up cards among them go without effect, and colours beyond the decks stay put.
/// </summary>
internal static class DeckAutoSort
{
    private static readonly (int Row, int Col)[] Neighbours =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    /// <summary>The decks taking part: <paramref name="deck"/>, then its unlocked neighbours in the fixed order.</summary>
    public static void ListDecks(Deck deck, List<Deck> decks)
    {
        decks.Add(deck);
        if (deck.deckManager is not { } board) return;
        foreach (var (dRow, dCol) in Neighbours)
            if (board.GetDeck(deck.row + dRow, deck.col + dCol, false) is { } other) decks.Add(other);
    }

    /// <summary>
    /// Groups the plain cards of <paramref name="decks"/>, each deck top down, by colour in the order first met;
    /// the power-up cards go into <paramref name="powerUps"/>.
    /// </summary>
    public static void Group(List<Deck> decks, List<List<Card>> groups, List<Card.Color> colors, List<Card>? powerUps)
    {
        foreach (var deck in decks)
        {
            for (int i = deck.cards.Count - 1; i >= 0; i--)
            {
                var card = deck.cards[i];
                if (card.IsPowerUpCard)
                {
                    powerUps?.Add(card);
                    continue;
                }
                int at = colors.IndexOf(card.color);
                if (at < 0)
                {
                    at = colors.Count;
                    colors.Add(card.color);
                    if (groups.Count <= at) groups.Add(new List<Card>());
                }
                groups[at].Add(card);
            }
        }
    }

    /// <summary>The sort around <paramref name="deck"/>.</summary>
    public static IEnumerator Plan(Deck deck)
    {
        var decks = new List<Deck>();
        ListDecks(deck, decks);
        var groups = new List<List<Card>>();
        var colors = new List<Card.Color>();
        var powerUps = new List<Card>();
        Group(decks, groups, colors, powerUps);
        foreach (var card in powerUps)
        {
            card.deck?.RemoveCard(card);
            card.WillDestroy();
            Object.Destroy(card.GameObject, 1f);
        }
        return Run(decks, groups, colors.Count);
    }

    private static IEnumerator Run(List<Deck> decks, List<List<Card>> groups, int groupCount)
    {
        yield return new WaitForSeconds(0.05f);
        for (int k = 0; k < groupCount && k < decks.Count; k++)
        {
            foreach (var card in groups[k])
            {
                decks[k].AddCard(card);
                card.cardModel?.PlayAutoSortParticles();
            }
            yield return new WaitForSeconds(0.1f);
        }
        yield return new WaitForSeconds(0.3f);
        foreach (var deck in decks) deck.RepositionAllCards(true);
        yield return null;
        yield return null;
    }
}
